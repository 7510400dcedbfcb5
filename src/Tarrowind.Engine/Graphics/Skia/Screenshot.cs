using SkiaSharp;

namespace Tarrowind.Engine;

/// <summary>Draws one frame without a window. Any number of threads may do so at once.</summary>
public static class Screenshot
{
    /// <param name="scale">Pixels for each logical pixel.</param>
    public static byte[] Png(SpriteLibrary library, Action<IPainter> draw, float scale = 1, ILog? log = null)
    {
        var info = new SKImageInfo((int)MathF.Round(Screen.Size.X * scale), (int)MathF.Round(Screen.Size.Y * scale));
        using var surface = SKSurface.Create(info);
        using var painter = new SkiaPainter(library, log);
        surface.Canvas.Clear(SKColors.Black);
        painter.BeginFrame(surface, info.Rect);
        draw(painter);
        painter.EndFrame();

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }
}
