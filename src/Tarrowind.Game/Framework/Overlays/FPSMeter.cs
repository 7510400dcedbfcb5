namespace Tarrowind.Game;

/// <summary>Shows in its node's label how many frames are drawn in a second.</summary>
public sealed class FPSMeter : Graphic, IUpdatable
{
    private const float updatePeriod = 0.5f;

    private long m_cycleStartTime;
    private long m_cycleStartFrame;
    private long frames;

    private static TimeProvider Clock => World.Current.Services.Clock;

    private Label m_text => field ??= Node.Get<Label>()!;

    public void Update()
    {
        var seconds = Clock.GetElapsedTime(m_cycleStartTime).TotalSeconds;
        if (seconds < updatePeriod)
            return;
        m_text.Text = $"{Math.Round((frames - m_cycleStartFrame) / seconds).ToText()} fps";
        StartCycle();
    }

    protected override void Start() => StartCycle();

    // Counted here, as the game's own steps come sixty to the second however few of them are drawn.
    protected override void Draw(IPainter painter, in Matrix3x2 transform, float opacity) => frames++;

    private void StartCycle() => (m_cycleStartTime, m_cycleStartFrame) = (Clock.GetTimestamp(), frames);
}
