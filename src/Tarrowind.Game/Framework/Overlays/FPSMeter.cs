namespace Tarrowind.Game;

/// <summary>Shows in its node's label how many frames are drawn in a second.</summary>
public sealed class FPSMeter : Graphic, IUpdatable
{
    private const float updatePeriod = 0.5f;

    private long cycleStart;
    private int frames;

    private static TimeProvider Clock => World.Current.Services.Clock;

    public void Update()
    {
        var seconds = Clock.GetElapsedTime(cycleStart).TotalSeconds;
        if (seconds < updatePeriod)
            return;
        Node.Get<Label>()!.Text = $"{Math.Round(frames / seconds).ToText()} fps";
        StartCycle();
    }

    protected override void Start() => StartCycle();

    // Counted here, as the game's own steps come sixty to the second however few of them are drawn.
    protected override void Draw(IPainter painter, in Matrix3x2 transform, float opacity) => frames++;

    private void StartCycle() => (cycleStart, frames) = (Clock.GetTimestamp(), 0);
}
