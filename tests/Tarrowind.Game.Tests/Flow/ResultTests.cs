/*
 * Checks what a finished level gives, and that it is stored before the screens show it.
 * FlowRig.Enter sets the stars through the score, then Win or RunOutOfMoves ends the level and the
 * test follows the screens: presents and star box, win or loss sheet, chest, and the offer of the
 * next level. Several tests restart the game in the middle of an animation: what the store holds
 * then must be the full reward, while the screen still showed the old amount. The numbers recur
 * throughout: a win gives three coins, the jar takes 200 for each star, and the chest is full at
 * 20 stars.
 */
namespace Tarrowind.Game.Tests;

public class ResultTests
{
    [Fact]
    public void TheVideoDoublesTheCoinsOnceAndTheJarStopsAtItsBrim()
    {
        // Two stars are worth 400 to the jar, so 7900 would become 8300 but stops at 8000.
        using var game = FlowRig.Enter(6, stars: 2, stored: (StoredKeys.SavingsJar, 7900)).WatchVideos().Win();
        game.Tap("Double").Advance(0.5f);
        // Reports the video as watched a second time; the coins must stay at twice three.
        PassLevel.Required.ResAdForWinUI();
        game.WaitFor<PlayPanel>();
        game.Advance(12);

        Assert.Equal((6, 8000, 2),
            (game.Stored(StoredKeys.Coins), game.Stored(StoredKeys.SavingsJar), game.Stored(StoredKeys.ChestStars)));
        Assert.Equal((7, 1), (DataManager.iSelectNowLv, UI.Instance.GetUICount()));
    }

    [Fact]
    public void TheCoinsAndStarsAreThePlayersBeforeTheyFlySoQuittingMeanwhileKeepsThem()
    {
        using var game = FlowRig.Enter(2, stars: 2, stored: (StoredKeys.Coins, 10)).Win();
        game.Reach("Continue");
        // The win is already stored, but the screen still shows the 10 coins and the empty chest
        // from before it.
        Assert.Equal(["10"], game.Texts("ResultScreen/Coins"));
        Assert.Equal(["0/20"], game.Texts(nameof(ChestMeter)));
        game.Tap("Continue").Advance(0.7f);
        Assert.Equal(["11"], game.Texts("ResultScreen/Coins"));

        game.Restart().Step();
        // Only one of the three coins had landed when the game closed, yet all three count: 10 +
        // 3.
        Assert.Equal((13, 2), (game.Stored(StoredKeys.Coins), game.Stored(StoredKeys.ChestStars)));
    }

    [Fact]
    public void TheWinScreenShowsTheWholeScoreAtOnceAndEachCoinTakesItselfOffTheRewardAsItLands()
    {
        using var game = FlowRig.Enter(2, stars: 2).Win();
        game.WaitFor<WinSheet>();
        game.Advance(0.7f);
        Assert.Equal([LevelManager.LevelScore.ToText()], game.Texts("WinSheet/Score"));

        // The first coin is still flying after 0.4 s and has landed after 0.7 s, when the reward
        // drops from 3 to 2.
        game.Tap("Continue").Advance(0.4f);
        Assert.Equal(["3"], game.Texts("WinSheet/Reward"));
        game.Advance(0.3f);
        Assert.Equal(["2"], game.Texts("WinSheet/Reward"));
    }

    [Fact]
    public void TheJarHasItsCoinsWithTheResultSoClosingWhileTheyDropInKeepsThem()
    {
        using var game = FlowRig.Enter(7, stars: 3, stored: (StoredKeys.SavingsJar, 1000)).Win();
        game.Tap("Continue").Advance(0.5f);
        Assert.Equal(["1000"], game.Texts(nameof(JarFill)));

        game.Restart().Step();
        // Three stars bring 600, although the jar on the screen still showed 1000 when the game
        // closed.
        Assert.Equal(1600, game.Stored(StoredKeys.SavingsJar));
    }

    [Fact]
    public void ALossFeedsTheJarAndTheChestBeforeItsScreenIsTapped()
    {
        using var game = FlowRig.Enter(10, stars: 2).RunOutOfMoves();
        game.Tap("LoseBuyStepPanel/Close").WaitFor<LossSheet>();

        game.Restart().Step();
        Assert.Equal((400, 2), (game.Stored(StoredKeys.SavingsJar), game.Stored(StoredKeys.ChestStars)));
    }

    [Fact]
    public void APackPaidForAfterTheLossNeitherLosesTheLevelAgainNorFeedsTheJarTwice()
    {
        using var game = FlowRig.Enter(10, stars: 2).RunOutOfMoves();
        game.Tap("LoseBuyStepPanel/Close").WaitFor<LossSheet>();
        // The payment is confirmed only when the loss is already on screen, so it must not start
        // the ending again.
        game.Tell("PaySuccessCallBack", PayKeys.PrimaryPack).Advance(3);

        // Looks through the whole tree for active sheets, so a second one laid over the first
        // would be found.
        Assert.Single(game.World.Root.Subtree(), node => node.ActiveInTree && node.Get<LossSheet>() is not null);
        Assert.Equal((400, 2), (game.Stored(StoredKeys.SavingsJar), game.Stored(StoredKeys.ChestStars)));
    }

    [Fact]
    public void AFullChestComesBeforeTheOfferOfTheNextLevel()
    {
        using var game = FlowRig.Enter(4, stars: 3, stored: (StoredKeys.ChestStars, 18)).Win();
        game.Reach("Continue");
        Assert.False(game.Shows("Double"));
        // The icon growing past 1.3 marks the moment the chest sets out, from which the frames
        // below are counted.
        game.Tap("Continue").WaitUntil(() => game.Find("ChestMeter/Icon")!.Scale.X > 1.3f);

        // Its panel comes 0.8 s after the chest sets out to the middle of the screen.
        var frames = 0;
        for (; frames < 2 * Time.FramesPerSecond && !UI.Instance.IsOpen(UIPanelType.StarReward); frames++)
            game.Step();
        Assert.InRange(frames, Time.FramesIn(0.75f), Time.FramesIn(0.8f));
        game.WaitFor<StarRewardWindow>();
        // 18 + 3 would be 21, but the chest holds no more than 20.
        Assert.Equal((20, 0), (game.Stored(StoredKeys.ChestStars), game.Stored(StoredKeys.SavingsJar)));

        // The next level is offered only after the reward window has been closed.
        StarRewardWindow.instance!.OnS_CloseButton();
        game.Reach("PlayPanel/Start");
        Assert.Contains("Level 5", game.Texts(nameof(PlayPanel)));
    }

    [Theory]
    [InlineData(1, 3, 7)]
    [InlineData(3, 1, 5)]
    public void AReplayFeedsTheChestOnlyWithStarsThatAreNew(int before, int now, int chest)
    {
        // Only stars above the earlier best count: from 1 to 3 adds two to the five in the chest,
        // and from 3 to 1 adds none.
        using var game = FlowRig.Enter(2, now, stored: [(StoredKeys.LevelStars(2), before), (StoredKeys.ChestStars, 5)]).Win();
        game.Tap("Continue").WaitFor<PlayPanel>();

        Assert.Equal(chest, game.Stored(StoredKeys.ChestStars));
        Assert.Equal(chest / 20f, game.Find("ChestMeter/Bar")!.Get<Slider>()!.Value, 0.01f);
    }

    [Theory]
    [InlineData(3, Put_SkillType.skill_spoon)]
    [InlineData(5, Put_SkillType.skill_xipai)]
    [InlineData(11, Put_SkillType.skill_dropper)]
    public void AFirstWinPresentsTheBoosterWhoseButtonOpensAndAReplayDoesNot(int level, Put_SkillType booster)
    {
        using var game = FlowRig.Enter(level, stars: 1).Win();
        game.Reach("Claim");
        Assert.Equal(Rewards.IconOf(booster.Reward), game.Find("SkillImg")!.Get<Image>()!.Sprite!.Name);
        game.Tap("Claim").WaitFor<WinSheet>();

        game.EnterLevel(level).Settle();
        Assert.True(game.Find(booster.SkillName!)!.Get<Button>()!.Interactable);
        // The sheet must come within a second, with no "Claim" to tap first.
        game.Win().WaitFor<WinSheet>(timeout: 1);
    }

    [Fact]
    public void TheStarBoxOpensOnceAtItsPriceAndIsGoneAfterTheLast()
    {
        // The box costs 5 stars and gives 40 coins (6|40) and two droppers (4|2). It is the only
        // row, so no further box follows.
        var options = new GameOptions()
            .WithFile("GameData/WinStartReward.data", "\nid,istart,istartcount,reward1,reward2,reward3,\n1,5,0,6|40,0,4|2,");
        // Two new stars and the three stored for each of levels 1 and 4 make 8, more than the
        // price of 5.
        using var game = FlowRig.Enter(2, stars: 2, options, (StoredKeys.LevelStars(1), 3), (StoredKeys.LevelStars(4), 3)).Win();
        // Read before the box has opened on screen, and compared after the second win, so a box
        // that paid out twice would show as four droppers.
        var droppers = UserManager.Instance.getSkill(Put_SkillType.skill_dropper);
        game.WaitFor<RewardDisplay>();
        Assert.Contains("5/5", game.Advance(8).Texts(nameof(StarBox)));

        game.EnterLevel(2).Settle().Win().Reach("Continue");
        Assert.Null(game.Advance(5).Find<StarBox>());
        // Each of the two wins gives its three coins with its result.
        Assert.Equal((40 + 2 * 3, droppers + 2),
            (game.Stored(StoredKeys.Coins), UserManager.Instance.getSkill(Put_SkillType.skill_dropper)));
    }

    [Fact]
    public void TheStarBoxGivesItsRewardsAsItsStarsAreCountedSoClosingWhileItOpensKeepsThem()
    {
        var options = new GameOptions().WithFile("GameData/WinStartReward.data", "\nid,istart,istartcount,reward1,reward2,reward3,\n1,5,0,6|40,0,,");
        using var game = FlowRig.Enter(2, stars: 2, options, (StoredKeys.LevelStars(1), 3)).Win();
        // At "1/5" the count has just begun and no reward is on display, which is when the game is
        // closed.
        game.WaitUntil(() => game.Find(nameof(StarBox)) is { } box && game.Texts(box).Contains("1/5"));
        Assert.Null(game.Find<RewardDisplay>());

        game.Restart().Step();
        // Three coins come from the win and 40 from the box, and the stored box has already moved
        // on to the second.
        Assert.Equal((3 + 40, 2), (game.Stored(StoredKeys.Coins), game.Stored(StoredKeys.StarBox)));
    }

    [Fact]
    public void TheStarBoxsBoostersAreHeardAsItOpensAndShowsThem()
    {
        var options = new GameOptions().WithFile("GameData/WinStartReward.data", "\nid,istart,istartcount,reward1,reward2,reward3,\n1,5,0,4|2,0,,");
        using var game = FlowRig.Enter(2, stars: 2, options, (StoredKeys.LevelStars(1), 3)).Win();
        var bought = SoundController.Sound.LoadAudio(Sounds.UiShopBuy);
        // The count is complete but the rewards are not yet shown, so the sound must still be
        // missing here.
        game.WaitUntil(() => game.Find(nameof(StarBox)) is { } box && game.Texts(box).Contains("5/5"));
        Assert.DoesNotContain(bought, game.Audio.Effects);

        game.WaitFor<RewardDisplay>();
        Assert.Single(game.Audio.Effects, clip => clip == bought);
    }

    [Theory]
    [InlineData("20260301", 0, UIPanelType.Play)]
    [InlineData("20260228", 1, UIPanelType.Play)]
    [InlineData("20260227", 0, UIPanelType.HaoPing)]
    [InlineData("20260222", 0, UIPanelType.Play)]
    [InlineData("someday", 0, UIPanelType.Play)]
    public void TheSecondWinInARowAsksForARatingByCalendarDays(string registered, int hostPrompts, UIPanelType panel)
    {
        // Today is the first of March. Someone registered the day before gets the host's prompt,
        // two days before the game's own panel, and the same day or a week before neither. A day
        // that cannot be read asks for nothing.
        var options = new GameOptions { Store = new(), Clock = new(new DateTimeOffset(2026, 3, 1, 10, 0, 0, TimeSpan.Zero)) };
        options.Store.Set(StoredKeys.RegistrationDay, registered);
        // One win is already counted for today, which makes this the second in a row.
        using var game = FlowRig.Enter(2, stars: 1, options, (StoredKeys.WinsInARow("20260301"), 1)).Win();
        game.Tap("Continue").WaitUntil(() => UI.Instance.TopPanel is not null);

        Assert.Equal((hostPrompts, panel), (game.Host.CallsTo(HostMethods.AskForRating).Count, UI.Instance.TopPanel!.uiType));
    }

    [Fact]
    public void ATapOnAPanelOverTheLossScreenIsThePanelsAlone()
    {
        using var game = FlowRig.Enter(10, stars: 2).RunOutOfMoves();
        game.Tap("LoseBuyStepPanel/Close").WaitFor<LossSheet>();
        game.Advance(1).Tell(nameof(PayManager.OpenQuit)).Tap("Stay").Advance(2);
        // Had the tap on "Stay" also reached the loss screen below, the offer to play would be
        // open by now.
        Assert.Equal(0, UI.Instance.GetUICount());

        game.Tap(Screen.Size / 2).Advance(4);
        Assert.Equal(UIPanelType.Play, UI.Instance.TopPanel?.uiType);
    }

    [Fact]
    public void TheLossPanelOfALevelWithoutAResultScreenAsksOnlyForAnInterstitial()
    {
        using var game = FlowRig.Enter(10, stars: 2, stored: (StoredKeys.Coins, 10));
        // Opens the panel directly, without the loss sheet that normally comes first.
        UI.Instance.OpenPanel(UIPanelType.Lose);
        game.Tap("LosePanel/Retry").WaitForScene(nameof(EnumSceneType.LevelScene));

        // Exactly one call: leaving through "Retry" must not ask for a second advertisement.
        Assert.Single(game.Host.CallsTo(HostMethods.ShowInterstitial));
        Assert.Equal(10, game.Stored(StoredKeys.Coins));
    }

    [Theory]
    [InlineData(10, UIPanelType.Play)]
    [InlineData(11, UIPanelType.buyadforbaxiPanel)]
    public void ALossGivesNoCoinsButFeedsTheJarAndTheChest(int level, UIPanelType next)
    {
        using var game = FlowRig.Enter(level, stars: 2).RunOutOfMoves();
        game.Tap("LoseBuyStepPanel/Close").WaitFor<LossSheet>();
        game.Advance(1).Tap(Screen.Size / 2).Advance(4);

        // The same loss leads straight to the play panel at level 10, but to another offer at
        // level 11; the level stays selected in both cases.
        Assert.Equal((next, level), (UI.Instance.TopPanel?.uiType, DataManager.iSelectNowLv));
        Assert.Equal((0, 400, 2),
            (game.Stored(StoredKeys.Coins), game.Stored(StoredKeys.SavingsJar), game.Stored(StoredKeys.ChestStars)));
    }
}
