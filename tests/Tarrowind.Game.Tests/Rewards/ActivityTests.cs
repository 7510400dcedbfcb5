namespace Tarrowind.Game.Tests;

public sealed class ActivityTests
{
    [Fact]
    public void Activities_take_turns_by_their_order_and_rest_after_a_run()
    {
        using var game = new GameDriver().Step();
        GameActivity.activity.LActivateNumber.AddRange([4, 1, 2]);
        GameActivity.activity.SaveActivateNumber();
        game.Restart().Step();
        var rotation = GameActivity.activity;
        rotation.InitActivateDb();

        // The clock starts at ten in the morning. Activity 4 is too short to be announced.
        foreach (var (hoursLater, running, daysLeft, next) in
            new[] { (0, 1, 2, 2), (24, 1, 1, 2), (23, 1, 0, 2), (1, 2, 100, 0), (72, 4, 1, 0), (24, 0, 0, 0), (72, 1, 2, 0) })
        {
            game.Clock.Jump(TimeSpan.FromHours(hoursLater));
            rotation.LoginOpenActivity();
            Assert.Equal((running, daysLeft, next),
                (rotation.iNowActivity, rotation.getOpenActivityDay(), rotation.getOpenActivityID()));
        }
    }

    [Fact]
    public void A_clock_set_back_makes_neither_a_run_nor_its_rest_longer_than_their_hours()
    {
        using var game = new GameDriver().Step();
        var rotation = GameActivity.activity;
        rotation.LActivateNumber.Add(1);
        rotation.LoginOpenActivity();
        game.Clock.Jump(TimeSpan.FromDays(-30));
        Assert.Equal((1, 2, 0), (rotation.iNowActivity, rotation.getOpenActivityDay(), rotation.getOpenActivityID()));

        // Its 48 hours of running and 168 of rest are over.
        game.Clock.Jump(TimeSpan.FromHours(48 + 168));
        rotation.LoginOpenActivity();
        Assert.Equal(1, rotation.iNowActivity);
        Assert.Equal(Util.GetNowTime() + 48 * 3600, game.Store.GetInt(StoredKeys.ActivityEnd));
    }
}
