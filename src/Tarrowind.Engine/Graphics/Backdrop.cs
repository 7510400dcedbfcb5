namespace Tarrowind.Engine;

/// <summary>Shows what lies behind it blurred. The blur is made once, so the picture stands still until it is refreshed.</summary>
public sealed class Backdrop : Graphic
{
    private long key;

    /// <summary>In logical pixels; 0 for no blur.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Refresh() => key = (long)Dice.Decor.Next();

    /// <summary>Whether nothing behind the backdrop needs to be drawn.</summary>
    internal bool Covers(IPainter painter, float opacity) => Radius > 0 && opacity >= 1 && painter.HasBackdrop(key);

    protected internal override void Draw(IPainter painter, in Matrix3x2 transform, float opacity)
    {
        if (Radius <= 0)
            return;
        if (!painter.HasBackdrop(key))
            painter.CaptureBackdrop(key, Radius);
        painter.DrawBackdrop(opacity);
    }
}
