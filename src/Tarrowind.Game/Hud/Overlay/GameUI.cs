namespace Tarrowind.Game;

/// <summary>The layer over the board: words of praise, and the dimming behind an armed booster or the panda's skill.</summary>
public sealed partial class GameUI : View
{
    private Node SkillMaskBg = null!;

    public static GameUI? action => Published<GameUI>.Instance;

    /// <summary>Dims the scene for an armed booster.</summary>
    public void OpenSkill() => BaseUIAnimation.action.OpenSkillblackBackground(SkillMaskBg);

    public void CloseSkill() => BaseUIAnimation.action.CloseSkillblackBackground(SkillMaskBg);

    /// <summary>Shows that the panda's skill is on, unless the tutorial is showing it.</summary>
    public void OpenBgFrozen()
    {
        if (Guide.action is { _PANDASKILL: true })
            return;
        SkillBg.action?.OpenSkill();
        SkillBg.action?.ShowBgFrozen();
        pandaSkill.action?.ClickPanda(true);
    }

    /// <param name="isGuide">The skill was used. A tutorial that is open then keeps hold of it.</param>
    public void CloseBgFrozen(bool isGuide)
    {
        if (isGuide && Guide.action is { isOpenGuide: true } tutorial)
            tutorial._PANDASKILL = true;
        pandaSkill.action?.ClickPanda(false);
        SkillBg.action?.CloseSkill();
    }

    protected override Node Build() => Node.PixelSpace("",
        new Node(nameof(SkillMaskBg)).Sized(Screen.Width, Screen.Height).With(new Shade(Palette.Plum.Faded(0.25f)))
            .Ordered(Layers.BoosterDimmer).Hidden().As(out SkillMaskBg),
        PraiseWord());

    protected override void Awake() => Published<GameUI>.Instance = this;
}
