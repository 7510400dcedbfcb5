namespace Tarrowind.Game;

// STAND-IN
public sealed partial class GamePanelUI
{
    /// <summary>Blocks input and starts the placements; called when the screen starts.</summary>
    private void StartPlacements()
    {
    }
}
