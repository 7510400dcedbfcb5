using System.Diagnostics;
using Tarrowind.Desktop;

namespace Tarrowind.Playtest;

/// <summary>This machine lacks something that a figure needs; the message says what.</summary>
internal sealed class CannotMeasureException(string lack) : Exception(lack);

internal static class Measuring
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>Tells what a figure is made of, apart from the figures themselves.</summary>
    public static void Note(string detail) => Console.Error.WriteLine($"  {detail}");

    /// <summary>The game's own window, drawing through OpenGL.</summary>
    /// <remarks>The video, started again in one process, now and then finds no display under X, and is tried again.</remarks>
    public static GameWindow OpenWindow(SpriteLibrary sprites)
    {
        const int mostTries = 3;
        for (var tries = 1; ; tries++)
        {
            try
            {
                var log = new RecordingLog();
                var window = new GameWindow(new PageReader(sprites, log), log);
                if (window.Display.Context is not null)
                    return window;
                window.Dispose();
                throw new CannotMeasureException("The display has no OpenGL.");
            }
            catch (WindowException fault) when (tries == mostTries)
            {
                throw new CannotMeasureException(fault.Message);
            }
            catch (WindowException)
            {
            }
        }
    }
}
