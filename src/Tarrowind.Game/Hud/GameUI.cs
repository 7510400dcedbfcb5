/*
 * Reached through action, which is null while no instance is published.
 */
namespace Tarrowind.Game;

// STAND-IN
public sealed class GameUI : Component
{
    public static GameUI? action => Published<GameUI>.Instance;

    public void ShowEffectText(string word) { }

    public void CloseBgFrozen(bool isGuide) { }
}
