namespace Tarrowind.Game;

// The win and the loss screen, up to the player's tap.
public sealed partial class PassLevel
{
    private const int WinCoins = 3;
    private const int LastLevelWithoutExtras = 5;
    private const int LastUncountedLevel = 20;
    private const int FirstPassedLevelWithLadder = 10;
    private const int BadgePerStar = 2000;

    private ResultScreen results = null!;
    private ResultSheet sheet = null!;

    /// <summary>The stars that the level had before this attempt.</summary>
    private int lastStarCount;

    /// <summary>The coins that the result screen has yet to show flying; they are the player's already.</summary>
    private int coinReward;

    /// <summary>The stars that the chest held before this level, and those that it got from it.</summary>
    private (int Before, int Gained) chestStars;

    /// <summary>The coins that the savings jar held before this level.</summary>
    private int jarBefore;

    /// <summary>This win as the profile holds it; null until its goals are met.</summary>
    private WinRecord? storedWin;

    /// <summary>The score with which the win was last stored.</summary>
    private int raisedScore;

    /// <summary>The win screen waits for one of its buttons.</summary>
    private bool IsWin;

    /// <summary>Lets <see cref="OpenBuySetupUI"/> act once each time that the moves run out.</summary>
    private bool bOpenBuySetupUI;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Null when the level was lost.</summary>
    private WinSheet? WinPanels => sheet as WinSheet;

    /// <summary>Starts the win screen.</summary>
    public void PlayWinAnim()
    {
        GoogleRewardGBForWin();
        Data.AddToDBKey(StoredKeys.WinsInARow(Util.GetNowTime_Day()));
        StartRoutine(MoveWin(Cover<WinSheet>(Sounds.UiWin)));
    }

    /// <summary>The offer of more moves is closing.</summary>
    public void PlayLoseAn() => bOpenBuySetupUI &= LevelManager.iNowMove > 0;

    /// <summary>Once the moves have run out, prepares the offer of more, or loses the level where none are sold.</summary>
    public void OpenBuySetupUI()
    {
        var wasOpen = bOpenBuySetupUI;
        bOpenBuySetupUI = LevelManager.iNowMove <= 0;
        if (wasOpen || !bOpenBuySetupUI)
            return;
        if (!Level.bBuySetup)
        {
            MoveLosePanel();
            return;
        }

        Level.bBuySetupOne++;
        CheckLoseType();
        MusicController.Music.BG_Stop();
    }

    /// <summary>A handler for the win screen: shows a badge for the stars that the level has not been rewarded for.</summary>
    public void RewardGBForWin()
    {
        var unrewarded = Enumerable.Range(1, Level.iStarResult)
            .Select(stars => StoredKeys.StarsRewarded(LevelManager.iLevelIndex, stars))
            .Where(key => Data.GetDBKey(key) == 0).ToList();
        unrewarded.ForEach(key => Data.SaveDBKey(key, 1));
        if (unrewarded.Count > 0)
            WinPanels?.ShowStarBadge(unrewarded.Count * BadgePerStar);
    }

    /// <summary>Unlocks the booster of the level just passed, and says whether it is one that the unlock panel presents.</summary>
    private static bool open_skill()
    {
        var user = UserManager.Instance;
        var kind = BoosterKinds.All.FirstOrDefault(kind => kind.UnlockLevel == user.iNowPassLevelID);
        if (kind == Put_SkillType.NONE || !user.IsLocked(kind))
            return false;
        user.Unlock(kind);
        if (!BoosterKinds.InLevel.Contains(kind))
            return false;

        Data.FreeDropsID = kind.Reward;
        return true;
    }

    private void PrepareResults() => lastStarCount = UserManager.Instance.StarsOf(DataManager.iSelectNowLv);

    // The win is the player's once its goals are met, so that closing the game during the bonus loses none of it;
    // the bonus raises its score and stars as it goes, and the flights on the result screen only show them. Each is
    // stored with the score of the bubbles still showing, which the match that met the goals has yet to add.
    private void StoreWin()
    {
        coinReward = WinCoins;
        UserManager.Instance.addGold(WinCoins);
        KeepBefore();
        var (stars, score) = Level.Due;
        storedWin = UserManager.Instance.StoreWin(DataManager.iSelectNowLv, stars, raisedScore = score);
        FillChestAndJar();
    }

    /// <summary>Stores what the bonus has added to the win since it was last stored.</summary>
    private void RaiseWin()
    {
        var (stars, score) = Level.Due;
        if (storedWin is null || score == raisedScore)
            return;
        UserManager.Instance.RaiseWin(storedWin, stars, raisedScore = score);
        FillChestAndJar();
    }

    /// <summary>Notes what the chest and the jar held before this level, which its stars add to.</summary>
    private void KeepBefore() => (chestStars, jarBefore) = ((ChestMeter.Stars, 0), JarFill.Saved);

    /// <summary>Gives the chest the stars that the level holds now and did not before this attempt, and the jar its coins for them all.</summary>
    private void FillChestAndJar()
    {
        var stars = Level.Due.Stars;
        chestStars = chestStars with { Gained = Math.Max(stars - lastStarCount, 0) };
        Data.SaveDBKey(StoredKeys.ChestStars, Math.Min(chestStars.Before + chestStars.Gained, ChestMeter.Capacity));
        if (LevelManager.iLevelIndex > LastLevelWithoutExtras)
            Data.SaveDBKey(StoredKeys.SavingsJar, JarFill.Filled(jarBefore, stars));
    }

    private void ShowResult()
    {
        if (open_skill())
            UI.Instance.OpenPanel(UIPanelType.Unlook);
        else
            PlayWinAnim();
    }

    /// <summary>Marks each number of stars that the level has now reached.</summary>
    private static void GoogleRewardGBForWin()
    {
        foreach (var stars in Enumerable.Range(1, Level.iStarResult))
            Data.SaveDBKey(StoredKeys.StarsReached(LevelManager.iLevelIndex, stars), 1);
    }

    /// <summary>Sends the in-game screen and the board away, and brings a result screen over them.</summary>
    private T Cover<T>(string sound) where T : ResultSheet, new()
    {
        Hud.animator.Trigger(Cast.Hide);
        Sound.playNow(sound);
        World.Current.Scene.Find(GameScene.BoardHolder)?.Tween().Delay(0.6f).MoveY(-14, 0.6f);
        UI.Instance.CanvasTransform!.Add(View.Create<ResultScreen>().As(out results));
        results.ShowBefore(UserManager.Instance.getGold() - coinReward, chestStars.Before);
        return (T)(sheet = results.Show<T>());
    }

    private Routine MoveWin(WinSheet win)
    {
        win.GbNumberText.SetNumber(coinReward);
        yield return Wait.Seconds(0.6f);
        win.ShowScore();
        yield return Wait.Seconds(1.1f);
        win.Celebrate(Level.iStarResult);
        OpenNextBtn();
        win.ShowButtons(withVideo: LevelManager.iLevelIndex > LastLevelWithoutExtras);
        IsWin = true;
    }

    /// <summary>Shows the loss screen until it is tapped.</summary>
    private Routine MoveLose()
    {
        var LosePanels = Cover<LossSheet>(Sounds.UiLose);
        yield return Wait.Seconds(0.6f);
        LosePanels.ShowScore();
        StartRoutine(LoseStar(LosePanels.Stars));
        while (!Pointer.Pressed || UI.Instance.GetUICount() > 0)
            yield return Wait.NextFrame;
        ClickLosePanel();
    }

    private static Routine LoseStar(StarRow StarLose)
    {
        yield return Wait.Seconds(0.8f);
        StarLose.Award(Level.iStarResult);
        OpenNextBtn();
    }

    private void ClickLosePanel()
    {
        PlayWinInterstitial("lose");
        sheet.Retire();
        var offersLadder = UserManager.Instance.iNowPassLevelID >= FirstPassedLevelWithLadder;
        buyadforbaxiPanel.isGameEnd |= offersLadder;
        UI.Instance.OpenPanel(offersLadder ? UIPanelType.buyadforbaxiPanel : UIPanelType.Play);
    }

    /// <summary>Records that a result screen has been reached.</summary>
    private static void OpenNextBtn()
    {
        GameController.Instance.upLevelData(2, 0, 0, 0, 0, 0);
        LevelRecord.Send("winbtnShow");
        if (LevelManager.iLevelIndex > LastUncountedLevel)
            Data.AddToDBKey(StoredKeys.ResultsOfLaterLevels(Util.GetNowTime_Day()));
        if (StoredKeys.ResultSeen(LevelManager.iLevelIndex) is { } seen)
            Data.SaveDBKey(seen, 1);
    }
}
