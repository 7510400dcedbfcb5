using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The wolf's health, and the four things that hurt him. It removes itself once it has run empty.</summary>
public sealed class WolfUI : View
{
    private const int Full = 100;
    private const float BarWidth = 326;
    private const float TickSeconds = 0.03f;

    private readonly Image[] lWolf = new Image[4];
    private Image wolfBlood = null!;
    private Label txtwolfBlood = null!;
    private bool isUpdateSwtich;

    /// <summary>The health on the bar, in whole percents so that the steps add up exactly.</summary>
    private int f_aspirine = Full;

    /// <summary>The health that the bar drains to.</summary>
    private int f_Now_blood = Full;

    public static WolfUI? action => Published<WolfUI>.Instance;

    /// <summary>What the bar reads while it drains.</summary>
    private string static_fBlood => Percent(Math.Max(f_Now_blood, 1));

    /// <summary>Sets what the bar is to drain to. A wolf with any health left keeps at least one percent.</summary>
    public void SetBlood(int power, float fBlood) => f_Now_blood = power < 1 ? 0 : Math.Max((int)(fBlood * Full), 1);

    /// <summary>Starts the drain.</summary>
    public void UpdateBlood() => isUpdateSwtich = true;

    /// <summary>Shows the things that hurt the wolf, by their codes.</summary>
    public void SetWolfCandy(IEnumerable<string> codes)
    {
        foreach (var (image, code) in lWolf.Zip(codes))
            image.Show(GoalPicture.Of(code));
    }

    /// <summary>Lifts the bar above the tutorial's mask.</summary>
    public void GuideEnhanceSprite() => Node.Order = Layers.Guided + 1;

    public void GuideRestoreSprite() => Node.Order = null;

    protected override Node Build() => Image.Of("hud/board_wolf", GamePanelUI.GoalBoardWidth, 148).Holding(
        Image.Of("kit/bar_back", BarWidth, 38).At(4, 32).Holding(
            Image.Of("hud/bar_fill", BarWidth - 8, 30).As(out wolfBlood)
                .With(new Gradient { topColor = Palette.Red.Light, bottomColor = Palette.Red }),
            Image.Of("cast/wolf_portrait", 56, 56).At(6 - BarWidth / 2, 0),
            Number(Percent(Full), 25).At(0, 1).As(out txtwolfBlood)),
        Row(20, [.. lWolf.Select((_, i) => new Node("Target").Sized(58, 58).With(new Image(), out lWolf[i]))]).At(0, -17));

    protected override void Awake() => Published<WolfUI>.Instance = this;

    protected override void Start()
    {
        SetWolfCandy(LevelManager.Instance.ObjWolfTarget.Select(goal => goal.key));
        StartRoutine(Drain());
    }

    private static string Percent(int percent) => percent.ToText() + "%";

    private Routine Drain()
    {
        while (f_aspirine > 0)
        {
            yield return Wait.Seconds(TickSeconds);
            isUpdateSwtich &= f_aspirine > f_Now_blood;
            if (!isUpdateSwtich)
                continue;
            wolfBlood.Fill = (float)--f_aspirine / Full;
            txtwolfBlood.Text = f_aspirine == 0 ? Percent(0) : static_fBlood;
        }

        GamePanelUI.action?.ShowVictory();
        Node.Destroy();
    }
}
