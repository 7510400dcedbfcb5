using SkiaSharp;

namespace Tarrowind.Engine.Tests;

/// <summary>
/// A window paints again only the rectangles that changed, each within a clip of its own; an outline inside such a clip
/// must cut what is painted exactly as it does on the whole screen, whether the painter sets it or sees that it need not.
/// </summary>
public sealed class OutlineClipTests
{
    private const int Width = 360, Height = 640;

    /// <summary>An L of two runs, whose edges fall on the middle of pixels at this size.</summary>
    private static readonly Outline Shape = new([new Rect(new(101, 301), new(401, 501)), new Rect(new(101, 501), new(251, 801))]);

    [Theory]
    [InlineData(70, 400, 40, 40)] // well inside
    [InlineData(40, 400, 30, 30)] // across the outer edge
    [InlineData(110, 375, 30, 30)] // across the inner corner
    [InlineData(51, 250, 74, 140)] // the upper run, to a pixel of its edges
    [InlineData(300, 50, 30, 30)] // outside
    public void An_outline_cuts_a_repainted_rectangle_as_it_cuts_the_whole_screen(int left, int top, int width, int height)
    {
        using var painter = new SkiaPainter(SpriteLibrary.Load(DataFolder.Shipped));
        var part = SKRectI.Create(left, top, width, height);
        using var whole = Paint(painter, clip: null);
        using var inPart = Paint(painter, part);

        Assert.Equal((SKColors.White, SKColors.Black), (whole.GetPixel(100, 420), whole.GetPixel(45, 420)));

        var (differ, first) = (0, "");
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var expected = part.Contains(x, y) ? whole.GetPixel(x, y) : SKColors.Black;
                if (inPart.GetPixel(x, y) != expected && differ++ == 0)
                    first = $"({x}, {y}) is {inPart.GetPixel(x, y)}, not {expected}";
            }
        }

        Assert.True(differ == 0, $"{differ} pixels differ, the first at {first}");
    }

    /// <summary>
    /// The painter cuts for itself: a shape across the outline's edge is drawn once for each rectangle of the outline that
    /// it reaches. Seen through the outline, it must show as it does uncut, once and no more, half clear as it is.
    /// </summary>
    [Theory]
    [InlineData("round rect")]
    [InlineData("turned rect")]
    [InlineData("sprite")]
    [InlineData("turned sprite")]
    [InlineData("line")]
    [InlineData("text")]
    public void A_shape_across_an_outline_shows_through_it_as_it_is_uncut(string shape)
    {
        using var painter = new SkiaPainter(SpriteLibrary.Load(DataFolder.Shipped));
        using var cut = Paint(painter, clip: null, Across(shape));
        using var uncut = Paint(painter, clip: null, Across(shape), isCut: false);
        using var expected = SeenThroughShape(uncut);

        // The shape shows through the outline, and reaches beyond it.
        Assert.Contains(expected.Pixels, pixel => pixel != SKColors.Black);
        Assert.NotEqual(uncut.Pixels, expected.Pixels);
        // A clip on the CPU reckons the smoothed edge of a slanted shape a shade differently; painting a piece twice, or
        // leaving one out, would differ by far more.
        const int shade = 16;
        var (differ, first) = (0, "");
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (a, b) = (cut.GetPixel(x, y), expected.GetPixel(x, y));
                if (Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > shade
                    && differ++ == 0)
                    first = $"({x}, {y}) is {a}, not {b}";
            }
        }

        Assert.True(differ == 0, $"{differ} pixels differ, the first at {first}");
    }

    /// <summary>The window restores its canvas past the clips of the picture it keeps, and paints on over that picture.</summary>
    [Fact]
    public void An_outline_left_open_cuts_nothing_once_the_canvas_is_restored_past_it()
    {
        using var painter = new SkiaPainter(SpriteLibrary.Load(DataFolder.Shipped));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Black);
        painter.BeginFrame(surface, SkiaPainter.Fit(Width, Height));
        var saved = surface.Canvas.Save();
        painter.PushClip(Matrix3x2.Identity, Shape);
        painter.FillRect(Matrix3x2.Identity, Screen.Area, 0, new Paint(Rgba.White));
        surface.Canvas.RestoreToCount(saved);
        painter.PushClip(Matrix3x2.Identity, Screen.Area);
        painter.FillRect(Matrix3x2.Identity, new Rect(Vector2.Zero, new Vector2(100, 300)), 0, new Paint(new Rgba(1, 0, 0)));
        painter.PopClip();
        painter.EndFrame();

        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        Assert.Equal((SKColors.White, SKColors.Red), (bitmap.GetPixel(100, 420), bitmap.GetPixel(20, 600)));
    }

    /// <summary>Shapes that reach across the edges of <see cref="Shape"/>, and across the line where its two runs meet.</summary>
    private static Action<SkiaPainter> Across(string shape)
    {
        var paint = new Paint(new Rgba(1, 0.6f, 0.2f, 0.6f));
        var turned = Matrix3x2.CreateRotation(0.5f, new Vector2(251, 501));
        var sprite = SpriteLibrary.Load(DataFolder.Shipped).Find("hud/count")!;
        var spriteArea = new Rect(-sprite.Size * 1.5f, sprite.Size * 1.5f);
        return shape switch
        {
            "round rect" => painter => painter.FillRect(Matrix3x2.Identity, new Rect(new(60, 420), new(180, 560)), 20, paint),
            "turned rect" => painter => painter.FillRect(turned, new Rect(new(200, 450), new(320, 560)), 0, paint),
            "sprite" => painter => painter.DrawSprite(sprite, Matrix3x2.CreateTranslation(390, 490), spriteArea, paint),
            "turned sprite" => painter => painter.DrawSprite(sprite, Matrix3x2.CreateTranslation(251, 501) * turned, spriteArea, paint),
            "line" => painter => painter.DrawLine([new(50, 350), new(300, 650), new(450, 300)], Matrix3x2.Identity, 12, paint),
            _ => painter => painter.DrawText("Tarrowind", new TextStyle(40, new Rgba(0.2f, 0.9f, 1, 0.7f)),
                Matrix3x2.Identity, new Rect(new(120, 270), new(380, 330)), 0.8f),
        };
    }

    /// <summary>A picture as a clip to <see cref="Shape"/> with hard edges lets it through, over black.</summary>
    private static SKBitmap SeenThroughShape(SKBitmap picture)
    {
        var pixels = SkiaPainter.Fit(Width, Height);
        var scale = pixels.Height / Screen.Size.Y;
        using var builder = new SKPathBuilder();
        foreach (var part in Shape.Parts)
            builder.AddRect(new SKRect(pixels.Left + part.Min.X * scale, pixels.Bottom - part.Max.Y * scale,
                pixels.Left + part.Max.X * scale, pixels.Bottom - part.Min.Y * scale));
        using var parts = builder.Detach();
        using var outline = parts.Simplify() ?? new SKPath(parts);

        var seen = new SKBitmap(picture.Info);
        using var canvas = new SKCanvas(seen);
        canvas.Clear(SKColors.Black);
        canvas.ClipPath(outline, SKClipOperation.Intersect, antialias: false);
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), null);
        return seen;
    }

    private static SKBitmap Paint(SkiaPainter painter, SKRectI? clip) => Paint(painter, clip,
        painter => painter.FillRect(Matrix3x2.Identity, Screen.Area, 0, new Paint(Rgba.White)));

    private static SKBitmap Paint(SkiaPainter painter, SKRectI? clip, Action<SkiaPainter> draw, bool isCut = true)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Black);
        painter.BeginFrame(surface, SkiaPainter.Fit(Width, Height));
        if (clip is { } rectangle)
        {
            surface.Canvas.Save();
            surface.Canvas.ResetMatrix();
            surface.Canvas.ClipRect(rectangle);
        }

        if (isCut)
            painter.PushClip(Matrix3x2.Identity, Shape);
        draw(painter);
        if (isCut)
            painter.PopClip();
        if (clip is not null)
            surface.Canvas.Restore();
        painter.EndFrame();

        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        return bitmap;
    }
}
