namespace Tarrowind.Engine;

/// <summary>A picture as the scene knows it: a name and a size in logical pixels. Its texels belong to the painter.</summary>
/// <param name="Pivot">The point that sits on the node, from (0, 0) at the bottom left to (1, 1) at the top right.</param>
/// <param name="Border">The edges that keep their size when the picture is stretched; all 0 when it is not sliced.</param>
public sealed record Sprite(string Name, Vector2 Size, Vector2 Pivot, Insets Border = default)
{
    /// <summary>Where the texels are.</summary>
    public AtlasRegion Region { get; init; }

    /// <summary>
    /// Whether all it shows lies in the ellipse that fits its rectangle, as a glow or a ring of rays does: turned, it then
    /// reaches no further than that ellipse turned.
    /// </summary>
    public bool IsRound { get; init; }

    public bool IsSliced => Border != default;
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom);

/// <summary>A rectangle of texels on an atlas page, counted from the page's top left before any halving.</summary>
public readonly record struct AtlasRegion(int Page, int X, int Y, int Width, int Height);

/// <summary>Every sprite of the game by name, such as "kit/frame". Immutable, so games share one.</summary>
public interface ISpriteLibrary
{
    Sprite? Find(string name);
}
