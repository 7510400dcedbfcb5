namespace Tarrowind.Game;

// STAND-IN
public sealed class Bubble : Component
{
    public string sBoxKey { get; set; } = "A";

    public int iNumber { get; private set; }

    public void SetBubbleNumber(int number) => iNumber = number;

    public void _Out()
    {
        Node.Destroy();
        PassLevel.action?.TargetRemaining();
    }
}
