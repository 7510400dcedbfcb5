namespace Tarrowind.Game;

// STAND-IN
public sealed class Guide : Component
{
    public static Guide? action => Published<Guide>.Instance;

    public void StartGuide() { }
}
