namespace Tarrowind.Game;

// From the player's tap on a result screen to the next level: coins, the savings jar, the star chest and the play panel.
public sealed partial class PassLevel
{
    private const int LastLevelWithoutInterstitial = 8;
    private const int LastLevelThatRunsOn = 2;

    /// <summary>Opens the play panel should the doubling of the coins never end.</summary>
    private RoutineHandle? IsPlayOpen;

    /// <summary>The win screen waits for a button, and a video would double its coins.</summary>
    public bool OffersDoubling => IsWin && WinPanels is not null;

    /// <summary>Asks for an interstitial, unless the player has paid or is still new.</summary>
    public static void AskForInterstitial(string local)
    {
        if (Data.GetDBKey(StoredKeys.Payer) != 1 && LevelManager.iLevelIndex > LastLevelWithoutInterstitial)
            candysdkmanager.Instance.ShowInterstitialAd(local);
    }

    public static void OpenAdForWinUI() => candysdkmanager.Instance.OfferVideo(VideoZones.WinBonus);

    /// <summary>Leaves the win screen at once: for the next level after the first two, and otherwise for the map.</summary>
    public static void NextBtnCallBack()
    {
        Sound.playNow(Sounds.Button);
        DataManager.iSelectNowLv = LevelManager.iLevelIndex;
        LevelManager.isNetLoadOver = false;
        var runsOn = DataManager.iSelectNowLv <= LastLevelThatRunsOn;
        if (runsOn)
            LevelManager.iLevelIndex = ++DataManager.iSelectNowLv;
        SceneManager.Instance.ChangeScene(runsOn ? EnumSceneType.GameScene : EnumSceneType.LevelScene);
    }

    public static void OnWinUIClose()
    {
        Data.GAEvent($"WinUI:W_Exit:Level_{DataManager.iSelectNowLv}");
        SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
    }

    public void WinContinueClick()
    {
        IsPlayOpen?.Stop();
        WinFreeClick();
    }

    /// <summary>Takes the reward as it stands, without a video.</summary>
    public void WinFreeClick()
    {
        if (!IsWin)
            return;
        IsWin = false;
        WinPanels?.HideButtons();
        PlayWinInterstitial("win");
    }

    /// <summary>The video for double coins has been watched. It is too late once the coins are on their way.</summary>
    public void ResAdForWinUI()
    {
        if (!OffersDoubling || WinPanels is not { } win)
            return;
        IsWin = false;
        Data.SaveDBKey(StoredKeys.WinVideoTaken(LevelManager.iLevelIndex), 1);
        UserManager.Instance.addGold(coinReward);
        win.HideButtons();
        IsPlayOpen = After(10, () => UI.Instance.OpenPanel(UIPanelType.Play));
        win.ShowDoubling(then: () =>
        {
            win.GbNumberText.SetNumber(coinReward *= 2);
            IsWin = true;
            WinContinueClick();
        });
    }

    /// <summary>Gives what the result screen shows, if there is one, and asks for an interstitial.</summary>
    public void PlayWinInterstitial(string local)
    {
        if (results is not null)
            FlyCoins();
        AskForInterstitial(local);
    }

    /// <summary>Offers the next level as soon as the savings jar has been fed.</summary>
    public void OpenPlay()
    {
        Log.Info("OpenPlay");
        results?.Chest.Refresh();
        StartRoutine(OpenPlayUI());
    }

    private void FlyCoins()
    {
        if (LevelManager.iLevelIndex > LastLevelWithoutExtras)
            results.Jar.OpenJZ(jarBefore, Level.iStarResult);
        candysdkmanager.Instance.AaddResourceEventWithFlowType(
            1, Rewards.Coins, coinReward, RewardSources.WonInLevel, LevelManager.iLevelIndex.ToText());
        if (WinPanels is { } win)
            results.FlyCoins(win, coinReward);
        After(coinReward * ResultScreen.SecondsBetweenFlights + 0.5f, FlyStar);
        coinReward = 0;
    }

    private void FlyStar()
    {
        var (before, gained) = chestStars;
        var total = before + gained;
        results.Chest.StarFill(total);
        results.FlyStars(sheet.Stars, gained);
        if (WinPanels is not null)
            After(gained * ResultScreen.SecondsBetweenFlights + 1, () => ShowPlay(isChestFull: total >= ChestMeter.Capacity));
    }

    /// <summary>Selects the next level and offers it. A full chest comes first, and its panel leads on to the offer.</summary>
    private void ShowPlay(bool isChestFull)
    {
        if (DataManager.iSelectNowLv < DataManager.iLevelMax - DataManager.LevelsOnPage)
            DataManager.iSelectNowLv++;
        LevelManager.iLevelIndex = DataManager.iSelectNowLv;
        sheet.Retire();
        if (isChestFull)
            results.Chest.OpenStarReward();
        else
            OpenPlay();
    }

    private Routine OpenPlayUI()
    {
        do
            yield return Wait.Seconds(0.1f);
        while (results is { Jar.isEndJz: false });
        RatingPrompt.OpenPlayUITarget();
    }
}
