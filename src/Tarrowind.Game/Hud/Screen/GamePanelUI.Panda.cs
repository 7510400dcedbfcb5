namespace Tarrowind.Game;

public sealed partial class GamePanelUI
{
    /// <summary>The name of the node, with a collider, that is pressed to use the panda's skill.</summary>
    public const string PandaIconName = "pandaSkilliCon";

    /// <summary>Lifts the panda above the tutorial's mask.</summary>
    public void GuideEnhanceSpritePanda() => pandaSkill.action?.Thehighest();

    public void GuideRestoreSpritePanda() => pandaSkill.action?.Restore();

    protected override void OnUpdate(float deltaTime)
    {
        // The free swap can end a level, and the board removes no line for as long as the skill is on.
        if (DataManager.isPanda && PassLevel.IsOver)
            EndPandaMode();
        if (!Pointer.Pressed || pandaSkill.action is not { skillReady: true } || UI.Instance.GetUICount() > 0
            || World.Current.ColliderAt(Pointer.WorldPosition)?.Name != PandaIconName)
            return;
        OpenpandaSkill();
        if (Guide.action is { ClickPanda: true } tutorial)
        {
            tutorial.ClickPanda = false;
            tutorial.ActionNext();
        }
    }

    /// <summary>Before the level that brings the meter in, its place is locked like those of the boosters.</summary>
    private static Node Meter() => LevelManager.iLevelIndex is > 0 and < pandaSkill.FirstLevel
        ? Image.Of("hud/socket").Holding(Kit.Icon("lock", BoosterButton.LockSize).At(0, 3))
        : Create<pandaSkill>();

    private static void EndPandaMode()
    {
        SetPandaMode(false);
        GameUI.action?.CloseBgFrozen(false);
    }

    private static void SetPandaMode(bool on)
    {
        DataManager.NowPanda = DataManager.isPanda = on;
        DataManager.iPandaCount = 0;
    }

    /// <summary>Switches the free swap on, or off again while it is unused and no tutorial holds it.</summary>
    public void OpenpandaSkill()
    {
        if (DataManager.NowPanda && Guide.action is not { _PANDASKILL: true })
        {
            EndPandaMode();
        }
        else if (CheckUseSkill() && PassLevel.IsBoardSettled)
        {
            SoundController.Sound.playNow(Sounds.RoleAnimalPandaSkill);
            SetPandaMode(true);
            GameUI.action?.OpenBgFrozen();
        }
    }
}
