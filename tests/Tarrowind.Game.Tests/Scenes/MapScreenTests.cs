/*
 * Checks what the map shows and does: the counters of lives and coins, the gift for a player
 * without lives, the buttons with their panels, and the rotation of the family package. Most tests
 * enter the map, change the player through UserManager, SendReward or the store, and read the
 * texts after some frames. What the player holds and what a counter shows are checked apart,
 * because the counters often follow later. Time passes in two ways: the clock jumps without frames
 * in between, while Advance runs the frames in which counters redraw.
 */
using System.Globalization;

namespace Tarrowind.Game.Tests;

public class MapScreenTests
{
    private const int Day = 86400;

    /// <summary>
    /// Looks the manager up on each use, so that it stays the current one after a restart.
    /// </summary>
    private static UserManager User => UserManager.Instance;

    [Fact]
    public void ALifeComesBackAfterHalfAnHour()
    {
        using var game = GameDriver.OnMap(1);
        Assert.Equal(["5", "Full"], game.Texts("Lives"));
        User.delPower();
        User.delPower();

        // Two lives are gone and each takes 1800 seconds. One second before the end 00:01 is left,
        // and the next second brings the fourth life and a full wait for the fifth.
        Assert.Equal(["3", "00:01"], LivesAfter(game, 1799));
        Assert.Equal(["4", "30:00"], LivesAfter(game, 1));
        Assert.Equal(["5", "Full"], LivesAfter(game, 1801));
    }

    [Fact]
    public void AClockSetBackTakesNoLifeAndStretchesNoWait()
    {
        using var game = GameDriver.OnMap(1);
        User.delPower();
        User.delPower();

        // After a jump back of three days the wait begins again at thirty minutes, instead of
        // growing by those days, and the three lives stay.
        Assert.Equal(["3", "30:00"], LivesAfter(game, -3 * Day));
        Assert.Equal(["4", "30:00"], LivesAfter(game, 1800));
    }

    [Fact]
    public void UnlimitedLivesShowAllTheirHoursOnTheSecondsThatFollowAndThenGiveWay()
    {
        using var game = GameDriver.OnMap(1);
        MapController.SendReward(Rewards.HourOfLives, 25);
        // The grant has not reached the counter yet, which takes it up as the seconds pass.
        Assert.Equal(["5", "Full"], game.Texts("Lives"));
        Assert.StartsWith("24:59:5", game.Advance(2.1f).Texts("UnlimitedLives").Single());

        game.Clock.Jump(TimeSpan.FromHours(25));
        // Once the 25 hours are over, the ordinary counter is back and its tap offers lives for
        // sale.
        Assert.Equal(UIPanelType.BuyLives, game.Tap("Lives").WaitFor<BasePanel>().uiType);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1234)]
    public void TheCoinCounterCountsUpToTheReward(int coins)
    {
        using var game = GameDriver.OnMap(1);
        MapController.SendReward(Rewards.Coins, coins);

        // The player already holds the coins, but the counter does not begin to climb within the
        // first second.
        Assert.Equal(["0"], game.Advance(1).Texts("Coins"));
        Assert.Equal([coins.ToText()], game.Advance(4).Texts("Coins"));
    }

    [Fact]
    public void TheCoinCounterClimbsInStepsAndThenCoinByCoinFromTheLastStep()
    {
        using var game = GameDriver.OnMap(1);
        game.Store.Set(StoredKeys.Coins, 100);
        // Brings the counter to 100 at once, so that the climb below starts from a known number.
        LevelSceneUI.action!.RefreshUI();
        game.Store.Set(StoredKeys.Coins, 1000);
        LevelSceneUI.action.IEUpdateGold(200);

        var shown = Enumerable.Range(0, 110).Select(_ => game.Step().Texts("Coins").Single()).ToList();
        // From 100 in steps of 200 the counter reaches 900, and a further step would pass 1000. It
        // then counts from 900 by ones, which shows 900 twice, and stays at 1000. The list has 5 +
        // 101 + 4 = 110 entries, one for each frame.
        int[] steps = [100, 300, 500, 700, 900, .. Enumerable.Range(900, 101), 1000, 1000, 1000, 1000];
        Assert.Equal(steps.Select(coins => coins.ToText()), shown);
    }

    [Fact]
    public void CoinsSpentWhileTheCounterClimbsAreNotShownAsHeld()
    {
        using var game = GameDriver.OnMap(1);
        MapController.SendReward(Rewards.Coins, 1234);
        // The counter must be above the 734 coins that remain after spending 500, or the test
        // would not notice a number that is too high.
        game.WaitUntil(() => Shown() > 800);
        User.delGold(500);

        for (var frame = 0; frame < 180; frame++)
        {
            game.Step();
            Assert.InRange(Shown(), 0, 734);
        }

        Assert.Equal(734, Shown());

        // Keeps only the digits, so that separators in the shown number do not disturb the
        // parsing.
        int Shown() => int.Parse(string.Concat(game.Texts("Coins").Single().Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);
    }

    [Fact]
    public void AGrantOfNoLivesStillBringsTheCountersUpToDate()
    {
        using var game = GameDriver.OnMap(1);
        MapController.SendReward(Rewards.Coins, 1234);
        game.Advance(1);
        // The coin counter still shows 0 after one second. The empty grant must bring it to the
        // full amount with no further frame.
        MapController.SendReward(Rewards.Lives, 0);

        Assert.Equal([1234.ToText()], game.Texts("Coins"));
        Assert.Equal(5, User.getPower());
    }

    [Fact]
    public void RewardsAreGrantedWithoutAMap()
    {
        // Two steps start the game but do not enter the map, so the grants cannot rely on its
        // counters.
        using var game = new GameDriver().Step(2);
        MapController.SendReward(Rewards.Coins, 7);
        MapController.SendReward(Rewards.Lives, 2);
        MapController.SendReward(Rewards.Shuffle, 3);
        MapController.SendReward(Rewards.BagOfCoins, 9);
        MapController.SendReward(Rewards.HalfHourOfLives, 3);

        // Lives may go past five, here 5 + 2 = 7. Three shuffles make 4 because a new save already
        // holds one, and the bag adds nothing to the 7 coins.
        Assert.Equal((7, 7, 4, 3600),
            (User.getGold(), User.getPower(), User.getSkill(Put_SkillType.skill_xipai), User.getLoveInfinite()));
    }

    [Fact]
    public void APlayerWithoutLivesGetsTwoGiftsADay()
    {
        using var game = GameDriver.OnMap(1);
        foreach (var isGiven in new[] { true, true, false })
        {
            // An hour outlasts the gift's thirty minutes, so the check below sees only a new gift.
            // All three rounds stay within one day.
            game.Clock.Jump(TimeSpan.FromHours(1));
            // Lives come back during that hour, so they are used up again before each restart.
            while (User.getPower() > 0)
                User.delPower();
            game.Restart().EnterMap().Advance(3);
            Assert.Equal(isGiven, User.getLoveInfinite() > 0);
        }
    }

    [Fact]
    public void TheGiftsLivesAreThePlayersBeforeItOpensSoClosingMeanwhileKeepsThem()
    {
        using var game = GameDriver.OnMap(1);
        while (User.getPower() > 0)
            User.delPower();
        game.Restart().EnterMap().Advance(1);
        // The game is left before the present opens, so the gift has been granted but not yet
        // seen.
        Assert.Null(game.Find<RewardDisplay>());

        game.Restart().EnterMap().Advance(3);
        Assert.InRange(User.getLoveInfinite(), 1, 1800);
        // The second visit finds the lives of the first gift still running and must not count
        // another.
        Assert.Equal(1, game.Store.GetInt(StoredKeys.GiftsOn(Util.GetNowTime_Day())));
    }

    [Fact]
    public void TheLivesCounterShowsTheGiftsLivesOnlyAsThePresentOpens()
    {
        using var game = GameDriver.OnMap(1);
        while (User.getPower() > 0)
            User.delPower();
        game.Restart().EnterMap().Advance(1.5f);
        // The gift is already the player's at this point, but the counter must not give it away
        // early.
        Assert.Equal("0", game.Texts("Lives")[0]);

        game.WaitFor<RewardDisplay>();
        Assert.StartsWith("00:29:", game.Advance(2.1f).Texts("UnlimitedLives").Single());
    }

    /// <summary>
    /// The flag tells whether the menu is still unfolded under the open panel. Of the three panels
    /// reached through the menu, only the settings fold it.
    /// </summary>
    [Theory]
    [InlineData(UIPanelType.BuyLives, false, "Lives")]
    [InlineData(UIPanelType.BuyGold, false, "Coins")]
    [InlineData(UIPanelType.BuyChina, false, "Map_Shop")]
    [InlineData(UIPanelType.Sign, false, "Map_Sign")]
    [InlineData(UIPanelType.Lottery, false, "Map_Wheel")]
    [InlineData(UIPanelType.Challenge, false, "Map_Daily")]
    [InlineData(UIPanelType.Challenge2, false, "Map_Weekly")]
    [InlineData(UIPanelType.buyadforbaxiPanel, false, "Map_FreeCoins")]
    [InlineData(UIPanelType.PHBPanel, true, "Menu", "Map_Ranking")]
    [InlineData(UIPanelType.BeiBao, true, "Menu", "Map_Bag")]
    [InlineData(UIPanelType.Setting, false, "Menu", "Map_Settings")]
    public void EachButtonOpensItsPanelAndNoOtherAndOnlyTheSettingsFoldTheMenu(UIPanelType panel, bool isMenuOpen,
        params string[] taps)
    {
        using var game = GameDriver.OnMap(30);
        foreach (var name in taps)
            game.Tap(name);

        game.Advance(1);
        // Single also fails if the tap opened a second panel beside the expected one.
        Assert.Equal(panel, Assert.Single(UI.Instance.panelStack).uiType);
        Assert.Equal(isMenuOpen, LevelSceneUI.action!.bLevelOpenBtn);
    }

    [Theory]
    [InlineData("Friend", 1)]
    [InlineData("Mail", 0)]
    [InlineData("Cd-Key", 0)]
    public void TheTestersButtonsFoldTheMenuAndTheInviteIsRecorded(string button, int invited)
    {
        using var game = GameDriver.OnMap(1, new GameOptions { Host = new ScriptedHost { Debug = true } });
        game.Tap("Menu").Tap(button).Advance(1);

        Assert.Equal((invited, false), (game.Store.GetInt(StoredKeys.FriendsInvited), LevelSceneUI.action!.bLevelOpenBtn));
    }

    [Fact]
    public void TheWeeklyButtonCarriesNoDotEvenWithATaskToClaim()
    {
        using var game = GameDriver.OnMap(30);
        game.Store.Set(StoredKeys.WeeklyLevels, 2);
        // Restarts so that the map is built with the task already claimable.
        game.Restart().EnterMap().Advance(1);

        Assert.True(new WeeklyTask(1).IsReady && game.Shows("Map_Weekly"));
        Assert.False(game.Shows("Map_Weekly/Dot"));
    }

    [Fact]
    public void TheTopBarTakesNoTapThroughAPanelsMask()
    {
        using var game = GameDriver.OnMap(1);
        // A point that opens the coin shop when nothing covers it, as the second half shows. The
        // first half taps it through the mask of an open panel.
        var besideCoins = new Vector2(716, 1276);
        game.Tap("Lives").Advance(1).Tap(besideCoins).Advance(1);
        Assert.Equal(UIPanelType.BuyLives, UI.Instance.TopPanel?.uiType);

        game.Tap("Close").Advance(1).Tap(besideCoins).Advance(1);
        Assert.Equal(UIPanelType.BuyGold, UI.Instance.TopPanel?.uiType);
    }

    /// <summary>
    /// Ages count from the start of the stage. After exactly one day stage 0 stays, and one second
    /// later stage 1 begins with its start moved by the day alone, so the extra second already
    /// counts. At four days several stages pass in one call. In the last row the start lies in the
    /// future, and it is pulled back to the present.
    /// </summary>
    [Theory]
    [InlineData(0, Day, 0, 0, false)]
    [InlineData(0, Day + 1, 1, Day, true)]
    [InlineData(0, 2 * Day, 0, 0, false)]
    [InlineData(0, 4 * Day, 3, 3 * Day, true)]
    [InlineData(0, 6 * Day, 0, 5 * Day, false)]
    [InlineData(1, 3 * Day, 3, 2 * Day, true)]
    [InlineData(2, 3 * Day + 5, 2, 3 * Day, false)]
    [InlineData(3, 2 * Day, 3, 0, true)]
    [InlineData(3, 2 * Day + 1, 0, 2 * Day, true)]
    [InlineData(1, -Day, 1, -Day, false)]
    public void TheFamilyPackageComesRound(int stage, int age, int newStage, int startMoved, bool isBuyable)
    {
        const int start = 1000;
        using var game = new GameDriver();
        game.Store.Set(StoredKeys.PackStageStart, start);
        game.Store.Set(StoredKeys.PackStage, stage);
        // Begins as bought, so a 0 afterwards shows that the rotation put the package on sale
        // again.
        game.Store.Set(StoredKeys.FamilyPackBought, 1);
        PackRotation.Advance(start + age);

        Assert.Equal((newStage, startMoved, isBuyable), (
            game.Store.GetInt(StoredKeys.PackStage),
            game.Store.GetInt(StoredKeys.PackStageStart) - start,
            game.Store.GetInt(StoredKeys.FamilyPackBought) == 0));
    }

    /// <summary>
    /// Jumps one second less than asked and lets the last one run in frames, as a jump alone does
    /// not redraw the counter. For 1799 the clock jumps 1798.
    /// </summary>
    private static List<string> LivesAfter(GameDriver game, int seconds)
    {
        game.Clock.Jump(TimeSpan.FromSeconds(seconds - 1));
        return game.Advance(1).Texts("Lives");
    }
}
