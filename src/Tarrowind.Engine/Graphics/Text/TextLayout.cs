/*
 * Turns a text into placed glyphs, all within the constructor: it splits the text into paragraphs,
 * searches for the size, evens out the lines and builds a blob for each run. Paragraphs are
 * measured in font sizes, so trying another size only compares numbers and shapes nothing again.
 * Leading, Rim and WidthAt read the style, room and paragraphs, which must therefore be set before
 * the search. The layout owns the blobs, and Dispose frees them.
 */
using SkiaSharp;

namespace Tarrowind.Engine;

/// <summary>
/// The glyph positions count from the layout's origin, not from the start of the run or line.
/// </summary>
internal sealed record GlyphRun(SKTextBlob Glyphs, bool IsOwnTypeface);

/// <summary>
/// Text is in reading order while Runs go from left to right. Baseline and Width are already
/// multiplied by the size.
/// </summary>
internal sealed record TextLine(string Text, float Baseline, float Width, List<GlyphRun> Runs);

/// <summary>A text broken into lines and shrunk until it fits. The origin is the centre of its room, and y points down.</summary>
internal sealed class TextLayout : IDisposable
{
    /// <summary>The height of a capital, as a share of the size. Lines are centred on it.</summary>
    public const float CapHeight = 0.73f;

    private const float LineHeight = 1.22f;

    // Arabic tails and marks reach further than Latin letters do.
    private const float ArabicLineHeight = 1.42f;

    private readonly List<Paragraph> paragraphs;
    private readonly TextStyle style;
    private readonly Vector2 room;

    /// <param name="room">A side of 0 sets no limit.</param>
    public TextLayout(FontSet fonts, string text, TextStyle style, Vector2 room)
    {
        (this.style, this.room) = (style, room);

        // Thickened letters move apart a little, or they would run together.
        var letterSpacing = style.LetterSpacing / 100 + Math.Max(0, style.Dilation) / 2;
        // An empty part still becomes a paragraph with one empty line, so blank lines keep their
        // height and there is at least one line to measure.
        paragraphs = [.. text.ReplaceLineEndings("\n").Replace('\t', ' ').Split('\n')
            .Select(part => new Paragraph(fonts, part, style.Font?.Language ?? "en", letterSpacing))];
        Size = LargestSizeThatFits();

        var lines = EvenLines();
        var widest = lines.Max(line => line.Paragraph.Width(line.Start, line.End)) * Size;
        var baseline = (CapHeight - (lines.Count - 1) * Leading) / 2 * Size;
        var ink = SKRect.Empty;
        foreach (var (paragraph, start, end) in lines)
        {
            var runs = paragraph.Shape(start, end);
            var line = new TextLine(paragraph[start, end], baseline, runs.Sum(run => run.Width) * Size, []);
            var x = LeftEdge(line.Width);
            // Right-to-left lines share the right edge of the widest line, while the block stays
            // at the left: a line of 60 beside one of 100 moves by 40.
            if (paragraph.IsRightToLeft && style.Align == TextAlign.Left)
                x += widest - line.Width;
            foreach (var run in runs)
            {
                line.Runs.Add(new GlyphRun(Place(run, x, baseline, ref ink), run.Face == fonts.Own));
                x += run.Width * Size;
            }

            Lines.Add(line);
            baseline += Leading * Size;
        }

        // The ink covers bare glyphs only. The shadow may have either sign, so its length is added
        // on all sides.
        var reach = (Rim + Math.Abs(style.Shadow)) * Size;
        Bounds = SKRect.Inflate(ink, reach, reach);
    }

    /// <summary>The size after shrinking.</summary>
    public float Size { get; }

    public List<TextLine> Lines { get; } = [];

    /// <summary>Holds all the ink, outline and shadow included.</summary>
    public SKRect Bounds { get; }

    /// <summary>
    /// One right-to-left paragraph widens the spacing of all lines. LineSpacing is in hundredths of
    /// the size.
    /// </summary>
    private float Leading =>
        (paragraphs.Exists(paragraph => paragraph.IsRightToLeft) ? ArabicLineHeight : LineHeight) + style.LineSpacing / 100;

    private float Rim => Math.Max(0, style.OutlineWidth + style.Dilation / 2);

    public void Dispose()
    {
        foreach (var run in Lines.SelectMany(line => line.Runs))
            run.Glyphs.Dispose();
    }

    private float LargestSizeThatFits()
    {
        if (Fits(style.Size))
            return style.Size;

        // Halves the gap ten times: from size 40 it first tries 20.2 and ends within 0.04 of the
        // limit. The lower bound is returned because it passed the test, except for the starting
        // hundredth, which is taken untested.
        var (fitting, tooLarge) = (style.Size / 100, style.Size);
        for (var step = 0; step < 10; step++)
        {
            var size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(size) ? (size, tooLarge) : (fitting, size);
        }

        return fitting;
    }

    private bool Fits(float size)
    {
        var lines = Break(WidthAt(size));
        // The first line counts as 1 and each further one as Leading: three lines at size 20 and
        // 1.22 need 68.8. Widths are checked as well, because Break leaves an overlong word whole.
        return (room.Y <= 0 || (1 + (lines.Count - 1) * Leading) * size <= room.Y)
            && lines.All(line => line.Paragraph.Width(line.Start, line.End) <= WidthAt(size));
    }

    /// <summary>
    /// The room in font sizes, less the rim on both sides: 200 wide at size 20 with a rim of 0.1
    /// leaves 9.8.
    /// </summary>
    private float WidthAt(float size) => room.X > 0 ? room.X / size - 2 * Rim : float.PositiveInfinity;

    /// <summary>As few lines as the room allows, and as narrow as they can be, so that no word is left dangling.</summary>
    private List<(Paragraph Paragraph, int Start, int End)> EvenLines()
    {
        var lines = Break(WidthAt(Size));
        // No paragraph was broken, so there is nothing to even out. This also keeps an unlimited
        // width, which cannot be halved, out of the search below.
        if (lines.Count == paragraphs.Count)
            return lines;

        // Seeks the smallest width that needs no more lines, to within 1/64 of the full one. The
        // upper bound keeps that promise at every step, so it is the one used.
        var (tooNarrow, wideEnough) = (0f, WidthAt(Size));
        for (var step = 0; step < 6; step++)
        {
            var width = (tooNarrow + wideEnough) / 2;
            (tooNarrow, wideEnough) = Break(width).Count > lines.Count ? (width, wideEnough) : (tooNarrow, width);
        }

        return Break(wideEnough);
    }

    private List<(Paragraph Paragraph, int Start, int End)> Break(float width) =>
    [
        .. from paragraph in paragraphs
           from line in paragraph.Break(style.Wrap ? width : float.PositiveInfinity)
           select (paragraph, line.Start, line.End),
    ];

    private float LeftEdge(float width) => style.Align switch
    {
        TextAlign.Left => -room.X / 2 + Rim * Size,
        TextAlign.Right => room.X / 2 - Rim * Size - width,
        _ => -width / 2,
    };

    private SKTextBlob Place(ShapedRun run, float x, float baseline, ref SKRect ink)
    {
        // Hinting and snapping would move glyphs away from places that were scaled up from size 1.
        using var font = new SKFont(run.Face.Typeface, Size);
        (font.Subpixel, font.Hinting, font.BaselineSnap) = (true, SKFontHinting.None, false);
        var glyphs = Array.ConvertAll(run.Shape.Codepoints, glyph => (ushort)glyph);
        var places = run.Shape.Points
            .Select((point, i) => new SKPoint(x + (point.X + (i + 0.5f) * run.LetterSpacing) * Size, baseline + point.Y * Size))
            .ToArray();

        font.GetGlyphWidths(glyphs, out var boxes);
        foreach (var (box, place) in boxes.Zip(places))
            ink.Union(SKRect.Create(box.Location + place, box.Size));

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, places);
        return builder.Build()!;
    }
}
