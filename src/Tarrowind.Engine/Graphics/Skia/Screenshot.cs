using SkiaSharp;

namespace Tarrowind.Engine;

/// <summary>Draws one frame without a window. Any number of threads may do so at once.</summary>
public static class Screenshot
{
    /// <param name="scale">Pixels for each logical pixel.</param>
    public static byte[] Png(SpriteLibrary library, Action<IPainter> draw, float scale = 1, ILog? log = null) =>
        Png(library, draw, (int)MathF.Round(Screen.Size.X * scale), (int)MathF.Round(Screen.Size.Y * scale), log);

    /// <summary>A picture of that size, in which the screen lies in the middle as in a window of that size.</summary>
    public static byte[] Png(SpriteLibrary library, Action<IPainter> draw, int width, int height, ILog? log = null)
    {
        var info = new SKImageInfo(width, height);
        using var surface = SKSurface.Create(info);
        using var painter = new SkiaPainter(library, log);
        surface.Canvas.Clear(SKColors.Black);
        painter.BeginFrame(surface, SkiaPainter.Fit(width, height));
        draw(painter);
        painter.EndFrame();

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }
}
