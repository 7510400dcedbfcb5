namespace Tarrowind.Game;

// STAND-IN
public sealed partial class PassLevel
{
    private void PrepareResults() { }

    private void ShowResult() { }

    private void ShowLossScreen() { }
}
