/*
 * Turns a node by a fixed step per update, so its speed follows the update rate, wrapping at 360.
 */
namespace Tarrowind.Game;

/// <summary>Keeps its node turning.</summary>
public sealed class fx_prop_rotation : Component, IUpdatable
{
    private const float DegreesPerFrame = 5;

    public static fx_prop_rotation Create(params ReadOnlySpan<Node> parts) =>
        new Node("rotation", parts).Add(new fx_prop_rotation());

    public void Update() => Node.Rotation = (Node.Rotation + DegreesPerFrame) % 360;
}
