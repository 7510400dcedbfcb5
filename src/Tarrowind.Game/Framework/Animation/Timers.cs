namespace Tarrowind.Game;

/// <summary>Hides a node at first, and shows it after a while.</summary>
public sealed class SetDelay(Node obj, float ShowTime) : Component
{
    // A tween, as a routine would end if the node to hide were its own.
    protected override void Start() => obj.Hidden().Tween().Delay(ShowTime).Then(() => obj.Active = true);
}

/// <summary>Destroys its node after a while.</summary>
public sealed class DeadTime(float Time) : Component
{
    protected override void Start() => Node.DestroyAfter(Time);
}
