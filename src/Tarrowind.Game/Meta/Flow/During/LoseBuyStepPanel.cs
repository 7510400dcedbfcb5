/*
 * Runs the offer of more moves from its opening to the player's answer. InitUI sets the price,
 * decides whether a video is offered and starts the countdown. Coins, a video and BuyFree all go
 * through Accept, which sets BuyStep, while the close button and the end of the countdown go
 * through LoadPanel and leave it unset. OnExit reads BuyStep to choose between going on with the
 * level and losing it, so Accept must come before Close.
 */
namespace Tarrowind.Game;

/// <summary>Offers five more moves, for coins or a video, until its countdown has run out.</summary>
public sealed partial class LoseBuyStepPanel : BasePanel<LoseBuyStepPanel>
{
    private const int Moves = 5;
    private const int FirstPrice = 30;
    private const int PriceStep = 5;
    private const int HighestPrice = 55;
    private const int LastLevelAlwaysFree = 79;
    private const int FreeOffersOfPayer = 3;
    private const int SecondsBetweenPresses = 2;
    private const int LeastSecondsForVideo = 2;

    private static readonly (int Count, string Word)[] Milestones = [(1, "one"), (5, "five"), (10, "ten"), (50, "fifty")];

    private int price;
    /// <summary>
    /// Kept in a field and not in the routine, so a countdown that is stopped by a pause goes on
    /// from the same second.
    /// </summary>
    private int iTimeCount = 15;

    /// <summary>The offer was taken.</summary>
    private bool BuyStep;

    /// <summary>The running countdown.</summary>
    private RoutineHandle? UC;

    private static DataManager Data => DataManager.Instance;

    /// <summary>The video for the moves has been watched.</summary>
    public void VideoBuyFree()
    {
        GamePanelUI.action?.isOpenLoseBuyStep = false;
        AddMoves();
        Close();
    }

    /// <summary>Lets the level go on, without adding moves.</summary>
    public void BuyFree()
    {
        Accept();
        Close();
    }

    public override void OnS_CloseButton()
    {
        GamePanelUI.action?.isOpenLoseBuyStep = true;
        PassLevel.action?.PlayLoseAn();
        LoadPanel();
    }

    protected override void InitUI()
    {
        LevelRecord.Send("showbuymove");
        LevelManager.Instance.bBuySetupOne = Math.Max(LevelManager.Instance.bBuySetupOne, 1);
        // The price rises by 5 with each offer taken, up to a ceiling: bBuySetupOne of 1 gives 30,
        // 2 gives 35, 6 gives 55, and 7 still gives 55.
        price = Math.Min(FirstPrice + PriceStep * (LevelManager.Instance.bBuySetupOne - 1), HighestPrice);
        // TakeFreeOffer stands first so that it runs at each opening. Up to level 79 the video is
        // shown whatever it returns, but the level's free offer can still be used up.
        ShowOffer(withVideo: TakeFreeOffer() || LevelManager.iLevelIndex <= LastLevelAlwaysFree);
        OnResume();
        ChangeLoseType();
    }

    protected override void OnPause() => UC?.Stop();

    protected override void OnResume()
    {
        // Starts a new routine each time. OnPause has stopped the former one, so two never count
        // down together.
        UC = StartRoutine(UpdateClose());
        After(0.5f, ShowGoldObj);
    }

    protected override void OnExit()
    {
        SkillLevel.action?.CloseSkill();
        PassLevel.action?.PlayLoseAn();
        // An accepted offer checks the board for a stalemate and raises the next price, even if
        // the moves came from a video. Anything else brings on the loss.
        if (BuyStep)
        {
            RemoveControlle.Controlle.CheckStalemateGoIEnumerator(true);
            GamePanelUI.action?.isOpenLoseBuyStep = false;
            LevelManager.Instance.bBuySetupOne++;
        }
        else
        {
            PassLevel.action?.MoveLosePanel();
        }
    }

    /// <summary>Uses up the level's one free offer, and says whether it is to be shown.</summary>
    private static bool TakeFreeOffer()
    {
        var hasHadEnough = Data.GetDBKey(StoredKeys.Payer) == 1
            && Data.GetDBKey(StoredKeys.FreeMovesToday) >= FreeOffersOfPayer;
        // A payer who has had three free offers today is turned away before bLose is cleared, so
        // the level's offer is not spent.
        if (hasHadEnough || !LevelManager.Instance.bLose)
            return false;
        LevelManager.Instance.bLose = false;
        // On iOS the offer is used up but not shown.
        return !Data.b_isIOS;
    }

    private Routine UpdateClose()
    {
        yield return Wait.Seconds(0.1f);
        while (iTimeCount >= 0)
        {
            yield return Wait.Seconds(1);
            // Shows the number before lowering it, so from 15 the clock ticks sixteen times, down
            // to 0, and iTimeCount ends at -1. A resume after that skips the loop and goes
            // straight to the final wait.
            ShowTime(iTimeCount--);
            if (BuyStep)
                yield break;
        }

        // The loss follows a second after the clock shows nought, unless the player has given up meanwhile.
        yield return Wait.Seconds(1);
        if (LevelManager.iNowMove <= 0 && !IsLeaving)
            LoadPanel();
    }

    private void OnBuy_Button()
    {
        var (last, now) = (Data.GetDBKey(StoredKeys.LastMovePurchase), Util.GetNowTime());
        // Ignores a press less than 2 after the last one. A stored value below 1 means no earlier
        // press, and the absolute difference keeps a clock that was set far back from blocking
        // purchases.
        if (last >= 1 && Math.Abs(now - last) < SecondsBetweenPresses)
            return;
        // Saved before the gold is checked, so a press that only opens the gold shop also starts
        // the wait.
        Data.SaveDBKey(StoredKeys.LastMovePurchase, now);
        if (UserManager.Instance.getGold() < price)
            UI.Instance.OpenPanel(UIPanelType.BuyGold);
        else
            BuyMoeny();
    }

    /// <summary>Sells the moves for coins.</summary>
    private void BuyMoeny()
    {
        AddMoves();
        UserManager.Instance.buyMove(price);
        // Marks each milestone reached so far, not just the newest: the seventh purchase writes
        // both "one" and "five".
        var purchases = Data.AddToDBKey(StoredKeys.MovePurchases);
        foreach (var (_, word) in Milestones.Where(milestone => purchases >= milestone.Count))
            Data.SaveDBKey(StoredKeys.MovePurchasesReached(word), 1);
        Close();
    }

    private void OnFreeBtn()
    {
        // iTimeCount is already one below the number on the clock once it ticks: at a shown 3 it
        // is 2 and the video is offered, at a shown 2 it is 1 and the press does nothing.
        if (iTimeCount >= LeastSecondsForVideo)
            candysdkmanager.Instance.OfferVideo(VideoZones.MoreMoves);
    }

    private void AddMoves()
    {
        Accept();
        MusicController.Music.ReturnLevelMusic();
        LevelManager.iNowMove += Moves;
        GamePanelUI.action?.SetMovesView(LevelManager.iNowMove, 0.68f);
    }

    private void Accept()
    {
        SoundController.Sound.playNow(Sounds.UiShopBuy);
        BuyStep = true;
    }

    /// <summary>Gives the level up.</summary>
    private void LoadPanel()
    {
        LevelRecord.Send("lose");
        // Closing with BuyStep unset makes OnExit bring on the loss. If a lose panel already
        // exists, this one is left open.
        if (LosePanel.panel is null)
            Close();
    }
}
