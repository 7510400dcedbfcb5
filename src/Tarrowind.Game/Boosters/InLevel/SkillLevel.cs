namespace Tarrowind.Game;

/// <summary>The five boosters of the board: one is armed from the bar, aimed at a piece, and spent as it acts.</summary>
public sealed partial class SkillLevel : BoardComponent, IUpdatable
{
    public static SkillLevel? action => Published<SkillLevel>.Instance;

    /// <summary>A booster, of any kind, is armed and waits for its target.</summary>
    public bool bskill_spoon { get; private set; }

    /// <summary>The armed booster keeps the board from taking swaps.</summary>
    public bool bskill_spoon_Switch { get; private set; }

    /// <summary>The kind that was armed last.</summary>
    public Put_SkillType put_SkillType { get; private set; }

    /// <summary>The special that the area booster of the play panel places.</summary>
    public static SkillType GetRSkill_L_SKILL() => SkillType.L_SKILL;

    /// <summary>Arms a booster, unless one is armed already.</summary>
    public void Createskill(Put_SkillType kind)
    {
        if (bskill_spoon)
            return;
        put_SkillType = kind;
        OpenSkill();
        SkillBg.action?.ShowSkillIcon(kind);
    }

    /// <summary>Disarms the booster, if one is armed, and restarts the wait for a hint either way. Nothing is spent.</summary>
    public void CloseSkill()
    {
        ClickMouse = false;
        Highlight(null);
        GamePanelUI.action?.RemoveCanvas(put_SkillType);
        PassLevel.Required.ResetNowbCheckTipTime();
        GameUI.action?.CloseSkill();
        SkillBg.action?.CloseSkill();
        bskill_spoon = bskill_spoon_Switch = false;
    }

    protected override void Awake() => Published<SkillLevel>.Instance = this;

    private static void DelSkillConut(Put_SkillType kind)
    {
        UserManager.Instance.DelSkillConut(kind);
        GamePanelUI.action?.ResetSkillIcon(kind);
    }

    private void OpenSkill()
    {
        GamePanelUI.action?.LiftCanvas(put_SkillType);
        PassLevel.Required.ResetNowbCheckTipTime();
        GameUI.action?.OpenSkill();
        SkillBg.action?.OpenSkill();
        bskill_spoon = bskill_spoon_Switch = true;
    }
}
