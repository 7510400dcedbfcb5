/*
 * Checks how DrawList.Compare turns two recorded frames into the rectangles to paint again, and
 * how Replay paints part of a record. Many tests build both frames with Frame, from Scenes that
 * differ in a few values, then count or describe the rectangles in changed, for what must be shown
 * at once, and in ambient, for what may go at the pace of decoration. Compare can also alter the
 * newer list, putting back calls whose change is held off, so some tests compare again to see that
 * the list matches what is shown.
 */
namespace Tarrowind.Engine.Tests;

public sealed class DrawListTests : Rig
{
    private static readonly Sprite Candy = new("candy", new Vector2(76), new Vector2(0.5f));
    private static readonly Sprite Cloud = new("cloud", new Vector2(200, 100), new Vector2(0.5f));
    private static readonly Paint White = new(Rgba.White);

    private readonly List<Rect> changed = [];
    private readonly List<Rect> ambient = [];

    /// <summary>
    /// A moved call gives two rectangles, its old place and its new one; a call that only appeared
    /// gives one. A candy is 76 wide, so at x 300 it spans 262 to 338. The count's area spans 310
    /// to 410 and gains 10 on each side. The candy outside its clip ends at y 78, above the clip's
    /// top at 205, so it gives nothing.
    /// </summary>
    public static TheoryData<string, Scene, string> Changes => new()
    {
        { "nothing", new Scene(), "" },
        { "a moved candy, where it was and where it is", new Scene(CandyX: 310), "262,262-338,338 272,262-348,338" },
        { "a candy come between others, and nothing else", new Scene(NewCandy: true), "562,562-638,638" },
        { "a count, with room for its outline", new Scene(Count: "58%"), "300,170-420,230 300,170-420,230" },
        { "a candy outside its clip", new Scene(OutsideClip: true), "" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_what_changed_is_painted_again(string what, Scene scene, string expected)
    {
        DrawList.Compare(Frame(new Scene()), Frame(scene), changed, ambient);

        Assert.True(expected == Describe(changed), $"{what}: {Describe(changed)}");
        Assert.Empty(ambient);
    }

    [Fact]
    public void Decoration_that_moves_is_told_apart()
    {
        DrawList.Compare(Frame(new Scene()), Frame(new Scene(CloudX: 110)), changed, ambient);

        Assert.Empty(changed);
        // The cloud is 200 by 100 about its middle, so at (100, 100) it spans 0 to 200 across and
        // 50 to 150 down.
        Assert.Equal("0,50-200,150 10,50-210,150", Describe(ambient));
    }

    /// <summary>A round picture, as rays are, reaches no further as it turns; a square one reaches its turned corners.</summary>
    [Theory]
    [InlineData(false, "-21,-21-121,121")]
    [InlineData(true, "0,0-100,100")]
    public void A_round_sprite_that_turns_reaches_only_the_box_round_its_ellipse(bool isRound, string expected)
    {
        var rays = new Sprite("rays", new Vector2(100), new Vector2(0.5f)) { IsRound = isRound };
        var (still, turned) = (new DrawList(new TracingPainter()), new DrawList(new TracingPainter()));
        still.DrawSprite(Candy, At(600, 600), Area(Candy), White);
        turned.DrawSprite(Candy, At(600, 600), Area(Candy), White);
        // The rotation comes first in the product, so the sprite turns about its own pivot before
        // it is moved. A turned square reaches 50 * 1.414 = 70.7 from its middle, so from -20.7 to
        // 120.7; a circle still reaches 50.
        turned.DrawSprite(rays, Matrix3x2.CreateRotation(MathF.PI / 4) * At(50, 50), Area(rays), White);

        DrawList.Compare(still, turned, changed, ambient);

        Assert.Equal(expected, Describe(changed));
    }

    [Fact]
    public void Where_most_calls_changed_the_whole_screen_is_painted_again()
    {
        var (before, after) = (new DrawList(new TracingPainter()), new DrawList(new TracingPainter()));
        for (var i = 0; i < 300; i++)
        {
            before.DrawSprite(Candy, At(i, 100), Area(Candy), White);
            after.DrawSprite(Candy, At(i, 101), Area(Candy), White);
        }

        DrawList.Compare(before, after, changed, ambient);

        Assert.Contains(Screen.Area, changed);
        // Old and new places of 300 candies would make 600 rectangles; at most 200 shows that the
        // comparison stops listing them one by one and falls back on the whole screen.
        Assert.InRange(changed.Count, 2, 200);
    }

    [Fact]
    public void Where_only_decoration_changed_in_many_places_the_whole_screen_is_decoration()
    {
        var (before, after) = (new DrawList(new TracingPainter()), new DrawList(new TracingPainter()));
        foreach (var list in (ReadOnlySpan<DrawList>)[before, after])
            list.DrawSprite(Candy, At(360, 640), Area(Candy), White);
        before.MarkAmbient(true);
        after.MarkAmbient(true);
        for (var i = 0; i < 300; i++)
        {
            before.DrawSprite(Candy, At(i * 2, 100), Area(Candy), White);
            after.DrawSprite(Candy, At(i * 2, 120), Area(Candy), White);
        }

        DrawList.Compare(before, after, changed, ambient);

        Assert.Empty(changed);
        Assert.Contains(Screen.Area, ambient);
    }

    [Fact]
    public void A_replay_paints_what_reaches_its_area_within_the_same_clips()
    {
        var played = new TracingPainter();

        // The candies begin at x 262 and the count at 300, beyond the area's edge at 240, so they
        // are left out, while the clip is replayed round the bar it holds.
        Frame(new Scene()).Replay(played, new Rect(Vector2.Zero, new Vector2(240, 240)));

        Assert.Equal(["sprite cloud", "clip", "rect", "unclip"], played.Calls);
    }

    [Fact]
    public void The_calls_below_every_change_and_all_decoration_can_be_painted_apart_and_their_open_clips_are_opened_again()
    {
        // Marking decoration adds no call: the cloud is call 3, the pop is call 4 and the text is
        // call 5.
        var list = new DrawList(new TracingPainter());
        list.DrawSprite(Candy, At(300, 300), Area(Candy), White);
        list.PushClip(Matrix3x2.Identity, new Rect(Vector2.Zero, new Vector2(400, 400)));
        list.DrawSprite(Candy, At(100, 100), Area(Candy), White);
        list.MarkAmbient(true);
        list.DrawSprite(Cloud, At(200, 200), Area(Cloud), White);
        list.MarkAmbient(false);
        list.PopClip();
        list.DrawText("58%", new TextStyle(20, Rgba.White), At(360, 200), Rect.Centred(new Vector2(100, 40)), 1);
        var played = new TracingPainter();

        // Starting at call 3 lands inside the clip pushed by call 1, so the replay has to push it
        // again, or the cloud would be unclipped and the pop would have no partner.
        list.Replay(played, Screen.Area, list.PaintableApart(6), list.Count);

        // The answer is the number asked about, but no more than 3, where the decoration begins.
        Assert.Equal([0, 1, 2, 3, 3], Array.ConvertAll([0, 1, 2, 3, 6], list.PaintableApart));
        Assert.Equal(["clip", "sprite cloud", "unclip", "text 58%"], played.Calls);
        var blurred = new DrawList(new TracingPainter());
        blurred.DrawSprite(Candy, At(300, 300), Area(Candy), White);
        blurred.CaptureBackdrop(1, 8);
        blurred.DrawBackdrop(1);
        // Capturing a backdrop ends the run as well, so only the candy before it counts.
        Assert.Equal(1, blurred.PaintableApart(3));
    }

    public static TheoryData<string, Scene, float, bool> Stillness => new()
    {
        { "a cloud that drifted less than the stillness", new Scene(CloudX: 100.4f), 0.5f, false },
        { "a cloud that drifted further", new Scene(CloudX: 100.6f), 0.5f, true },
        { "a cloud that drifted at all, where there is no stillness", new Scene(CloudX: 100.1f), 0, true },
        { "a cloud that paled by less than a step", new Scene(CloudTint: 1 - 0.5f / 255), 0.5f, false },
        { "a cloud that paled by more", new Scene(CloudTint: 1 - 3f / 255), 0.5f, true },
    };

    [Theory]
    [MemberData(nameof(Stillness))]
    public void Decoration_that_barely_changed_is_put_back_as_it_was_shown(string what, Scene scene, float stillness, bool isShown)
    {
        var (shown, next) = (Frame(new Scene()), Frame(scene));

        DrawList.Compare(shown, next, changed, ambient, stillness);

        Assert.True(isShown == (ambient.Count > 0), what);
        Assert.Empty(changed);
        // A held-back cloud must be put into next with its shown values, since next is what a
        // following frame is compared with. Otherwise a slow drift would never add up to a change
        // worth showing. Comparing with a fresh copy of the shown frame, without stillness, finds
        // any difference left over.
        var asShown = new List<Rect>();
        DrawList.Compare(Frame(new Scene()), next, changed, asShown);
        Assert.True(isShown == (asShown.Count > 0), $"{what}: what is painted from the new list is not what is shown");
    }

    [Fact]
    public void Stillness_does_not_hold_back_what_is_not_decoration()
    {
        DrawList.Compare(Frame(new Scene()), Frame(new Scene(CandyX: 300.1f)), changed, ambient, stillness: 5);

        Assert.Equal(2, changed.Count);
        Assert.Empty(ambient);
    }

    /// <summary>
    /// The last two numbers count the rectangles in changed and in ambient. Behind a dimmer of 0.68
    /// decoration gives none and other changes go to ambient: the moved candy and the changed count
    /// give two each, so four while the cloud waits. At 0.3 the dimmer holds nothing back, and a
    /// moved candy and a new one give 2 + 1 = 3 in changed.
    /// </summary>
    public static TheoryData<string, float, Scene, int, int> Curtains => new()
    {
        { "a cloud behind a panel's dimmer waits where it is", 0.68f, new Scene(CloudX: 140), 0, 0 },
        { "but not behind a dimmer that hides too little of it", 0.3f, new Scene(CloudX: 140), 0, 2 },
        { "and a twinkle that came beside it waits with it", 0.68f, new Scene(Twinkle: true), 0, 0 },
        { "a candy that moved behind it is shown at the pace of decoration", 0.68f, new Scene(CandyX: 320), 0, 2 },
        { "and so is one that came behind it", 0.68f, new Scene(NewCandy: true), 0, 1 },
        { "and a count that changed behind it", 0.68f, new Scene(Count: "58%"), 0, 2 },
        { "and all of them while the cloud waits", 0.68f, new Scene(CloudX: 140, CandyX: 320, Count: "58%"), 0, 4 },
        { "but at once behind a dimmer that hides too little of them", 0.3f, new Scene(CandyX: 320, NewCandy: true), 3, 0 },
    };

    [Theory]
    [MemberData(nameof(Curtains))]
    public void Decoration_behind_a_dimmer_waits_until_it_goes_and_the_rest_is_shown_at_its_pace(string what, float dimmer,
        Scene scene, int expectedChanged, int expectedAmbient)
    {
        var (shown, next) = (Frame(new Scene(Dimmer: dimmer)), Frame(scene with { Dimmer = dimmer }));

        DrawList.Compare(shown, next, changed, ambient, stillness: 0.5f);

        Assert.True((expectedChanged, expectedAmbient) == (changed.Count, ambient.Count), $"{what}: {changed.Count}, {ambient.Count}");
        var asShown = new List<Rect>();
        // Both outputs go into one list, as only the total matters. The first comparison put the
        // waiting cloud back into next where it was shown, so this one must find just what was
        // reported.
        DrawList.Compare(shown, next, asShown, asShown);
        Assert.True(expectedChanged + expectedAmbient == asShown.Count, $"{what}: what is painted from the new list is not what is shown");
        // The two comparisons bind before the inequality, so a dimmer of 0.5 or more must go with
        // more than one call paintable apart. The cloud is the first call and as decoration would
        // stop the count at 0; while it waits it counts as still.
        Assert.True(dimmer < 0.5f != next.PaintableApart(next.Count) > 1, $"{what}: the waiting cloud is not kept with what lies below");
        // The scene itself has no dimmer, so here the dimmer goes, and the whole screen it covered
        // must be painted at once.
        DrawList.Compare(next, Frame(scene), changed, ambient, stillness: 0.5f);
        Assert.Contains(Screen.Area, changed);
    }

    [Fact]
    public void A_second_dimmer_over_the_first_keeps_the_panel_between_them_and_then_shows_it_at_the_pace_of_decoration()
    {
        var shown = Frame(new Scene(Dimmer: 0.68f));
        var next = WithPanelOver(Frame(new Scene(Dimmer: 0.68f)), 800);
        // Taken before Compare, which may rewrite next: putting back what waits behind the first
        // dimmer must neither drop nor double the panel and the second dimmer.
        var count = next.Count;

        DrawList.Compare(shown, next, changed, ambient, stillness: 0.5f);

        Assert.Equal(count, next.Count);
        Assert.Contains(Screen.Area, changed);
        changed.Clear();
        var later = WithPanelOver(Frame(new Scene(CandyX: 320, Dimmer: 0.68f)), 810);
        ambient.Clear();
        DrawList.Compare(next, later, changed, ambient, stillness: 0.5f);
        // The candy under the first dimmer and the panel's candy, moved from 800 to 810, both lie
        // behind the second dimmer, so the two places of each go to ambient.
        Assert.Equal((0, 4, count), (changed.Count, ambient.Count, later.Count));
    }

    /// <summary>
    /// Behind a panel's dimmer, what changed there is told apart from the rest; in front of it, how many calls from the
    /// dimmer on stayed the same, and how many of those can be kept in a picture: none from the glow on, as it is decoration,
    /// unless the picture is painted again where decoration moves. What changed among the first three calls from the dimmer
    /// on, which such a picture holds, is told apart too.
    /// </summary>
    [Theory]
    [InlineData("nothing", 0, 5, 2, 5, 0)]
    [InlineData("a candy behind the dimmer", 2, 5, 2, 5, 0)]
    [InlineData("the panel's candy, in front of its glow", 0, 3, 2, 3, 0)]
    [InlineData("the panel's frame", 0, 1, 1, 1, 2)]
    public void What_changes_behind_a_dimmer_is_told_apart_and_what_stays_in_front_is_counted(string moved, int expectedBehind,
        int expectedShared, int expectedApart, int expectedWithDecoration, int expectedHeld)
    {
        // From the dimmer on, the calls are dimmer, frame, glow, candy and word. With nothing
        // moved in front all 5 are shared, but the glow, third in line, limits a picture without
        // decoration to 2. Moving the panel's candy leaves 3 shared. Moving the frame leaves only
        // the dimmer, and the frame's old and new places land in held.
        var candyX = moved == "a candy behind the dimmer" ? 320 : 300;
        var (frameY, panelY) = (moved == "the panel's frame" ? 650 : 640, moved == "the panel's candy, in front of its glow" ? 810 : 800);
        var shown = WithPanelInFront(Frame(new Scene(Dimmer: 0.68f)), 640, 800);
        var next = WithPanelInFront(Frame(new Scene(CandyX: candyX, Dimmer: 0.68f)), frameY, panelY);
        var (behind, held) = (new List<Rect>(), new List<Rect>());

        DrawList.Compare(shown, next, changed, ambient, stillness: 0.5f, behind, held, heldInFront: 3);

        var found = (behind.Count, next.SharedInFront, next.PaintableApartInFront(next.SharedInFront),
            next.PaintableApartInFront(next.SharedInFront, withDecoration: true), held.Count);
        var expected = (expectedBehind, expectedShared, expectedApart, expectedWithDecoration, expectedHeld);
        Assert.True(expected == found, $"{moved}: {found}");
        // The extra lists only sort out what is already reported: their rectangles stay in ambient
        // and changed, so a caller that paints from those two misses nothing.
        Assert.All(behind, place => Assert.Contains(place, ambient));
        Assert.All(held, place => Assert.Contains(place, changed));
    }

    [Theory]
    [InlineData(false, 0, 2)]
    [InlineData(true, 3, 1)]
    public void The_renderer_marks_decoration_unless_its_parents_carry_it(bool skyMoves, int expectedChanged, int expectedAmbient)
    {
        var sky = Spawn("Sky");
        var cloud = sky.Add(new Node("Cloud") { IsAmbient = true });
        cloud.Add(new Node("Puff")).With(new Box());
        sky.Add(new Node("Sun")).With(new Box()).Position = new Vector2(2, 0);
        var (before, after) = (new DrawList(new TracingPainter()), new DrawList(new TracingPainter()));
        World.Draw(before);
        // The first drawing is thrown away, so that before records a frame in which nothing had
        // moved since the last one.
        before.Clear();
        World.Draw(before);
        (skyMoves ? sky : cloud).Position += new Vector2(0.1f, 0);
        World.Draw(after);

        DrawList.Compare(before, after, changed, ambient);

        // When the sky moves, the sun gives two places in changed. The puff's old place is in
        // ambient, as it was marked in before, and its new place is the third in changed, as it is
        // then drawn without the mark.
        Assert.Equal((expectedChanged, expectedAmbient), (changed.Count, ambient.Count));
    }

    private static Matrix3x2 At(float x, float y) => Matrix3x2.CreateTranslation(x, y);

    private static Rect Area(Sprite sprite) => Rect.Around(sprite.Size, sprite.Pivot);

    /// <summary>A drifting cloud, and a twinkle by it, behind two candies, a clipped bar and a count.</summary>
    private static DrawList Frame(Scene scene)
    {
        var list = new DrawList(new TracingPainter());
        list.MarkAmbient(true);
        list.DrawSprite(Cloud, At(scene.CloudX, 100), Area(Cloud), new Paint(new Rgba(1, 1, 1, scene.CloudTint)));
        if (scene.Twinkle)
            list.DrawSprite(Candy, At(scene.CloudX + 50, 100), Area(Candy), White);
        list.MarkAmbient(false);
        list.DrawSprite(Candy, At(scene.CandyX, 300), Area(Candy), White);
        // Drawn between two candies that stay, so a comparison of calls by position alone would
        // report the ones after it too.
        if (scene.NewCandy)
            list.DrawSprite(Candy, At(600, 600), Area(Candy), White);
        list.DrawSprite(Candy, At(500, 300), Area(Candy), White);
        list.PushClip(Matrix3x2.Identity, new Rect(new Vector2(104, 205), new Vector2(600, 245)));
        list.FillRect(Matrix3x2.Identity, new Rect(new Vector2(104, 205), new Vector2(400, 245)), 10, White);
        if (scene.OutsideClip)
            list.DrawSprite(Candy, At(700, 40), Area(Candy), White);
        list.PopClip();
        list.DrawText(scene.Count, new TextStyle(20, Rgba.White), At(360, 200), Rect.Centred(new Vector2(100, 40)), 1);
        // The dimmer comes last and covers the whole screen, so what was recorded before it lies
        // behind it, and what the panel helpers add lies in front.
        if (scene.Dimmer > 0)
            list.FillRect(Matrix3x2.Identity, Screen.Area, 0, new Paint(new Rgba(0, 0, 0, scene.Dimmer)));
        return list;
    }

    /// <summary>A panel over the first dimmer, and a second dimmer over it.</summary>
    private static DrawList WithPanelOver(DrawList list, float panelY)
    {
        list.DrawSprite(Candy, At(200, panelY), Area(Candy), White);
        list.FillRect(Matrix3x2.Identity, Screen.Area, 0, new Paint(new Rgba(0, 0, 0, 0.68f)));
        return list;
    }

    /// <summary>A panel in front of the dimmer: its frame, a glow that pulses, a candy and a word.</summary>
    private static DrawList WithPanelInFront(DrawList list, float frameY, float candyY)
    {
        list.DrawSprite(Cloud, At(360, frameY), Area(Cloud), White);
        list.MarkAmbient(true);
        list.DrawSprite(Candy, At(360, 700), Area(Candy), White);
        list.MarkAmbient(false);
        list.DrawSprite(Candy, At(200, candyY), Area(Candy), White);
        list.DrawText("Play on", new TextStyle(20, Rgba.White), At(360, 500), Rect.Centred(new Vector2(100, 40)), 1);
        return list;
    }

    private static string Describe(List<Rect> rects) => string.Join(' ', rects.Select(rect =>
        FormattableString.Invariant($"{rect.Min.X:0},{rect.Min.Y:0}-{rect.Max.X:0},{rect.Max.Y:0}")));

    /// <summary>
    /// The defaults make the reference frame, and a test names only what differs. The record is
    /// public because the public theory data exposes it.
    /// </summary>
    public sealed record Scene(float CloudX = 100, float CandyX = 300, bool NewCandy = false, string Count = "51%",
        bool OutsideClip = false, float CloudTint = 1, float Dimmer = 0, bool Twinkle = false);

    private sealed class Box : Graphic
    {
        protected internal override void Draw(IPainter painter, in Matrix3x2 transform, float opacity) =>
            painter.FillRect(transform, Rect.Centred(Vector2.One), 0, new Paint(Rgba.White));
    }

    /// <summary>
    /// Keeps the kind of call, with a sprite's name or the text, so a replay can be checked for
    /// what it paints and in which order, but not for where.
    /// </summary>
    private sealed class TracingPainter : IPainter
    {
        public List<string> Calls { get; } = [];

        public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Rect area, in Paint paint) => Calls.Add($"sprite {sprite.Name}");

        public void FillRect(in Matrix3x2 transform, Rect area, float cornerRadius, in Paint paint) => Calls.Add("rect");

        public void DrawLine(ReadOnlySpan<Vector2> points, in Matrix3x2 transform, float width, in Paint paint) => Calls.Add("line");

        public void DrawText(string text, in TextStyle style, in Matrix3x2 transform, Rect area, float opacity) =>
            Calls.Add($"text {text}");

        public void DrawPicture(byte[] encoded, in Matrix3x2 transform, Rect area, float cornerRadius, float opacity) =>
            Calls.Add("picture");

        public void PushClip(in Matrix3x2 transform, Rect area) => Calls.Add("clip");

        public void PushClip(in Matrix3x2 transform, Outline outline) => Calls.Add("outline");

        public void PopClip() => Calls.Add("unclip");

        public void CaptureBackdrop(long key, float radius) => Calls.Add("capture");

        public bool HasBackdrop(long key) => false;

        public void DrawBackdrop(float opacity) => Calls.Add("backdrop");
    }
}
