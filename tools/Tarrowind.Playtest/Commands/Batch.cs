/*
 * Runs the jobs of the commands in parallel and turns each exception into a count and a message,
 * so one bad job does not stop the others. The work is called from several threads at once, so
 * whatever the jobs share must stand that, like the concurrent collections that the commands fill.
 */
using System.Collections.Concurrent;

namespace Tarrowind.Playtest;

internal static class Batch
{
    /// <summary>Does jobs on every core, showing progress and each failure under its job's name.</summary>
    /// <returns>Whether none failed.</returns>
    public static bool Run<T>(IReadOnlyCollection<T> jobs, Func<T, string> nameOf, Action<T> work)
    {
        var (done, failed) = (0, 0);
        // Jobs vary in length, so threads take one at a time; a buffered chunk could keep jobs
        // waiting behind a long one while other cores idle.
        var oneByOne = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            try
            {
                work(job);
            }
            catch (Exception fault)
            {
                Interlocked.Increment(ref failed);
                Console.Error.WriteLine($"FAILED {nameOf(job)}: {(fault is PlaytestException ? fault.Message : fault)}");
            }

            // Failed jobs count as done too, which is why the passed ones are the difference at
            // the end.
            var count = Interlocked.Increment(ref done);
            if (!Console.IsErrorRedirected)
                Console.Error.Write($"{count}/{jobs.Count}\r");
        });
        Console.WriteLine($"{done - failed} passed, {failed} failed");
        return failed == 0;
    }
}
