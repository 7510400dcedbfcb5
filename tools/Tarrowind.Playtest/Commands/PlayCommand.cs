using System.Collections.Concurrent;

namespace Tarrowind.Playtest;

internal static class PlayCommand
{
    public static readonly Verb Verb = new("play", "--levels A-B [--runs N] [--seed S] [--boosters] [--report FILE.csv]",
        "the bot plays each level N times, with the seeds from S on; fails when a run is stuck or logs an error", Run);

    private static bool Run(CommandLine line)
    {
        var levels = line.Range("--levels") ?? throw new UsageException("Name the levels.");
        var (runs, firstSeed, report) = (line.Number("--runs") ?? 1, line.Number("--seed") ?? 1, line.Option("--report"));
        var usesBoosters = line.Flag("--boosters");
        line.End();

        ConcurrentBag<(int Level, BotRun Run)> results = [];
        var jobs = levels.SelectMany(level => Enumerable.Range(firstSeed, runs).Select(seed => (Level: level, Seed: seed))).ToList();
        var allWell = Batch.Run(jobs, job => $"--levels {job.Level}-{job.Level} --seed {job.Seed}{(usesBoosters ? " --boosters" : "")}", job =>
        {
            var seed = (ulong)job.Seed;
            var run = BotRun.Play(job.Level, new GameOptions { Seed = seed }, usesBoosters ? game => Meddler.CreateBot(game, seed) : null);
            results.Add((job.Level, run));
            if (run.Failure is { } failure)
                throw new PlaytestException(failure);
        });

        var rows = results.GroupBy(result => result.Level, result => result.Run.Outcome).OrderBy(level => level.Key).Select(level =>
            $"{level.Key},{level.Count()},{level.Count(o => o == Outcome.Won)},{level.Count(o => o == Outcome.Stuck)},{level.Count(o => o is null)}");
        string[] table = ["level,runs,wins,stuck,errors", .. rows];
        if (report is null)
            Array.ForEach(table, Console.Error.WriteLine);
        else
            File.WriteAllLines(report, table);
        return allWell;
    }
}
