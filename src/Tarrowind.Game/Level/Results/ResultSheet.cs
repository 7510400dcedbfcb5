using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>What the win and the loss screen share: stars over a card with the score, between two of the cast.</summary>
public abstract class ResultSheet : View
{
    private const float CastY = -610;

    private Node card = null!;
    private StarRow stars = null!;
    private Label ScoreText = null!;

    public StarRow Stars => stars;

    public void ShowScore() => ScoreText.SetNumber(LevelManager.LevelScore);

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
                .As(out card),
            Cast.Guide(pose).Scaled(0.85f).At(-262, CastY),
            Cast.Panda(pose).At(266, CastY));
    }

    protected static Node Tile(string captionKey, float width, Node content) =>
        Image.Of("kit/well", width, 148).Holding(Note(captionKey, width: width - 30).At(0, 42), content.At(0, -18));

}
