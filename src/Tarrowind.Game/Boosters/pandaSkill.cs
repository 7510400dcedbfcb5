/*
 * Reached through the nullable `action`, it holds the `skillReady` flag, which only callers
 * change, not its own methods.
 */
namespace Tarrowind.Game;

// STAND-IN
public sealed class pandaSkill : Component
{
    public static pandaSkill? action => Published<pandaSkill>.Instance;

    public void AddScore(int n) { }

    public void ResetScore() { }

    public bool skillReady { get; set; }

    public void ClickPanda(bool isOpen) { }

    public void Thehighest() { }

    public void Restore() { }
}
