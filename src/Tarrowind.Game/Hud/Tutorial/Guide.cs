namespace Tarrowind.Game;

// STAND-IN
public sealed class Guide : Component
{
    public static Guide? action => Published<Guide>.Instance;

    public void StartGuide() { }

    public bool isOpenGuide { get; set; }

    public bool AsksForSwap(Pos a, Pos b) => false;

    public void ActionNext() { }

    public bool ClickPanda { get; set; }

    public bool _PANDASKILL { get; set; }
}
