namespace Tarrowind.Game;

public static class GoalPicture
{
    private const int ShapesOfAFlavour = 11;

    /// <summary>The sprite that stands for a goal. Any ice cream counts, so each flavour is shown by its first shape.</summary>
    public static string? Of(string code)
    {
        if (!Traits.Ice.TryGetValue(code, out var ice) || ice.imgIndex > 2 * ShapesOfAFlavour)
            return PassLevel.getNewSprite(code);
        var first = ice.imgIndex <= ShapesOfAFlavour ? 1 : ShapesOfAFlavour + 1;
        return PassLevel.getNewSprite(Traits.Ice.FirstOrDefault(row => row.Value.imgIndex == first).Key ?? code);
    }
}
