/*
 * Makes the levels in parallel, then writes their files one by one in order of number, and last
 * rebuilds the level table. The table is made from the level files on disk, so it has to come
 * after the writing. A level whose job failed has no entry among the made ones: its files stay as
 * they were, and the command reports failure.
 */
using System.Collections.Concurrent;

namespace Tarrowind.Playtest;

internal static class GenerateCommand
{
    public static readonly Verb Verb = new("generate", "[--levels A-B] [--content DIR]",
        "tunes the designed levels, makes the others, and writes their files and their rows of the level table", Run);

    private static bool Run(CommandLine line)
    {
        var levels = line.Range("--levels") ?? [.. Enumerable.Range(1, DataManager.LevelFiles)];
        var content = line.Option("--content") ?? "content";
        line.End();
        var table = Path.Combine(content, "tables", "levelSelect.csv");
        // Checked before the long work begins, so a wrong folder is noticed at once.
        if (!File.Exists(table))
            throw new UsageException($"There is no {table}. Run this in the project's folder, or name the content folder.");

        ConcurrentDictionary<int, DesignedLevel> made = [];
        // The parallel jobs cannot know each other's boards, so here no board counts as taken.
        var allWell = Batch.Run(levels, level => $"--levels {level}", level => made[level] = Make(level, _ => false));

        // Two levels that came out with one board are rare, so the later one is made again here, in order.
        HashSet<string> boards = [];
        foreach (var number in made.Keys.Order())
        {
            // If levels 12 and 40 came out alike, 12 keeps its board and 40 is made again,
            // avoiding all boards accepted so far. Only levels of this run are compared. This runs
            // outside Batch, so an exception here ends the command.
            var level = boards.Contains(made[number].Sketch.Board) ? Make(number, boards.Contains) : made[number];
            boards.Add(level.Sketch.Board);
            foreach (var (path, text) in level.Files())
                File.WriteAllText(Path.Combine(content, path), text);
        }

        WriteTable(table, Path.Combine(content, "levels"));
        return allWell;
    }

    private static DesignedLevel Make(int number, Func<string, bool> isBoardTaken)
    {
        var designed = DesignedLevels.All.FirstOrDefault(level => level.Number == number);
        using var tables = new GameDriver();
        // A level without a design is generated, and only there does isBoardTaken have a say. A
        // designed one is tuned from its own sketch, with each candidate served to the game
        // through options, so nothing is written to disk.
        var (sketch, wins) = designed is null
            ? new LevelGenerator(number).Generate(isBoardTaken)
            : new Tuner(number, sketch => Serving(designed with { Sketch = sketch })).Tune(designed.Sketch);

        var difficulty = Difficulty.Of(number);
        var theme = designed is null ? LevelGenerator.Themes[number].Name : "designed";
        // A missed difficulty is only reported; the level is returned and written all the same.
        var verdict = difficulty.Miss(wins) > 0 ? " MISSED" : "";
        Console.WriteLine($"{number,3} {theme,-18} {sketch.Moves} moves, {wins:P0} won, {difficulty.Name}{verdict}");
        return new DesignedLevel(number, sketch, designed?.Tutorial);
    }

    /// <summary>
    /// WithFile's result is carried from file to file, so the last options serve all of the level's
    /// files together.
    /// </summary>
    private static GameOptions Serving(DesignedLevel level) => level.Files().Aggregate(new GameOptions(), (options, file) =>
        options.WithFile(BuiltPath(file.Path), file.Text));

    /// <summary>
    /// The game asks for built paths: levels/lv12.json in the sources becomes Level/lv12.data.
    /// </summary>
    private static string BuiltPath(string source) =>
        source.Replace("levels/", "Level/").Replace("tutorials/", "GuideLevel/").Replace(".json", ".data");

    /// <summary>One row for every level file, also for those that were not made now.</summary>
    private static void WriteTable(string table, string levels)
    {
        using var tables = new GameDriver();
        // The number comes from the file's name, so lv012 gives 12. The sort is needed because
        // GetFiles promises no order.
        var rows =
            from path in Directory.GetFiles(levels, "lv*")
            let number = Path.GetFileNameWithoutExtension(path)[2..].ToInt()
            let brief = LevelBriefs.Of(LevelFile.Parse(File.ReadAllText(path)))
            let theme = LevelGenerator.Themes.GetValueOrDefault(number)?.Name ?? "designed"
            orderby number
            select $"{number},{(int)brief.Kind},{brief.Number},{theme}\n";
        // The first two lines are headings and are kept; every row below them is replaced. The old
        // table is read completely before the write begins, and must have at least those two
        // lines.
        File.WriteAllText(table, string.Concat([.. File.ReadAllLines(table)[..2].Select(heading => heading + "\n"), .. rows]));
    }
}
