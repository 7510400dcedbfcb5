namespace Tarrowind.Game;

/// <summary>The prize wheel: it turns until the player stops it on the prize that the spin has won. The first spin is free, and the others cost a video.</summary>
public sealed partial class LotteryPanel : BasePanel<LotteryPanel>
{
    private const float SecondsOnShow = 2;

    private readonly string sTime = Util.GetNowTime_Day();
    private bool isTimeOver;

    /// <summary>Nothing has been drawn that is still to be shown.</summary>
    private bool isgain = true;

    /// <summary>The slot that was drawn.</summary>
    private int? iOverResult;

    /// <summary>Stop has been pressed, and the wheel is to come to rest on the slot that was drawn.</summary>
    private bool isStopping;

    // The prize that was drawn.
    private PropsLogType iOverResultiRewardID;
    private int iOverResultiRewardCount;

    private static DataManager Data => DataManager.Instance;

    private static UserManager User => UserManager.Instance;

    /// <summary>Starts the spin that a video has paid for.</summary>
    public void ActivateTheLuckyDraw()
    {
        if (Stop_Button.Active || IsLeaving)
            return;
        Data.SaveDBKey(StoredKeys.WheelUsed, 1);
        Win(slot: User.getPower() > 0 ? PrizeWheel.RandomReward() : 0);
        CountSpin();
        isTimeOver = true;
        S_CloseButton.Active = false;
        ShowOnly(Stop_Button, "Wheel_Spinning");
        Revolve();
        SwingPointer();
    }

    public override void OnS_CloseButton()
    {
        PlayClick();
        if (isgain)
            UI.Instance.ClosePanel(clearAllUI: true);
    }

    /// <summary>Stores a random order of the slots for the day, unless there is one and no new one is asked for.</summary>
    public void RandomList(bool bRes)
    {
        var key = StoredKeys.WheelOrderOn(sTime);
        if (bRes || Data.GetDBKey(key, "").Length == 0)
            Data.SaveDBKey(key, string.Concat(
                Enumerable.Range(1, PrizeWheel.Slots).OrderBy(_ => Dice.Rules.Next()).Select(slot => slot.ToText() + ",")));
    }

    protected override void InitUI()
    {
        FillSlots();
        SetLotterTime();
    }

    protected override void OnUpdate() => SetLotterTime();

    /// <summary>Counts the cool-down off, and then offers a spin.</summary>
    private void SetLotterTime()
    {
        if (isTimeOver)
            return;
        var left = PrizeWheel.SecondsToWait;
        isTimeOver = left <= 0;
        if (!isTimeOver)
            ShowCountdown(left);
        else if (PrizeWheel.IsUsedUp)
            ShowOnly(salemoney4, "Wheel_Invite");
        else
            ShowOnly(Data.GetDBKey(StoredKeys.WheelUsed) == 0 ? AdFree_Button : Ad_Button, "Wheel_Invite");
    }

    private static void OnAdFree_Button()
    {
        PlayClick();
        PayManager.pay.VideoCallBack(VideoZones.Wheel);
    }

    private static void OnAd_Button()
    {
        PlayClick();
        candysdkmanager.Instance.OfferVideo(VideoZones.Wheel);
    }

    private void OnStop_Button()
    {
        PlayClick();
        if (isStopping)
            return;
        isStopping = true;
        isgain = false;
        Stop_Button.Dulled();
        Stop_Button_Button.Interactable = false;
        SoundController.Sound.playNow(Sounds.WheelRotEnd);
    }

    // Drawn and granted as the spin starts, which uses it up, so that closing the game before the wheel rests loses
    // neither the spin nor its prize; Stop only brings the wheel to rest on it.
    private void Win(int slot)
    {
        iOverResult = slot;
        (iOverResultiRewardID, iOverResultiRewardCount) = PrizeWheel.PrizeOf(slot);
        if (iOverResultiRewardID == Rewards.GiftPack)
            iOverResultiRewardID = Dice.Rules.Pick(BoosterKinds.InLevel).Reward;
        LevelSceneUI.action?.HoldLivesForPrize();
        MapController.Grant(iOverResultiRewardID, iOverResultiRewardCount);
    }

    private static void CountSpin()
    {
        if (PayManager.IsPayer)
            Data.AddToDBKey(StoredKeys.SpinsOn(Util.GetNowTime_Day()));
        Data.isCanUseRotary = !PrizeWheel.IsUsedUp;
        if (Data.isCanUseRotary)
            PrizeWheel.iNowZhuanGetTime = Util.GetNowTime();
        else
            LevelSceneUI.action?.LotterUIHongdian.Active = false;
    }

    /// <summary>Announces the prize, once the wheel rests on it.</summary>
    private void RewardOver()
    {
        var prize = new RewardNum(iOverResultiRewardID, iOverResultiRewardCount);
        prize.Announce(RewardSources.Wheel, LevelManager.iLevelIndex.ToText());
        MapController.ShowArrival(prize.type, prize.num);
        LevelSceneUI.action?.ShowPrizedLives();
        Data.SaveDBKey(StoredKeys.WheelOrderOn(sTime), "");
        isgain = true;
        After(SecondsOnShow, Close);
    }
}
