namespace Tarrowind.Playtest;

/// <summary>Marks a <c>static void Script(Studio studio)</c> for the shots command, and names its pictures.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotsAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>What one script starts its games from and takes its pictures with.</summary>
/// <param name="size">Of the pictures, in pixels; null for the screen's own.</param>
internal sealed class Studio(string folder, string name, string only, GameOptions options, (int Width, int Height)? size = null)
{
    /// <summary>These carry the language that was asked for.</summary>
    public GameOptions Options => options;

    /// <summary>Writes "NAME.png", or "NAME-DETAIL.png".</summary>
    public void Take(GameDriver game, string? detail = null, Action<IPainter>? draw = null)
    {
        var picture = detail is null ? name : $"{name}-{detail}";
        if (!picture.StartsWith(only, StringComparison.Ordinal))
            return;
        var path = Path.Combine(folder, picture + ".png");
        if (size is { } pixels && draw is null)
            game.Screenshot(path, pixels.Width, pixels.Height);
        else
            game.Screenshot(path, draw: draw);
    }
}
