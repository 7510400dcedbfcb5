namespace Tarrowind.Playtest;

public static class MixCommand
{
    internal static readonly Verb Verb = new("mix", "--seeds A-B",
        "the bot plays one board of randomly mixed obstacles for each seed; fails when a run is stuck or logs an error", Run);

    /// <exception cref="PlaytestException">The run was stuck, logged an error or broke an invariant.</exception>
    public static void Play(int seed)
    {
        LevelSketch sketch;
        using (new GameDriver())
            sketch = MixedBoard.Valid((ulong)seed);
        if (BotRun.Play(sketch, (ulong)seed).Failure is { } failure)
            throw new PlaytestException($"{failure}\nThe board began as\n{sketch.Board}");
    }

    private static bool Run(CommandLine line)
    {
        var seeds = line.Range("--seeds") ?? throw new UsageException("Name the seeds.");
        line.End();
        return Batch.Run(seeds, seed => $"--seeds {seed}", Play);
    }
}
