/*
 * Drives the panels around a level by taps and checks what they show, store and lead to: the goals
 * before the start, the offer of more moves, the loss, pause, play, lives and settings panels.
 * Many tests begin with FlowRig.Enter, whose level has a single move, so that RunOutOfMoves soon
 * reaches the offer; others begin on the map or at the title. Game time passes only as the driver
 * is told to advance or wait, which lets a test act just before or after a deadline. The outcome
 * is then read from the panel's texts, the stored values or the calls made to the host.
 */
namespace Tarrowind.Game.Tests;

public class FlowPanelTests
{
    [Theory]
    [InlineData(371, "371,1,30,", "Collect the candies:\n30 in all!")]
    [InlineData(671, "371,9,2,", "A busy day at the mill:\ncomplete all 2 orders!")]
    [InlineData(371, "1,1,30,", "Complete orders!")]
    public void TheReadyPanelStatesTheGoalsOfTheFileAndTakesATapAfterASecond(int level, string row, string sentence)
    {
        // Level 671 has no file or row of its own here: it takes those of 371, 300 lower, and
        // still shows its own number. In the third case the only row is for level 1, so level 371
        // falls back to the general sentence.
        var sketch = new LevelSketch(FlowRig.OpenBoard) { Goals = [("A", 18), ("B", 12)] };
        using var game = GameDriver.OnLevel(level, new GameOptions()
            .WithFile("Level/lv371.data", sketch.ToJson()).WithFile("GameData/levelSelect.data", $"\nid,type,iNumber,\n{row}"));
        var panel = game.WaitFor<ReadyGoPanel>();
        // This tap comes 0.7 s after the panel and must do nothing; the next one, after 1.1 s in
        // all, starts the level.
        game.Advance(0.7f).Tap(Screen.Size / 2);

        Assert.Equal([sentence, "18", "12", "Moves: 50", $"Level {level}"], game.Texts(panel.Node));
        Assert.False(PassLevel.isLevelStart);
        game.Advance(0.4f).Tap(Screen.Size / 2);
        Assert.True(PassLevel.isLevelStart && panel.IsLeaving);
    }

    [Fact]
    public void MoreMovesGrowDearerWhetherBoughtOrWatchedFor()
    {
        // Only the "Buy" entries cost coins: 30 + 40 + 50 + 55 + 55 = 230 of the 240, which leaves
        // the 10 checked at the end. A watched video raises the next price by 5 just as a purchase
        // does, until the price stays at 55.
        using var game = FlowRig.Enter(24, stored: (StoredKeys.Coins, 240)).WatchVideos();
        (int, string)[] offers = [(30, "Buy"), (35, "Free"), (40, "Buy"), (45, "Free"), (50, "Buy"), (55, "Buy"), (55, "Buy")];
        foreach (var (price, button) in offers)
        {
            // The bot uses up the moves gained in the round before, so each round meets the next
            // offer of the same attempt.
            Assert.Equal([price.ToText()], game.RunOutOfMoves().Texts("Buy"));
            game.Tap(button).WaitUntil(() => game.AwaitsMove);
            Assert.Equal(5, LevelManager.iNowMove);
        }

        Assert.Equal((10, 1, 0), (game.Stored(StoredKeys.Coins), Reached("five"), Reached("ten")));

        int Reached(string count) => game.Stored(StoredKeys.MovePurchasesReached(count));
    }

    [Fact]
    public void MovesBoughtAfterALongLookAtTheOfferComeWithTheFullWaitBeforeAHint()
    {
        using var game = FlowRig.Enter(24, stored: (StoredKeys.Coins, 240)).RunOutOfMoves();
        // The 2.5 s spent looking at the offer must not count towards the hint. After the purchase
        // it has to stay away for another 2.5 s and then come within one more second.
        game.Advance(2.5f).Tap("Buy").WaitUntil(() => game.AwaitsMove);

        Assert.False(game.TryWaitUntil(Hinted, timeout: 2.5f));
        Assert.True(game.TryWaitUntil(Hinted, timeout: 1));

        // A hint is recognised by a piece that has turned partly transparent.
        static bool Hinted() => Board.Current.CandyObjArray.Any(piece => piece.render.Alpha < 1);
    }

    [Fact]
    public void FromLevel80TheVideoIsOfferedOncePerAttempt()
    {
        using var game = FlowRig.Enter(80).WatchVideos().RunOutOfMoves();
        game.Tap("Free").WaitUntil(() => game.AwaitsMove);

        // At level 24 the video comes back within one attempt, as the test of the prices shows;
        // here the second offer has only the purchase.
        Assert.False(game.RunOutOfMoves().Shows("Free"));
    }

    [Fact]
    public void TheCountdownWaitsForTheCoinShopAndThenLosesTheLevel()
    {
        // With 29 coins the player is one short of the first price of 30, so "Buy" opens the coin
        // shop instead of giving moves.
        using var game = FlowRig.Enter(24, stored: (StoredKeys.Coins, 29)).RunOutOfMoves();
        game.Advance(4).Tap("Buy").Advance(30);
        Assert.Equal(UIPanelType.BuyGold, UI.Instance.TopPanel?.uiType);

        // The clock ran for 4 s before the shop opened and runs for 11 s after it closes. Had the
        // 30 s in between counted as well, the level would be lost by now.
        game.Tap("BuyGoldPanel/Close").Advance(11);
        Assert.False(PassLevel.isLoseFlag);
        game.WaitFor<LossSheet>(timeout: 5);
        Assert.Equal((29, 0), (game.Stored(StoredKeys.Coins), UI.Instance.GetUICount()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLevelIsLostOnceASecondAfterTheClockShowsNought(bool isGivenUpMeanwhile)
    {
        using var game = FlowRig.Enter(24).RunOutOfMoves();
        var clock = game.Find("CloseTime")!.Get<Label>()!;
        // Counts the loss records sent so far, so that a loss reported twice shows up as 2.
        int Losses() => game.Records().Count(record => record.Contains("thisState:lose|", StringComparison.Ordinal));
        Assert.True(game.ShowsText(Texts.Get("BUY_MOVE_ONLY")) && game.ShowsText(Texts.Get("BUY_MOVE_COLLECT")));

        // The loss is due about a second after the clock shows 0: there is none after 0.75 s and
        // exactly one after 1.1 s.
        game.WaitUntil(() => clock.Text == "0").Advance(0.75f);
        Assert.Equal(0, Losses());
        if (isGivenUpMeanwhile)
        {
            // Giving up in that last second brings the loss at once, while the clock's own is
            // still to come. Only one of the two may be recorded.
            game.Tap("LoseBuyStepPanel/Close");
        }
        else
        {
            game.Advance(0.35f);
            Assert.Equal(1, Losses());
        }

        game.WaitUntil(() => game.Find<LossSheet>() is not null, timeout: 5).Advance(1);
        Assert.Equal(1, Losses());
    }

    [Fact]
    public void ThePanelThatOpensAsTheOfferLeavesStaysOpen()
    {
        using var game = FlowRig.Enter(24).RunOutOfMoves();
        // The quit panel is opened while the offer is still on its way out. It must be on top at
        // the end, so the leaving offer may close only itself.
        game.Tap("LoseBuyStepPanel/Close").Tell("OpenQuit").WaitUntil(() => game.Find<LossSheet>() is not null, timeout: 5).Advance(1);

        Assert.Equal(UIPanelType.Exit, UI.Instance.TopPanel?.uiType);
    }

    [Fact]
    public void TheClockStillTicksAsTheTakenOfferLeaves()
    {
        using var game = FlowRig.Enter(24, stored: (StoredKeys.Coins, 240)).RunOutOfMoves();
        var clock = game.Find("CloseTime")!.Get<Label>()!;
        // The tap falls 0.85 s after the clock turned to 12, and 0.25 s more takes it past the
        // next full second, so the last tick happens while the offer leaves.
        game.WaitUntil(() => clock.Text == "12").Advance(0.85f).Tap("Buy").Advance(0.25f);

        Assert.Equal("11", clock.Text);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(4, 4)]
    [InlineData(0, 0)]
    public void TheLossPanelShowsTheLivesLeftAndBreaksTheOneJustLost(int lives, int whole)
    {
        using var game = GameDriver.OnMap(passed: 5);
        game.Store.Set(StoredKeys.Lives, lives);
        // The time at which all five lives are back: one ResTime ahead for 4 lives, five for none,
        // and now for 5. It has to agree with the count stored above.
        game.Store.Set(StoredKeys.LivesFullAt, Util.GetNowTime() + (5 - lives) * LevelManager.ResTime);
        UI.Instance.OpenPanel(UIPanelType.Lose);
        game.Advance(2);

        // Five hearts are found whatever the lives, and one more for each life left: 10, 9 and 5
        // in the three cases.
        Assert.Equal(5 + whole, game.FindAll("LosePanel/heart").Count);
    }

    [Fact]
    public void ReplayAndQuitAskFirstAndGiveNoRewards()
    {
        using var game = FlowRig.Enter(24, stars: 3);
        // "Stay" costs nothing and leads back to the pause panel, where "Replay" can be tapped
        // again. Of five lives, entering took one and the replay another, hence the 3 below.
        game.Tap("pause").Tap("Music").Tap("Replay").Tap("Stay").Tap("Replay").Tap("Sure")
            .Tap("PlayPanel/Start").WaitFor<ReadyGoPanel>();
        Assert.Equal((24, 3, 1), (DataManager.iSelectNowLv, game.Stored(StoredKeys.Lives), game.Stored(StoredKeys.MusicOff)));

        // Enough points for all three stars, so the zeros below show that quitting gives nothing
        // even with a full score.
        LevelManager.Instance.AddScore(3_000_001);
        game.Settle().Tap("pause").Tap("Quit").Tap("Sure").WaitForScene(nameof(EnumSceneType.LevelScene)).Advance(4);
        Assert.Equal((0, 0, 0),
            (game.Stored(StoredKeys.Coins), game.Stored(StoredKeys.SavingsJar), game.Stored(StoredKeys.ChestStars)));
        Assert.NotEmpty(game.Host.CallsTo(HostMethods.ShowInterstitial));
    }

    [Fact]
    public void LeavingOverAWinScreenRecordsItsCoinsAsWon()
    {
        using var game = FlowRig.Enter(24, stars: 1).Win();
        int Recorded() => game.Host.CallsTo(HostMethods.ResourceEvent).Count(call => call[3] == RewardSources.WonInLevel.ToString());
        var before = Recorded();
        // Waits for the button but does not press it, so the player leaves with the win screen
        // still up.
        game.Reach("Continue");
        game.Tell("OpenQuit").Tap("Sure");

        Assert.Equal(before + 1, Recorded());
    }

    // Left standing, the request would bring the level up again on the map however the replay ended.
    [Theory]
    [InlineData("Stay", "Resume")]
    [InlineData("Sure", "PlayPanel/Start")]
    public void AReplayThatWasCalledOffOrMadeIsNotOfferedOnTheMap(string answer, string then)
    {
        using var game = FlowRig.Enter(2, stars: 1);
        game.Tap("pause").Tap("Replay").Tap(answer).Tap(then).Settle().Win().Tap("Continue").Tap("PlayPanel/Close");
        game.WaitForScene(nameof(EnumSceneType.LevelScene)).Advance(5);

        // Level 2 is won, so 3 is next, and after five seconds on the map no panel has opened by
        // itself.
        Assert.Equal((3, 0), (DataManager.iSelectNowLv, UI.Instance.GetUICount()));
    }

    [Fact]
    public void WithoutLivesTheStartButtonLeadsToTheLivesShop()
    {
        using var game = GameDriver.OnMap(1);
        game.Store.Set(StoredKeys.Lives, 0);
        game.Store.Set(StoredKeys.LivesFullAt, Util.GetNowTime() + 5 * LevelManager.ResTime);
        game.Tap("Levels/2").Reach("PlayPanel/Start");
        // No video has been declared ready yet; that comes with WatchVideos below, and only then
        // is the free start tapped.
        Assert.False(game.Shows("FreeStart"));
        game.Tap("PlayPanel/Start").Advance(1);
        Assert.Equal(UIPanelType.BuyLives, UI.Instance.TopPanel?.uiType);

        UserManager.Instance.addPower(1);
        UI.Instance.ClosePanel();
        game.WatchVideos().Tap("FreeStart").WaitForScene(nameof(EnumSceneType.GameScene));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(-1, 3)]
    [InlineData(7, 3)]
    public void ThePlayPanelShowsTheBestStarsAndAllThreeForACountThatNoResultStores(int stored, int shown)
    {
        using var game = GameDriver.OnMap(4);
        game.Store.Set(StoredKeys.LevelStars(3), stored);
        game.Tap("Levels/3").Reach("PlayPanel/Start");

        Assert.Equal(shown, game.FindAll("PlayPanel/Star").Count);
    }

    [Fact]
    public void AStartButtonPressedTwiceInQuickSuccessionActsOnce()
    {
        using var game = GameDriver.OnMap(4);
        var start = game.Tap("Levels/5").Reach("PlayPanel/Start");
        game.Audio.Effects.Clear();
        // Taps the same node again three frames later, before the scene has changed.
        game.Tap(start).Step(3).Tap(start).WaitForScene(nameof(EnumSceneType.GameScene)).Advance(1);

        // One for the press, one as the level is started.
        Assert.Equal(2, game.Audio.Effects.Count(clip => clip == SoundController.Sound.LoadAudio(Sounds.Button)));
        // One of five lives is spent; a second start would leave 3.
        Assert.Equal(4, UserManager.Instance.getPower());
    }

    [Theory]
    [InlineData(24, 0)]
    [InlineData(25, 1)]
    public void TheWinTipGivesTheLifeBackAndOpensTheChallengesFromLevel25(int level, int challengesOpen)
    {
        using var game = FlowRig.Enter(level).Win();

        // Entering the level took one life, so a full five means that the win returned it.
        Assert.Equal((5, challengesOpen), (game.Stored(StoredKeys.Lives), game.Stored(StoredKeys.ChallengesOpen)));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheSoundSwitchClicksBeforeItSwitchesSoTurningSoundOnIsSilent(bool isPause, int clicksHeard)
    {
        using var game = isPause ? FlowRig.Enter(24).Tap("pause") : new GameDriver().Tap("SettingButton");
        game.Reach("Sound");
        game.Audio.Effects.Clear();
        // Turning sound off clicks while it is still on; turning it on clicks while it is still
        // off, which nobody hears. That makes one click in the pause panel, while the settings
        // panel gives none, and two taps leave the sound on again.
        game.Tap("Sound").Advance(0.5f).Tap("Sound").Advance(0.5f);
        Assert.Equal(clicksHeard, game.Audio.Effects.Count(clip => clip == SoundController.Sound.LoadAudio(Sounds.Button)));
        Assert.Equal(0, game.Stored(StoredKeys.SoundOff));
    }

    [Fact]
    public void ThePauseSwitchesStandAsTheMusicAndSoundAre()
    {
        using var game = FlowRig.Enter(24).Tap("pause");
        (bool Music, bool Sound) Shown() => (game.Find("Music")!.Get<Toggle>()!.IsOn, game.Find("Sound")!.Get<Toggle>()!.IsOn);

        game.Tap("Music").Advance(0.5f);
        Assert.Equal(((false, true), 1), (Shown(), game.Stored(StoredKeys.MusicOff)));
        game.Tap("Sound").Advance(0.5f).Tap("Music").Advance(0.5f);
        // The stored values say "off" and the switches say "on", so each pair must be opposite:
        // music on goes with 0, sound off with 1.
        Assert.Equal(((true, false), 0, 1), (Shown(), game.Stored(StoredKeys.MusicOff), game.Stored(StoredKeys.SoundOff)));
    }

    [Theory]
    [InlineData(2, "Notice_Loading")]
    [InlineData(1, "Notice_Watch")]
    public void TheVideoNoticeSaysInThePlayersLanguageWhetherAVideoIsOfferedOrStillLoading(int notice, string text)
    {
        using var game = GameDriver.OnMap(1);
        DataManager.Instance.ADNotificationNumber = notice;
        UI.Instance.OpenPanel(UIPanelType.ADNotification);

        Assert.True(game.Advance(1).ShowsText(Texts.Get(text)));
    }

    [Fact]
    public void TheSupportButtonShowsOnlyWithAnAddressAndStartsAMail()
    {
        using var silent = new GameDriver();
        silent.Tap("SettingButton").Reach("Music");
        Assert.False(silent.Shows("Support"));

        // Takes the settings that the first game has loaded and changes only the address, so that
        // game must be running already. The text must match exactly, or the address stays empty
        // and the button never shows.
        var config = DataManager.Instance.dJsonData.GetRawText().Replace("\"address\": \"\"", "\"address\": \"help@example.org\"");
        using var game = new GameDriver(new GameOptions().WithFile("GameData/Config.data", config));
        game.Tap("SettingButton").Tap("Support");
        Assert.Equal("mailto:help@example.org?subject=Tarrowind%20support&body=------------------------------%20--%0D%0A",
            game.Host.CallsTo(HostMethods.OpenLink).Single()[0]);
    }
}
