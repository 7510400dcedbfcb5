/*
 * Builds an empty node, and its refresh call changes nothing.
 */
namespace Tarrowind.Game;

// STAND-IN
public sealed class JzIcon : View
{
    public static JzIcon? jzIcon => Published<JzIcon>.Instance;

    public void ResJzText() { }

    protected override Node Build() => new();
}
