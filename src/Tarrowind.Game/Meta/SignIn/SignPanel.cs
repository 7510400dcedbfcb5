namespace Tarrowind.Game;

/// <summary>The sign-in calendar: a reward for each of seven days in a row, which a video can double.</summary>
public sealed partial class SignPanel : BasePanel<SignPanel>
{
    public const int Days = 7;

    private const float SecondsOnShow = 2;

    private readonly string nowTime = Util.GetNowTime_Day();

    /// <summary>Today had been signed when the panel opened.</summary>
    private bool iNowQiandao;

    /// <summary>The days of the cycle that had been signed when the panel opened.</summary>
    private int iNowQiandaoCount;

    private static DataManager Data => DataManager.Instance;

    private bool IsSigned => Data.GetDBKey(StoredKeys.SignedOn(nowTime)) == 1;

    /// <summary>The stored count is back at 0 as soon as the last day is signed.</summary>
    private int DaysSigned => Data.GetDBKey(StoredKeys.DaysSigned) is var days && days == 0 && IsSigned ? Days : days;

    /// <summary>The rewards of a day in either calendar's table.</summary>
    public static RewardNum[] RewardsOf(Table calendar, int day) =>
        RewardNum.ParseLists(calendar[day]["icon"], calendar[day]["inumber1"]);

    public override void OnS_CloseButton() => ClickAndClose();

    /// <summary>Grants today's rewards again, after their video.</summary>
    public void SignWatchCallBack()
    {
        if (!IsSigned)
            return;
        ShowButtons(offerVideo: false);
        ClickAgain(DaysSigned);
    }

    /// <summary>Grants the rewards of a day, signed or not.</summary>
    public void ClickAgain(int iDay)
    {
        var rewards = RewardsOf(Data.dDataSign, iDay);
        rewards.HandOut(this);
        rewards.Report(RewardSources.SignIn, iDay.ToText());
    }

    protected override void InitUI()
    {
        iNowQiandao = IsSigned;
        if (!iNowQiandao && Data.GetDBKey(StoredKeys.SignedOn(Util.GetLast_Day())) != 1)
            Data.SaveDBKey(StoredKeys.DaysSigned, 0);
        iNowQiandaoCount = DaysSigned;
        for (var day = 1; day <= Days; day++)
            SignObl[day - 1].Show(RewardsOf(Data.dDataSign, day), day <= iNowQiandaoCount);
        if (!iNowQiandao)
            SignObl[iNowQiandaoCount].Beckon();
        // A paying player who has signed the sixth or the seventh day today finds Continue still lit.
        if (PayManager.IsPayer)
            ShowButtons(offerVideo: false, dull: iNowQiandaoCount < Days - 1);
        else
            ShowButtons(offerVideo: iNowQiandao && Data.GetDBKey(StoredKeys.SignVideoOn(nowTime)) != 1);
    }

    private void OnContinue_Button()
    {
        PlayClick();
        LevelSceneUI.action?.Signhongdian.Active = false;
        if (!iNowQiandao)
            StartRoutine(Sign());
    }

    private static void OnAdFree_Button()
    {
        PlayClick();
        candysdkmanager.Instance.OfferVideo(VideoZones.SignIn);
    }

    private Routine Sign()
    {
        yield return Wait.Seconds(DataManager.btnAnimationTime);
        ClickSign(iNowQiandaoCount + 1);
        yield return Wait.Seconds(SecondsOnShow);
        if (PayManager.IsPayer)
            Close();
        var asked = StoredKeys.RatingAskedAfter(iNowQiandaoCount);
        if (iNowQiandaoCount == 0 || Data.GetDBKey(asked) != 0)
            yield break;
        Data.SaveDBKey(asked, 1);
        candysdkmanager.Instance.haopingocandy();
    }

    private void ClickSign(int iDay)
    {
        if (IsSigned)
            return;
        Data.SaveDBKey(StoredKeys.SignedOn(nowTime), 1);
        Data.SaveDBKey(StoredKeys.DaysSigned, iDay % Days);
        SoundController.Sound.playNow(Sounds.UiReward7days);
        SignObl[iDay - 1].Tick();
        ClickAgain(iDay);
        ShowButtons(offerVideo: !PayManager.IsPayer);
    }
}
