/*
 * Puts up a panel whose whole content is one empty node.
 */
namespace Tarrowind.Game;

// STAND-IN
public sealed class BuyGoldPanel : BasePanel<BuyGoldPanel>
{
    protected override Node Build() => new();
}
