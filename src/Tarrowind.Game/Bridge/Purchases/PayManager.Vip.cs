namespace Tarrowind.Game;

public sealed partial class PayManager
{
    /// <summary>The length of a VIP period, which a purchase starts anew rather than lengthens.</summary>
    private const int VipSeconds = 31 * Durations.Day;

    // Its coins are of a second currency, which has no effect, so they are neither given nor shown.
    private static readonly RewardNum[] RegionalVipWelcome =
        [new(Rewards.Brush, 1), new(Rewards.Dropper, 1), new(Rewards.Spoon, 1)];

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

    /// <summary>The seconds of the regional VIP period that are left.</summary>
    public static int RegionalVipLeft => StoredEnd.Left(StoredKeys.RegionalVipUntil, VipSeconds, isCounted: true);

    /// <summary>Ends the regional VIP period.</summary>
    public void GuoQiVipCN()
    {
        Data.SaveDBKey(StoredKeys.RegionalVipUntil, 0);
        Data.bvipcn = false;
    }

    // After InitGame has started, which sets the usual lives constants.
    protected override void Start()
    {
        if (RegionalVipLeft > 0)
            MapController.checkVipStateCN();
    }

    private void StartRegionalVip()
    {
        StoredEnd.Start(StoredKeys.RegionalVipUntil, VipSeconds);
        Data.bvipcn = true;
        RegionalVipWelcome.Show();
        foreach (var (reward, count) in RegionalVipWelcome)
            buyForIDSendRewardNoShow(reward, count);
        LevelSceneUI.action?.RefreshUI();

        // Also where no lives are shown, as on the title, so that the map that follows shows those of the period.
        MapController.checkVipStateCN();
    }
}
