namespace Tarrowind.Playtest;

/// <summary>A time of day that passes with the game's frames.</summary>
public sealed class GameClock(DateTimeOffset? start = null) : TimeProvider
{
    private DateTimeOffset origin = start ?? new DateTimeOffset(2026, 3, 10, 10, 0, 0, TimeSpan.Zero);
    private long frames;

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => frames * TimeSpan.TicksPerSecond / Time.FramesPerSecond;

    public override DateTimeOffset GetUtcNow() => origin.ToUniversalTime().AddTicks(GetTimestamp());

    /// <summary>Sets the clock forward, or back for a negative span, while no game time passes.</summary>
    public void Jump(TimeSpan span) => origin += span;

    internal void PassFrame() => frames++;
}
