using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tarrowind.Engine;

/// <summary>A typeface, ready for shaping.</summary>
internal sealed class FontFace(SKTypeface typeface) : IDisposable
{
    private readonly SKShaper shaper = new(typeface);
    private readonly SKFont unit = new(typeface, size: 1);

    public SKTypeface Typeface => typeface;

    public bool Has(int codePoint) => unit.ContainsGlyph(codePoint);

    /// <summary>The glyphs of part of a text from left to right, at size 1. Their clusters index the whole text.</summary>
    public SKShaper.Result Shape(string text, int start, int end, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        return shaper.Shape(buffer, unit);
    }

    // The typeface is left alone: Skia hands the same system typeface to every thread that asks.
    public void Dispose()
    {
        shaper.Dispose();
        unit.Dispose();
    }
}
