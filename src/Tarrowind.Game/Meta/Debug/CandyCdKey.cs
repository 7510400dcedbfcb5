namespace Tarrowind.Game;

/// <summary>Shows its node's first child, the way into the debug panel, only under the host's debug flag.</summary>
public sealed class CandyCdKey : Component
{
    protected override void Start() => Node.Children[0].Active = Cheats.AreAllowed;
}
