namespace Tarrowind.Game;

// STAND-IN
public sealed class PassLevel : Component
{
    public static bool isWinFlag { get => PerGame.Of<Flags>().Won; set => PerGame.Of<Flags>().Won = value; }

    public static bool isLevelStart { get => false; set { } }

    public static string? getNewSprite(string key) => null;

    private sealed class Flags
    {
        public bool Won;
    }
}
