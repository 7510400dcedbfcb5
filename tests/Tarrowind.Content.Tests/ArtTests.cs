/*
 * Tests sprite art from end to end: the constructor writes an SVG sheet, builds it in a Workshop
 * and loads the library from the built output. The tests then check what the library says of a
 * sprite, or draw it with Paint and look at the pixels of the decoded screenshot. The class is
 * also the log that Paint hands over, so trouble met while drawing lands in logged. xUnit makes a
 * new instance for each case, so no case sees another's files or messages.
 */
using System.Numerics;
using SkiaSharp;
using Tarrowind.Engine;

namespace Tarrowind.Content.Tests;

/// <summary>Follows art from its source through the atlas to the pixels that the painter draws.</summary>
public sealed class ArtTests : ILog, IDisposable
{
    private static readonly Rect Screen = new(Vector2.Zero, new Vector2(720, 1280));

    private readonly Workshop shop = new();
    private readonly List<string> logged = [];
    private readonly SpriteLibrary library;

    public ArtTests()
    {
        // The tests count on these numbers: the frame's blue border is 15 deep at the top and 5 on
        // the other sides, within its slice margins, and disc and oval stop 1 unit short of their
        // boxes while full_disc touches its box.
        shop.Write("art/kit/sheet.svg", """
            <svg xmlns="http://www.w3.org/2000/svg">
              <defs><rect id="square" width="41" height="41"/></defs>
              <svg id="red" width="41" height="41" data-pivot="0 41"><use href="#square" fill="#f00"/></svg>
              <svg id="blue" x="50" width="41" height="41" fill="#00f"><use href="#square"/></svg>
              <svg id="frame" x="100" width="41" height="41" data-slice="10 20 10 10">
                <use href="#square" fill="#00f"/><rect x="5" y="15" width="31" height="21" fill="#fff"/>
              </svg>
              <svg id="disc" x="150" width="41" height="41"><circle cx="20.5" cy="20.5" r="19.5" fill="#fff"/></svg>
              <svg id="full_disc" x="200" width="41" height="41"><circle cx="20.5" cy="20.5" r="20.5" fill="#fff"/></svg>
              <svg id="oval" x="250" width="60" height="20"><ellipse cx="30" cy="10" rx="29" ry="9" fill="#fff"/></svg>
            </svg>
            """);
        shop.Build();
        library = SpriteLibrary.Load(shop.Output);
    }

    [Theory]
    [InlineData(300)]
    [InlineData(41)]
    [InlineData(6)]
    public void ASpriteKeepsItsColourToItsEdgesAtAnySize(int side)
    {
        using var shot = Paint("kit/blue", new Rect(Vector2.Zero, new Vector2(side)));
        // An exact count fails for a blended edge pixel as well as for a blue one outside the
        // square; side 300 must give 90000.
        Assert.Equal(side * side, shot.Pixels.Count(pixel => pixel == SKColors.Blue));
        // The area starts at the origin, which is the bottom left of the screen, so its corner is
        // in the last of the 1280 pixel rows.
        Assert.Equal(SKColors.Blue, shot.GetPixel(0, 1279));
    }

    [Fact]
    public void SlicesAndPivotsAreMeasuredFromTheTopLeft()
    {
        // In the sheet y runs down, so the pivot "0 41" is the bottom left corner, which the
        // library, counting y upwards, gives as zero.
        Assert.Equal(Vector2.Zero, library.Find("kit/red")!.Pivot);

        using var shot = Paint("kit/frame", Screen);
        // Blue holds no red, so a low red marks the border, which must keep its 15, 5 and 5 + 5
        // pixels while the middle stretches.
        Assert.Equal(15, Enumerable.Range(0, 640).Count(y => shot.GetPixel(360, y).Red < 128));
        Assert.Equal(5, Enumerable.Range(640, 640).Count(y => shot.GetPixel(360, y).Red < 128));
        Assert.Equal(10, Enumerable.Range(0, 720).Count(x => shot.GetPixel(x, 640).Red < 128));
    }

    /// <summary>A round sprite is repainted, as it turns, only within its ellipse: so nothing it shows may lie beyond.</summary>
    [Theory]
    [InlineData("kit/disc", true)]
    [InlineData("kit/oval", true)]
    [InlineData("kit/full_disc", false)]
    [InlineData("kit/blue", false)]
    [InlineData("kit/frame", false)]
    public void OnlyASpriteThatShowsNothingBeyondTheEllipseInItsBoxIsRound(string sprite, bool isRound) =>
        Assert.Equal(isRound, library.Find(sprite)!.IsRound);

    [Theory]
    [InlineData("Art/kit-0.png", 41)]
    [InlineData("Art/kit/red.png", 300)]
    public void ADamagedPageOrCloseUpIsReportedByName(string file, int side)
    {
        // The library is loaded by now, so the damage is met when the picture is read for drawing:
        // the page at side 41, the close-up at 300.
        File.WriteAllText(Path.Combine(shop.Output.Root, file), "not a picture");
        Paint("kit/red", new Rect(Vector2.Zero, new Vector2(side))).Dispose();
        Assert.Contains(file, Assert.Single(logged));
    }

    void ILog.Write(LogLevel level, string message) => logged.Add(message);

    public void Dispose() => shop.Dispose();

    /// <summary>
    /// The caller disposes of the bitmap.
    /// </summary>
    private SKBitmap Paint(string sprite, Rect area) => SKBitmap.Decode(Screenshot.Png(
        library, painter => painter.DrawSprite(library.Find(sprite)!, Matrix3x2.Identity, area, new(Rgba.White)), log: this));
}
