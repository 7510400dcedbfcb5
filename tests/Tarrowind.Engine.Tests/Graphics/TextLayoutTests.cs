/*
 * Checks how text is broken into lines, shrunk to its room, ordered by direction and turned into
 * glyphs, using the shipped fonts. Tests go either through TextLayout, for whole blocks in a room,
 * or through Paragraph.Shape, for the runs of one stretch of text. The class is itself the log
 * that its FontSet writes to, so a test can read what was reported.
 */
using System.Numerics;

namespace Tarrowind.Engine.Tests;

public sealed class TextLayoutTests : ILog, IDisposable
{
    private static readonly TextStyle Wrapping = new(20, Rgba.White) { Wrap = true };

    private readonly List<string> logged = [];
    private readonly FontSet fonts;

    /// <summary>
    /// The font set takes this object as its log, which a field initializer could not pass; the
    /// list is ready by then, as initializers run first.
    /// </summary>
    public TextLayoutTests() => fonts = new FontSet(DataFolder.Shipped, this);

    [Theory]
    [InlineData("sweet candy land", 130, "sweet|candy land")]
    [InlineData("色をそろえよう", 125, "色を|そろえよう")]
    [InlineData("赤いキャンディ", 125, "赤い|キャンディ")]
    [InlineData("one\n\ntwo", 500, "one||two")]
    [InlineData("连接三个糖果", 85, "连接三|个糖果")]
    [InlineData("连接三个。糖果", 85, "连接三|个。糖果")]
    [InlineData("사탕을 맞추세요", 105, "사탕을|맞추세요")]
    [InlineData("ложка и пипетка", 110, "ложка|и пипетка")]
    public void LinesBreakEvenlyWhereTheScriptAllows(string text, float width, string lines)
    {
        // The height of 500 leaves ample room, so only the width forces breaks and the font size
        // must stay as it was. In the case with the full stop, a break after the fourth character
        // would begin a line with that stop.
        using var layout = new TextLayout(fonts, text, Wrapping, new Vector2(width, 500));
        Assert.Equal(lines.Split('|'), layout.Lines.Select(line => line.Text));
        Assert.Equal(Wrapping.Size, layout.Size);
    }

    [Theory]
    [InlineData("Congratulations", true)]
    [InlineData("a long line that may not wrap", false)]
    [InlineData("so many short words that they need more lines than the room is high", true)]
    public void TextShrinksJustEnoughToFit(string text, bool wrap)
    {
        var room = new Vector2(120, 50);
        using var layout = new TextLayout(fonts, text, Wrapping with { Wrap = wrap, OutlineWidth = 0.1f }, room);
        // The fuller direction decides: near 1 means that the text neither spills out nor shrinks
        // more than it must.
        var filled = Math.Max(layout.Bounds.Width / room.X, layout.Bounds.Height / room.Y);
        Assert.InRange(filled, 0.9f, 1.1f);
    }

    [Theory]
    [InlineData("مستوى 12", "12| ىوتسم")]
    [InlineData("اربح 1,250 عملة!", "!ةلمع |1,250| حبرا")]
    [InlineData("هدية VIP 3/5", "VIP 3/5| ةيده")]
    [InlineData("Play لعب 7 now", "Play |7| بعل| now")]
    public void MixedDirectionsAreShownInReadingOrder(string text, string leftToRight)
    {
        var runs = new Paragraph(fonts, text, "ar", 0).Shape(0, text.Length);
        // Clusters lead from glyphs back to characters of the source, so this spells the text as
        // it stands from left to right. Distinct keeps a character that has several glyphs from
        // appearing twice.
        var shown = string.Concat(runs.SelectMany(run => run.Shape.Clusters.Distinct()).Select(index => text[(int)index]));
        Assert.Equal(leftToRight.Replace("|", ""), shown);
    }

    [Fact]
    public void ArabicLinesBesideAPictureBeginAtTheSameRightEdge()
    {
        using var layout = new TextLayout(fonts, "تزيل قطعة حلوى\nواحدة", Wrapping with { Align = TextAlign.Left }, new(400, 100));
        var ends = layout.Lines.Select(line => line.Runs.Max(run => run.Glyphs.Bounds.Right)).ToArray();
        // The tolerance is one font size, 20.
        Assert.Equal(ends[0], ends[1], Wrapping.Size);
    }

    /// <summary>
    /// One letter three times must give three glyphs: its initial, middle and final form.
    /// </summary>
    [Fact]
    public void ArabicLettersTakeTheirJoinedForms() => Assert.Equal(3, Glyphs("ههه", "ar").Distinct().Count());

    [Fact]
    public void EveryLanguageFindsItsLettersAndAMissingOneIsReportedOnce()
    {
        // Glyph 0 is the one a font shows for a character it lacks.
        Assert.DoesNotContain(0u, Glyphs("Candy Конфета 糖果 キャンディ 사탕 حلوى", "en"));
        Assert.NotEqual(Glyphs("直", "zh-Hans"), Glyphs("直", "ja"));
        Assert.Empty(logged);

        // Two private-use characters without a glyph must lead to one message, not two.
        Glyphs("\U0010FF00\U0010FF01", "en");
        Assert.Contains("Install", Assert.Single(logged));
    }

    void ILog.Write(LogLevel level, string message) => logged.Add(message);

    public void Dispose() => fonts.Dispose();

    private uint[] Glyphs(string text, string language) =>
        [.. new Paragraph(fonts, text, language, 0).Shape(0, text.Length).SelectMany(run => run.Shape.Codepoints)];
}
