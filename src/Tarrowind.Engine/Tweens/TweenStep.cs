/*
 * Steps are the single motions a tween plays. On the first frame in which a step is due, the tween
 * calls Begin to capture the start, then Apply in that frame and the following ones, the last time
 * with progress 1. Channel steps turn progress into two values and write them to the node, while
 * the custom and call steps only run a delegate. A looping tween begins its steps afresh on each
 * pass, so Begin must reset what it captured.
 */
namespace Tarrowind.Engine;

/// <summary>One stretch of a <see cref="Tween"/>.</summary>
internal abstract class TweenStep
{
    public float StartTime { get; set; }

    public float Duration { get; set; }

    public Ease Ease { get; set; }

    public bool Begun { get; set; }

    public bool Ended { get; set; }

    /// <summary>Takes the start value.</summary>
    public virtual void Begin(Node node)
    {
    }

    public abstract void Apply(Node node, float progress);
}

/// <summary>Writes up to two channels, each until a step that begins later takes it over.</summary>
internal abstract class ChannelStep(Channel first, Channel second) : TweenStep
{
    private int ticket;

    protected Vector2 From { get; set; }

    public override void Begin(Node node)
    {
        From = new Vector2(node[first], node[second]);
        // Tickets only grow, so a step that begins later overwrites the ownership. The older step
        // keeps running, but its writes to that channel are skipped.
        node.OwnerOf(first) = node.OwnerOf(second) = ticket = World.Current.Tweens.NextTicket();
    }

    public override void Apply(Node node, float progress)
    {
        var value = ValueAt(progress);
        if (node.OwnerOf(first) == ticket)
            node[first] = value.X;
        if (node.OwnerOf(second) == ticket)
            node[second] = value.Y;
    }

    protected abstract Vector2 ValueAt(float progress);
}

internal sealed class ToStep(Channel first, Channel second, Vector2 target, bool relative = false) : ChannelStep(first, second)
{
    protected override Vector2 ValueAt(float progress) => Vector2.Lerp(From, relative ? From + target : target, progress);
}

internal sealed class PathStep(Vector2[] waypoints, int resolution) : ChannelStep(Channel.X, Channel.Y)
{
    private Route? route;

    public override void Begin(Node node)
    {
        base.Begin(node);
        // The route needs From, which is known only once the base has run.
        route = new Route(From, waypoints, resolution);
    }

    protected override Vector2 ValueAt(float progress) => route!.At(progress);
}

internal sealed class ShakeStep(float strength, int jolts) : ChannelStep(Channel.X, Channel.Y)
{
    private readonly ulong seed = Dice.Decor.Next();

    public override void Begin(Node node)
    {
        base.Begin(node);

        // A shake that cuts into another would otherwise leave the node displaced for good.
        if (From == node.LastJolt.At)
            From = node.LastJolt.Around;
    }

    public override void Apply(Node node, float progress)
    {
        base.Apply(node, progress);
        // Equal only if the node really stands at this jolt, not when another step has moved it.
        if (ValueAt(progress) == node.Position)
            node.LastJolt = (node.Position, From);
    }

    protected override Vector2 ValueAt(float progress)
    {
        var jolt = (int)(progress * jolts);
        // With 4 jolts at progress 0.375, this is halfway from offset 1 to offset 2, at 0.625 of
        // the strength. At progress 1 the factor is 0, which ends on From.
        return From + Vector2.Lerp(Offset(jolt), Offset(jolt + 1), progress * jolts - jolt) * strength * (1 - progress);
    }

    private Vector2 Offset(int jolt)
    {
        // Hashing the seed gives the same offset for a jolt at every call, which the comparison in
        // Apply relies on.
        var (sin, cos) = float.SinCosPi(2 * Dice.Hash(seed + (ulong)jolt));
        return jolt == 0 ? Vector2.Zero : new Vector2(cos, sin);
    }
}

internal sealed class CustomStep(Action<float> apply) : TweenStep
{
    public override void Apply(Node node, float progress) => apply(progress);
}

internal sealed class CallStep(Action action) : TweenStep
{
    public override void Apply(Node node, float progress) => action();
}
