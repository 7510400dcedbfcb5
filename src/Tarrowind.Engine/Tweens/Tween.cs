namespace Tarrowind.Engine;

/// <summary>
/// Motions of one node, each starting when all before it have ended. A motion takes its start value when its turn comes,
/// and the one that started last wins a property. The tween dies silently with its node.
/// </summary>
public sealed partial class Tween
{
    // Covers the rounding in sums of durations, so that 0.1 + 0.2 seconds end on the 18th frame.
    private const float Slack = 1e-4f;

    private readonly Node node;
    private readonly int era;
    private readonly List<TweenStep> steps = [];
    private float length;
    private float? nextStart;
    private float elapsed;
    private bool loops;
    private bool ended;

    internal Tween(Node node)
    {
        this.node = node;
        era = node.TweenEra;
    }

    public bool Loops => loops;

    public bool IsRunning => !ended && era == node.TweenEra && !node.IsDestroyed;

    /// <summary>Starts the next motion together with the one before it.</summary>
    public Tween And => At(steps[^1].StartTime);

    /// <summary>Starts the next motion this many seconds after the start of the whole tween.</summary>
    public Tween At(float seconds)
    {
        nextStart = seconds;
        return this;
    }

    public Tween Delay(float seconds)
    {
        length += seconds;
        return this;
    }

    /// <summary>Calls back when everything so far has ended. More motions may follow.</summary>
    public Tween Then(Action action) => Add(new CallStep(action), 0, Ease.Linear);

    /// <summary>Destroys the node when everything so far has ended.</summary>
    public Tween ThenDestroy() => Then(node.Destroy);

    /// <summary>Repeats the whole tween for as long as the node lives, each time from where the node then is.</summary>
    public Tween Loop()
    {
        loops = true;
        return this;
    }

    public void Stop() => ended = true;

    internal void Advance()
    {
        elapsed += Time.Delta;
        for (var i = 0; i < steps.Count && IsRunning; i++)
            Advance(steps[i]);
        if (elapsed + Slack < length)
            return;
        ended |= !loops;
        elapsed = Math.Max(elapsed - length, 0);
        foreach (var step in steps)
            step.Begun = step.Ended = false;
    }

    private void Advance(TweenStep step)
    {
        var time = elapsed - step.StartTime;
        if (step.Ended || time + Slack < 0)
            return;
        if (!step.Begun)
            step.Begin(node);
        step.Begun = true;
        step.Ended = time + Slack >= step.Duration;
        step.Apply(node, step.Ended ? 1 : step.Ease.At(Math.Max(time, 0) / step.Duration));
    }

    private Tween Add(TweenStep step, float seconds, Ease ease)
    {
        (step.StartTime, step.Duration, step.Ease) = (nextStart ?? length, seconds, ease);
        nextStart = null;
        length = Math.Max(length, step.StartTime + seconds);
        steps.Add(step);
        return this;
    }
}
