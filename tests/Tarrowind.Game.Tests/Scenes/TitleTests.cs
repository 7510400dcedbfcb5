/*
 * Checks the title screen and what survives between launches: where the start button leads, the
 * daily return counters and the testers' buttons. Restart begins a new launch on the same store,
 * so earlier runs stay visible to later ones.
 */
namespace Tarrowind.Game.Tests;

public class TitleTests
{
    [Fact]
    public void OnlyTheFirstRunStartsInALevel()
    {
        using var game = new GameDriver();
        game.Tap("StartButton").WaitForScene(nameof(EnumSceneType.GameScene));
        Assert.Equal(1, DataManager.iSelectNowLv);

        Assert.True(game.Restart().EnterMap().CanTap("Levels/1"));
    }

    [Fact]
    public void AReturnCountsAcrossTheEndOfAMonth()
    {
        // A day after 31 January the day of the month falls from 31 to 1, so subtracting day
        // numbers would give -30 instead of the expected 1.
        var clock = new GameClock(new DateTimeOffset(2026, 1, 31, 12, 0, 0, TimeSpan.Zero));
        using var game = new GameDriver(new GameOptions { Clock = clock }).Step(2).Restart().Step(2);
        int Stored(string key) => game.Store.GetInt("Quorbel" + key);
        Assert.Equal((0, 2, 0), (Stored("newuser_twoday"), Stored("alluser_opentime"), Stored("alluser_day")));

        clock.Jump(TimeSpan.FromDays(1));
        game.Restart().Step(2);
        // The launch count starts over on the new day: 2 becomes 1.
        Assert.Equal((1, 1, 1), (Stored("newuser_twoday"), Stored("alluser_opentime"), Stored("alluser_day")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTestersButtonsNeedTheDebugFlag(bool debug)
    {
        using var game = GameDriver.OnMap(1, new GameOptions { Host = new ScriptedHost { Debug = debug } });

        Assert.Equal(debug, game.Tap("Menu").Advance(1).CanTap("Cd-Key"));
        Assert.Equal(debug, game.Restart().Advance(2).CanTap("Erase"));
    }
}
