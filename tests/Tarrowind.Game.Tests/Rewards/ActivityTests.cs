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
    public void A_clock_set_back_makes_no_rest_longer_than_a_run_and_its_hours_of_rest()
    {
        using var game = new GameDriver().Step();
        var rotation = GameActivity.activity;
        rotation.LActivateNumber.Add(1);

        // As a clock set back a month, just after the sale was bought, leaves its rest.
        game.Store.Set(StoredKeys.ActivityRestsUntil(1), Util.GetNowTime() + 30 * 24 * 3600);
        Assert.Equal(0, rotation.getOpenActivityID());

        game.Clock.Jump(TimeSpan.FromHours(48 + 168));
        rotation.LoginOpenActivity();
        Assert.Equal(1, rotation.iNowActivity);
    }
}
