using SkiaSharp;

namespace Tarrowind.Desktop.Tests;

/// <summary>
/// In a real window with OpenGL: what the window shows after painting only what changed, frame after frame, is what it
/// would show painted whole, on screens at rest and in a cascade. The window stage of the build runs these under a virtual
/// display, where the window is not the logical screen's size, so that edges fall between pixels.
/// </summary>
public sealed class WindowPictureTests
{
    private const int Frames = 100;

    public static TheoryData<string> Screens => ["title", "map", "the daily gifts over the map", "the wheel over the map", "board", "a hint",
        "a hint under the pause panel", "a cascade"];

    [WindowTheory]
    [MemberData(nameof(Screens))]
    public void A_screen_painted_in_parts_is_the_screen_painted_whole(string screen)
    {
        var sprites = SpriteLibrary.Load(DataFolder.Shipped);
        var log = new RecordingLog();
        using var window = new GameWindow(new PageReader(sprites, log), log);
        Assert.True(window.Display.Context is not null, "The display has no OpenGL.");
        using var game = screen switch
        {
            "title" => new GameDriver().Step(),
            "map" => GameDriver.OnMap(12).Advance(2),
            "the daily gifts over the map" => Opening(UIPanelType.Sign),
            "the wheel over the map" => Opening(UIPanelType.Lottery),
            "board" => GameDriver.OnBoard(LevelSketch.Around("G G")).Advance(2),
            "a hint" => GameDriver.OnBoard(LevelSketch.Around("G G")).Advance(2.9f),
            "a hint under the pause panel" => Opening(UIPanelType.Pause, GameDriver.OnBoard(LevelSketch.Around("G G")).Advance(2.7f)),
            _ => GameDriver.OnBoard(LevelSketch.Around("G G")).Swap((4, 3), (4, 4)),
        };
        var stage = new Stage(game.World, new CardQueue());
        for (var frame = 0; frame < Frames; frame++)
        {
            window.ReadEvents(stage.Front.Input);
            stage.Tick(Time.Delta);
            window.Draw(stage);
        }

        using var inParts = Pixels(window);
        window.RepaintShown();
        using var whole = Pixels(window);

        var area = SkiaPainter.Fit(inParts.Width, inParts.Height);
        var (differ, first) = (0, "");
        for (var y = (int)area.Top; y < (int)area.Bottom; y++)
        {
            for (var x = (int)area.Left; x < (int)area.Right; x++)
            {
                var (a, b) = (inParts.GetPixel(x, y), whole.GetPixel(x, y));
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) <= 6)
                    continue;
                if (differ++ == 0)
                    first = $"({x}, {y}) is {a} in parts and {b} whole";
            }
        }

        Assert.True(differ == 0, $"{differ} pixels of the {screen} differ, the first at {first}");
    }

    /// <summary>A panel over the map or a board, as it opens, so that its dimmer comes in during the frames painted.</summary>
    private static GameDriver Opening(UIPanelType panel, GameDriver? game = null)
    {
        game ??= GameDriver.OnMap(12).Advance(2);
        UI.Instance.OpenPanel(panel);
        return game.Step();
    }

    private static SKBitmap Pixels(GameWindow window)
    {
        var size = window.Display.PixelSize;
        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(window.Display.SurfaceOf(size).ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        return bitmap;
    }
}

/// <summary>A test that needs a display, and is skipped where there is none.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not { Length: > 0 })
            Skip = "There is no display.";
    }
}
