/*
 * Lets a Monkey loose for each seed, in parallel, and adds up what they have seen into one list,
 * the most frequent first. The list is informative only; success depends on the runs.
 */
using System.Collections.Concurrent;

namespace Tarrowind.Playtest;

internal static class MonkeyCommand
{
    public static readonly Verb Verb = new("monkey", "--seeds A-B [--minutes N]",
        "random input for N minutes of game time for each seed; fails when an invariant is broken", Run);

    private static bool Run(CommandLine line)
    {
        var seeds = line.Range("--seeds") ?? throw new UsageException("Name the seeds.");
        var minutes = line.Number("--minutes") ?? 10;
        line.End();

        ConcurrentDictionary<string, int> seen = [];
        var allWell = Batch.Run(seeds, seed => $"--seeds {seed} --minutes {minutes}", seed =>
        {
            using var monkey = new Monkey(MonkeyStart.Of(seed));
            monkey.Run(minutes);
            // Reached only when the run ends without an exception, so a failed seed adds nothing
            // to the sums. AddOrUpdate is needed as several seeds may finish together.
            foreach (var (sight, count) in monkey.Seen)
                seen.AddOrUpdate(sight, count, (_, sum) => sum + count);
        });
        var sights = seen.OrderByDescending(sight => sight.Value).Select(sight => $"{sight.Key} {sight.Value}");
        Console.Error.WriteLine($"Seen: {string.Join(", ", sights)}");
        return allWell;
    }
}
