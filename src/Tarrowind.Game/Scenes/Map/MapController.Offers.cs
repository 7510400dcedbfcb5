namespace Tarrowind.Game;

// What the map offers by itself when it opens.
public sealed partial class MapController
{
    private const int GiftsADay = 2;
    private const int MostFreeCoinVideos = 2;
    private const int WheelOfferLevel = 10;
    private const int CalendarOfferLevel = 5;

    /// <summary>After each multiple of this many levels, an unlock is followed by no offer.</summary>
    private const int QuietLevels = 30;

    private static string Today => Util.GetNowTime_Day();

    private static bool IsFreeCoinVideoDue =>
        Data.OpenLevelLosePanel
        && Data.GetDBKey(StoredKeys.FreeCoinsToday) <= MostFreeCoinVideos
        && PayManager.pay.getConfigByKey("ads_free_coins");

    /// <summary>Chooses what pops up: a gift for a player without lives, the sign-in calendar, or nothing.</summary>
    /// <param name="isUnlockLevel">A level has just been opened, and perhaps a booster with it.</param>
    public void openGoogleUI(bool isUnlockLevel)
    {
        if (isUnlockLevel)
        {
            HandOutBooster();
            if (!Data.b_isIOS && Passed % QuietLevels == 0)
                return;
        }
        else if (Data.bReplay)
        {
            Data.bReplay = false;
            Choose(Data.iReplay);
            Data.OpenLevelLosePanel &= !IsFreeCoinVideoDue;
            TryGiveGift();
            return;
        }

        if (TryGiveGift() || User.getPower() == 0 && !Data.isPauseExit)
            return;
        if (IsFreeCoinVideoDue && Data.GetDBKey(StoredKeys.Payer) != 1)
        {
            Data.OpenLevelLosePanel = false;
            return;
        }
        UseUpWheelOffer();
        if (Data.issign && Passed >= CalendarOfferLevel && Data.GetDBKey(StoredKeys.SignedOn(Today)) == 0)
        {
            Data.issign = false;
            UI.Instance.OpenPanel(UIPanelType.Sign);
        }
    }

    /// <summary>Unlocks the pre-level booster that the passed level brings, and says whether there was one.</summary>
    public bool open_skill() => UnlockAmong(BoosterKinds.BeforeLevel) != Put_SkillType.NONE;

    /// <summary>Chooses the booster that the unlock panel shows.</summary>
    public void ShowSkillIcon(PropsLogType iSkillID) => Data.FreeDropsID = iSkillID;

    public void ShowSkillIconForSuperSaleUI(PropsLogType iSkillID) => ShowSkillIcon(iSkillID);

    /// <summary>True at the first of every four calls for a counter.</summary>
    public bool GetOpenCount(int i)
    {
        var turn = Data.GetDBKey(StoredKeys.MapTurn(i));
        Data.SaveDBKey(StoredKeys.MapTurn(i), (turn + 1) % 4);
        return turn == 0;
    }

    public void AddOpen() => Data.AddToDBKey(StoredKeys.MapOpeningsOn(Today));

    private static void HandOutBooster()
    {
        var kind = UnlockAmong(BoosterKinds.All.Where(kind => kind != Put_SkillType.skill_spoon));
        if (kind != Put_SkillType.NONE)
            Data.FreeDropsID = kind.Reward;
    }

    private static Put_SkillType UnlockAmong(IEnumerable<Put_SkillType> kinds)
    {
        var kind = kinds.FirstOrDefault(kind => kind.UnlockLevel == Passed && User.IsLocked(kind));
        if (kind != Put_SkillType.NONE)
            User.Unlock(kind);
        return kind;
    }

    private static bool TryGiveGift()
    {
        if (User.getPower() != 0 || Data.GetDBKey(StoredKeys.GiftsOn(Today)) >= GiftsADay)
            return false;
        LevelSceneUI.action?.christmasInit();
        Data.AddToDBKey(StoredKeys.GiftsOn(Today));
        return true;
    }

    private static void UseUpWheelOffer()
    {
        if (!Data.isCanUseRotary || !InitGame.Action.bClickPlayGame || !Data.islotter || Passed < WheelOfferLevel)
            return;
        InitGame.Action.bClickPlayGame = false;
        Data.islotter = PrizeWheel.SecondsToWait >= 0;
    }
}
