namespace Tarrowind.Game;

/// <summary>The face of a goal, which pops up when it is made and can be made to hop.</summary>
public sealed class Box : Component
{
    public bool IsShaking { get; set; }

    protected override void Awake() => BaseUIAnimation.action.BoxCreateAnimation(Node);
}
