using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The savings jar on a result screen, which shows the coins that it has taken for each star.</summary>
public sealed class JarFill : View
{
    private const int CoinsPerStar = 200;
    private const string Appear = "start";

    /// <summary>One clip for each star; "buzhong" means a refill.</summary>
    private static readonly Clip[] Refills = [Refill("buzhong01", -30), Refill("buzhong03", 30), Refill("buzhong02", 0)];

    private static readonly Clip[] Clips = [new Clip(Appear, 0.5f).Scale("", (0, 0), (0.5f, 1, Ease.OutBack)), .. Refills];

    private ClipPlayer player = null!;
    private Label amount = null!;

    /// <summary>No more coins are dropping in.</summary>
    public bool isEndJz { get; private set; } = true;

    public static int Saved => DataManager.Instance.GetDBKey(StoredKeys.SavingsJar);

    /// <summary>What a jar that held so much holds once so many stars have each dropped their coins into it.</summary>
    public static int Filled(int saved, int stars) =>
        stars <= 0 ? saved : Math.Min(saved + stars * CoinsPerStar, BuyJingZhuUIWindow.jzMaxNum);

    /// <summary>Shows the coins of the stars, which the jar has been given already, dropping in.</summary>
    public void OpenJZ(int before, int stars)
    {
        (Node.Active, isEndJz) = (stars > 0, stars == 0);
        if (isEndJz)
            return;
        amount.SetNumber(before);
        player.Play(Appear);
        After(0.7f, () => FeizhuAni(0, before, stars));
    }

    protected override Node Build() => new Node("",
        Icon("coin", 56).At(-8, 60).Faded(0),
        Icon("jar", 190),
        Number(size: 38, width: 180).At(0, -104).As(out amount)).With(new ClipPlayer(Clips), out player).Hidden();

    private static Clip Refill(string name, float from) => new Clip(name, 0.45f)
        .MoveX("coin", (0, from), (0.25f, 0))
        .MoveY("coin", (0, 110), (0.25f, 0, Ease.InQuad))
        .Fade("coin", (0, 0), (0.06f, 1), (0.24f, 1), (0.28f, 0))
        .Squash("jar", (0.2f, 1), (0.28f, 0.88f), (0.38f, 1.05f), (0.45f, 1));

    /// <summary>Shows the coins of one star dropping in, and goes on with the next.</summary>
    private void FeizhuAni(int feizhuIndex, int before, int stars)
    {
        player.Play(Refills[feizhuIndex].Name, then: () =>
        {
            SoundController.Sound.playNow(Sounds.Button);
            amount.SetNumber(Filled(before, feizhuIndex + 1));
            isEndJz = feizhuIndex + 1 >= stars;
            if (!isEndJz)
                FeizhuAni(feizhuIndex + 1, before, stars);
        });
    }
}
