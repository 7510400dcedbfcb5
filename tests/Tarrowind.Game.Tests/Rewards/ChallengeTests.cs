/*
 * Plays the weekly tasks and the daily challenge through their panels on the map. The tests write
 * progress to the store or report it with SetChallenge, tap, and compare the holdings before and
 * after. xUnit builds a new instance for each test and each data row, so every case starts on a
 * fresh game and disposes of it.
 */
using static Tarrowind.Game.Tests.RewardPlay;

namespace Tarrowind.Game.Tests;

public sealed class ChallengeTests : IDisposable
{
    private readonly GameDriver game = Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Weekly_tasks_are_claimed_in_order_and_a_video_doubles_its_own_task()
    {
        game.Store.Set(StoredKeys.WeeklyLevels, 2);
        game.Store.Set(StoredKeys.WeeklyStars, 8);
        var before = Holdings;
        game.Tap("Map_Weekly").TapIn("Button2", "Reward_Claim");
        // The second task is refused while the first is unclaimed, and it stays ready, so the
        // early tap costs nothing.
        Assert.True(game.Shows("Weekly_InOrder") && new WeeklyTask(2).IsReady);

        game.TapIn("Button1", "Reward_Claim").TapIn("Button2", "Reward_Claim").TapIn("Button1", "Double").Advance(3);
        Assert.False(game.Shows("Weekly_InOrder"));
        Assert.Equal([new(Rewards.Coins, 10)], GainedSince(before));
        Assert.InRange(UserManager.Instance.getLoveInfinite(), 1700, 1800);
        // Only one button to double is left, and it is the second row's. The video therefore went
        // to the row that was tapped and not to the one claimed last.
        Assert.Equal("Button2", game.FindAll("Double").Single().Parent!.Name);
    }

    /// <summary>
    /// Exactly 48 hours read as days, and 29 hours as a clock. At 0 the week goes from 3 round to
    /// 1. A start that lies a day ahead, as after a clock set back, is cut to seven days and keeps
    /// its week.
    /// </summary>
    [Theory]
    [InlineData(48 * 3600, "2 Days", 3)]
    [InlineData(29 * 3600, "29:00:00", 3)]
    [InlineData(1, "00:00:01", 3)]
    [InlineData(0, "7 Days", 1)]
    [InlineData(8 * 24 * 3600, "7 Days", 3)]
    public void The_week_counts_all_of_its_time_down_and_then_begins_anew(int secondsLeft, string shown, int week)
    {
        game.Store.Set(StoredKeys.ChallengeWeek, 3);
        // Task 12 is ready through this payment, so its state tells whether a new week cleared the
        // progress.
        game.Store.Set(StoredKeys.WeeklyMoneyPaid, 0.99f);
        // Begins early in a second, so that the two steps below do not cross into the next one and
        // change the text.
        game.Tap("Map_Weekly").Advance(1).WaitUntil(() => game.Clock.GetUtcNow().Millisecond < 100);
        game.Store.Set(StoredKeys.ChallengeWeekStart, Util.GetNowTime() + secondsLeft - WeeklyTask.WeekSeconds);

        Assert.Equal([shown], game.Step(2).Texts("Countdown"));
        Assert.Equal((week, secondsLeft > 0), (WeeklyTask.Week, new WeeklyTask(12).IsReady));
    }

    [Fact]
    public void An_exchange_costs_ten_coins_once_a_day_and_fewer_lead_to_the_shop()
    {
        game.Store.Set(StoredKeys.Coins, 9);
        game.Tap("Map_Daily").Tap("Exchange").WaitFor<BuyGoldPanel>().Close();
        Assert.Equal(1, DailyChallenge.InSlot(1)!.Id);
        // The unfinished challenge keeps its claim button grey.
        Assert.Contains(game.FindAll("Reward_Claim").SelectMany(claim => claim.Subtree()), node => node.Get<SpriteGraphic>() is { Grey: true });

        game.Store.Set(StoredKeys.Coins, 10);
        game.Tap("Exchange");
        var swapped = DailyChallenge.InSlot(1)!;
        Assert.NotEqual(ChallengeEvents.LevelPassed, swapped.Event);
        Assert.Equal(0, UserManager.Instance.getGold());

        // Enough coins again, so that the refusal can only come from the limit of one exchange a
        // day.
        game.Store.Set(StoredKeys.Coins, 10);
        game.Tap("Exchange");
        Assert.Equal((swapped, 10), (DailyChallenge.InSlot(1), UserManager.Instance.getGold()));
    }

    [Fact]
    public void A_claim_needs_its_goal_and_brings_the_days_challenge_if_that_found_no_room()
    {
        // Without this mark the day's challenge counts as not yet added, and it can take the slot
        // once the claim empties it.
        game.Store.Delete(StoredKeys.ChallengeAddedOn(Util.GetNowTime_Day()));
        var before = Holdings;
        DataManager.Instance.SetChallenge(ChallengeEvents.LevelPassed, 2);
        game.Tap("Map_Daily").Tap("Reward_Claim").ClosePanel();
        // Progress of 2 falls short of the goal, so the claim gives nothing. The next report
        // completes it.
        Assert.Empty(GainedSince(before));

        DataManager.Instance.SetChallenge(ChallengeEvents.LevelPassed);
        game.Tap("Map_Daily").Tap("Reward_Claim").Advance(3);
        Assert.Equal([new(Rewards.Spoon, 1), new(Rewards.Coins, 5)], GainedSince(before));
        Assert.True(game.Shows($"challenge{DailyChallenge.InSlot(1)!.Id}") && !game.Shows("challenge1"));
        Assert.Equal([UserManager.Instance.getGold().ToText()], game.ClosePanel().Advance(3).Texts("Coins"));
    }

    [Fact]
    public void Every_daily_challenge_has_its_texts_and_pictures_and_an_event_that_the_game_counts()
    {
        // Reflection picks up each public field, so a newly added event is accepted here without a
        // change to the test.
        var events = typeof(ChallengeEvents).GetFields().Select(field => field.GetValue(null));
        // The last id is written out: a challenge with a higher id is checked only once this bound
        // is raised.
        for (var id = 1; id <= 20; id++)
        {
            game.Store.Set(StoredKeys.ChallengeSlot(1), id);
            game.Tap("Map_Daily").Advance(1);
            Assert.Contains(DailyChallenge.InSlot(1)!.Event, events);
            Assert.All(game.Find("Challenge1")!.Subtree(), node => Assert.False(node.Get<Image>() is { Sprite: null }));
            game.ClosePanel();
        }
    }
}
