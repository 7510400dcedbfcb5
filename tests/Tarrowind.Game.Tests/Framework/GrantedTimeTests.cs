using System.Text.Json;

namespace Tarrowind.Game.Tests;

/// <summary>Stored ends of granted time, read from a save file and shown as the clock of the day moves.</summary>
public sealed class GrantedTimeTests
{
    private const long Day = 86400;

    /// <summary>The moment at which the game's clock starts.</summary>
    private static readonly long Now = new GameClock().GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A stored end of unlimited lives, the count of an earlier run beside it or none, and the seconds shown.</summary>
    public static TheoryData<long, long?, int?, bool> StoredUnlimitedLives => new()
    {
        { -(Now + 1800), null, null, true },
        { int.MaxValue, null, 30 * (int)Day, true },
        { int.MaxValue, 1800, 1800, true },
        { 99_999_999_999, 1800, 1800, true },
        { Now + 1800, null, 1800, false },
        { Now + 1800, 99_999_999_999, 1800, false },

        // As a clock set back two days, after the count of the last run, leaves them.
        { Now + 2 * Day + 1800, 1800, 1800, false },
    };

    /// <summary>A stored end of the regional VIP period, the count of an earlier run beside it or none, and its days.</summary>
    public static TheoryData<long, long?, int, bool> StoredVipPeriods => new()
    {
        { int.MaxValue, null, 31, true },
        { Now + 40 * Day, null, 31, true },
        { int.MaxValue, 2 * Day, 2, true },

        // As a clock set back ten days, after the count of the last run, leaves it.
        { Now + 20 * Day, 10 * Day, 10, false },
    };

    /// <summary>The stored ends of timed spoons, what the bag shows of them, and whether they were logged.</summary>
    public static TheoryData<string, string[], bool> StoredTimedBoosters => new()
    {
        { $"{int.MaxValue}", ["23:59"], true },
        { $"{-Now}", [], true },
        { $"{Now + 7230},{-Now}", ["02:00"], true },
        { $"{Now + 7230}", ["02:00"], false },

        // As a clock set back two days leaves a booster of two hours.
        { $"{Now + 2 * Day + 7230}", ["23:59"], true },
    };

    private static UserManager User => UserManager.Instance;

    [Theory]
    [MemberData(nameof(StoredUnlimitedLives))]
    public void Stored_unlimited_lives_last_no_longer_than_they_were_granted(long end, long? left, int? shown, bool isLogged)
    {
        using var game = OnMapWith(StoredKeys.UnlimitedLivesUntil, end, left);

        if (shown is { } seconds)
            Assert.InRange(Seconds(Assert.Single(game.Texts("UnlimitedLives"))), seconds - 10, seconds);
        else
            Assert.Equal(["5", "Full"], game.Texts("Lives"));
        Assert.Equal(isLogged, game.Log.Warnings.Any(warning => warning.Contains(StoredKeys.UnlimitedLivesUntil)));
    }

    [Fact]
    public void A_clock_set_back_gives_no_unlimited_lives_and_one_set_forward_takes_them_only_while_it_stays_so()
    {
        using var game = GameDriver.OnMap(1);
        MapController.SendReward(Rewards.HalfHourOfLives, 1);
        game.Advance(2);

        foreach (var (jump, shown) in new[] { (-2 * Day, 1800), (2 * Day + 600, 1200), (-600, 1800), (-2 * Day, 1800) })
        {
            game.Clock.Jump(TimeSpan.FromSeconds(jump));
            Assert.InRange(Seconds(Assert.Single(game.Advance(1).Texts("UnlimitedLives"))), shown - 10, shown);
        }

        // Closed and opened again under the clock set back, and then played for as long as the lives were granted.
        game.Restart().EnterMap();
        Assert.InRange(Seconds(Assert.Single(game.Texts("UnlimitedLives"))), 1800 - 70, 1800);
        Assert.Equal(["5", "Full"], game.Advance(1800).Texts("Lives"));
    }

    [Fact]
    public void Unlimited_lives_stack_to_thirty_days_and_no_further()
    {
        using var game = GameDriver.OnMap(1);
        for (var day = 1; day <= 31; day++)
            MapController.SendReward(Rewards.HourOfLives, 24);

        Assert.StartsWith("719:59:5", Assert.Single(game.Advance(2.1f).Texts("UnlimitedLives")));
        game.Restart().EnterMap();
        Assert.InRange(Seconds(Assert.Single(game.Texts("UnlimitedLives"))), 30 * (int)Day - 10, 30 * (int)Day);
        Assert.Empty(game.Log.Warnings);
    }

    // One life short of the most, the counter shows the wait for it: 35 lives of 150 seconds each in the period, and 5 of
    // 30 minutes after it.
    [Theory]
    [MemberData(nameof(StoredVipPeriods))]
    public void A_stored_VIP_period_gives_its_lives_for_no_longer_than_it_lasts(long end, long? left, int days, bool isLogged)
    {
        using var game = OnMapWith(StoredKeys.RegionalVipUntil, end, left);
        Assert.Equal(["35", "Full"], game.Texts("Lives"));
        Assert.Equal(isLogged, game.Log.Warnings.Any(warning => warning.Contains(StoredKeys.RegionalVipUntil)));

        foreach (var (later, lives, shown) in new[] { (days - 1, 34, "02:30"), (1, 4, "30:00") })
        {
            game.Clock.Jump(TimeSpan.FromDays(later));
            game.Restart().EnterMap().Advance(1);
            while (User.getPower() > lives)
                User.delPower();
            Assert.Equal([$"{lives}", shown], game.Advance(1).Texts("Lives"));
        }
    }

    [Theory]
    [MemberData(nameof(StoredTimedBoosters))]
    public void A_stored_timed_booster_lasts_no_longer_than_a_day(string ends, string[] shown, bool isLogged)
    {
        var store = Saved((StoredKeys.TimedBoosters(Rewards.Spoon), JsonSerializer.Serialize(ends)));
        using var game = GameDriver.OnMap(1, new GameOptions { Store = store });

        Assert.Equal(shown, game.Tap("Menu").Tap("Map_Bag").Advance(1).FindAll("Timed1").SelectMany(game.Texts));
        Assert.Equal(isLogged, game.Log.Warnings.Any(warning => warning.Contains(StoredKeys.TimedBoosters(Rewards.Spoon))));
    }

    [Fact]
    public void A_clock_set_back_keeps_no_sale_running_for_longer_than_it_runs()
    {
        using var game = new GameDriver().Step();
        var rotation = GameActivity.activity;
        rotation.LActivateNumber.Add(1);
        rotation.LoginOpenActivity();

        // The sale runs 48 hours; the clock starts at ten in the morning.
        game.Clock.Jump(TimeSpan.FromDays(-3));
        Assert.Equal((1, 2), (rotation.iNowActivity, rotation.getOpenActivityDay()));

        game.Clock.Jump(TimeSpan.FromHours(48));
        rotation.LoginOpenActivity();
        Assert.Equal((0, 0), (rotation.iNowActivity, rotation.getOpenActivityDay()));
    }

    [Fact]
    public void The_sale_button_goes_once_the_sale_has_run_its_hours_whatever_its_stored_end()
    {
        using var game = GameDriver.OnMap(30);
        var rotation = GameActivity.activity;
        rotation.LActivateNumber.Add(1);
        rotation.LoginOpenActivity();
        game.Store.Set(StoredKeys.ActivityEnd, int.MaxValue);
        LevelSceneUI.action!.loadActivity();
        Assert.True(game.Advance(2).Shows("Map_Sale"));

        game.Clock.Jump(TimeSpan.FromHours(48));
        Assert.False(game.Advance(2).Shows("Map_Sale"));
        Assert.Contains(game.Log.Warnings, warning => warning.Contains(StoredKeys.ActivityEnd));
    }

    /// <summary>Goes to the map from a save that holds a stored end, and the count of an earlier run if one is given.</summary>
    private static GameDriver OnMapWith(string key, long end, long? left)
    {
        var counted = left is null
            ? []
            : new[] { (StoredKeys.SpanLeft(key), $"{left}"), (StoredKeys.SpanCountedAt(key), $"{Now}") };
        return GameDriver.OnMap(1, new GameOptions { Store = Saved([(key, $"{end}"), .. counted]) });
    }

    /// <summary>The seconds of a counter's "hh:mm:ss" or "mm:ss".</summary>
    private static int Seconds(string shown) =>
        shown.Split(':').Aggregate(0, (seconds, part) => seconds * 60 + part.ToInt());

    /// <summary>A save as the game reads it from its file, holding the given JSON values.</summary>
    private static PreferenceStore Saved(params (string Key, string Json)[] values)
    {
        var folder = Directory.CreateTempSubdirectory("tarrowind-").FullName;
        try
        {
            var file = values.ToDictionary(value => value.Key, value => JsonDocument.Parse(value.Json).RootElement);
            File.WriteAllText(Path.Combine(folder, "save.json"), JsonSerializer.Serialize(file));
            return new SaveKeeper(folder, TimeProvider.System, new RecordingLog()).Store;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
