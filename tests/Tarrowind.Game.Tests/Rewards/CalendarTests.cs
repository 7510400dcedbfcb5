/*
 * Plays the sign-in calendar through the map's buttons, and with it the wheel and the daily and
 * weekly challenges, while the tests set the clock and the saved keys. The long run calls three
 * helpers on each day played: one signs in, one spins until the wheel is used up, one claims the
 * daily challenge. Each helper leaves the map without an open panel, which the next one needs
 * before it can tap a map button. The two shorter tests look at the seventh day's claim and at the
 * greyed button.
 */
using static Tarrowind.Game.Tests.RewardPlay;

namespace Tarrowind.Game.Tests;

public sealed class CalendarTests
{
    /// <summary>
    /// Days 7 and 37 of the run, on which the player stays away.
    /// </summary>
    private static readonly DateOnly[] DaysAway = [new(2026, 12, 4), new(2027, 1, 3)];

    [Fact]
    public void Forty_days_over_the_new_year_renew_the_calendar_the_wheel_and_the_challenges()
    {
        // Three cool-downs of about five minutes on 38 played days push the time of day on by some
        // nine and a half hours. A start at nine leaves room for that before midnight.
        var clock = new GameClock(new DateTimeOffset(2026, 11, 27, 9, 0, 0, TimeSpan.Zero));
        using var game = Start(options: WheelOf(Rewards.Spoon, 1) with { Clock = clock });
        game.Store.Set(StoredKeys.Payer, 1);
        game.Store.Set(StoredKeys.WheelUsed, 1);
        // Day 0 must count as not yet signed, since SignIn expects its first tick there.
        game.Store.Delete(StoredKeys.SignedOn(Util.GetNowTime_Day()));
        var streak = 0;
        // The clock moves in the loop's iterator, so that a day skipped with continue still
        // passes.
        for (var day = 0; day < 40; day++, clock.Jump(TimeSpan.FromDays(1)))
        {
            if (DaysAway.Contains(DateOnly.FromDateTime(Util.LocalNow)))
            {
                // By day 37 the streak stands at 29, which would make day 38 expect 29 % 7 + 1 = 2
                // ticks. A missed day begins again at 1.
                streak = 0;
                continue;
            }

            game.Restart().EnterMap();
            SignIn(game, streak++ % SignPanel.Days + 1);
            SpinUntilUsedUp(game);
            ClaimTheDaysChallenge(game);
            game.Store.Set(StoredKeys.WeeklyLevels, 2);
            game.Tap("Map_Weekly").Advance(1);

            // The first week would end on a day away, so that it lasts eight days.
            var week = day < 8 ? 0 : (day - 1) / 7;
            // Day 8 gives week 1, shown as 2, and day 22 gives week 3, shown as 1 again. The first
            // task is unclaimed only on day 0 and on days 8, 15, 22, 29 and 36, when a new week
            // has cleared the claim stored below.
            Assert.Equal((week % 3 + 1, day == 0 || day > 1 && day % 7 == 1), (WeeklyTask.Week, !new WeeklyTask(1).isReward));
            game.Store.Set(StoredKeys.TaskClaimed(1), 1);
        }

        Assert.Equal(6, game.Host.CallsTo(HostMethods.AskForRating).Count);
    }

    [Fact]
    public void The_seventh_day_gives_three_rewards_once_and_once_more_for_a_video()
    {
        using var game = Start();
        game.Store.Set(StoredKeys.DaysSigned, 6);
        game.Clock.Jump(TimeSpan.FromDays(1));
        var before = Holdings;
        var claim = game.Tap("Map_Sign").Reach("Reward_Claim");
        game.Tap(claim).Tap(claim).Advance(4);
        // The third reward is time with unlimited lives, which Holdings does not list. It is
        // checked further down in seconds: two hours once doubled, less what the play took.
        Assert.Equal([new(Rewards.Cream, 1), new(Rewards.Coins, 25)], GainedSince(before));

        // The last tap on the claim button comes after both the claim and the video, and must add
        // nothing.
        game.ClosePanel().Tap("Map_Sign").Tap("Sign_Double").Advance(4).ClosePanel().Tap("Map_Sign").Tap("Reward_Claim").Advance(1);
        Assert.Equal([new(Rewards.Cream, 2), new(Rewards.Coins, 50)], GainedSince(before));
        Assert.InRange(UserManager.Instance.getLoveInfinite(), 7100, 7200);
        Assert.Equal(SignPanel.Days, game.FindAll("ok").Count);
        Assert.False(game.Shows("Sign_Double"));
    }

    /// <summary>
    /// A payer's button is greyed at 1 and 5 days signed but not at 6 or 0, while 6 greys it for a
    /// player who has not paid.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(5, true, true)]
    [InlineData(6, true, false)]
    [InlineData(0, true, false)]
    [InlineData(6, false, true)]
    public void Continue_is_greyed_on_a_signed_day_but_for_a_payer_late_in_the_week(int daysSigned, bool payer, bool greyed)
    {
        using var game = Start();
        game.Store.Set(StoredKeys.Payer, payer ? 1 : 0);
        game.Store.Set(StoredKeys.DaysSigned, daysSigned);
        // With the day's video already used, the button that doubles the reward stays hidden.
        game.Store.Set(StoredKeys.SignVideoOn(Util.GetNowTime_Day()), 1);

        game.Tap("Map_Sign").Reach("Reward_Claim");
        // Takes the node that carries a Button, in case others share its name.
        var claim = game.FindAll("Reward_Claim").First(node => node.Get<Button>() is not null);

        Assert.Equal(greyed, claim.Subtree().Any(node => node.Get<SpriteGraphic>() is { Grey: true }));
        Assert.False(game.Shows("Sign_Double"));
    }

    private static void SignIn(GameDriver game, int day)
    {
        var coins = UserManager.Instance.getGold();
        // The panel may have opened by itself, and only if it has not is the map button tapped.
        if (game.Advance(2).Find<SignPanel>() is null)
            game.Tap("Map_Sign");
        game.Tap("Reward_Claim").Advance(0.5f);
        Assert.Equal(day, game.FindAll("ok").Count);
        game.WaitForNoPanel();
        // Days without coins sum to 0, so that the same check fits each day of the week.
        var due = SignPanel.RewardsOf(DataManager.Instance.dDataSign, day).Where(reward => reward.type == Rewards.Coins);
        Assert.Equal(coins + due.Sum(reward => reward.num), UserManager.Instance.getGold());
    }

    private static void SpinUntilUsedUp(GameDriver game)
    {
        var spins = 0;
        // The condition itself opens the panel, so the loop ends with it still open. The limit of
        // 9 stops a wheel that never runs out.
        for (; spins < 9 && game.Tap("Map_Wheel").Advance(1).Shows("Wheel_Spin"); spins++)
            game.Tap("Wheel_Spin").Tap("Wheel_Stop").WaitForNoPanel().Clock.Jump(TimeSpan.FromSeconds(PrizeWheel.CoolDown));
        Assert.Equal((3, true), (spins, game.Shows("Wheel_UsedUp")));
        game.ClosePanel();
    }

    private static void ClaimTheDaysChallenge(GameDriver game)
    {
        var challenge = DailyChallenge.InSlot(1)!;
        // Reports the whole goal at once, which makes any challenge ready, whichever the day
        // brought.
        DataManager.Instance.SetChallenge(challenge.Event, challenge.Goal);
        game.Tap("Map_Daily").TapIn("Challenge1", "Reward_Claim").Advance(3);
        Assert.False(game.Shows("Reward_Claim"));
        game.ClosePanel();
    }
}
