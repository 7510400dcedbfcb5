using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>What the win and the loss screen share: stars over a card with the score, between two of the cast.</summary>
public abstract class ResultSheet : View
{
    private Node card = null!;
    private StarRow stars = null!;
    private Label ScoreText = null!;

    public StarRow Stars => stars;

    public void CountScore() => Node.Tween().Value(0, 1, 1.1f, share =>
        ScoreText.SetNumber((int)Math.Round((double)share * LevelManager.LevelScore)));

    /// <summary>Makes room for the panel that follows.</summary>
    public virtual void Retire() => card.Tween().Fade(0, 0.25f);

    /// <param name="pose">What the cast does.</param>
    /// <param name="outcome">Shown beside the score.</param>
    protected Node Sheet(string titleKey, string pose, Node light, Node outcome, params ReadOnlySpan<Node> rest)
    {
        var dialog = Dialog(titleKey, onClose: null,
        [
            Text(LevelBrief.Title, Look.Heading),
            Row(14, Tile("Win_InterFace_Score", 296, Number("0", 54, 260).Named("Score").As(out ScoreText)), outcome),
            .. rest,
        ]);
        return new Node("",
            new Node("Card", light.At(0, 360), dialog.At(0, 260 - dialog.Size.Y / 2), Create<StarRow>().At(0, 385).As(out stars))
                .At(0, Screen.Height).As(out card),
            Entering(Cast.Guide(pose).Scaled(0.85f), x: -262),
            Entering(Cast.Panda(pose), x: 266));
    }

    protected static Node Tile(string captionKey, float width, Node content) =>
        Image.Of("kit/well", width, 148).Holding(Note(captionKey, width: width - 30).At(0, 42), content.At(0, -18));

    protected override void Start() => (PanelSlide.Standard with { Drop = 0.35f }).DropIn(card.Tween().Delay(0.5f));

    private static Node Entering(Node figure, float x) =>
        figure.At(x, -Screen.Height).Moving(tween => tween.Delay(0.8f).MoveY(-610, 0.5f, Ease.OutCubic));
}
