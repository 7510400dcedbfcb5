namespace Tarrowind.Engine;

public sealed partial class SkiaPainter
{
    private readonly FontSet fonts;
    private readonly FrameCache<(string Text, TextStyle Style, Vector2 Room), TextLayout> layouts = new(1000);
    private readonly FrameCache<(TextLayout Layout, float Density), Lettering> letterings = new(8 << 20);

    public void DrawText(string text, in TextStyle style, in Matrix3x2 transform, Rect area, float opacity)
    {
        if (string.IsNullOrWhiteSpace(text) || opacity <= 0 || style.Size <= 0)
            return;

        // Rounded, because an area that only moves can differ in the last digits of its size.
        var key = (text, style, Room: Vector2.Round(area.Size * 64) / 64);
        if (!layouts.TryGet(key, out var layout))
            layout = layouts.Add(key, new TextLayout(fonts, text, style, key.Room));

        var pixelsPerUnit = Place(Matrix3x2.CreateTranslation(area.Centre) * transform);
        if (canvas.QuickReject(layout.Bounds))
            return;

        var density = DensityFor(Math.Max(pixelsPerUnit.X, pixelsPerUnit.Y));
        if (!letterings.TryGet((layout, density), out var lettering))
        {
            lettering = new Lettering(layout, style, density, device);
            letterings.Add((layout, density), lettering, SkiaDevice.BytesOf(lettering.Image));
        }

        Dip(opacity);
        for (var piece = PiecesOf(lettering.Bounds); piece.Next();)
            canvas.DrawImage(lettering.Image, lettering.Bounds, SkiaDevice.Smooth, brush);
    }

    /// <summary>
    /// Texels for each unit of a lettering. It goes in doublings, so that a pulsing text is lettered once, and gives an
    /// unscaled text two texels to a pixel, so that it is crisp wherever it falls between pixels.
    /// </summary>
    private float DensityFor(float pixelsPerUnit)
    {
        var screenScale = screenToPixels.M11;
        return screenScale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixelsPerUnit / screenScale * 1.15f)));
    }
}
