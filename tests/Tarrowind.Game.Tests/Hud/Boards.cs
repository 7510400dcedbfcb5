namespace Tarrowind.Game.Tests.Hud;

internal static class Boards
{
    /// <summary><see cref="MatchThreeReds"/> takes three "A" from its top row, whose refills start no cascade.</summary>
    public static readonly LevelSketch ThreeReds = new("""
        A+=D A+=E B+=F A C
        B    C    D    E F
        C    D    E    F B
        E    E    B    E C
        """);

    public static GameDriver MatchThreeReds(this GameDriver game) => game.Swap((3, 3), (3, 2));

    /// <summary>What a counter's digits read, or "done".</summary>
    public static string Reading(this Node counter) => string.Concat(counter.Find("Digits")!.Children.ToArray()
        .Where(digit => digit.Active).OrderBy(digit => digit.X).Select(digit => digit.Get<Image>()!.Sprite!.Name.Split('_')[^1]));
}
