using System.Diagnostics;
using static SDL.SDL3;

namespace Tarrowind.Desktop;

/// <summary>Deals out real time in whole frames, so that a loop that keeps up takes exactly one step each time round.</summary>
internal sealed class FramePacer
{
    private const double Period = 1.0 / Time.FramesPerSecond;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private long framesDealt;

    /// <summary>In seconds.</summary>
    public double TakeDueTime()
    {
        var due = Math.Max(1, (long)(watch.Elapsed.TotalSeconds / Period) + 1 - framesDealt);
        framesDealt += due;
        return due * Period;
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Sleep()
    {
        var seconds = framesDealt * Period - watch.Elapsed.TotalSeconds;
        if (seconds > 0)
            SDL_DelayNS((ulong)(seconds * 1e9));
    }
}
