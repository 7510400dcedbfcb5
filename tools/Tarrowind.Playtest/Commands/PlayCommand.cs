/*
 * Plays every pairing of level and seed through Batch, collects the runs, and sums them up by
 * level once all are done. The table goes to a file or the error stream, and the plot is drawn if
 * asked for, also when some runs failed. The command's result is Batch's alone: a lost level
 * passes, and a run with a Failure does not.
 */
using System.Collections.Concurrent;

namespace Tarrowind.Playtest;

internal static class PlayCommand
{
    public static readonly Verb Verb = new("play",
        "--levels A-B [--runs N] [--seed S] [--boosters] [--report FILE.csv] [--plot FILE.svg]",
        "the bot plays each level N times, with the seeds from S on; fails when a run is stuck or logs an error", Run);

    private static bool Run(CommandLine line)
    {
        var levels = line.Range("--levels") ?? throw new UsageException("Name the levels.");
        var (runs, firstSeed) = (line.Number("--runs") ?? 1, line.Number("--seed") ?? 1);
        var (report, plot, usesBoosters) = (line.Option("--report"), line.Option("--plot"), line.Flag("--boosters"));
        line.End();

        ConcurrentBag<(int Level, BotRun Run)> results = [];
        // With --runs 3 --seed 5, each level is played with the seeds 5, 6 and 7.
        var jobs = (from level in levels from seed in Enumerable.Range(firstSeed, runs) select (Level: level, Seed: seed)).ToList();
        var boosters = usesBoosters ? " --boosters" : "";
        // The name is written as options, so a failed job can be run again alone by passing them
        // to this command.
        var allWell = Batch.Run(jobs, job => $"--levels {job.Level}-{job.Level} --seed {job.Seed}{boosters}", job =>
        {
            var options = new GameOptions { Seed = (ulong)job.Seed };
            var run = BotRun.Play(job.Level, options, usesBoosters ? game => Meddler.CreateBot(game, options.Seed) : null);
            // Stored before the throw, so that failed runs are counted in the table too.
            results.Add((job.Level, run));
            if (run.Failure is { } failure)
                throw new PlaytestException(failure);
        });

        // The bag has no order of its own. A lookup keeps its keys as they first appear, so
        // sorting here puts the rows in order of level.
        var byLevel = results.OrderBy(result => result.Level).ToLookup(result => result.Level, result => result.Run);
        string[] table = ["level,runs,wins,stuck,errors", .. byLevel.Select(Row)];
        if (report is null)
            Array.ForEach(table, Console.Error.WriteLine);
        else
            File.WriteAllLines(report, table);
        // A level 12 that logged such errors in 3 of its 10 runs is listed as "12 (3 of 10)".
        var designed = byLevel.Where(runs => runs.Any(run => run.DesignedErrors > 0))
            .Select(runs => $"{runs.Key} ({runs.Count(run => run.DesignedErrors > 0)} of {runs.Count()})").ToList();
        if (designed.Count > 0)
            Console.Error.WriteLine($"Errors logged by design, on the levels (in runs): {string.Join(", ", designed)}");
        if (plot is not null)
            File.WriteAllText(plot, WinRatePlot.Draw(byLevel));
        return allWell;
    }

    private static string Row(IGrouping<int, BotRun> runs)
    {
        // The null outcome stands for runs that failed before they had one. If level 12 had 10
        // runs with 6 won, 1 stuck and 1 failed so, its row is 12,10,6,1,1, and the 2 lost ones
        // show only as the remainder.
        return string.Join(',', runs.Key, runs.Count(), Count(Outcome.Won), Count(Outcome.Stuck), Count(null));

        int Count(Outcome? outcome) => runs.Count(run => run.Outcome == outcome);
    }
}
