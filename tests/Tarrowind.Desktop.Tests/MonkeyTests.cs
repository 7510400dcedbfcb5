/*
 * Plays the game with seeded monkeys to check that they reach its deeper screens, that a broken
 * rule stops a run, and that a run does not depend on locale or time zone. A Monkey is built from
 * a MonkeyStart, may be given an AfterAction hook, which has to be set before Run, and is then run
 * for some minutes. The locale test runs the game twice through Diary, which returns what happened
 * as lines of text that can be compared.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarrowind.Desktop.Tests;

public sealed partial class MonkeyTests
{
    /// <summary>A moment of this century, in seconds.</summary>
    [GeneratedRegex(@"\b1[0-9]{9}\b")]
    private static partial Regex Moment { get; }

    [Fact]
    public void The_monkey_gets_deep_into_the_game_and_breaks_nothing()
    {
        // The keys are pooled over eight seeds, so no single run has to reach all four; more keys
        // than these are welcome.
        HashSet<string> seen = [];
        foreach (var seed in Enumerable.Range(1, 8))
        {
            using var monkey = new Monkey(MonkeyStart.Of(seed));
            monkey.Run(minutes: 5);
            seen.UnionWith(monkey.Seen.Keys);
        }

        Assert.Superset(new HashSet<string> { Monkey.Won, nameof(PausePanel), nameof(BuyGoldPanel), nameof(SignPanel) }, seen);
    }

    [Theory]
    [InlineData("is -1")]
    [InlineData("fell from")]
    [InlineData("The map was not reached")]
    public void The_monkey_notices_a_broken_invariant(string complaint)
    {
        using var monkey = new Monkey(new MonkeyStart(new GameOptions { Store = MonkeyStart.AdvancedSave(3, new Dice(1)) }, Debug: false));
        // Each hook breaks one rule while the monkey plays: coins of -1, a passed level of 2 in a
        // save made with 3, or a dimmer ordered at the highest value there is.
        monkey.AfterAction = complaint switch
        {
            "is -1" => () => monkey.Game.Store.Set(StoredKeys.Coins, -1),
            "fell from" => () => monkey.Game.Store.Set(StoredKeys.PassedLevel, 2),
            _ => () => monkey.Game.World.Persistent.Add(Node.PixelSpace("Trap", Kit.Dimmer()).Ordered(int.MaxValue)),
        };

        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => monkey.Run(minutes: 0.1)).Message);
    }

    [Theory]
    [InlineData("de-DE", 1, "1,5 2026 I")]
    [InlineData("tr-TR", -12, "1,5 2026 İ")]
    [InlineData("th-TH", 13.75, "1.5 2569 I")]
    public void A_whole_run_is_the_same_in_any_locale_and_time_zone(string locale, double hoursEast, string habits)
    {
        var culture = CultureInfo.GetCultureInfo(locale);
        // Shows first that the system really has this culture's habits. If it fell back to the
        // invariant ones, "1.5 2026 I", the two diaries would agree and prove nothing.
        Assert.Equal(habits, string.Create(culture, $"{1.5} {new DateTime(2026, 6, 1):yyyy} {"i".ToUpper(culture)}"));

        // The fraction is cut off, so 13.75 gives seed 13 and -12 gives 12; both diaries share it.
        var seed = (int)Math.Abs(hoursEast);
        Assert.Equal(Diary(seed, CultureInfo.InvariantCulture, TimeSpan.Zero), Diary(seed, culture, TimeSpan.FromHours(hoursEast)));
    }

    /// <summary>All that a run shows, tells the host and saves, when it starts just before midnight by the clock on the wall.</summary>
    private static List<string> Diary(int seed, CultureInfo culture, TimeSpan east)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        try
        {
            var clock = new GameClock(new DateTimeOffset(2026, 12, 31, 23, 58, 0, east))
            {
                Zone = TimeZoneInfo.CreateCustomTimeZone("far", east, null, null),
            };
            var store = MonkeyStart.AdvancedSave(30, new Dice((ulong)seed));

            // Files of its own, so that the tables are parsed anew under this culture.
            var options = new GameOptions { Seed = (ulong)seed, Clock = clock, Store = store, Files = new DataFolder(DataFolder.Shipped.Root) };
            using var monkey = new Monkey(new MonkeyStart(options, Debug: false));
            List<string> diary = [];
            monkey.AfterAction = () => diary.Add(string.Join('|', monkey.Game.Texts()));
            monkey.Run(minutes: 5);

            diary.AddRange(monkey.Game.Host.Calls.Select(call => $"{call.Method} {string.Join(' ', call.Arguments)}"));
            diary.AddRange(store.Snapshot().Select(entry => $"{entry.Key} {entry.Value.Text ?? entry.Value.Number.ToText()}"));
            // Both runs start at 23:58 by their own wall clock, so one hour east the same moment
            // is 3600 s lower in universal time. Adding the offset back makes the saved moments
            // equal.
            return diary.ConvertAll(line => Moment.Replace(line, moment => (moment.Value.ToInt() + east.TotalSeconds).ToText()));
        }
        finally
        {
            // The culture belongs to the thread, which later tests may use too, so it is put back
            // even when the run throws.
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = before;
        }
    }
}
