namespace Tarrowind.Game;

/// <summary>Shows in its node's label how many frames are drawn in a second.</summary>
/// <remarks>Its first cycle begins with the game, so its first figure is the rate since then.</remarks>
public sealed class FPSMeter : Component, IUpdatable
{
    private const float updatePeriod = 0.5f;

    private long m_cycleStartTime = World.Current.StartedAt;
    private long m_cycleStartFrame;

    private static TimeProvider Clock => World.Current.Services.Clock;

    // Frames that are drawn, as the game's own steps come sixty to the second however few of them are drawn.
    private static long frames => World.Current.Drawn;

    private Label m_text => field ??= Node.Get<Label>()!;

    public void Update()
    {
        var seconds = Clock.GetElapsedTime(m_cycleStartTime).TotalSeconds;
        if (seconds < updatePeriod)
            return;
        m_text.Text = $"{Math.Round((frames - m_cycleStartFrame) / seconds).ToText()} fps";
        (m_cycleStartTime, m_cycleStartFrame) = (Clock.GetTimestamp(), frames);
    }
}
