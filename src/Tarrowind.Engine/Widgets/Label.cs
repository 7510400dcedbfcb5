namespace Tarrowind.Engine;

/// <summary>A text within its node's <see cref="Node.Size"/>; it shrinks until it fits.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    public Rgba Color
    {
        get => Style.Face;
        set => Style = Style with { Face = value };
    }

    protected internal override void Draw(IPainter painter, in Matrix3x2 transform, float opacity)
    {
        if (Text.Length > 0)
            painter.DrawText(Text, Style, transform, Node.Area, opacity);
    }
}
