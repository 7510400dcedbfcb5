using SkiaSharp;

namespace Tarrowind.Playtest;

/// <summary>Marks a <c>static void Script(Studio studio)</c> for the shots command, and names its pictures.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotsAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>What one script starts its games from and takes its pictures with.</summary>
internal sealed class Studio(string folder, string name, string only, GameOptions options, SKSizeI? window = null)
{
    /// <summary>These carry the language that was asked for.</summary>
    public GameOptions Options => options;

    /// <summary>Writes "NAME.png", or "NAME-DETAIL.png".</summary>
    public void Take(GameDriver game, string? detail = null, Action<IPainter>? draw = null)
    {
        var picture = detail is null ? name : $"{name}-{detail}";
        if (picture.StartsWith(only, StringComparison.Ordinal))
            game.Screenshot(Path.Combine(folder, picture + ".png"), draw: draw, window: window);
    }
}
