using SkiaSharp;

namespace Tarrowind.Desktop;

/// <summary>The size that the window opens at.</summary>
internal static class WindowSize
{
    /// <summary>The window takes most of the desktop's height, and leaves it room around.</summary>
    public const float ShareOfDesktop = 0.88f;

    private const int Across = 9, Down = 16;

    /// <summary>The smallest that the window may be made.</summary>
    public static SKSizeI Least => new(Screen.Width / 4, Screen.Height / 4);

    /// <summary>
    /// Most of the height of the desktop's usable <paramref name="room"/>, in exactly the screen's shape, and never wider
    /// than that share of its width either. Both are in the desktop's coordinates.
    /// </summary>
    public static SKSizeI Starting(SKSizeI room)
    {
        var unit = (int)(ShareOfDesktop * Math.Min((float)room.Width / Across, (float)room.Height / Down));
        unit = Math.Max(unit, Least.Height / Down);
        return new SKSizeI(unit * Across, unit * Down);
    }
}
