/*
 * Checks the ladder of eight rewarded videos: each video pays the current step, then a rest covers
 * the button until the step's Time has passed. The step number and the moment of the last reward
 * are stored by day, so they outlast a restart and start over at midnight. Tests move game.Clock
 * instead of waiting, then advance a few frames so that the panel notices. CurrentStep reads the
 * step from the cards on screen.
 */
using static Tarrowind.Game.Tests.Shopper;

namespace Tarrowind.Game.Tests;

public sealed class LadderTests
{
    private const UIPanelType Ladder = UIPanelType.buyadforbaxiPanel;

    [Fact]
    public void Eight_videos_pay_every_step_with_a_covered_button_between_them_and_the_ladder_begins_again()
    {
        using var game = OnMap().Open(Ladder);
        var (spoons, watch) = (User.getSkill(Put_SkillType.skill_spoon), game.Reach("Watch"));
        Assert.Contains("0.5", game.Texts("Step4"));

        foreach (var (index, step) in DataManager.Instance.BaXiAds.Rows.Index())
        {
            Assert.Equal(index + 1, CurrentStep(game));
            // The button is tapped again during the rest, and the unchanged number of PlayVideo
            // calls shows that the cover stops it.
            game.WatchVideo().Advance(3).Tap(watch);
            Assert.Equal(index + 1, game.Host.CallsTo(HostMethods.PlayVideo).Count);
            // A negative Count stands for time with unlimited lives, here half an hour; up to 10
            // of its 1800 seconds may have run off already.
            if (step.Float("Count") < 0)
                Assert.InRange(User.getLoveInfinite(), 1790, 1800);

            // Three seconds have passed since the reward, so jumping Time - 6 leaves three. One
            // second later the cover is still there, and after three more the rest is over.
            game.Clock.Jump(TimeSpan.FromSeconds(step.Int("Time") - 6));
            Assert.True(game.Advance(1).Shows("Cover"));
            Assert.False(game.Advance(3).Shows("Cover"));
        }

        Assert.Equal((1, 68, spoons + 1), (CurrentStep(game), User.getGold(), User.getSkill(Put_SkillType.skill_spoon)));
    }

    [Fact]
    public void A_rest_shows_its_hours_and_survives_a_restart()
    {
        using var game = OnMap();
        // Starts at the last step, whose rest is an hour and whose reward is 30 coins.
        buyadforbaxiPanel.BaXiAdsNumber = 8;

        Assert.Contains("01:00:00", game.Open(Ladder).WatchVideo().Texts("Cover"));

        game.Restart().EnterMap().Open(Ladder);
        Assert.Equal((true, false, 30), (game.Shows("Cover"), buyadforbaxiPanel.IsHaveAds(), User.getGold()));
    }

    [Fact]
    public void A_clock_set_back_an_hour_makes_a_rest_no_longer_than_its_whole_length()
    {
        using var game = OnMap().Open(Ladder).WatchVideo().Advance(3);
        var rest = DataManager.Instance.BaXiAds.Rows.First().Int("Time");
        game.Clock.Jump(TimeSpan.FromHours(-1));

        // The clock now lies before the last reward, so the rest must be capped at its full length
        // instead of growing by an hour. Two labels are accepted because half a second may cross a
        // full second.
        Assert.Contains(game.Advance(0.5f).Texts("Cover"), text => text == Durations.Clock(rest) || text == Durations.Clock(rest - 1));
        game.Clock.Jump(TimeSpan.FromSeconds(rest));
        Assert.False(game.Advance(0.5f).Shows("Cover"));
    }

    [Fact]
    public void Every_midnight_of_forty_days_ends_the_rest_and_returns_to_the_first_step()
    {
        // Three hours behind UTC, local midnight falls at 03:00 UTC, so a day change taken from
        // UTC would come at the wrong time.
        var zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-3), null, null);
        var clock = new GameClock(new DateTimeOffset(2026, 11, 26, 12, 0, 0, zone.BaseUtcOffset)) { Zone = zone };
        using var game = OnMap(options: new GameOptions { Clock = clock }).Open(Ladder);

        for (var day = 1; day <= 40; day++)
        {
            var midnight = Util.LocalNow.Date.AddDays(1);
            // A video 15 seconds before midnight leaves a rest running when the day ends. As each
            // day begins at step 1 again, it pays 5 coins, which makes 5 * day in total.
            clock.Jump(midnight.AddSeconds(-15) - Util.LocalNow);
            game.WatchVideo().Advance(3);
            Assert.Equal((2, true, 5 * day), (CurrentStep(game), game.Shows("Cover"), User.getGold()));

            clock.Jump(midnight - Util.LocalNow);
            game.Advance(0.5f);
            Assert.Equal((1, false), (CurrentStep(game), game.Shows("Cover")));
        }

        // Forty days from 26 November cross two month ends and a year end.
        Assert.Equal("20270105", Util.GetNowTime_Day());
    }

    [Fact]
    public void A_damaged_moment_of_the_last_reward_counts_as_no_rest()
    {
        using var game = GameDriver.OnMap(passed: 20);
        game.Store.Set(StoredKeys.LadderLastReward(Util.GetNowTime_Day()), "noon");
        Assert.False(game.Tap("Map_FreeCoins").Advance(1).Shows("Cover"));
    }

    [Fact]
    public void A_video_that_ends_after_the_ladder_was_closed_pays_nothing()
    {
        using var game = OnMap().Open(Ladder).Tap("Watch").Tap("buyadforbaxiPanel/Close").Advance(1);

        // The host reports the end of the video when its panel is already gone; neither coins nor
        // the step may change.
        game.Host.Send(nameof(candysdkmanager), "VideoAdCallBack");
        game.Advance(1);

        Assert.Equal((0, 1), (User.getGold(), buyadforbaxiPanel.BaXiAdsNumber));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_lost_level_the_ladder_leads_back_to_the_play_panel(bool watches)
    {
        using var game = OnMap();
        buyadforbaxiPanel.isGameEnd = true;
        game.Open(Ladder);

        (watches ? game.WatchVideo() : game.Tap("buyadforbaxiPanel/Close")).Advance(1);

        Assert.Equal([UIPanelType.Play], UI.Instance.panelStack.Select(panel => panel.uiType));
        // Both flags are static, so one left set would send a later visit to the ladder back to
        // the play panel too.
        Assert.False(buyadforbaxiPanel.isGameEnd || buyadforbaxiPanel.isOpenPlay);
    }

    /// <summary>
    /// Finds the step whose card is green. Single throws when no card or more than one is green, so
    /// each call also checks that exactly one step is marked.
    /// </summary>
    private static int CurrentStep(GameDriver game) =>
        Enumerable.Range(1, 8).Single(step => game.Find($"Step{step}")!.Get<Image>()!.Sprite!.Name == "shop/card_green");
}
