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

    private static SKBitmap Paint(SkiaPainter painter, SKRectI? clip)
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

        painter.PushClip(Matrix3x2.Identity, Shape);
        painter.FillRect(Matrix3x2.Identity, Screen.Area, 0, new Paint(Rgba.White));
        painter.PopClip();
        if (clip is not null)
            surface.Canvas.Restore();
        painter.EndFrame();

        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        return bitmap;
    }
}
