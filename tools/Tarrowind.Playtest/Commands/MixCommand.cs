/*
 * Builds a board of mixed obstacles from a seed and has the bot play it, with the same seed for
 * the board, the game and the bot's habit, so a failure can be repeated from its seed alone. Play
 * throws when a run fails; Run hands it to Batch, which counts those exceptions.
 */
namespace Tarrowind.Playtest;

public static class MixCommand
{
    /// <summary>A meter that fills several times in a game.</summary>
    private const int QuickMeter = 2000;

    internal static readonly Verb Verb = new("mix", "--seeds A-B [--boosters | --impatient]",
        "the bot plays one board of randomly mixed obstacles for each seed; fails when a run is stuck or logs an error", Run);

    /// <exception cref="PlaytestException">The run was stuck, logged an error or broke an invariant.</exception>
    public static void Play(int seed, bool usesBoosters = false, bool isImpatient = false)
    {
        LevelSketch sketch;
        // This driver is disposed before BotRun.Play opens its own, so the two never overlap.
        using (new GameDriver())
            sketch = MixedBoard.Valid((ulong)seed);
        var run = usesBoosters
            ? BotRun.Play(sketch with { PandaScore = QuickMeter }, (ulong)seed, game => Meddler.CreateBot(game, (ulong)seed))
            : BotRun.Play(sketch, (ulong)seed, isImpatient ? game => Impatience.CreateBot(game, (ulong)seed) : null);
        // A lost level is no failure. The starting board is added because the failure's own text
        // can only show a later one.
        if (run.Failure is { } failure)
            throw new PlaytestException($"{failure}\nThe board began as\n{sketch.Board}");
    }

    private static bool Run(CommandLine line)
    {
        var seeds = line.Range("--seeds") ?? throw new UsageException("Name the seeds.");
        var (usesBoosters, isImpatient) = (line.Flag("--boosters"), line.Flag("--impatient"));
        line.End();
        // Boosters win over impatience when both flags are given, here as in Play, so the job's
        // name repeats the run that was really made.
        var habit = usesBoosters ? " --boosters" : isImpatient ? " --impatient" : "";
        return Batch.Run(seeds, seed => $"--seeds {seed}{habit}", seed => Play(seed, usesBoosters, isImpatient));
    }
}
