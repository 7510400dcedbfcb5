using System.Runtime.ExceptionServices;

namespace Tarrowind.Playtest;

/// <summary>Turns a frame that never ends into a failure.</summary>
internal static class Watchdog
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Does the work on a thread of its own, which is abandoned when its count of frames stands still.</summary>
    public static void Run(Action work, Func<long> frames)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception fault)
            {
                failure = ExceptionDispatchInfo.Capture(fault);
            }
        });
        thread.IsBackground = true;
        thread.Start();
        for (var seen = -1L; !thread.Join(Patience); seen = frames())
            if (seen == frames())
                throw new PlaytestException($"Frame {seen} has not ended in {Patience.TotalSeconds} s.");
        failure?.Throw();
    }
}
