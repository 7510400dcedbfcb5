namespace Tarrowind.Engine;

/// <summary>The sprites of the running game.</summary>
public static class Sprites
{
    /// <summary>The sprite of that name. A missing one is logged, and shows as nothing.</summary>
    public static Sprite? Get(string name)
    {
        var sprite = World.Current.Services.Sprites.Find(name);
        if (sprite is null)
            Log.Error($"There is no sprite \"{name}\".");
        return sprite;
    }
}
