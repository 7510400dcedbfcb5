namespace Tarrowind.Engine;

/// <summary>A component that is drawn.</summary>
public abstract class Graphic : Component
{
    /// <summary>Shows slow decoration, like a node that <see cref="Node.IsAmbient"/>.</summary>
    protected internal virtual bool IsAmbient => false;

    /// <param name="transform">From the node's space to the screen.</param>
    /// <param name="opacity">The product of the alphas of the node and its ancestors.</param>
    protected internal abstract void Draw(IPainter painter, in Matrix3x2 transform, float opacity);
}

/// <summary>A graphic that shows a sprite.</summary>
public abstract class SpriteGraphic : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>When set, the colour runs from <see cref="Color"/> at the top to this at the bottom.</summary>
    public Rgba? BottomColor { get; set; }

    public bool Additive { get; set; }

    public bool Grey { get; set; }

    /// <summary>Shows the sprite of that name, or nothing.</summary>
    public void Show(string? name) => Sprite = name is null ? null : Sprites.Get(name);

    protected Paint PaintAt(float opacity) => new(Color.Faded(opacity), BottomColor?.Faded(opacity), Additive, Grey);
}

/// <summary>A sprite in the world, at its own size.</summary>
public sealed class SpriteRenderer : SpriteGraphic
{
    public SpriteRenderer(string? sprite = null) => Show(sprite);

    protected internal override void Draw(IPainter painter, in Matrix3x2 transform, float opacity)
    {
        if (Sprite is { } sprite)
            painter.DrawSprite(sprite, transform, Rect.Around(sprite.Size / Screen.PixelsPerUnit, sprite.Pivot), PaintAt(opacity));
    }
}

/// <summary>A line through points of the node's space.</summary>
public sealed class LineRenderer : Graphic
{
    public Vector2[] Points { get; set; } = [];

    public float Width { get; set; } = 1;

    public Paint Paint { get; set; } = new(Rgba.White);

    protected internal override void Draw(IPainter painter, in Matrix3x2 transform, float opacity) =>
        painter.DrawLine(Points, transform, Width, Paint with { Tint = Paint.Tint.Faded(opacity) });
}
