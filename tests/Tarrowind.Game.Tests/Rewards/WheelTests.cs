/*
 * Plays the wheel from its map button: which prize wins, when it is granted and shown, and how
 * long the next spin has to wait. WheelOf fills the slots with known prizes where a test must not
 * depend on chance. A spin goes through the free or the paid button, then the stop button, then
 * the prize display, after which the wheel closes by itself. Waits are tested by moving the clock
 * or by writing the time of the last spin to the store.
 */
using static Tarrowind.Game.Tests.RewardPlay;

namespace Tarrowind.Game.Tests;

public sealed class WheelTests
{
    [Fact]
    public void The_prize_shown_is_the_one_under_the_pointer_and_every_slot_can_win()
    {
        using var game = Start();
        HashSet<int> won = [];
        // Chance decides which slot wins, so the test spins until each has won, 200 times at most.
        for (var spin = 0; spin < 200 && won.Count < PrizeWheel.Slots; spin++)
        {
            game.Tap("Map_Wheel").Tap(spin == 0 ? "Wheel_Free" : "Wheel_Spin").Tap("Wheel_Stop").WaitFor<RewardDisplay>();
            // The pointer is at the top, so the winning slot is the index of the highest picture.
            // This relies on the pictures being found in slot order.
            var slot = game.FindAll("R1").Index().MaxBy(picture => picture.Item.WorldPosition.Y).Index;
            var prize = PrizeWheel.PrizeOf(slot);
            // A gift pack is left out because it is granted as a booster, so its own icon need not
            // appear.
            if (prize.type != Rewards.GiftPack)
                Assert.NotNull(game.Step().Find<RewardDisplay>()!.Node.Find(Path.GetFileName(Rewards.IconOf(prize.type))));
            won.Add(slot);
            // The next spin needs both the closed panel and the end of the cool-down.
            game.WaitForNoPanel().Clock.Jump(TimeSpan.FromSeconds(PrizeWheel.CoolDown));
        }

        Assert.Equal(PrizeWheel.Slots, won.Count);
    }

    [Fact]
    public void The_order_of_the_day_holds_every_slot_once_and_stays_until_a_new_one_is_asked_for()
    {
        using var game = Start();
        var wheel = game.Tap("Map_Wheel").WaitFor<LotteryPanel>();
        var first = Order(anew: false);
        // The stored order has one comma more than it needs between eight numbers, so the split
        // yields an empty text too, which sorts first.
        Assert.Equal(["", "1", "2", "3", "4", "5", "6", "7", "8"], first.Split(',').Order());
        Assert.Equal(first, Order(anew: false));
        Assert.NotEqual(first, Order(anew: true));

        // RandomList returns nothing that is used here: the order is read back from the store
        // under the day's key.
        string Order(bool anew)
        {
            wheel.RandomList(anew);
            return DataManager.Instance.GetDBKey(StoredKeys.WheelOrderOn(Util.GetNowTime_Day()), "");
        }
    }

    [Theory]
    [InlineData(Rewards.Coins, 5, 0)]
    [InlineData(Rewards.Shuffle, 2, 0)]
    [InlineData(Rewards.AreaSpecial, 1, 0)]
    [InlineData(Rewards.HalfHourOfLives, 1, 30)]
    [InlineData(Rewards.HourOfLives, 1, 60)]
    public void A_prize_is_granted_once(PropsLogType prize, int count, int minutes)
    {
        using var game = Start(options: WheelOf(prize, count));
        var before = Holdings;
        game.Tap("Map_Wheel").Tap("Wheel_Free");
        var stop = game.Reach("Wheel_Stop");
        // The second tap on the same button must not grant the prize again.
        game.Tap(stop).Tap(stop).WaitForNoPanel();

        // Time with unlimited lives is not among the holdings, so those prizes must leave them
        // unchanged and show in the minutes below. Rounding absorbs the seconds that passed since
        // the grant.
        Assert.Equal(minutes > 0 ? [] : [new RewardNum(prize, count)], GainedSince(before));
        Assert.Equal(minutes, Math.Round(UserManager.Instance.getLoveInfinite() / 60.0));
    }

    /// <summary>
    /// The last row quits while the wheel still turns, before the player has stopped it.
    /// </summary>
    [Theory]
    [InlineData(Rewards.Coins, true)]
    [InlineData(Rewards.GiftPack, true)]
    [InlineData(Rewards.Coins, false)]
    public void Quitting_before_the_wheel_rests_keeps_the_prize_that_was_not_shown_yet(PropsLogType prize, bool stopped)
    {
        using var game = Start(options: WheelOf(prize, 3));
        var before = Holdings;
        game.Tap("Map_Wheel").Tap("Wheel_Free");
        if (stopped)
            game.Tap("Wheel_Stop");
        game.Advance(2);
        Assert.Null(game.Find<RewardDisplay>());

        game.Restart().EnterMap().Advance(10);
        // One gain of 3 shows that the prize was neither lost nor granted again after the restart.
        var won = Assert.Single(GainedSince(before));
        Assert.Equal(3, won.num);
        Assert.True(prize == Rewards.GiftPack ? BoosterKinds.InLevel.Contains(won.type.BoosterKind) : won.type == prize);
    }

    [Theory]
    [InlineData(Rewards.Lives, 2, "Lives", "5")]
    [InlineData(Rewards.HalfHourOfLives, 1, "UnlimitedLives", "00:29:")]
    public void The_lives_counter_ticks_on_and_shows_a_prize_of_lives_once_the_wheel_rests_on_it(
        PropsLogType prize, int count, string counter, string shown)
    {
        using var game = Start(options: WheelOf(prize, count));
        game.Store.Set(StoredKeys.Lives, 3);
        // Two lives are missing from five, so the time at which they are full lies two waits
        // ahead.
        game.Store.Set(StoredKeys.LivesFullAt, Util.GetNowTime() + 2 * LevelManager.ResTime);
        game.Tap("Map_Wheel").Tap("Wheel_Free").Advance(2);
        var spinning = game.Texts("Lives");
        Assert.Equal("3", spinning[0]);

        game.Tap("Wheel_Stop").Advance(1.5f);
        Assert.Equal("3", game.Texts("Lives")[0]);
        // The first text still reads 3, so what changed is the countdown beside it. The counter
        // goes on ticking without giving the prize away.
        Assert.NotEqual(spinning, game.Texts("Lives"));

        // Taken up by the counter on the seconds that follow.
        game.WaitFor<RewardDisplay>();
        Assert.StartsWith(shown, game.Advance(2.1f).Texts(counter)[0]);
    }

    [Fact]
    public void A_player_without_lives_wins_one_and_waits_five_minutes_for_the_next_spin()
    {
        // Only the first slot holds a life, and it has the least chance. Winning it here comes
        // from having no lives, not from luck.
        using var game = Start(options: WheelOf(Rewards.Coins, 1, first: Rewards.Lives));
        game.Store.Set(StoredKeys.Lives, 0);
        game.Store.Set(StoredKeys.LivesFullAt, Util.GetNowTime() + 5 * LevelManager.ResTime);
        game.Tap("Map_Wheel").Tap("Wheel_Free").Tap("Wheel_Stop").WaitForNoPanel();
        Assert.Equal((1, 0), (UserManager.Instance.getPower(), UserManager.Instance.getGold()));
        Assert.Contains(game.Texts("Map_Wheel"), caption => caption.StartsWith("00:04:", StringComparison.Ordinal));

        game.Tap("Map_Wheel").Advance(1);
        Assert.StartsWith("00:04:", game.Texts("Countdown").Single());
        Assert.False(game.Shows("Wheel_Spin") || game.Shows("Wheel_Free"));
        game.Clock.Jump(TimeSpan.FromMinutes(5));
        Assert.True(game.Step().CanTap("Wheel_Spin"));
        // With the wait over, the map button returns from the countdown to its usual caption.
        Assert.Contains(Texts.Get("Map_Wheel"), game.Texts("Map_Wheel"));
    }

    [Fact]
    public void A_payer_who_has_had_the_days_spins_waits_out_the_last_and_then_hears_that_they_are_used_up()
    {
        using var game = Start();
        game.Store.Set(StoredKeys.Payer, 1);
        game.Store.Set(StoredKeys.SpinsOn(Util.GetNowTime_Day()), 3);
        // Of the 300 seconds of cool-down 100 have passed, so 200 remain and the countdown shows
        // 00:03. The jump of four minutes below goes past its end.
        game.Store.Set(StoredKeys.LastSpin, Util.GetNowTime() - 100);

        game.Tap("Map_Wheel").Advance(1);
        Assert.StartsWith("00:03:", game.Texts("Countdown").Single());
        Assert.False(game.Shows("Wheel_UsedUp"));
        game.Clock.Jump(TimeSpan.FromMinutes(4));
        Assert.True(game.Step(2).Shows("Wheel_UsedUp"));
        Assert.False(game.Shows("Wheel_Spin") || game.Shows("Countdown"));
    }

    [Fact]
    public void The_wheel_closes_itself_after_its_prize_and_not_the_quit_question_that_came_over_it()
    {
        using var game = Start();
        game.Tap("Map_Wheel").Tap("Wheel_Free").Tap("Wheel_Stop").WaitFor<RewardDisplay>();
        // Puts the quit question on top while the wheel still waits to close, so closing whatever
        // panel is on top would remove the wrong one.
        game.Tell(nameof(PayManager.OpenQuit)).Advance(3);

        Assert.NotNull(game.Find<ExitPanel>());
        Assert.Null(game.Find<LotteryPanel>());
    }

    [Fact]
    public void A_clock_set_back_a_day_makes_the_wheel_wait_no_more_than_its_five_minutes()
    {
        using var game = Start();
        game.Tap("Map_Wheel").Tap("Wheel_Free").Tap("Wheel_Stop").WaitForNoPanel();
        // The last spin now lies a day in the future. Its wait must be cut to five minutes instead
        // of lasting a day longer.
        game.Clock.Jump(TimeSpan.FromDays(-1));

        game.Tap("Map_Wheel").Advance(1);
        Assert.StartsWith("00:04:5", game.Texts("Countdown").Single());
        game.Clock.Jump(TimeSpan.FromMinutes(5));
        Assert.True(game.Step().CanTap("Wheel_Spin"));
    }
}
