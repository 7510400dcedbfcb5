/*
 * Paints a finished layout into an off-screen surface during construction and keeps the snapshot
 * that the device adopts. Draw works from back to front with one shared brush, whose colour and
 * shader are set before each pass runs. Image and Bounds belong together, and the image lives
 * until Dispose.
 */
using SkiaSharp;

namespace Tarrowind.Engine;

/// <summary>A laid-out text painted once, shadow, outline and face, so that each frame draws it as one picture.</summary>
internal sealed class Lettering : IDisposable
{
    private const int LargestSide = 4096;

    public Lettering(TextLayout layout, in TextStyle style, float density, SkiaDevice device)
    {
        var ink = layout.Bounds;
        // Lowers the density for very large texts: ink 2048 wide at density 3 is painted at 2.
        density = Math.Min(density, LargestSide / Math.Max(ink.Width, ink.Height));
        // The three extra pixels leave a margin of one on the left and top, and at least one on
        // the right and bottom after the fraction is cut off.
        var info = new SKImageInfo((int)(ink.Width * density) + 3, (int)(ink.Height * density) + 3);
        Bounds = SKRect.Create(ink.Left - 1 / density, ink.Top - 1 / density, info.Width / density, info.Height / density);

        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(density);
        surface.Canvas.Translate(-Bounds.Left, -Bounds.Top);
        Draw(surface.Canvas, layout, style);
        Image = device.Adopt(surface.Snapshot());
    }

    public SKImage Image { get; }

    /// <summary>Where the image goes, around the centre of the text's area.</summary>
    public SKRect Bounds { get; }

    public void Dispose() => Image.Dispose();

    private static void Draw(SKCanvas canvas, TextLayout layout, in TextStyle style)
    {
        using var brush = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Color = style.Outline.ToSkia() };
        var size = layout.Size;
        if (style.Shadow != 0)
            layout.Lines.ForEach(Pass(style.OutlineWidth, style.Dilation, drop: style.Shadow * size));
        if (style.OutlineWidth > 0)
            layout.Lines.ForEach(Pass(style.OutlineWidth, style.Dilation));

        // The brush's alpha also dims a shader, so a gradient needs opaque white.
        brush.Color = style.BottomFace is null ? style.Face.ToSkia() : SKColors.White;
        foreach (var line in layout.Lines)
        {
            var top = line.Baseline - TextLayout.CapHeight * size;
            using var gradient = style.BottomFace is { } bottom
                ? SkiaConversions.VerticalGradient(top, line.Baseline, style.Face.ToSkia(), bottom.ToSkia())
                : null;
            brush.Shader = gradient;
            Pass(0, style.Dilation)(line);
        }

        // A stroke is centred on the glyph's edge, so half of it falls outside; hence twice the
        // outline. At size 40, an outline of 0.1 gives a stroke of 8 that reaches 4 beyond the
        // face.
        Action<TextLine> Pass(float outline, float dilation, float drop = 0) => line =>
        {
            foreach (var run in line.Runs)
            {
                // The strokes of the other scripts lie close together, and would clot if they were thickened as much.
                var thickening = (run.IsOwnTypeface ? dilation : dilation / 4) + 2 * outline;
                brush.Style = thickening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                brush.StrokeWidth = Math.Max(0, thickening * size);
                canvas.DrawText(run.Glyphs, 0, drop, brush);
            }
        };
    }
}
