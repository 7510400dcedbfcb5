using System.Text;
using SkiaSharp.HarfBuzz;

namespace Tarrowind.Engine;

/// <summary>Part of a line in one typeface and direction, shaped at size 1.</summary>
internal sealed record ShapedRun(FontFace Face, int Level, SKShaper.Result Shape, float LetterSpacing)
{
    public float Width => Shape.Width + LetterSpacing * Shape.Points.Length;
}

/// <summary>A text without line feeds, measured so that it can be broken at any width. Lengths are in font sizes.</summary>
internal sealed class Paragraph
{
    private readonly string text;
    private readonly float letterSpacing;
    private readonly int[] levels;
    private readonly FontFace[] faces;

    // The width of all that comes before each index.
    private readonly float[] offsets;

    public Paragraph(FontSet fonts, string text, string language, float letterSpacing)
    {
        this.text = text;
        this.letterSpacing = letterSpacing;
        levels = Bidi.Levels(text);
        faces = new FontFace[text.Length];
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            Array.Fill(faces, fonts.For(rune.Value, language), i, length);
            i += length;
        }

        offsets = new float[text.Length + 1];
        foreach (var run in Shape(0, text.Length))
        {
            var points = run.Shape.Points;
            for (var glyph = 0; glyph < points.Length; glyph++)
            {
                var next = glyph + 1 < points.Length ? points[glyph + 1].X : run.Shape.Width;
                offsets[run.Shape.Clusters[glyph] + 1] += next - (glyph == 0 ? 0 : points[glyph].X) + run.LetterSpacing;
            }
        }

        for (var i = 1; i < offsets.Length; i++)
            offsets[i] += offsets[i - 1];
    }

    public bool IsRightToLeft => levels.Length > 0 && !levels.Contains(0);

    public string this[int start, int end] => text[start..end];

    public float Width(int start, int end) => offsets[end] - offsets[start];

    /// <summary>Fills lines in turn. A word wider than <paramref name="width"/> stays whole, on a line of its own.</summary>
    public IEnumerable<(int Start, int End)> Break(float width)
    {
        int start = 0, end = 0, nextWord = 0;
        for (var i = 1; i <= text.Length; i++)
        {
            if (i < text.Length && !LineBreaks.AllowedBefore(text, i))
                continue;

            var wordEnd = text.AsSpan(0, i).TrimEnd(' ').Length;
            if (end > start && Width(start, wordEnd) > width)
            {
                yield return (start, end);
                start = nextWord;
            }

            (end, nextWord) = (wordEnd, i);
        }

        yield return (start, end);
    }

    /// <summary>The runs of one line, from left to right.</summary>
    public List<ShapedRun> Shape(int start, int end)
    {
        var runs = new List<ShapedRun>();
        while (start < end)
        {
            var (face, level) = (faces[start], levels[start]);
            var stop = start + 1;
            while (stop < end && faces[stop] == face && levels[stop] == level)
                stop++;

            // Room between Arabic letters would tear their joins.
            var rightToLeft = level % 2 == 1;
            runs.Add(new ShapedRun(face, level, face.Shape(text, start, stop, rightToLeft), rightToLeft ? 0 : letterSpacing));
            start = stop;
        }

        Bidi.Reorder(runs, run => run.Level);
        return runs;
    }
}
