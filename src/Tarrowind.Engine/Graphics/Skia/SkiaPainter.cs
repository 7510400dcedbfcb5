using SkiaSharp;

namespace Tarrowind.Engine;

/// <summary>
/// Draws with Skia, through GL or on the CPU. Each frame lies between <see cref="BeginFrame"/> and <see cref="EndFrame"/>.
/// A painter belongs to one thread, and must be disposed before its GL context.
/// </summary>
public sealed partial class SkiaPainter : IPainter, IDisposable
{
    private readonly SkiaDevice device;
    private readonly SKPaint brush = new();
    private readonly FrameCache<(SKColor Tint, bool Grey), SKColorFilter> tints = new(512);
    private readonly FrameCache<byte[], SKImage?> pictures = new(16 << 20);

    /// <summary>
    /// How many shapes GL is given before it is told to paint them. Software GL keeps a list of what it is to paint, for
    /// each tile of the window and with a state of its own for each draw, until it is told to paint; through the bonus of
    /// a won level those lists reached 45 MB at once. Handed over a hundred shapes at a time, they stayed under 26 MB, and a
    /// busy frame took 3 to 5% longer.
    /// </summary>
    private const int ShapesPerHandOver = 100;

    private SKSurface surface = null!;
    private int shapesNotHandedOver;
    private SKCanvas canvas = null!;
    private SKRect viewport;
    private Matrix3x2 screenToPixels;
    private int savesBeforeFrame;

    /// <summary>A painter for surfaces in memory.</summary>
    public SkiaPainter(SpriteLibrary library, ILog? log = null) : this(new PageReader(library, log), context: null)
    {
    }

    /// <param name="reader">From now on the painter's own.</param>
    /// <param name="context">The GL context of the surfaces to be drawn on; null for surfaces in memory.</param>
    public SkiaPainter(PageReader reader, GRContext? context)
    {
        device = new SkiaDevice(context);
        pages = new AtlasPages(reader, device);
        fonts = new FontSet(reader.Library.Files, reader.Log);
    }

    /// <summary>The largest rectangle of the logical screen's shape, in whole pixels, in the middle of a surface.</summary>
    public static SKRect Fit(int width, int height)
    {
        var size = Vector2.Round(Screen.Size * Math.Min(width / Screen.Size.X, height / Screen.Size.Y));
        return SKRect.Create(MathF.Floor((width - size.X) / 2), MathF.Floor((height - size.Y) / 2), size.X, size.Y);
    }

    /// <summary>Starts a frame that shows the logical screen in <paramref name="pixels"/> and touches nothing outside.</summary>
    public void BeginFrame(SKSurface target, SKRect pixels)
    {
        (surface, canvas, viewport) = (target, target.Canvas, pixels);
        var scale = new Vector2(pixels.Width, pixels.Height) / Screen.Size;
        screenToPixels = new Matrix3x2(scale.X, 0, 0, -scale.Y, pixels.Left, pixels.Bottom);
        DropCuts();
        shapesNotHandedOver = 0;
        savesBeforeFrame = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(pixels);
    }

    /// <summary>Counts a shape about to be drawn, and has GL paint those before it when there are enough of them.</summary>
    private void CountShape()
    {
        if (!device.IsGl || ++shapesNotHandedOver < ShapesPerHandOver)
            return;
        shapesNotHandedOver = 0;
        surface.Flush();
    }

    /// <summary>Ends the frame and releases what has not been drawn lately. The caller flushes and presents.</summary>
    /// <param name="isWhole">
    /// Whether the frame painted the whole picture. What a frame that painted only part of it did not draw is still on the
    /// screen, and is kept as long as it was drawn in the last whole frame.
    /// </param>
    public void EndFrame(bool isWhole = true)
    {
        DropCuts();
        canvas.RestoreToCount(savesBeforeFrame);

        // A shader would keep a released page alive.
        var pageReleased = pages.EndFrame(isWhole);
        if (pageReleased)
            shadedPatches.Clear();

        shadedPatches.EndFrame(isWhole);
        tints.EndFrame(isWhole);
        pictures.EndFrame(isWhole);
        outlines.EndFrame(isWhole);
        layouts.EndFrame(isWhole);
        if (letterings.EndFrame(isWhole) || pageReleased)
            device.Purge();
    }

    /// <summary>
    /// Tells that the game has moved on to another scene. The pictures, pages and texts that were not drawn while the
    /// scene before it was shown are let go, within budget or not.
    /// </summary>
    public void BeginScene()
    {
        var pageReleased = pages.BeginScene();
        if (pageReleased)
            shadedPatches.Clear();
        if (letterings.BeginScene() | pictures.BeginScene() | pageReleased)
            device.Purge();
    }

    public void FillRect(in Matrix3x2 transform, Rect area, float cornerRadius, in Paint paint)
    {
        var box = area.ToSkia();
        Place(transform);
        using var gradient = DipSolid(paint, box.Top, box.Bottom);

        // Upright square edges stay hard, so that rectangles which touch show no seam.
        brush.IsAntialias = cornerRadius > 0 || transform.M12 != 0;
        var radius = Math.Min(cornerRadius, Math.Min(box.Width, box.Height) / 2);
        for (var piece = PiecesOf(box); piece.Next();)
            canvas.DrawRoundRect(box, radius, radius, brush);
    }

    public void DrawLine(ReadOnlySpan<Vector2> points, in Matrix3x2 transform, float width, in Paint paint)
    {
        if (points.IsEmpty || width <= 0)
            return;

        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, -points[0].Y);
        foreach (var point in points)
            builder.LineTo(point.X, -point.Y);

        using var path = builder.Detach();
        Place(transform);
        using var gradient = DipSolid(paint, path.Bounds.Top - width / 2, path.Bounds.Bottom + width / 2);

        // Through GL a smooth edge costs a mask as large as the line's bounds, and a fan of lightning tens of megabytes.
        brush.IsAntialias = !device.IsGl;
        brush.Style = SKPaintStyle.Stroke;
        brush.StrokeWidth = width;
        brush.StrokeCap = SKStrokeCap.Round;
        brush.StrokeJoin = SKStrokeJoin.Round;
        for (var piece = PiecesOf(SKRect.Inflate(path.Bounds, width / 2, width / 2)); piece.Next();)
            canvas.DrawPath(path, brush);
    }

    public void DrawPicture(byte[] encoded, in Matrix3x2 transform, Rect area, float cornerRadius, float opacity)
    {
        if (!pictures.TryGet(encoded, out var image))
        {
            image = encoded.Length == 0 ? null : SKImage.FromEncodedData(encoded);
            pictures.Add(encoded, image, SkiaDevice.BytesOf(image) + encoded.Length);
        }

        if (image is null)
            return;

        var box = area.ToSkia();
        using var shader = Stretched(image, image.Info.Rect, box, new(SKFilterMode.Linear, SKMipmapMode.Linear));
        Place(transform);
        Dip(opacity);
        brush.Shader = shader;
        brush.IsAntialias = true;
        for (var piece = PiecesOf(box); piece.Next();)
            canvas.DrawRoundRect(box, cornerRadius, cornerRadius, brush);
    }

    public void Dispose()
    {
        IDisposable?[] owned =
        [
            brush, tints, pictures, shadedPatches, pages, letterings, layouts, fonts, backdrop,
        ];
        DisposeOutlines();
        foreach (var thing in owned)
            thing?.Dispose();
    }

    private static SKShader Stretched(SKImage image, SKRect from, SKRect to, SKSamplingOptions sampling)
    {
        var (x, y) = (to.Width / from.Width, to.Height / from.Height);
        var mapping = SKMatrix.CreateScaleTranslation(x, y, to.Left - from.Left * x, to.Top - from.Top * y);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, mapping);
    }

    /// <summary>Makes the canvas draw in the caller's space, but with y pointing down.</summary>
    /// <returns>How many pixels one unit covers along each axis.</returns>
    private Vector2 Place(in Matrix3x2 transform)
    {
        var m = transform * screenToPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        return new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
    }

    /// <summary>Readies the one brush for a picture.</summary>
    private void Dip(float opacity, bool additive = false)
    {
        brush.Reset();
        brush.IsAntialias = false;
        brush.Color = Rgba.White.Faded(opacity).ToSkia();
        if (additive)
            brush.BlendMode = SKBlendMode.Plus;
    }

    /// <summary>Readies the brush for a plain shape.</summary>
    /// <returns>The gradient, if there is one, for the caller to dispose.</returns>
    private SKShader? DipSolid(in Paint paint, float top, float bottom)
    {
        Dip(1, paint.Additive);
        brush.ColorFilter = TintFilter(SKColors.White, paint.Grey);
        if (paint.BottomTint is { } bottomTint)
            return brush.Shader = SkiaConversions.VerticalGradient(top, bottom, paint.Tint.ToSkia(), bottomTint.ToSkia());

        brush.Color = paint.Tint.ToSkia();
        return null;
    }

    private SKColorFilter? TintFilter(SKColor tint, bool grey)
    {
        if (tint == SKColors.White && !grey)
            return null;

        if (tints.TryGet((tint, grey), out var filter))
            return filter;

        var (r, g, b) = (tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f);
        return tints.Add((tint, grey), !grey
            ? SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix(
            [
                0.3f * r, 0.59f * r, 0.11f * r, 0, 0,
                0.3f * g, 0.59f * g, 0.11f * g, 0, 0,
                0.3f * b, 0.59f * b, 0.11f * b, 0, 0,
                0, 0, 0, 1, 0,
            ]));
    }
}
