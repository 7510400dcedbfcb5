/*
 * Puts up a panel whose whole content is one empty node.
 */
namespace Tarrowind.Game;

// STAND-IN
public sealed class BuyLivesPanel : BasePanel<BuyLivesPanel>
{
    protected override Node Build() => new();
}
