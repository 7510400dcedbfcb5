namespace Tarrowind.Game;

// STAND-IN
public sealed class pandaSkill : Component
{
    public static pandaSkill? action => Published<pandaSkill>.Instance;

    public void AddScore(int n) { }

    public void ResetScore() { }
}
