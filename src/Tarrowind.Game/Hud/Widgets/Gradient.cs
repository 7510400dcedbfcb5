namespace Tarrowind.Game;

/// <summary>Colours the picture on its node from one colour at the bottom to another at the top.</summary>
public sealed class Gradient : Component
{
    public Rgba topColor { get; init; } = Rgba.White;

    public Rgba bottomColor { get; init; } = Rgba.Black;

    protected override void Awake()
    {
        if (Enabled && Node.Get<SpriteGraphic>() is { } graphic)
            (graphic.Color, graphic.BottomColor) = (topColor, bottomColor);
    }
}
