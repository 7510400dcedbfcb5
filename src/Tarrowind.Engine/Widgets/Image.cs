namespace Tarrowind.Engine;

public enum FillFrom
{
    Left,
    Bottom,
}

/// <summary>
/// A sprite over its node's <see cref="Node.Size"/>. A sliced sprite stretches; any other keeps its shape and is made to fit.
/// </summary>
public class Image : SpriteGraphic
{
    public Image(string? sprite = null) => Show(sprite);

    /// <summary>Stretches even a sprite that is not sliced.</summary>
    public bool Stretch { get; set; }

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>A node that shows a sprite at its own size, named after it.</summary>
    public static Node Of(string sprite) => Of(new Image(sprite));

    public static Node Of(string sprite, float width, float height) => Of(sprite).Sized(width, height);

    public static Node Of(Image image) =>
        new Node(Path.GetFileName(image.Sprite?.Name) ?? "") { Size = image.Sprite?.Size ?? default }.With(image);

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? default;

    protected internal override void Draw(IPainter painter, in Matrix3x2 transform, float opacity)
    {
        if (Fill <= 0)
            return;
        var area = DrawnArea();
        if (Fill < 1)
        {
            var share = FillFrom == FillFrom.Left ? new Vector2(Fill, 1) : new Vector2(1, Fill);
            painter.PushClip(transform, area with { Max = area.Min + area.Size * share });
        }

        DrawOver(area, painter, transform, PaintAt(opacity));
        if (Fill < 1)
            painter.PopClip();
    }

    protected virtual void DrawOver(Rect area, IPainter painter, in Matrix3x2 transform, in Paint paint)
    {
        if (Sprite is { } sprite)
            painter.DrawSprite(sprite, transform, area, paint);
    }

    private Rect DrawnArea()
    {
        if (Sprite is not { } sprite)
            return Node.Area;
        var ratio = Node.Size / sprite.Size;
        return Rect.Around(Stretch || sprite.IsSliced ? Node.Size : sprite.Size * Math.Min(ratio.X, ratio.Y), sprite.Pivot);
    }
}

/// <summary>A rectangle of plain colour, for masks and tracks.</summary>
public sealed class Shade : Image
{
    public Shade(Rgba color, float cornerRadius = 0) => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set; }

    protected override void DrawOver(Rect area, IPainter painter, in Matrix3x2 transform, in Paint paint) =>
        painter.FillRect(transform, area, CornerRadius, paint);
}

/// <summary>An image that shows a downloaded picture in a circle once it has one, and its sprite until then.</summary>
public sealed class Portrait(string sprite) : Image(sprite)
{
    /// <summary>The bytes of a PNG or JPEG file.</summary>
    public byte[]? Picture { get; set; }

    protected override void DrawOver(Rect area, IPainter painter, in Matrix3x2 transform, in Paint paint)
    {
        base.DrawOver(area, painter, transform, paint);
        if (Picture is { } picture)
            painter.DrawPicture(picture, transform, area, area.Size.X / 2, paint.Tint.A);
    }
}
