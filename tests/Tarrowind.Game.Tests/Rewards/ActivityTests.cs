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
}
