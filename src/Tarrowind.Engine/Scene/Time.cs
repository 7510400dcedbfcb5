namespace Tarrowind.Engine;

/// <summary>Game time, which passes in fixed steps. The time of day comes from <see cref="Services.Clock"/>.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame, in seconds.</summary>
    public const float Delta = 1f / FramesPerSecond;

    public static long Frame => World.Current.Frame;

    /// <summary>Seconds since the game started.</summary>
    public static double Now => (double)Frame / FramesPerSecond;

    /// <summary>The number of frames that it takes for a span to pass, ignoring the rounding error of a float.</summary>
    public static int FramesIn(float seconds) => (int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f);
}
