/*
 * Carries a sprite's description together with the file and element it came from, so that it can
 * be drawn at a chosen size and faults can point to its line. Callers get a size from TexelsAt and
 * pass it to Rasterise, which parses the isolated element anew on each call.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tarrowind.Content;

/// <summary>One sprite as its artist drew it, not yet rasterised.</summary>
internal sealed record SpriteSource(Sprite Sprite, SvgFile File, XElement Element)
{
    public ContentException Fault(string problem) => File.Fault(Element, $"sprite \"{Sprite.Name}\" {problem}");

    public SKSizeI TexelsAt(float scale) =>
        new((int)MathF.Ceiling(Sprite.Size.X * scale), (int)MathF.Ceiling(Sprite.Size.Y * scale));

    public SKBitmap Rasterise(SKSizeI texels)
    {
        using var svg = new SKSvg();
        var picture = Parse(svg) ?? throw Fault("cannot be drawn");
        var bitmap = new SKBitmap(texels.Width, texels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Sizes are rounded up, so the scale is taken from the texels: a width of 10.3 at 1.5
        // gives 16 texels and a scale of 16 / 10.3, which fills the last column.
        canvas.Scale(texels.Width / Sprite.Size.X, texels.Height / Sprite.Size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private SKPicture? Parse(SKSvg svg)
    {
        try
        {
            return svg.FromSvg(File.Isolate(Element).ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception fault)
        {
            throw Fault($"cannot be drawn: {fault.Message}");
        }
    }
}
