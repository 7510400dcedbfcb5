/*
 * Checks that the game survives damaged input of three kinds: values in a save, shipped tables,
 * and level or tutorial files. Damage makes the random faults, and a Monkey plays on with them;
 * single faults with a known outcome are written out as cases and checked through a GameDriver on
 * the map. Saves with given faults go through ReadBack, which writes a real save file and loads it
 * with the game's own reader. Damaged data files are laid over the shipped ones with WithFile.
 */
using System.Text.Json.Nodes;

namespace Tarrowind.Desktop.Tests;

/// <summary>The monkey plays over damage. An error may name a damaged file; a stack trace, a hang or lost progress fails.</summary>
public sealed class DamageTests
{
    /// <summary>
    /// The expected log line in the test of a huge value spells this number out as 30, so the two
    /// must change together.
    /// </summary>
    private const int Passed = 30;

    /// <summary>
    /// Sorted by ordinal, so that an index stands for the same table on every system; the tests use
    /// that index as their seed.
    /// </summary>
    private static readonly string[] Tables =
    [
        .. Directory.GetFiles(Path.Combine(DataFolder.Shipped.Root, "GameData")).Select(file => $"GameData/{Path.GetFileName(file)}")
            .Where(path => !path.Contains("Config")).Order(StringComparer.Ordinal),
    ];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    public static TheoryData<int> OneSeedForEachTable => [.. Enumerable.Range(0, Tables.Length)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Stored_values_of_the_wrong_kind_or_size_cost_only_themselves(int seed)
    {
        var start = Veteran(seed, Passed);
        // The first monkey plays on the very store that is spoilt next, so the damage can also hit
        // values that come from play and not from the prepared save. It is disposed of before the
        // store is read.
        using (var first = new Monkey(start))
            first.Run(minutes: 1);

        var spoilt = new Damage(seed).Spoil(start.Options.Store!, share: 0.3f);
        using var monkey = new Monkey(start with { Options = start.Options with { Store = spoilt } });
        monkey.Run(minutes: 2);
    }

    [Theory]
    [InlineData("\"thirty\"")]
    [InlineData("-1")]
    [InlineData("2147483647")]
    [InlineData("2.5")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{}")]
    public void A_spoilt_record_of_the_level_reached_is_rebuilt_from_the_results(string stored)
    {
        // Just the record of the level reached is replaced. The level results stay in the save,
        // and 30 can be worked out from them again.
        var save = ReadBack(MonkeyStart.AdvancedSave(Passed, new Dice(1)), (StoredKeys.PassedLevel, stored));
        using var game = new GameDriver(new GameOptions { Store = save }).Step().EnterMap();

        Assert.Equal(Passed, UserManager.Instance.iNowPassLevelID);
        // One warning in all, so the repair does not complain of other keys.
        Assert.Contains(StoredKeys.PassedLevel, Assert.Single(game.Log.Warnings));
    }

    // Past the last level file the map grows by a round whenever the player nears its end, so no result lies far beyond it.
    [Theory]
    [InlineData(Passed)]
    [InlineData(DataManager.LevelFiles + 30)]
    public void A_level_reached_rebuilt_from_the_results_is_on_the_map_and_results_beyond_the_map_are_dropped(int passed)
    {
        // Levels count from 1, so results for level 0 belong to no level, just like those for
        // 99,999.
        var save = ReadBack(MonkeyStart.AdvancedSave(passed, new Dice(1)), (StoredKeys.PassedLevel, "\"abc\""),
            (StoredKeys.LevelStars(99_999), "3"), (StoredKeys.LevelScore(99_999), "5000"), (StoredKeys.LevelStars(0), "2"));
        using var game = new GameDriver(new GameOptions { Store = save }).Step().EnterMap();

        Assert.Equal(passed, UserManager.Instance.iNowPassLevelID);
        string[] dropped = [StoredKeys.LevelStars(99_999), StoredKeys.LevelScore(99_999), StoredKeys.LevelStars(0)];
        // The three stray results are gone from the store, while the stars of the last level
        // passed are still there.
        Assert.Equal([false, false, false, true], dropped.Append(StoredKeys.LevelStars(passed)).Select(game.Store.Contains));
        // One warning for the level reached and one for each of the three dropped results.
        Assert.Equal(4, game.Log.Warnings.Count);
    }

    [Fact]
    public void A_damaged_value_of_any_size_takes_a_short_line_of_the_log()
    {
        // 60 << 20 is 62,914,560 characters, the count that the log line has to give. The quotes
        // make the value a JSON string.
        var damaged = $"\"{new string('x', 60 << 20)}\"";
        var save = ReadBack(MonkeyStart.AdvancedSave(Passed, new Dice(1)), (StoredKeys.PassedLevel, damaged));
        using var game = new GameDriver(new GameOptions { Store = save }).Step().EnterMap();

        Assert.Equal(Passed, UserManager.Instance.iNowPassLevelID);
        var line = Assert.Single(game.Log.Warnings);
        // The log shows the first 40 characters, the full length and the value now in use, which
        // keeps the line under 200 characters.
        Assert.EndsWith($"cannot be \"{new string('x', 40)}…\" (62914560 characters), and is now 30.", line);
        Assert.InRange(line.Length, 1, 200);
    }

    /// <summary>Each stored amount, as JSON, with what it reads as once the map shows.</summary>
    public static TheoryData<string, string, int> Amounts => new()
    {
        // No life is missing by the save's clock, so lives that read as none are all back by the time the map shows.
        { StoredKeys.Lives, "99999999999", 5 },
        { StoredKeys.Lives, "\"99999999999\"", 5 },
        { StoredKeys.Lives, "1e300", 5 },
        { StoredKeys.Lives, "1e999", 5 },
        { StoredKeys.Lives, "\"NaN\"", 5 },
        { StoredKeys.Coins, "5000000000", 0 },
        { StoredKeys.Coins, "1e999", 0 },
        { StoredKeys.Coins, "\"NaN\"", 0 },
        { StoredKeys.Coins, "\"Infinity\"", 0 },
        { StoredKeys.Coins, "\"-Infinity\"", 0 },
        { StoredKeys.Coins, "-1e999", 0 },
        { StoredKeys.Coins, "2147483647", 999_999_999 },
        { StoredKeys.BoosterStock(Put_SkillType.skill_spoon.SkillName!), "5000000000", 0 },
        { StoredKeys.SavingsJar, "1e300", 0 },
        { StoredKeys.SavingsJar, "99999", BuyJingZhuUIWindow.jzMaxNum },
        { StoredKeys.ChestStars, "99999", ChestMeter.Capacity },
        { StoredKeys.StarsAtLastCount, "9999", Passed * 3 },
        { StoredKeys.WeeklyStars, "9999", Passed * 3 },
        { StoredKeys.LevelStars(Passed), "1e999", 0 },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void A_stored_amount_too_large_for_any_amount_reads_as_none_and_one_beyond_what_the_game_keeps_as_its_most(
        string key, string stored, int amount)
    {
        // A bad amount may be noticed by the reader of the file or later by the game, so both logs
        // are gathered.
        var reader = new RecordingLog();
        var save = ReadBack(MonkeyStart.AdvancedSave(Passed, new Dice(1)), reader, (key, stored));
        using var game = new GameDriver(new GameOptions { Store = save }).Step().EnterMap();

        // Coins show both rules: 5000000000 does not fit an int and reads as 0, while 2147483647
        // fits and is cut to 999,999,999.
        Assert.Equal(amount, DataManager.Instance.GetDBKey(key));
        string[] warnings = [.. reader.Warnings, .. game.Log.Warnings];
        Assert.NotEmpty(warnings);
        // Each warning names the damaged key, so no sound value was reported along with it.
        Assert.All(warnings, warning => Assert.Contains(key, warning));
        // The mended amount must also be what is stored: the game's save, written out and read
        // once more, gives the same number.
        Assert.Equal(amount, ReadBack(game.World.Services.Preferences).GetInt(key));
    }

    /// <summary>
    /// The last case renames the row CAKE1, so the fault is found in a row whose "nextlevel" still
    /// points to it.
    /// </summary>
    [Theory]
    [InlineData("Sign", "\n7,", "\n8,", "It has no row \"7\"")]
    [InlineData("GamePush", "\n3,", "\n7,", "It has no row \"3\"")]
    [InlineData("PayGold", ",Gold,", ",Silver,", "has no column \"Gold\"")]
    [InlineData("GameObj", "\nA,1,", "\nA,red,", "In the row \"A\", \"type\" holds \"red\", which is not a whole number")]
    [InlineData("GameObj", "\nCAKE1,", "\nCAKE0,", "\"nextlevel\" holds \"CAKE1\", which is not")]
    public void A_refused_table_says_where_its_fault_is(string table, string good, string bad, string reason)
    {
        var path = $"GameData/{table}.data";
        // The check reads the tables of the game just made, so the game has to exist before
        // TableCheck.Run is called. If the text to replace were missing from the shipped table,
        // nothing would be refused and the case would fail.
        using var game = new GameDriver(new GameOptions().WithFile(path, Shipped(path).Replace(good, bad)));

        var refusal = Assert.Throws<DataFileException>(TableCheck.Run).Message;
        Assert.StartsWith($"The data file {path} is damaged.", refusal);
        Assert.Contains(reason, refusal);
    }

    /// <summary>
    /// Two outcomes pass. Either the start is refused with a one-line message that names the table,
    /// or the monkey plays on and the errors logged are among the phrases allowed here.
    /// </summary>
    [Theory]
    [MemberData(nameof(OneSeedForEachTable))]
    public void A_damaged_table_stops_the_start_with_its_name_or_is_played_with(int seed)
    {
        var path = Tables[seed % Tables.Length];
        try
        {
            PlayWith(Veteran(seed, Passed), path, new Damage(seed).SpoilTable(Shipped(path)), "is missing or damaged", "cannot be played",
                "The table \"Audio\" has no row");
        }
        catch (DataFileException refusal)
        {
            Assert.Contains(Path.GetFileNameWithoutExtension(path), refusal.Message);
            Assert.DoesNotContain('\n', refusal.Message);
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_damaged_level_is_refused_or_can_be_left(int seed)
    {
        // Spreads the seeds over the level files and stays from 1 to LevelFiles: with more than 97
        // files, seed 1 gives level 98. The save has passed the level before, so the damaged one
        // is next to be played.
        var level = seed * 97 % DataManager.LevelFiles + 1;
        var path = $"Level/lv{level}.data";
        PlayWith(Veteran(seed, level - 1), path, new Damage(seed).SpoilJson(Shipped(path)),
            $"lv{level} cannot be played", $"lv{level} is left out");
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_damaged_tutorial_is_left_out_or_can_be_followed(int seed)
    {
        // Seeds 1 to 6 give levels 2 to 7.
        var level = seed % 7 + 1;
        var path = $"GuideLevel/lv{level}.data";
        PlayWith(Veteran(seed, level - 1), path, new Damage(seed).SpoilJson(Shipped(path)), $"lv{level} is left out");
    }

    /// <summary>The save as the game reads it from its file, with the values of some keys replaced by the given JSON.</summary>
    private static PreferenceStore ReadBack(IPreferenceStore save, params (string Key, string Json)[] changes) =>
        ReadBack(save, new RecordingLog(), changes);

    /// <summary>The save written to a file and read back by the game's own reader, which tells its log what it misread.</summary>
    private static PreferenceStore ReadBack(IPreferenceStore save, RecordingLog log, params (string Key, string Json)[] changes)
    {
        // A stored value is written as a string if it has text and as a number if not. The save
        // must be a PreferenceStore, or the cast throws.
        var file = new JsonObject();
        foreach (var (name, value) in ((PreferenceStore)save).Snapshot())
            file[name] = value.Text is { } text ? JsonValue.Create(text) : JsonValue.Create(value.Number);
        // The changes come last, so they replace the save's own values or add keys it lacks.
        // Parsed JSON keeps a number as it was written, so even 1e999 reaches the file.
        foreach (var (key, json) in changes)
            file[key] = JsonNode.Parse(json);

        var folder = Directory.CreateTempSubdirectory("tarrowind-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "save.json"), file.ToJsonString());
            // The store is used after the folder has been deleted, so it cannot depend on the file
            // any longer.
            return new SaveKeeper(folder, TimeProvider.System, log).Store;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The decoded text of a shipped file, which is the form that Damage and WithFile work on.
    /// </summary>
    private static string Shipped(string path) => BinaryFormat.Deserialize(DataFolder.Shipped.Read(path));

    /// <summary>
    /// A player who has passed the given number of levels. One seed sets both the game and the
    /// save, so a failing case can be played again.
    /// </summary>
    private static MonkeyStart Veteran(int seed, int passed) => new(
        new GameOptions { Seed = (ulong)seed, Clock = new GameClock(), Store = MonkeyStart.AdvancedSave(passed, new Dice((ulong)seed)) },
        Debug: false);

    /// <summary>
    /// Plays with one data file replaced by the given text. The phrases are allowed before the run
    /// begins, since the damage may be reported in its first moments.
    /// </summary>
    private static void PlayWith(MonkeyStart start, string path, string text, params string[] clearErrors)
    {
        using var monkey = new Monkey(start with { Options = start.Options.WithFile(path, text) });
        foreach (var error in clearErrors)
            monkey.Game.AllowError(error);
        monkey.Run(minutes: 1.5);
    }
}
