using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>Darkens the screen above and below the board, and says what the armed booster or the panda's skill does.</summary>
public sealed class SkillBg : View, IUpdatable
{
    private const float IconSize = 132;

    private Node maskBg = null!, game_remark = null!, close = null!;
    private Image game_icon = null!;
    private Label title = null!, SKILLREMARK = null!;

    /// <summary>A booster or the panda's skill is on; the overlay may still be fading out when it is not.</summary>
    public bool IsOpen { get; private set; }

    public static SkillBg? action => Published<SkillBg>.Instance;

    public void OpenSkill()
    {
        (IsOpen, Node.Alpha) = (true, 1);
        Node.StopTweens();
        Node.Active = true;
        BaseUIAnimation.action.OpenSkillblackBackground(maskBg);
    }

    public void CloseSkill()
    {
        IsOpen = false;
        BaseUIAnimation.action.CloseSkillblackBackground(Node);
    }

    public void ShowSkillIcon(Put_SkillType kind)
    {
        Explain(BoosterLooks.IconOf(kind), $"SKILLNAME{(int)kind}", $"SKILLREMARK{(int)kind}");
        BaseUIAnimation.action.OpenSkillIcon(game_icon.Node);
    }

    /// <summary>Explains the panda's skill.</summary>
    public void ShowBgFrozen() => Explain("cast/panda_portrait", "PANDASKILLNAME", "PANDASKILLREMARK");

    /// <summary>The panda's skill cannot be called off once its free swap is made.</summary>
    public void Update() => close.Active = IsOpen && (!DataManager.isPanda || DataManager.NowPanda);

    protected override Node Build() => Node.PixelSpace("",
        new Node(nameof(maskBg), Veil(640, 330), Veil(-640, -476).Ordered(Layers.ArmedBooster - 1)).As(out maskBg),
        Image.Of("kit/card_gold", 660, 210).Named(nameof(game_remark)).At(0, 476).As(out game_remark).Holding(
            Rays(230).At(-232, 6),
            Image.Of(BoosterLooks.IconOf(Put_SkillType.skill_spoon), IconSize, IconSize).At(-232, 6).As(out game_icon),
            Text("", Look.Heading, 380).At(70, 60).As(out title),
            Text("", Look.Outlined(28, Palette.Cocoa) with { Wrap = true }, 430, 108).At(78, -22).As(out SKILLREMARK),
            Create<CloseImgScript>().At(300, 92).As(out close)))
        .Ordered(Layers.BoosterRemark).Hidden();

    protected override void Awake() => Published<SkillBg>.Instance = this;

    /// <summary>A dark band from an edge of the screen, which fades out beyond its other end.</summary>
    private static Node Veil(float edge, float end)
    {
        const float fringe = 40;
        var (dark, up) = (Palette.Plum.Faded(0.8f), Math.Sign(edge));
        return new Node("Veil",
            new Node().Sized(Screen.Width, Math.Abs(edge - end)).At(0, (edge + end) / 2).With(new Shade(dark)),
            new Node().Sized(Screen.Width, fringe).At(0, end - up * fringe / 2).Scaled(1, up)
                .With(new Shade(dark) { BottomColor = dark.Faded(0) }));
    }

    private void Explain(string picture, string nameKey, string remarkKey)
    {
        game_icon.Show(picture);
        title.SetKey(nameKey);
        SKILLREMARK.SetKey(remarkKey);
        game_remark.Scaled(0.8f).Tween().Scale(1, 0.25f, Ease.OutBack);
    }
}
