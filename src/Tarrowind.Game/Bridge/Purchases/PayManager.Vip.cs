namespace Tarrowind.Game;

public sealed partial class PayManager
{
    private const int VipSeconds = 31 * 24 * SecondsInHour;
    private const int RegionalVipGems = 66000;

    /// <summary>Starts a VIP period.</summary>
    public void ResultVIP()
    {
        var now = Util.GetNowTime();
        Data.SaveDBKey(StoredKeys.VipFrom, now);
        Data.SaveDBKey(StoredKeys.VipUntil, now + VipSeconds);
    }

    /// <summary>Ends the VIP period.</summary>
    public void GuoQiVip()
    {
        Data.SaveDBKey(StoredKeys.VipFrom, 0);
        Data.SaveDBKey(StoredKeys.VipUntil, 0);
    }

    /// <summary>Ends the regional VIP period.</summary>
    public void GuoQiVipCN()
    {
        Data.SaveDBKey(StoredKeys.RegionalVipUntil, 0);
        Data.bvipcn = false;
    }

    // After InitGame has started, which sets the usual lives constants.
    protected override void Start()
    {
        if (Data.GetDBKey(StoredKeys.RegionalVipUntil) > Util.GetNowTime())
            MapController.checkVipStateCN();
    }

    private static void StartRegionalVip()
    {
        PropsLogType[] boosters = [Rewards.Brush, Rewards.Dropper, Rewards.Spoon];
        Data.SaveDBKey(StoredKeys.RegionalVipUntil, Util.GetNowTime() + VipSeconds);
        Data.bvipcn = true;
        BaseUIAnimation.action.ShowProp([Rewards.Coins, .. boosters], [RegionalVipGems, 1, 1, 1]);
        foreach (var booster in boosters)
            User.buySkill(0, 1, booster.BoosterKind);
        MapController.checkVipStateCN();
    }
}
