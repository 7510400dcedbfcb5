namespace Tarrowind.Game;

// Which buttons show, and their dots and timers.
public sealed partial class LevelSceneUI
{
    public const int Activities = 5;

    private const int JarLevel = 5;
    private const int LastAdsStep = 8;

    /// <summary>The sale button's other picture, which an activity's row can ask for.</summary>
    private const string LSaleImage = "icon/gift";

    private int wheelSecondsShown;

    /// <summary>Whether a weekly challenge is done and waits to be claimed.</summary>
    public static bool IsCompleteTask() => WeeklyTask.All.Any(task => task.IsReady);

    /// <summary>Takes the weekly button's dot away; the panel itself shows which tasks wait.</summary>
    public void ResChallenge() => ChallengeBtn_.Active = false;

    public void RefreshAdsUI()
    {
        adsObj.Active = buyadforbaxiPanel.BaXiAdsNumber <= LastAdsStep;
        ArrangeColumns();
    }

    /// <summary>Shows the sale button for as long as the running activity lasts.</summary>
    public void loadActivity()
    {
        var activity = GameActivity.activity.iNowActivity;
        SaleBtn.Active = activity is >= 1 and <= Activities;
        ArrangeColumns();
        if (!SaleBtn.Active)
            return;
        if (!IsOverLevel)
            StartRoutine(UpdateTime());
        BaseUIAnimation.action.CreateButton(SaleBtn, bloop: true);
        if (Data.dDataActivity[activity]["pushcondition"].Contains("80"))
            SaleImage.Show(LSaleImage);
    }

    public void CloseActivity()
    {
        GameActivity.activity.iNowActivity = 0;
        SaleBtn.Active = false;
        ArrangeColumns();
    }

    /// <summary>Moves the family package's five-day round on.</summary>
    public void SetLibaoTime() => PackRotation.Advance(Util.GetNowTime());

    /// <summary>Gives half an hour of unlimited lives, and opens the present that shows them.</summary>
    public void christmasInit()
    {
        // Granted before the present drops in, so that closing the game meanwhile does not lose the day's gift.
        HoldLivesForPrize();
        MapController.Grant(Rewards.HalfHourOfLives, 1);
        Node.Add(MapGift.christmas(onOpen: RewardID));
    }

    /// <summary>Shows the present's lives, which the player has been given already.</summary>
    public void RewardID()
    {
        MapController.ShowArrival(Rewards.HalfHourOfLives, 1);
        BaseUIAnimation.action.ShowProp(Rewards.HalfHourOfLives, 1);
        ShowPrizedLives();
        InitUserInfo();
    }

    private void InitOffers()
    {
        var today = Util.GetNowTime_Day();
        Signhongdian.Active = Data.GetDBKey(StoredKeys.SignedOn(today)) == 0;
        LotterUIHongdian.Active = Data.isCanUseRotary = !PrizeWheel.IsUsedUp;
        jzObj.Active = User.iNowPassLevelID >= JarLevel;
        ChallengeBtn.Active = User.iNowPassLevelID >= UserManager.WeeklyChallengeLevel;
        dailyBtn.Active = Data.GetDBKey(StoredKeys.ChallengesOpen) == 1;
        ResChallenge();
        RefreshAdsUI();
    }

    /// <summary>While the wheel rests, its caption is the time that is left.</summary>
    private void SetLotterTime()
    {
        var left = Data.isCanUseRotary ? Math.Max(PrizeWheel.SecondsToWait, 0) : 0;
        LotterUIHongdian.Active = Data.isCanUseRotary && left == 0;
        if (left == wheelSecondsShown)
            return;
        wheelSecondsShown = left;
        if (left > 0)
            LotterTime.Text = Durations.WithHours(left);
        else
            LotterTime.ShowText(LotterUIBtn.Name);
    }

    private Routine UpdateTime()
    {
        do
            yield return Wait.Seconds(1);
        while (GameActivity.activity.SecondsLeft > 0);
        CloseActivity();
    }
}
