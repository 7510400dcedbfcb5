/*
 * Drives the widgets with simulated pointer, wheel and keyboard input, and checks what they report
 * and what is drawn. Most tests hang nodes under a shared pixel-space canvas, send input through
 * Stroke or World.Input, and compare the Trace that callbacks filled with Expect, which also
 * empties it. Input is queued and takes effect only as frames are stepped. The last two tests send
 * no input: they render the world to a picture and read single pixels.
 */
using SkiaSharp;

namespace Tarrowind.Engine.Tests;

/// <summary>Points here are in pixels from the middle of the screen.</summary>
public sealed class WidgetTests : Rig
{
    private readonly Node canvas;

    public WidgetTests() => canvas = World.Scene.Add(Node.PixelSpace("Canvas"));

    [Fact]
    public void The_pointer_reaches_what_is_drawn_in_front()
    {
        // The steps build on one another, and the click is always 80 right of the middle. A
        // control reaches 100 to each side, but only 50 once turned by 90 degrees, so the click
        // misses until the scale doubles that to 100. A button that is not interactable still
        // blocks what lies behind it; one that takes no input lets the click through. At the end
        // the canvas clips at 25.
        var (back, front) = (canvas.Add(Control("back")), canvas.Add(Control("front")));
        (Action Change, string? Hit)[] steps =
        [
            (() => { }, "front"),
            (() => back.Order = 1, "back"),
            (() => back.Get<Button>()!.Interactable = false, null),
            (() => back.TakesInput = false, "front"),
            (() => front.Rotation = 90, null),
            (() => front.Scale = new Vector2(1, 2), "front"),
            (() => canvas.Sized(50, 50).ClipsChildren = true, null),
        ];
        foreach (var (change, hit) in steps)
        {
            change();
            Stroke(new Vector2(80, 0));
            Expect(hit is null ? [] : [hit]);
        }
    }

    [Fact]
    public void A_press_that_ends_elsewhere_is_no_click()
    {
        canvas.Holding(Control("one"), Control("two").At(0, 100));
        // The second control spans y from 50 to 150, so the press falls on one control and the
        // release on the other.
        Stroke(new(0, 0), new(0, 100));
        Expect();
    }

    [Fact]
    public void A_flick_that_arrives_all_at_once_is_seen_as_press_drag_and_release()
    {
        Spawn().Add(new Probe(call =>
        {
            // Calls other than update are left out, so the trace holds one entry for each frame.
            if (call == "update")
                Trace.Add($"{(Pointer.Pressed ? "down" : Pointer.Released ? "up" : "held")} {Pointer.Position.X}");
        }));
        Stroke(new(0, 0), new(50, 0));
        // The queue is spread over three frames, so no state of the pointer is lost; 360 is the
        // middle of the screen.
        Expect("down 360", "held 410", "up 410");
    }

    [Fact]
    public void A_list_takes_over_a_drag_from_its_rows_coasts_and_stops_at_its_ends()
    {
        // Ten rows of 100 make 1000 in a window of 300, so the offset can move 700 in all, from
        // -350 to 350.
        var rows = Layout.Column(0, [.. Enumerable.Range(0, 10).Select(i => Control($"row {i}"))]);
        var view = canvas.Add(new Node("List", rows).Sized(200, 300)).Add(new ScrollView(rows));
        view.ScrollToStart();
        // A move of 5 pixels is still a click, not a drag.
        Stroke(new(0, 100), new(0, 105));
        Expect("row 0");

        Stroke(new(0, -100), new(0, 0));
        // The drag of 100 takes the offset from -350 to at least -250, and coasting may already
        // have added to that.
        Assert.InRange(view.Offset, -250, -150);
        Advance(3);
        Assert.Equal(350, view.Offset);
        // The list took the drag over, so the row under the press reports no click.
        Expect();

        World.Input.Scroll(1);
        Advance(1);
        Assert.Equal(350 - ScrollView.PixelsPerNotch, view.Offset, 0.01);
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_ends_and_a_toggle_reports_only_the_player()
    {
        var fill = new Shade(Rgba.White);
        var slider = canvas.Add(new Node().Sized(200, 40).With(fill)).Add(new Slider(fill));
        slider.Changed += value => Trace.Add($"{value * 100:0}%");
        var tick = new Node();
        var toggle = canvas.Add(new Node("Toggle", tick).Sized(50, 50).At(0, 200)).Add(new Toggle(tick));
        toggle.Changed += on => Trace.Add($"{on}");
        // Set from code after the handler is attached, yet the trace must hold no "True".
        toggle.IsOn = true;

        // The slider spans x from -100 to 100, so -50 is a quarter of the way. The drag then
        // leaves it on both axes, and the value stops at 100%.
        Stroke(new(-50, 0), new(300, 90));
        Stroke(new Vector2(0, 200));

        Expect("25%", "100%", "False");
        Assert.False(tick.Active);
    }

    [Fact]
    public void A_text_field_takes_the_keyboard_only_between_a_click_on_it_and_one_elsewhere()
    {
        var field = canvas.Add(new Node().Sized(200, 50)).Add(new TextField(new Label("", default)) { MaxLength = 4 });
        field.EditEnded += Trace.Add;
        // Nothing has been clicked yet, so this letter must not reach the field.
        World.Input.Type("x");
        Stroke(Vector2.Zero);
        // The emoji takes two chars, so "ab" with it already fills the length of 4. One Backspace
        // must then leave exactly "ab", with no half of the pair behind.
        foreach (var typed in new[] { "a\n", "b", "🍬", "c" })
            World.Input.Type(typed);
        World.Input.PressKey(KeyCode.Backspace);
        World.Input.PressKey(KeyCode.Space);
        Step();
        // While the field is being edited it keeps keys from the game.
        Assert.False(Keyboard.Pressed(KeyCode.Space));

        // A click elsewhere ends the edit, which reports the text and gives the keys back.
        Stroke(new Vector2(0, 300));
        World.Input.PressKey(KeyCode.Space);
        Step();
        Assert.True(Keyboard.Pressed(KeyCode.Space));
        Expect("ab");
    }

    [Fact]
    public void An_option_list_opens_below_itself_and_closes_on_a_choice()
    {
        var caption = new Label("", default);
        var list = new OptionList(caption, ["red", "green", "blue"], (_, _) => new Node().Sized(200, 50));
        canvas.Add(new Node().Sized(200, 50)).Add(list).Changed += index => Trace.Add($"{index}");

        Stroke(Vector2.Zero);
        // Rows of 50 follow below the list at -50, -100 and -150, so this click picks the third,
        // index 2.
        Stroke(new Vector2(0, -150));

        Expect("2");
        Assert.Equal("blue", caption.Text);
        Assert.Null(World.Scene.Find("Options"));
    }

    [Fact]
    public void Drawing_follows_the_sorting_order_and_honours_every_window_around_a_graphic()
    {
        var inner = new Node("Inner", Block(Rgba.Hex(0x00FF00))) { ClipsChildren = true }.Sized(400, 100);
        // Order 1 lifts the outer node over the red block, though that block comes later among the
        // children.
        canvas.Holding(new Node("Outer", inner) { ClipsChildren = true }.Sized(100, 400).Ordered(1), Block(Rgba.Hex(0xFF0000)));

        using var picture = SKBitmap.Decode(Screenshot.Png(SpriteLibrary.Load(DataFolder.Shipped), World.Draw));

        // The two windows overlap only in the middle 100 by 100. The second point is inside the
        // inner window alone, the third inside the outer alone, so both show red.
        SKColor[] seen = [picture.GetPixel(360, 640), picture.GetPixel(460, 640), picture.GetPixel(360, 740)];
        Assert.Equal([SKColors.Lime, SKColors.Red, SKColors.Red], seen);

        static Node Block(Rgba color) => new Node().Sized(600, 600).With(new Shade(color));
    }

    [Fact]
    public void An_outline_cuts_what_is_drawn_under_it_up_to_its_order_and_lets_what_is_lifted_above_pass()
    {
        // An L of three squares of 200 pixels; the one at the top right is missing.
        Rect[] parts = [new(new(-200, -200), new(200, 0)), new(new(-200, 0), new(0, 200))];
        // The red block reaches 300 from the middle, beyond the outline's 200. Its order 1 is
        // still cut, while the green one at order 2 shows in the missing corner.
        var (cut, lifted) = (Block(Rgba.Hex(0xFF0000), 600).Ordered(1), Block(Rgba.Hex(0x00FF00), 40).At(100, 100).Ordered(2));
        var board = new Node("Board", cut, lifted)
        {
            ClipOutline = new Outline(parts, upToOrder: 1),
        };
        canvas.Holding(Block(Rgba.Hex(0x0000FF), 720), board);

        using var picture = SKBitmap.Decode(Screenshot.Png(SpriteLibrary.Load(DataFolder.Shipped), World.Draw));

        // From the middle of the screen, with y down.
        (int X, int Y)[] points = [(-100, -100), (100, 100), (150, -150), (100, -100), (250, 0)];
        SKColor[] seen = [.. points.Select(point => picture.GetPixel(360 + point.X, 640 + point.Y))];
        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Blue, SKColors.Lime, SKColors.Blue], seen);

        static Node Block(Rgba color, float size) => new Node().Sized(size, size).With(new Shade(color));
    }

    /// <summary>
    /// A click adds the control's name to the trace; unplaced, it reaches 100 sideways and 50 up
    /// and down from the middle.
    /// </summary>
    private Node Control(string name) => new Node(name).Sized(200, 100).With(new Button(() => Trace.Add(name)));

    /// <summary>Presses at the first point and lets go at the last.</summary>
    private void Stroke(params Vector2[] points)
    {
        // Input counts from the corner of the screen, hence the added half size. A single point
        // makes a click without a drag.
        World.Input.Move(points[0] + Screen.Size / 2);
        World.Input.Press();
        foreach (var point in points[1..])
            World.Input.Move(point + Screen.Size / 2);
        World.Input.Release();
        // Stepping until the queue is empty ensures that the release has been handled before a
        // test checks anything.
        while (!World.Input.IsEmpty)
            Step();
    }
}
