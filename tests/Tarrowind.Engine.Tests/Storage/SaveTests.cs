/*
 * Checks how saves are written, read, repaired and reported, with real files in a temporary
 * folder. Open builds a new SaveKeeper on that folder, so a second call stands for a restart of
 * the game, with the first keeper's values known only through the files. Time moves only when a
 * test adds to the clock's Ticks, while the log collects lines for the tests to read. Put, Get and
 * Make work on the files behind the keeper's back. xUnit creates an instance for each test case,
 * so each has its own folder, which Dispose deletes.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Tarrowind.Engine.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarrowind-").FullName;
    private readonly ListLog log = new();
    private readonly HandClock clock = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_come_back_after_a_restart_and_only_integers_and_their_texts_convert()
    {
        var first = Open();
        first.Store.Set("int", int.MinValue);
        first.Store.Set("float", 0.1f);
        first.Store.Set("digits", "-12");
        first.Store.Set("text", "糖\"\n🍬");
        Assert.True(first.Flush());

        var store = Open().Store;
        Assert.Equal((int.MinValue, 0.1f, "糖\"\n🍬"), (store.GetInt("int"), store.GetFloat("float"), store.GetString("text")));
        Assert.Equal((-12, "-2147483648"), (store.GetInt("digits"), store.GetString("int")));
        // The conversions so far are regular and log nothing. The four reads that follow ask for
        // the wrong kind and get their defaults.
        Assert.Empty(log.Lines);
        Assert.Equal((7, 7), (store.GetInt("text", 7), store.GetInt("float", 7)));
        Assert.Equal((7f, "?"), (store.GetFloat("text", 7), store.GetString("float", "?")));
        // Four reads failed, but on two keys: a key is logged once, however often it is misread.
        Assert.Equal(2, log.Lines.Count);
    }

    [Fact]
    public void A_write_cut_off_at_any_step_leaves_the_old_save_or_the_new_one()
    {
        List<int> survivors = [];
        for (var steps = 1; steps <= 8; steps++)
        {
            // Puts the old value back, since the round with 8 steps replaces it and each round
            // must begin with 1.
            Put("save.json", """{"coins":1}""");
            var file = new SaveFile(folder, log);
            file.Load();
            // Take stops the writer at its given step, so nothing after that step runs, as in a
            // crash. The count also proves that the writer has that many steps; with fewer, the
            // round would test a finished write.
            Assert.Equal(steps, file.WriteInSteps(Encoding.UTF8.GetBytes("""{"coins":2}""")).Take(steps).Count());

            var (values, trouble) = new SaveFile(folder, log).Load();
            // No trouble means that the value came from the save itself and not from the backup.
            Assert.Null(trouble);
            survivors.Add((int)values["coins"].Number);
        }

        // The new save takes the old one's place in the eighth step. A change to the order or
        // number of the writer's steps shows up in this list.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 2], survivors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\":3")]
    [InlineData("[3]")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_save_is_set_aside_and_the_one_before_it_is_used(string damaged)
    {
        var first = Open();
        foreach (var coins in new[] { 1, 2, 3 })
        {
            first.Store.Set("coins", coins);
            // Each flush keeps the save before it as the backup, so after 1, 2 and 3 the save
            // holds 3 and the backup 2.
            first.Flush();
        }

        Put("save.json", damaged);
        // Occupies the first name for damaged saves. The next one must take number 2 and leave
        // this file as it is.
        Put("save.damaged-1.json", "earlier");

        var second = Open();
        Assert.Equal(2, second.Store.GetInt("coins"));
        // The trouble is handed out once, by the first update, so that the player is not told
        // again in each frame.
        Assert.Equal([SaveTrouble.BackupUsed, null], new[] { second.Update(), second.Update() });
        second.Flush();
        Assert.Equal(("earlier", damaged), (Get("save.damaged-1.json"), Get("save.damaged-2.json")));
        Assert.Null(Open().Update());
    }

    [Theory]
    [InlineData("a link to nothing", "cannot be read")]
    [InlineData("a pipe", "holds nothing")]
    [InlineData("a file of 3 GB", "holds 3221225472 bytes")]
    [InlineData("a folder", "cannot be read")]
    [InlineData("a link to /dev/zero", "holds nothing")]
    [InlineData("a link to /dev/urandom", "holds nothing")]
    [InlineData("a link to a pipe", "holds nothing")]
    [InlineData("a link to a file of 100 MB", "holds 104857600 bytes")]
    public async Task A_save_that_cannot_be_read_is_set_aside_and_the_one_before_it_is_used(string damage, string fault)
    {
        var first = Open();
        foreach (var coins in new[] { 1, 2 })
        {
            first.Store.Set("coins", coins);
            first.Flush();
        }

        var save = Path.Combine(folder, "save.json");
        // The save must go first, as a link, pipe or folder cannot be made under a name that is in
        // use.
        File.Delete(save);
        Make(damage, save);

        // A start that waits for the save for ever fails here in time.
        var second = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(30));
        // The flushes left 2 in the save and 1 in the backup, so 1 proves which of them was read.
        Assert.Equal((1, SaveTrouble.BackupUsed), (second.Store.GetInt("coins"), second.Update()));
        Assert.StartsWith($"{save} {fault}", Assert.Single(log.Lines));
        Assert.EndsWith("save.damaged-1.json.", log.Lines[0]);
        // Setting aside moves the thing itself, even a link or a pipe, which leaves the name free
        // for the next save.
        Assert.Equal((false, true), (IsThere("save.json"), IsThere("save.damaged-1.json")));

        second.Store.Set("coins", 3);
        Assert.True(second.Flush());
        Assert.Equal(3, Open().Store.GetInt("coins"));
    }

    [Theory]
    [InlineData("a link to /dev/zero", "holds nothing")]
    [InlineData("a link to a pipe", "holds nothing")]
    [InlineData("a link to a file of 100 MB", "holds 104857600 bytes")]
    public async Task A_backup_is_judged_by_what_it_leads_to_as_well(string damage, string fault)
    {
        // The save must be damaged too, or the backup would not be needed. It is set aside as
        // number 1, the backup as number 2.
        Put("save.json", "{");
        Make(damage, Path.Combine(folder, "save.backup.json"));

        var keeper = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(SaveTrouble.StartedAfresh, keeper.Update());
        Assert.StartsWith($"{Path.Combine(folder, "save.backup.json")} {fault}", log.Lines[^1]);
        Assert.Equal((false, true), (IsThere("save.backup.json"), IsThere("save.damaged-2.json")));
    }

    [Fact]
    public void Without_any_whole_save_the_game_starts_afresh_and_says_so_unless_it_is_new()
    {
        // An empty folder is a new game and no trouble. Only files that are there and cannot be
        // used count as a loss.
        Assert.Null(Open().Update());
        Put("save.json", "{");
        Put("save.backup.json", "}");
        Assert.Equal(SaveTrouble.StartedAfresh, Open().Update());
        Assert.Equal(2, Directory.GetFiles(folder, "save.damaged-*").Length);
    }

    [Fact]
    public void A_whole_number_beyond_the_range_of_an_integer_reads_as_the_nearest_end_of_it()
    {
        Put("save.json", """{"lives":99999999999,"debt":"-99999999999","half":2.5,"word":"1e3"}""");
        var store = Open().Store;
        Assert.Equal((int.MaxValue, int.MinValue), (store.GetInt("lives"), store.GetInt("debt")));
        // A fraction and a text with an exponent are no whole numbers and give the default. The
        // second read of "lives" gives the same end of the range but adds no line, hence four
        // lines for four keys.
        Assert.Equal((9, 9, int.MaxValue), (store.GetInt("half", 9), store.GetInt("word", 9), store.GetInt("lives")));
        Assert.Equal(4, log.Lines.Count);
        Assert.Contains("beyond the range", log.Lines[0]);
    }

    [Fact]
    public void A_text_that_names_no_finite_number_reads_as_the_default_and_a_number_too_large_as_the_largest()
    {
        Put("save.json", """{"nan":"NaN","up":"Infinity","down":"-Infinity","huge":1e999,"large":1e300,"low":-1e999}""");
        var keeper = Open();
        var store = keeper.Store;
        Assert.Equal([9, 9, 9], new[] { "nan", "up", "down" }.Select(key => store.GetInt(key, 9)));
        Assert.Equal((int.MaxValue, int.MaxValue, int.MinValue), (store.GetInt("huge"), store.GetInt("large"), store.GetInt("low")));
        // Both numbers are beyond a float, which gets the default where an integer gets the end of
        // its range.
        Assert.Equal((9f, 9f), (store.GetFloat("huge", 9), store.GetFloat("large", 9)));
        Assert.Equal(store.GetString("huge").Length, store.GetString("large").Length + 8);

        store.Set("coins", 1);
        // JSON has no way to write infinity, so a number such as 1e999 must be held in a form that
        // can be written again, or this flush would fail.
        Assert.True(keeper.Flush());
        Assert.Equal((int.MaxValue, int.MinValue), (Open().Store.GetInt("huge"), Open().Store.GetInt("low")));
    }

    [Fact]
    public void A_number_that_no_save_can_hold_is_refused_as_it_is_stored_and_costs_no_later_save()
    {
        var keeper = Open();
        var refused = new[] { float.NaN, float.PositiveInfinity, float.NegativeInfinity }.Count(odd =>
        {
            // Leaves a change waiting beside each refused number, to show that the refusal does
            // not spoil what is to be saved.
            keeper.Store.Set("coins", 5);
            try
            {
                keeper.Store.Set("ratio", odd);
                return false;
            }
            catch (ArgumentOutOfRangeException)
            {
                return true;
            }
        });

        keeper.Store.Set("coins", 6);
        Assert.True(keeper.Flush());
        Assert.Equal((6, 9f), (Open().Store.GetInt("coins"), Open().Store.GetFloat("ratio", 9)));
        Assert.Equal(3, refused);
    }

    [Fact]
    public void One_odd_value_does_not_cost_the_rest_of_the_save_and_is_kept()
    {
        Put("save.json", """{"lives":[1],"level":null,"coins":5}""");
        var keeper = Open();
        Assert.Equal((5, 9, null), (keeper.Store.GetInt("coins"), keeper.Store.GetInt("lives", 9), keeper.Update()));
        Assert.Equal(("?", 0f), (keeper.Store.GetString("level", "?"), keeper.Store.GetFloat("level")));
        // A null is present as a key, though reading it gives the default.
        Assert.True(keeper.Store.Contains("level"));
        Assert.Contains("\"lives\"", log.Lines[0]);

        keeper.Store.Set("coins", 6);
        keeper.Flush();
        var again = Open().Store;
        Assert.Equal((6, 9, "?"), (again.GetInt("coins"), again.GetInt("lives", 9), again.GetString("level", "?")));
        // The space after the colon is not in the text put there above, so this matches only a
        // save that the keeper has written anew.
        Assert.Contains("\"lives\": [1]", Get("save.json"));
    }

    [Fact]
    public void A_value_nested_however_deep_or_a_name_that_is_no_text_costs_only_itself()
    {
        // The first value is one level deeper than the 64 that System.Text.Json reads by default.
        // The second is deep enough to exhaust the stack of a reader that calls itself for each
        // level.
        var (deep, deeper) = (new string('[', 65) + new string(']', 65), new string('[', 100_000) + new string(']', 100_000));
        // In a raw string the backslashes stay, so the reader meets the escapes itself. Each names
        // half of a surrogate pair, which is no character alone.
        Put("save.json", $$"""{"coins":5,"unknown":{{deep}},"more":{"a":{{deeper}}},"\ud800":1,"lives":"\udc00"}""");
        var keeper = Open();
        Assert.Equal((5, 9, null), (keeper.Store.GetInt("coins"), keeper.Store.GetInt("lives", 9), keeper.Update()));

        keeper.Store.Set("coins", 6);
        Assert.True(keeper.Flush());
        Assert.Equal((6, 9), (Open().Store.GetInt("coins"), Open().Store.GetInt("lives", 9)));
        Assert.Contains($"\"unknown\": {deep}", Get("save.json"));
        Assert.Contains($$"""{"a":{{deeper}}}""", Get("save.json"));
        // The broken name is left out of the new save, neither copied nor patched with a
        // replacement character.
        Assert.DoesNotContain("ud800", Get("save.json"), StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain('\uFFFD', Get("save.json"));
    }

    [Fact]
    public void A_save_that_begins_with_the_mark_of_its_encoding_is_whole()
    {
        var marked = new UTF8Encoding(encoderShouldEmitUTF8Identifier: true);
        File.WriteAllText(Path.Combine(folder, "save.json"), """{"coins":5}""", marked);
        var keeper = Open();
        Assert.Equal((5, null), (keeper.Store.GetInt("coins"), keeper.Update()));
    }

    [Fact]
    public void What_is_saved_within_half_a_second_is_the_store_as_it_was_between_frames()
    {
        var keeper = Open();
        keeper.Store.Set("coins", 1);
        clock.Ticks += TimeSpan.TicksPerSecond / 2;
        // This update takes the values to be saved. The 2 that is set afterwards must not slip
        // into the file, however late the writing happens.
        keeper.Update();
        keeper.Store.Set("coins", 2);

        // Nothing calls Flush, so the test waits in real time for the file, which the hand-driven
        // clock cannot hurry.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(folder, "save.json")), TimeSpan.FromSeconds(30)));
        Assert.Equal(1, Open().Store.GetInt("coins"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_save_is_reported_once_and_is_tried_again()
    {
        Put("save.json", """{"coins":1}""");
        // A folder under the name of the temporary file makes the write fail while the old save
        // stays readable.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder, "save.json.tmp"));
        var keeper = Open();
        keeper.Store.Set("coins", 2);

        Assert.False(keeper.Flush());
        Assert.Equal(SaveTrouble.WriteFailed, keeper.Update());
        Assert.False(keeper.Flush());
        Assert.Null(keeper.Update());
        Assert.Equal(1, Open().Store.GetInt("coins"));

        obstacle.Delete();
        // The retry waits for time to pass on the clock, so without this second the update need
        // not write.
        clock.Ticks += TimeSpan.TicksPerSecond;
        keeper.Update();
        Assert.True(SpinWait.SpinUntil(() => Open().Store.GetInt("coins") == 2, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void A_folder_is_held_by_one_copy_at_a_time()
    {
        using (FolderLock.Take(folder))
            Assert.Contains("Another copy", Assert.Throws<IOException>(() => FolderLock.Take(folder)).Message);
        // Succeeds only if the end of the using block has released the folder.
        FolderLock.Take(folder).Dispose();
    }

    [Fact]
    public void The_log_keeps_its_latest_lines_within_its_bound()
    {
        var file = new LogFile(folder, clock, mostBytes: 1000);
        for (var i = 0; i < 500; i++)
            file.Write(LogLevel.Info, $"line {i}");

        Assert.EndsWith("Info: line 499\n", Get("log.txt"));
        // The 500 lines take at least 7,390 bytes, far over the bound. The files together may hold
        // about twice the bound, so older lines are dropped but not all at once.
        Assert.InRange(Directory.GetFiles(folder).Sum(path => new FileInfo(path).Length), 1000, 2100);
    }

    private SaveKeeper Open() => new(folder, clock, log);

    /// <summary>Puts a damaged save at the path. A link leads to what follows "a link to", made beside it if no path.</summary>
    private static void Make(string damage, string path)
    {
        // "a link to a pipe" gives the target "a pipe", which is made first, at the path with
        // ".target" added. A target that starts with a slash exists already, and "nothing" leads
        // to a name that is never created.
        if (damage.Split(" to ", 2) is ["a link", var target])
        {
            var made = target == "nothing" ? path + ".gone" : target.StartsWith('/') ? target : path + ".target";
            if (made == path + ".target")
                Make(target, made);
            File.CreateSymbolicLink(path, made);
        }
        else if (damage == "a pipe")
        {
            using var making = Process.Start("mkfifo", path);
            making.WaitForExit();
        }
        else if (damage.Split(' ') is ["a", "file", "of", var number, var unit])
        {
            using var file = File.Create(path);
            // Shifting by 30 or 20 bits turns the number into bytes: 3 GB is 3221225472, 100 MB is
            // 104857600. Only the length is set and no content is written.
            file.SetLength(long.Parse(number, CultureInfo.InvariantCulture) << (unit == "GB" ? 30 : 20));
        }
        else
        {
            Directory.CreateDirectory(path);
        }
    }

    private bool IsThere(string name) =>
        Path.Exists(Path.Combine(folder, name)) || new FileInfo(Path.Combine(folder, name)).LinkTarget is not null;

    private void Put(string name, string text) => File.WriteAllText(Path.Combine(folder, name), text);

    private string Get(string name) => File.ReadAllText(Path.Combine(folder, name));

    /// <summary>
    /// Makes one tick of Ticks one tick of TimeSpan, so adding TicksPerSecond / 2 is exactly half a
    /// second. Only timestamps are driven by hand; the date still comes from the system.
    /// </summary>
    private sealed class HandClock : TimeProvider
    {
        public long Ticks { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Ticks;
    }
}
