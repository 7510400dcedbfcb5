namespace Tarrowind.Game;

public sealed partial class GamePanelUI
{
    private static bool IsBusy =>
        PassLevel.IsWheelGoingOff || Data.bplayGameSkill || DataManager.bSkillIng || PassLevel.isWinFlag;

    /// <summary>Whether a booster, the panda's skill or the pause may begin now.</summary>
    public bool CheckUseSkill() =>
        PassLevel.isCanUseSkill(true) && !PassLevel.isWinFlag && !Data.bplayGameSkill
        && SkillLevel.action is not { bskill_spoon_Switch: true } && !DataManager.isPanda;

    /// <summary>Lifts the button of the armed booster above the dimming, and lights it up.</summary>
    public void LiftCanvas(Put_SkillType kind) => ButtonOf(kind)?.Lift();

    public void RemoveCanvas(Put_SkillType kind) => ButtonOf(kind)?.Lower();

    /// <summary>Shows a booster's stock anew.</summary>
    public void ResetSkillIcon(Put_SkillType kind) => ButtonOf(kind)?.ShowStock();

    public void ResetSkillIconAll()
    {
        foreach (var button in boosters)
            button.ShowStock();
    }

    /// <summary>Unlocks the button of the booster with that reward id.</summary>
    public void unSkill(PropsLogType index) => ButtonOf(index.BoosterKind)?.Unlock();

    public void Pause()
    {
        SoundController.Sound.playNow(Sounds.Button);
        if (IsBusy || !CheckUseSkill())
            return;
        Data.GAEvent($"Level:Pause:Level_{DataManager.iSelectNowLv}");
        UI.Instance.OpenPanel(UIPanelType.Pause);
    }

    internal BoosterButton? ButtonOf(Put_SkillType kind) => Array.Find(boosters, button => button.Kind == kind);

    /// <summary>True when the player has that booster in stock.</summary>
    private static bool CheckSkillisNull(Put_SkillType kind) => UserManager.Instance.getSkill(kind) > 0;

    private void OnBooster(BoosterButton button)
    {
        if (!IsBusy)
            BaseUIAnimation.action.GuardedPress(this, button.Node, () => ArmOrOffer(button.Kind));
    }

    private void ArmOrOffer(Put_SkillType kind)
    {
        if (!CheckUseSkill())
            return;
        if (CheckSkillisNull(kind))
        {
            SkillLevel.action?.Createskill(kind);
            return;
        }

        Data.OpenBuySkillSwitchIconType = kind;
        UI.Instance.OpenPanel(UIPanelType.BuySkill);
    }
}
