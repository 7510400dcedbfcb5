using System.Globalization;

namespace Tarrowind.Game;

// The step and the moment of the last reward are stored by day, so midnight resets both.
public sealed partial class buyadforbaxiPanel
{
    public const int Steps = 8;
    private const int HeartsInFlight = 5;

    /// <summary>Today's next step, from 1.</summary>
    public static int BaXiAdsNumber
    {
        get => Data.GetDBKey(StoredKeys.LadderStep(Util.GetNowTime_Day()), 1);
        set => Data.SaveDBKey(StoredKeys.LadderStep(Util.GetNowTime_Day()), value);
    }

    /// <summary>When today's last reward was given, as a <see cref="GetCurrentSecond"/>.</summary>
    public static long DB_BaXiAdsLastTime
    {
        get => long.TryParse(Data.GetDBKey(LastRewardKey, ""), CultureInfo.InvariantCulture, out var second) ? second : 0;
        set => Data.SaveDBKey(LastRewardKey, value.ToText());
    }

    /// <summary>The seconds of rest after the step that was rewarded last.</summary>
    public static int adsTime
    {
        get => Data.GetDBKey(StoredKeys.LadderCoolDown);
        set => Data.SaveDBKey(StoredKeys.LadderCoolDown, value);
    }

    private static DataManager Data => DataManager.Instance;

    private static string LastRewardKey => StoredKeys.LadderLastReward(Util.GetNowTime_Day());

    /// <summary>The seconds since year 1 of the local calendar began.</summary>
    public static long GetCurrentSecond() => Util.LocalNow.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Whether a video is ready and the rest is over.</summary>
    public static bool IsHaveAds()
    {
        if (!candysdkmanager.Instance.checkad())
            return false;
        Log.Info($"DB_BaXiAdsLastTime = {DB_BaXiAdsLastTime}, adsTime = {adsTime}, now = {GetCurrentSecond()}");
        return GetAdsL() <= 0;
    }

    /// <summary>The seconds of rest that are left.</summary>
    private static long GetAdsL()
    {
        var now = GetCurrentSecond();
        var left = DB_BaXiAdsLastTime + adsTime - now;
        if (left <= adsTime)
            return left;

        // A clock that was set back does not stretch the rest beyond its whole length.
        DB_BaXiAdsLastTime = now;
        return adsTime;
    }

    private static void Climb()
    {
        var number = BaXiAdsNumber;
        var step = LadderStep.Of(number);
        RewarId(step, number);
        adsTime = step.Rest;
        BaXiAdsNumber = number % Steps + 1;
        DB_BaXiAdsLastTime = GetCurrentSecond();
        Log.Info($"DB_BaXiAdsLastTime = {DB_BaXiAdsLastTime}");
    }

    private static void RewarId(LadderStep step, int number)
    {
        var count = step.IsHours ? 1 : (int)step.Count;
        if (step.IsHours)
        {
            UserManager.Instance.AddLoveInfinite(-step.Count);
            LevelSceneUI.action?.CreateLiveIcon(HeartsInFlight);
        }
        else
        {
            MapController.SendReward(step.Reward, count);
        }

        new RewardNum(step.Reward, count).Announce(RewardSources.VideoLadder, number.ToText());
        LevelSceneUI.action?.RefreshUI();
    }
}
