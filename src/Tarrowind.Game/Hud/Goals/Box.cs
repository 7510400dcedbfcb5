namespace Tarrowind.Game;

/// <summary>A goal box, which pops up when it is made and can be made to hop. The goal counters do without one.</summary>
public sealed class Box : Component
{
    public bool IsShaking { get; set; }

    protected override void Awake() => BaseUIAnimation.action.BoxCreateAnimation(Node);
}
