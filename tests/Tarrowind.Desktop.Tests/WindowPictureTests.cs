using System.Diagnostics;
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

    /// <summary>A window of another shape than the screen's, with margins at its sides, as most players' windows are.</summary>
    private static readonly SKSizeI Wider = new(1000, 1379);

    public static TheoryData<string, bool> Screens => new()
    {
        { "title", false }, { "map", false }, { "the daily gifts over the map", false }, { "the wheel over the map", false },
        { "board", false }, { "a hint", false }, { "a hint under the pause panel", false }, { "a cascade", false },
        { "the offer of more moves", false }, { "map", true }, { "the daily gifts over the map", true }, { "a hint", true },
        { "a hint under the pause panel", true }, { "a cascade", true }, { "the offer of more moves", true },
        { "the wheel over the map", true },
    };

    [WindowTheory]
    [MemberData(nameof(Screens))]
    public void A_screen_painted_in_parts_is_the_screen_painted_whole(string screen, bool wider)
    {
        using var window = OpenWindow();
        if (wider)
            window.Display.Resize(Wider);
        using var game = OnScreen(screen);
        var stage = new Stage(game.World, new CardQueue());
        for (var frame = 0; frame < Frames; frame++)
            Show(window, stage);

        using var inParts = Pixels(window);
        window.RepaintShown();
        using var whole = Pixels(window);

        var (differ, first) = Compare(inParts, whole, SkiaPainter.Fit(inParts.Width, inParts.Height));
        Assert.True(differ == 0, $"{differ} pixels of the {screen} differ, the first at {first}");
    }

    /// <summary>
    /// In a window of another shape, a hint that blinks on a waiting board paints the two candies again, and the margins
    /// that carry the board on, but not the rest. Once the picture below it is kept, no frame is whole: not when the hint
    /// stops and only the lives clock ticks, nor when it blinks again, round after round.
    /// </summary>
    [WindowFact]
    public void A_hint_in_a_window_of_another_shape_paints_only_its_part_and_the_margins()
    {
        const int rounds = 2, settling = 10;
        using var window = OpenWindow();
        window.Display.Resize(Wider);
        using var game = OnScreen("a hint");
        UserManager.Instance.delPower();
        var stage = new Stage(game.World, new CardQueue());
        var (whole, inParts, most) = (0, 0, 0L);
        for (var frame = 0; frame < rounds * 3 * Time.FramesPerSecond; frame++)
        {
            var presents = window.Display.Presents;
            Show(window, stage);
            if (window.Display.Presents == presents || frame < settling)
                continue;
            if (window.Painted.IsWhole)
                whole++;
            else
                (inParts, most) = (inParts + 1, Math.Max(most, AreaOf(window.Painted)));
        }

        var size = window.Display.PixelSize;
        Assert.True(inParts >= 60 && whole == 0, $"{whole} frames were painted whole, {inParts} in parts");
        Assert.True(most < size.Width * size.Height / 2, $"A frame in parts painted {most} of {size.Width * size.Height} pixels");
    }

    /// <summary>
    /// While a hint blinks on the board behind the offer of more moves, whose light turns, a picture in which only the panel
    /// changed paints none of the board or the dimmer again, and where the hint changed the board is painted again there
    /// alone; after some rounds of the hint the window shows what a whole painting shows.
    /// </summary>
    [WindowFact]
    public void Behind_the_offer_of_more_moves_the_board_is_painted_again_only_where_the_hint_blinks()
    {
        const int seconds = 8, settling = 2;
        using var window = OpenWindow();
        window.Display.Resize(Wider);
        using var game = OnScreen("the offer of more moves");
        var stage = new Stage(game.World, new CardQueue());
        var (inParts, panelAlone) = (0, 0);
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            var presents = window.Display.Presents;
            Show(window, stage);
            if (window.Display.Presents == presents || frame < settling * Time.FramesPerSecond || window.Painted.IsWhole)
                continue;
            inParts++;
            if (window.FirstPainted > window.ShownBehindDimmer)
                panelAlone++;
        }

        Assert.True(inParts >= 30 && panelAlone * 2 >= inParts, $"{panelAlone} of {inParts} pictures in parts painted the panel alone");
        using var inPartsPicture = Pixels(window);
        window.RepaintShown();
        using var whole = Pixels(window);
        var (differ, first) = Compare(inPartsPicture, whole, SkiaPainter.Fit(whole.Width, whole.Height));
        Assert.True(differ == 0, $"{differ} pixels of the offer differ, the first at {first}");
    }

    /// <summary>
    /// The wheel's light leaps every 0.7 s under the lamps on its rim, which turn every 0.4 s. Once both have moved, the
    /// picture above the dimmer holds the light and all up to the lamps: where only the lamps turn, that is copied and the
    /// lamps and what lies over them are painted alone; where the light leaps, it is painted again and taken into it. After
    /// some seconds the window shows what a whole painting shows. The window keeps the map below once it has not changed
    /// for some seconds of its own clock, which frames drawn one after the other outrun.
    /// </summary>
    [WindowFact]
    public void Under_the_wheels_turning_lamps_neither_the_map_nor_the_light_is_painted_again()
    {
        const int seconds = 6;
        using var window = OpenWindow();
        window.Display.Resize(Wider);
        using var game = OnScreen("the wheel over the map");
        var stage = new Stage(game.World, new CardQueue());
        for (var frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
            Show(window, stage);
        Thread.Sleep(TimeSpan.FromSeconds(4.5));

        var (inParts, lampsAlone, lightToo) = (0, 0, 0);
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            var presents = window.Display.Presents;
            Show(window, stage);
            if (window.Display.Presents == presents || frame < Time.FramesPerSecond || window.Painted.IsWhole)
                continue;
            inParts++;
            var fromAbove = window.ShownBehindDimmer + window.HeldAbove;
            if (window.IsAboveLayered && window.FirstPainted == fromAbove)
                lampsAlone++;
            else if (window.IsAboveLayered && window.FirstPainted > window.ShownBehindDimmer && window.FirstPainted < fromAbove)
                lightToo++;
        }

        Assert.True(inParts >= 8 && lampsAlone * 3 >= inParts && lightToo > 0,
            $"Of {inParts} pictures in parts, {lampsAlone} painted the lamps alone and {lightToo} the light too");
        using var inPartsPicture = Pixels(window);
        window.RepaintShown();
        using var whole = Pixels(window);
        var (differ, first) = Compare(inPartsPicture, whole, SkiaPainter.Fit(whole.Width, whole.Height));
        Assert.True(differ == 0, $"{differ} pixels of the wheel differ, the first at {first}");
    }

    /// <summary>
    /// The wheel comes in for a moment after its dimmer has settled, and that keeps its lamps out of the picture above for
    /// a moment only. In a window that takes a new size soon after the wheel stands, as one that a player maximises, whose
    /// picture below is then taken at once, the lamps are painted alone within three seconds of its clock: frames are
    /// drawn at the game's pace.
    /// </summary>
    [WindowFact]
    public void Soon_after_the_wheel_stands_its_lamps_are_painted_alone()
    {
        var (inParts, lampsAlone) = InPartsSoonAfterANewSize("the wheel over the map",
            window => window.IsAboveLayered && window.FirstPainted == window.ShownBehindDimmer + window.HeldAbove);
        Assert.True(lampsAlone > 0, $"None of {inParts} pictures in parts painted the lamps alone");
    }

    /// <summary>
    /// The offer of more moves comes in for a moment after its dimmer has settled, and a hint blinks on the board behind
    /// it. Neither keeps the offer's still parts out of the pictures kept for long: in a window that takes a new size soon
    /// after the offer stands, the pictures in parts within three seconds of its clock begin past them, where before they
    /// held the dimmer alone for four seconds after its coming in.
    /// </summary>
    [WindowFact]
    public void Soon_after_the_offer_of_more_moves_stands_its_still_parts_are_kept()
    {
        var (inParts, pastTheDimmer) = InPartsSoonAfterANewSize("the offer of more moves",
            window => window.ShownBehindDimmer > 0 && window.FirstPainted > window.ShownBehindDimmer + 1);
        Assert.True(pastTheDimmer > 0, $"None of {inParts} pictures in parts began past the offer's dimmer");
    }

    /// <summary>
    /// A screen's first second of frames, then a new size, then three seconds of frames at the game's pace: how many
    /// pictures were painted in parts in those three seconds, and how many of them passed a test.
    /// </summary>
    private static (int InParts, int Passed) InPartsSoonAfterANewSize(string screen, Func<GameWindow, bool> test)
    {
        using var window = OpenWindow();
        using var game = OnScreen(screen);
        var stage = new Stage(game.World, new CardQueue());
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
            Show(window, stage);
        window.Display.Resize(Wider);

        var (clock, inParts, passed) = (Stopwatch.StartNew(), 0, 0);
        for (var frame = 0; clock.Elapsed < TimeSpan.FromSeconds(3); frame++)
        {
            if (TimeSpan.FromSeconds(frame * Time.Delta) - clock.Elapsed is { Ticks: > 0 } early)
                Thread.Sleep(early);
            var presents = window.Display.Presents;
            Show(window, stage);
            if (window.Display.Presents == presents || window.Painted.IsWhole)
                continue;
            inParts++;
            passed += test(window) ? 1 : 0;
        }

        return (inParts, passed);
    }

    /// <summary>
    /// A dimmer dims what lies behind it, and what changes there is shown changed: coins spent behind the daily gifts, and
    /// the word of praise that fades on the board while the tutorial's next prompt speaks. Where the change is, the window
    /// shows what the game shows there now, and showed something else once the dimmer had settled.
    /// </summary>
    [WindowFact]
    public void Coins_spent_behind_the_daily_gifts_are_shown_spent()
    {
        using var window = OpenWindow();
        var options = new GameOptions { Store = new PreferenceStore() };
        options.Store.Set(StoredKeys.Coins, 95);
        using var game = GameDriver.OnMap(12, options).Advance(1);
        UI.Instance.OpenPanel(UIPanelType.Sign);
        var stage = new Stage(game.World, new CardQueue());
        var count = LabelShowing(game, "95") ?? throw new InvalidOperationException("The coins are not on the screen.");
        var place = Around(count.ScreenPosition, new Vector2(140, 50));
        for (var frame = 0; frame < 60; frame++)
            Show(window, stage);
        using var settled = Pixels(window);

        UserManager.Instance.delGold(50);
        for (var frame = 0; frame < 30; frame++)
            Show(window, stage);

        AssertShownAsItIs(window, stage, settled, place, "the coins");
    }

    /// <summary>
    /// The lives behind a panel over the map, where they stand at the top: a life used from the bag, and the clock to the
    /// next life behind the daily gifts and the weekly challenges, once 5 s have gone by.
    /// </summary>
    [WindowTheory]
    [InlineData(UIPanelType.BeiBao, 5)]
    [InlineData(UIPanelType.Sign, 4)]
    [InlineData(UIPanelType.Challenge2, 4)]
    public void The_lives_behind_a_panel_over_the_map_are_shown_as_they_change(UIPanelType panel, int lives)
    {
        using var window = OpenWindow();
        using var game = GameDriver.OnMap(30);
        game.Store.Set(StoredKeys.Lives, lives);
        game.Store.Set(StoredKeys.LivesFullAt, Util.GetNowTime() + (5 - lives) * LevelManager.ResTime);
        UI.Instance.OpenPanel(panel);
        var stage = new Stage(game.World, new CardQueue());
        for (var frame = 0; frame < 60; frame++)
            Show(window, stage);
        var counter = game.Find("Lives") ?? throw new InvalidOperationException("The lives are not on the screen.");
        var changing = lives < 5 ? game.Find("Lives/Time") : LabelShowing(game, $"{lives}", under: counter);
        var place = Around((changing ?? throw new InvalidOperationException("Nothing of the lives changes.")).ScreenPosition,
            new Vector2(100, 50));
        using var settled = Pixels(window);

        if (lives < 5)
            game.Clock.Jump(TimeSpan.FromSeconds(5));
        else
            UserManager.Instance.addPower(1);
        for (var frame = 0; frame < 90; frame++)
            Show(window, stage);

        AssertShownAsItIs(window, stage, settled, place, "the lives");
    }

    /// <summary>The word's end, which lies clear of the hand and of the candies lifted above the dimmer.</summary>
    [WindowFact]
    public void A_word_of_praise_fades_behind_the_tutorials_prompt()
    {
        using var window = OpenWindow();
        using var game = GameDriver.OnLevel(1);
        var stage = new Stage(game.World, new CardQueue());
        for (var frame = 0; frame < 600 && game.Find("GuideUI/Dimmer") is not { Alpha: > 0.99f }; frame++)
            Show(window, stage);
        for (var frame = 0; frame < 30; frame++)
            Show(window, stage);
        using var before = Pixels(window);
        GameUI.action!.ShowEffectText("perfect");
        var place = Around(game.Find("Text_anim")!.ScreenPosition + new Vector2(190, 0), new Vector2(240, 140));
        var pixels = PixelsOf(place, SkiaPainter.Fit(before.Width, before.Height));
        for (var frame = 0; frame < 40; frame++)
            Show(window, stage);
        using var settled = Pixels(window);

        var pictures = new HashSet<long>();
        for (var frame = 0; frame < 300 && game.Shows("Text_anim"); frame++)
        {
            Show(window, stage);
            using var fading = Pixels(window);
            pictures.Add(Brightness(fading, pixels));
        }

        for (var frame = 0; frame < 30; frame++)
            Show(window, stage);

        var (shownAtAll, _) = Compare(before, settled, pixels);
        Assert.True(game.Shows("GuideUI/Dimmer"), "The prompt went before the word had faded.");
        Assert.True(shownAtAll > pixels.Width * pixels.Height / 10, $"The word was not shown: {shownAtAll} pixels changed");
        Assert.True(pictures.Count >= 3, $"The word was shown in {pictures.Count} pictures as it faded");
        AssertShownAsItIs(window, stage, settled, place, "the word");
    }

    /// <summary>
    /// The margins drawn from the copy of the game's frame that they keep are those drawn from a snapshot of the window,
    /// in a window with margins at its sides and in one with margins above and below, and the copy follows the frame
    /// as a panel comes in over the map.
    /// </summary>
    [WindowTheory]
    [InlineData(1000, 1379)]
    [InlineData(1100, 700)]
    public void Margins_drawn_from_a_kept_copy_of_the_frame_are_those_drawn_from_a_snapshot(int width, int height)
    {
        using var window = OpenWindow();
        window.Display.Resize(new SKSizeI(width, height));
        using var game = OnScreen("the daily gifts over the map");
        var stage = new Stage(game.World, new CardQueue());
        using var kept = new Margins(window.Display.KeepPicture);
        using var snapshotted = new Margins();
        Show(window, stage);
        var size = window.Display.PixelSize;
        var area = SkiaPainter.Fit(size.Width, size.Height);
        kept.Draw(window.Display.SurfaceOf(size), area);
        for (var frame = 0; frame < 30; frame++)
            Show(window, stage);

        snapshotted.Draw(window.Display.SurfaceOf(size), area);
        using var fromSnapshot = Pixels(window);
        kept.Draw(window.Display.SurfaceOf(size), area);
        using var fromCopy = Pixels(window);

        var (differ, first) = Compare(fromCopy, fromSnapshot, SKRect.Create(size.Width, size.Height));
        Assert.True(area.Left > 50 || area.Top > 50, $"The window of {size} has no margins to speak of.");
        Assert.True(differ == 0, $"{differ} pixels of the margins differ, the first at {first}");
    }

    private static void AssertShownAsItIs(GameWindow window, Stage stage, SKBitmap settled, Rect place, string what)
    {
        using var shown = Pixels(window);
        window.RepaintAfresh(stage);
        using var now = Pixels(window);
        var pixels = PixelsOf(place, SkiaPainter.Fit(shown.Width, shown.Height));
        var (changed, _) = Compare(settled, now, pixels);
        var (differ, first) = Compare(shown, now, pixels);
        Assert.True(changed > pixels.Width * pixels.Height / 50, $"The change of {what} is not to be seen: {changed} pixels changed");
        Assert.True(differ == 0, $"Of {what}, {differ} pixels are not as the game shows them, the first at {first}");
    }

    /// <summary>Window sizes that change at every frame, as a corner is dragged, and then stay.</summary>
    [WindowFact]
    public void After_quick_changes_of_size_the_window_is_painted_in_parts_once_its_buffer_follows()
    {
        using var window = OpenWindow();
        using var game = OnScreen("a hint");
        var stage = new Stage(game.World, new CardQueue());
        for (var frame = 0; frame < 200; frame++)
        {
            window.ReadEvents(stage.Front.Input);
            window.Display.Resize(new SKSizeI(700 + frame % 50 * 6, 1000 + frame % 40 * 7), waits: false);
            stage.Tick(Time.Delta);
            window.Draw(stage);
        }

        window.Display.Resize(new SKSizeI(Screen.Width, Screen.Height));
        var (whole, inParts) = (0, 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            var presents = window.Display.Presents;
            Show(window, stage);
            if (window.Display.Presents != presents)
                _ = window.Painted.IsWhole ? whole++ : inParts++;
        }

        Assert.True(window.Display.BackBufferAge > 0, "The back buffer's picture is not known, so every picture is whole.");
        Assert.True(inParts >= 30, $"{whole} frames were painted whole, {inParts} in parts");
    }

    private static GameWindow OpenWindow()
    {
        var sprites = SpriteLibrary.Load(DataFolder.Shipped);
        var log = new RecordingLog();
        var window = new GameWindow(new PageReader(sprites, log), log);
        Assert.True(window.Display.Context is not null, "The display has no OpenGL.");
        return window;
    }

    private static GameDriver OnScreen(string screen) => screen switch
    {
        "title" => new GameDriver().Step(),
        "map" => GameDriver.OnMap(12).Advance(2),
        "the daily gifts over the map" => Opening(UIPanelType.Sign),
        "the wheel over the map" => Opening(UIPanelType.Lottery),
        "board" => GameDriver.OnBoard(LevelSketch.Around("G G")).Advance(2),
        "a hint" => GameDriver.OnBoard(LevelSketch.Around("G G")).Advance(2.9f),
        "a hint under the pause panel" => Opening(UIPanelType.Pause, GameDriver.OnBoard(LevelSketch.Around("G G")).Advance(2.7f)),

        // Its rays turn, and reach no further than their round picture.
        "the offer of more moves" => Opening(UIPanelType.LoseBuyStep, GameDriver.OnBoard(LevelSketch.Around("G G")).Advance(2)),
        _ => GameDriver.OnBoard(LevelSketch.Around("G G")).Swap((4, 3), (4, 4)),
    };

    private static void Show(GameWindow window, Stage stage)
    {
        window.ReadEvents(stage.Front.Input);
        stage.Tick(Time.Delta);
        window.Draw(stage);
    }

    /// <summary>How many pixels of an area differ by more than a little, and the first of them.</summary>
    private static (int Count, string First) Compare(SKBitmap inParts, SKBitmap whole, SKRect area)
    {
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

        return (differ, first);
    }

    private static long Brightness(SKBitmap bitmap, SKRect area)
    {
        var sum = 0L;
        for (var y = (int)area.Top; y < (int)area.Bottom; y++)
        {
            for (var x = (int)area.Left; x < (int)area.Right; x++)
            {
                var pixel = bitmap.GetPixel(x, y);
                sum += pixel.Red + pixel.Green + pixel.Blue;
            }
        }

        return sum;
    }

    private static Node? LabelShowing(GameDriver game, string text, Node? under = null) =>
        (under ?? game.World.Root).Subtree().FindLast(node => node.ActiveInTree && node.Get<Label>()?.Text == text);

    private static Rect Around(Vector2 point, Vector2 size) => new(point - size / 2, point + size / 2);

    /// <summary>The window's pixels of an area of the logical screen, whose y is up.</summary>
    private static SKRect PixelsOf(Rect area, SKRect game)
    {
        var scale = game.Height / Screen.Height;
        var pixels = new SKRect(game.Left + area.Min.X * scale, game.Bottom - area.Max.Y * scale, game.Left + area.Max.X * scale,
            game.Bottom - area.Min.Y * scale);
        return SKRect.Intersect(pixels, game);
    }

    private static long AreaOf(ChangedPixels pixels) => pixels.Rectangles.Sum(rectangle => (long)rectangle.Width * rectangle.Height);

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
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.NoDisplay();
}

/// <summary>A test that needs a display, and is skipped where there is none.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = NoDisplay();

    internal static string? NoDisplay() =>
        Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not { Length: > 0 }
            ? "There is no display."
            : null;
}
