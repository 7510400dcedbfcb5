using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarrowind.Desktop;

/// <summary>Shows the logical screen, as large as fits, in a resizable window.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    /// <summary>Decoration alone is shown 12 times a second, unless that paints more than <see cref="DecorationPixels"/>.</summary>
    private const int FramesPerAmbientFrame = 5;

    /// <summary>Decoration alone is shown at least 5 times a second.</summary>
    private const int MostFramesPerAmbientFrame = 12;

    /// <summary>
    /// The pixels a second that decoration alone may paint: a window of the logical screen's size, whole, 12 times. Where
    /// it moves over much of a larger window, it is shown less often, at the same cost.
    /// </summary>
    private const long DecorationPixels = (long)Screen.Width * Screen.Height * Time.FramesPerSecond / FramesPerAmbientFrame;

    /// <summary>For this long after the player's last touch, everything is shown at once.</summary>
    private const int LivelyMilliseconds = 1000;

    /// <summary>The first moment at which nothing changes this long after the first frame is used to get the blur ready.</summary>
    private const int PreparingMilliseconds = 2000;

    /// <summary>Longer than a hint's round, in which it blinks and rests.</summary>
    private const int RecentMilliseconds = 4000;

    /// <summary>
    /// How long a call in front of a dimmer that changed other than as decoration keeps a layered picture from holding it:
    /// longer than a clock's second, so that a clock that ticks keeps it out for good, and short enough that a panel's own
    /// coming in, which goes on a little after its dimmer has settled, does not keep it out for long after the panel stands.
    /// </summary>
    private const int StillMilliseconds = 1500;

    /// <summary>
    /// A picture that left no more calls in front of the dimmer as they were than the dimmer itself moved the panel as a
    /// whole, as while it comes in: that is remembered only for <see cref="StillMilliseconds"/>, and not as a change that
    /// may come again while the panel stands.
    /// </summary>
    private const int WholePanelMoved = 1;

    /// <summary>Decoration that has moved less than this many pixels since it was shown waits where it is.</summary>
    private const float StillPixels = 1;

    private readonly Display display;
    private readonly SkiaPainter painter;
    private readonly Margins margins;
    private readonly ILog log;

    private readonly List<Rect> changes = [];
    private readonly List<Rect> decoration = [];
    private readonly List<Rect> behind = [];
    private readonly List<Rect> held = [];
    private readonly ChangedPixels changedBehind = new();
    private readonly ChangedPixels changed = new();
    private readonly ChangedPixels waiting = new();
    private readonly ChangedPixels repaint = new();
    private readonly List<SKRectI> belowParts = [];
    /// <summary>The changes of the last pictures shown, by their numbers, which start at 1.</summary>
    private readonly (long Present, ChangedPixels Changed)[] history = [(-1, new()), (-1, new()), (-1, new()), (-1, new())];

    /// <summary>What the window shows.</summary>
    private DrawList shown;

    /// <summary>What the frame being drawn paints.</summary>
    private DrawList next;

    /// <summary>The picture of the first <see cref="backdropCalls"/> calls of what the window shows, on black, as painted.</summary>
    private KeptPicture? backdrop;
    private int backdropCalls;
    private int lastApart;

    /// <summary>The first call that changed of late, when, and for how long that is remembered (see <see cref="MemoryOf"/>).</summary>
    private int lowestChange;
    private long lowestChangeAt;
    private int lowestChangeKept = RecentMilliseconds;

    /// <summary>How many calls lay behind a settled dimmer in the last frame that was compared with the one before.</summary>
    private int comparedBehind;

    /// <summary>The kept picture holds no call from here on, as one of them changed behind a dimmer that is still there.</summary>
    private int keptBelow = int.MaxValue;

    /// <summary>
    /// While what lies behind a dimmer changes, as a hint blinks under a panel: the picture of the dimmer and of the calls
    /// of the panel in front of it that have not changed of late, over what lies behind as last shown. Where only the
    /// panel changes, it is copied in place of painting the world, the dimmer and the panel's still parts again; where
    /// something behind changes, that part alone is painted anew up to the panel's still parts, and taken into this one.
    /// It takes the place of the picture below, which would hold no more than what lies below the change.
    /// </summary>
    private KeptPicture? above;

    /// <summary>How many calls from the dimmer on <see cref="above"/> holds, the dimmer among them; 0 when it holds none.</summary>
    private int aboveFront;
    private int lastAboveFront;

    /// <summary>
    /// The picture above holds decoration of the panel that moves now and then, under decoration that moves more often, as
    /// the wheel's light leaps under its turning lamps: it is painted again where the one below moves, and copied where
    /// only the one above does.
    /// </summary>
    private bool isAboveLayered;

    /// <summary>How many calls from the dimmer on were left as they were most often when the layered picture was taken.</summary>
    private int layeredOften;

    /// <summary>The fewest calls in front of the dimmer that stayed the same of late (see <see cref="MemoryOf"/>).</summary>
    private int fewestShared;
    private long fewestSharedAt;

    /// <summary>
    /// The fewest calls in front of the dimmer before one that changed other than as decoration, in the last
    /// <see cref="StillMilliseconds"/>.
    /// </summary>
    private int fewestStill;
    private long fewestStillAt;

    /// <summary>
    /// Of the pictures shown lately that changed something in front of the dimmer, when, and how many calls from the dimmer
    /// on they left as they were: those that move most often lie where most of them left off.
    /// </summary>
    private readonly (long At, int Shared)[] frontChanges = new (long, int)[64];
    private int frontChangesKept, nextFrontChange;

    /// <summary>When something last changed behind a dimmer that had settled.</summary>
    private long behindChangedAt = long.MinValue / 2;

    /// <summary>The window's pictures cannot be taken in parts, so there is no picture above.</summary>
    private bool isAboveUnavailable;

    private Node? scene;
    private SKSizeI shownSize;
    private bool mustRepaint = true;
    private int framesWaited;

    /// <summary>Whether the margins were drawn from an older picture of the game, and how many frames ago.</summary>
    private bool marginsLag;
    private int framesSinceMargins;

    /// <summary>Whether the frame being drawn only brings the margins up to the game's picture.</summary>
    private bool isMarginsOnly;
    private long lastInput;
    private bool hasDrawn;
    private long firstDrawn;
    private bool isBlurReady;

    public GameWindow(PageReader pages, ILog log) : this(Task.FromResult(pages), log)
    {
    }

    /// <param name="loading">The pages, waited for once the video is started: they may be loading until then.</param>
    public GameWindow(Task<PageReader> loading, ILog log)
    {
        this.log = log;

        // Hints go when the video does, and the bench and the tests open one window after another.
        VideoDrivers.LeaveOutTheUnreachable();
        SDL_SetHint(SDL_HINT_APP_NAME, "Tarrowind");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException("There is no display to open the window on");

        var pages = loading.GetAwaiter().GetResult();
        var painting = Task.Run(() => PaintIcon(pages.Library, log));
        display = (Display?)GlDisplay.TryOpen(log) ?? new CpuDisplay();
        painter = new SkiaPainter(pages, display.Context);
        (shown, next) = (new DrawList(painter), new DrawList(painter));
        margins = new Margins(display.KeepPicture);
        using (var icon = painting.GetAwaiter().GetResult())
            SetIcon(icon);
        SDL_ShowWindow(display.Window);
    }

    public Display Display => display;

    /// <summary>The pixels that the last frame painted and showed.</summary>
    internal ChangedPixels Painted => repaint;

    /// <summary>The first call that the last frame painted again: those before it were copied from a kept picture.</summary>
    internal int FirstPainted { get; private set; }

    /// <summary>How many calls of what the window shows lie behind a dimmer that has settled; 0 when there is none.</summary>
    internal int ShownBehindDimmer => shown.WaitingBehind;

    /// <summary>How many calls the picture above the dimmer holds from the dimmer on, the dimmer among them; 0 with none.</summary>
    internal int HeldAbove => aboveFront;

    /// <summary>Whether the picture above the dimmer holds decoration that moves, and is painted again where it does.</summary>
    internal bool IsAboveLayered => isAboveLayered;

    /// <summary>
    /// Paints what changed since the last picture, and shows the result. When nothing changed, the window keeps its
    /// picture and nothing is painted or shown.
    /// </summary>
    public void Draw(Stage stage)
    {
        if (stage.Scene != scene)
        {
            scene = stage.Scene;
            painter.BeginScene();
        }

        next.Clear();
        stage.Draw(next);

        var size = display.PixelSize;
        var game = SkiaPainter.Fit(size.Width, size.Height);
        changed.Clear();
        changed.IsWhole = mustRepaint || size != shownSize || next.CapturesBackdrop;
        changedBehind.Clear();
        var keep = 0;
        (isMarginsOnly, framesSinceMargins) = (false, framesSinceMargins + 1);
        if (changed.IsWhole)
            (backdropCalls, aboveFront, isAboveLayered) = (0, 0, false);
        else
        {
            changes.Clear();
            decoration.Clear();
            behind.Clear();
            held.Clear();
            var shared = DrawList.Compare(shown, next, changes, decoration, StillPixels * Screen.Height / game.Height, behind,
                held, isAboveLayered ? aboveFront : 0);
            // What changes behind a panel's dimmer may well change again while it is open, as a clock does, so the
            // picture is kept below it until the dimmer goes, and not taken anew after each change.
            if (next.WaitingBehind == 0)
            {
                keptBelow = int.MaxValue;
                DropAbove();
            }
            else if (next.SharedInFront < aboveFront && !isAboveLayered)
                aboveFront = 0;
            if (shared < backdropCalls)
            {
                backdropCalls = 0;
                if (shared < next.WaitingBehind)
                    keptBelow = Math.Min(keptBelow, shared);
            }

            // The layered picture is painted again in parts over the picture below, which holds all that lies behind.
            if (isAboveLayered && backdropCalls < next.WaitingBehind)
                DropAbove();

            foreach (var change in changes)
                changed.Add(PixelsOf(change, game));
            foreach (var change in behind)
                changedBehind.Add(PixelsOf(change, game));
            foreach (var change in held)
                changedBehind.Add(PixelsOf(change, game));

            // Decoration alone waits for the next slower frame, unless the player is doing something.
            waiting.Clear();
            foreach (var change in decoration)
                waiting.Add(PixelsOf(change, game));
            // While something behind a panel's dimmer changes, as a hint blinks under the offer of more moves, what waits
            // is shown at the slowest pace of decoration.
            var isLively = Environment.TickCount64 - lastInput < LivelyMilliseconds;
            var framesBefore = shared < next.WaitingBehind ? MostFramesPerAmbientFrame : FramesBefore(waiting);
            if (!changed.IsEmpty || isLively || ++framesWaited >= framesBefore)
                changed.Add(waiting);
            if (changed.IsEmpty && !AreMarginsDue())
            {
                PrepareWhileStill();
                return;
            }

            // The margins carry the scene on, blurred: they follow a change other than decoration at the slowest pace
            // of decoration, and at once where most of the game is painted again anyway.
            isMarginsOnly = changed.IsEmpty;
            marginsLag |= changes.Count > 0 && game != SKRect.Create(size.Width, size.Height);

            // What lies below every change, and lay there the frame before too, is kept as one picture, which is copied
            // in place of clearing and painting those calls again. It is taken on the way through a whole frame.
            // Once a picture is kept, more calls are taken into it only if none of them changed of late: a hint that blinks
            // round after round over a waiting board, and rests between, would else have it taken anew twice a round.
            var recent = RecentlyChanged(shared);
            var apart = next.PaintableApart(Math.Min(Math.Min(shared, keptBelow), backdropCalls > 0 ? recent : int.MaxValue));
            var takesBelow = !isMarginsOnly && aboveFront == 0 && apart > backdropCalls && apart == lastApart;

            // Where something behind the dimmer changed of late, the picture below would stay below it: the dimmer and the
            // panel's still parts are kept in a picture above it instead, and what changes behind is painted from nothing.
            if (behind.Count > 0)
                behindChangedAt = Environment.TickCount64;
            var isBehindChanging = next.WaitingBehind > 0 && keptBelow < next.WaitingBehind
                && Environment.TickCount64 - behindChangedAt < RecentMilliseconds;
            var (front, isLayered, often) = isMarginsOnly || isAboveUnavailable ? (0, false, 0) : AboveFront(isBehindChanging);
            if (isAboveLayered && !isMarginsOnly && (!isLayered || front < aboveFront))
                DropAbove();
            if (!isMarginsOnly && front > aboveFront && front == lastAboveFront && CanKeepAbove(size, isLayered))
                (aboveFront, isAboveLayered, layeredOften, changed.IsWhole) = (front, isLayered, often, true);
            else if (takesBelow)
                (keep, changed.IsWhole) = (apart, true);
            if (!isMarginsOnly)
                (lastApart, lastAboveFront) = (apart, front);
        }

        var surface = display.SurfaceOf(size);
        var repaint = SinceBackBuffer();
        var aboveEnd = aboveFront > 0 ? next.WaitingBehind + aboveFront : 0;
        painter.BeginFrame(surface, game);
        FirstPainted = 0;
        if (repaint.IsWhole)
            PaintWhole(surface, size, keep, aboveEnd);
        else
        {
            // What changed behind the dimmer is painted up to the panel's still parts and taken into the picture above, on
            // which every part is then painted.
            var isAbove = aboveEnd > backdropCalls;
            if (isAbove && !isMarginsOnly)
                PaintBehindAbove(surface, game, aboveEnd);
            var first = isAbove ? aboveEnd : backdropCalls;
            FirstPainted = isAbove && !isMarginsOnly && !changedBehind.IsEmpty ? backdropCalls : first;
            if (first > 0)
                (isAbove ? above! : backdrop!).CopyInto(surface, repaint.Rectangles);
            foreach (var pixels in repaint.Rectangles)
                Repaint(surface.Canvas, pixels, game, first);
        }

        painter.EndFrame(repaint.IsWhole);
        if (repaint.IsWhole || ReachesMargins(repaint, game)
            || marginsLag && (AreMarginsDue() || AreaOf(repaint) * 2 >= (long)game.Width * game.Height))
        {
            margins.Draw(surface, game);
            AddMargins(repaint, size, game);
            AddMargins(changed, size, game);
            (marginsLag, framesSinceMargins) = (false, 0);
        }

        display.Present(surface, repaint.IsWhole ? null : repaint.Rectangles);
        Remember(changed);
        (mustRepaint, shownSize) = (display.IsUnsure, size);

        // Decoration that waits is not in the picture, so what it shows is still what the list before shows.
        if (!isMarginsOnly)
            (shown, next, framesWaited) = (next, shown, 0);
        if (!hasDrawn)
        {
            log.Write(LogLevel.Info, $"Showed the first frame, of {size.Width} x {size.Height} pixels.");
            firstDrawn = Environment.TickCount64;
        }

        hasDrawn = true;
    }

    /// <summary>
    /// Paints what the window shows once more, whole and from the same calls, on the surface but not on the screen; the
    /// next frame is then painted whole.
    /// </summary>
    internal void RepaintShown() => RepaintOffScreen(shown);

    /// <summary>
    /// Paints the stage as it is now, whole, on the surface but not on the screen, with whatever waits behind a panel or
    /// for a pixel where it is now; the next frame is then painted whole.
    /// </summary>
    internal void RepaintAfresh(Stage stage)
    {
        next.Clear();
        stage.Draw(next);
        RepaintOffScreen(next);
    }

    private void RepaintOffScreen(DrawList calls)
    {
        var size = display.PixelSize;
        var game = SkiaPainter.Fit(size.Width, size.Height);
        var surface = display.SurfaceOf(size);
        painter.BeginFrame(surface, game);
        surface.Canvas.Clear(SKColors.Black);
        calls.Replay(painter, Screen.Area);
        painter.EndFrame();
        surface.Flush();
        mustRepaint = true;
    }

    /// <summary>
    /// Gets ready, once and while nothing moves, what the first panel to blur the screen would otherwise wait for, so
    /// that its first opening is as quick as the others.
    /// </summary>
    private void PrepareWhileStill()
    {
        if (isBlurReady || Environment.TickCount64 - firstDrawn < PreparingMilliseconds)
            return;
        isBlurReady = true;
        var size = display.PixelSize;
        painter.BeginFrame(display.SurfaceOf(size), SkiaPainter.Fit(size.Width, size.Height));
        painter.PrepareBackdrop(CameraBlur.SlidInPixels);
        painter.EndFrame(isWhole: false);
    }

    public void Dispose()
    {
        margins.Dispose();
        backdrop?.Dispose();
        above?.Dispose();
        painter.Dispose();
        display.Dispose();
        SDL_Quit();
    }

    /// <summary>How many frames decoration alone waits before it is shown, for it to keep within its pixels a second.</summary>
    private static int FramesBefore(ChangedPixels decoration)
    {
        var frames = (int)Math.Ceiling((double)AreaOf(decoration) * Time.FramesPerSecond / DecorationPixels);
        return Math.Clamp(frames, FramesPerAmbientFrame, MostFramesPerAmbientFrame);
    }

    /// <summary>
    /// The pixels that an area of the logical screen touches, with room for smoothed edges, of those whose middles lie
    /// in the game; the rest are the margins'.
    /// </summary>
    private static SKRectI PixelsOf(Rect area, SKRect game)
    {
        const int fringe = 2;
        var scale = game.Height / Screen.Height;
        var pixels = SKRectI.Create(0, 0, 0, 0);
        pixels.Left = (int)MathF.Floor(game.Left + area.Min.X * scale) - fringe;
        pixels.Right = (int)MathF.Ceiling(game.Left + area.Max.X * scale) + fringe;
        pixels.Top = (int)MathF.Floor(game.Bottom - area.Max.Y * scale) - fringe;
        pixels.Bottom = (int)MathF.Ceiling(game.Bottom - area.Min.Y * scale) + fringe;
        return SKRectI.Intersect(pixels, SKRectI.Round(game));
    }

    private static Rect AreaOf(SKRectI pixels, SKRect game)
    {
        var scale = game.Height / Screen.Height;
        return new Rect(
            new Vector2((pixels.Left - game.Left) / scale - 1, (game.Bottom - pixels.Bottom) / scale - 1),
            new Vector2((pixels.Right - game.Left) / scale + 1, (game.Bottom - pixels.Top) / scale + 1));
    }

    /// <summary>
    /// The first call that changed in the last few seconds, as far as this frame and the frames before it tell: the
    /// lowest that changed is forgotten once no change has reached as low for that long.
    /// </summary>
    private int RecentlyChanged(int shared)
    {
        var now = Environment.TickCount64;

        // What changed as a dimmer came in, before it settled, was its panel coming in. A whole picture, as after a new
        // size, compares nothing, and tells nothing of the dimmer.
        if (next.WaitingBehind > 0 && comparedBehind == 0 && lowestChangeKept > StillMilliseconds)
            (lowestChangeAt, lowestChangeKept) = (now, StillMilliseconds);
        comparedBehind = next.WaitingBehind;
        if (shared <= lowestChange || now - lowestChangeAt > lowestChangeKept)
        {
            var isInFront = next.WaitingBehind > 0 && shared >= next.WaitingBehind;
            (lowestChange, lowestChangeAt) = (shared, now);
            lowestChangeKept = isInFront ? MemoryOf(shared - next.WaitingBehind) : RecentMilliseconds;
        }

        return lowestChange;
    }

    /// <summary>
    /// How many calls from the dimmer on the picture above would hold, and whether they hold decoration that moves. While
    /// something behind the dimmer changes, they are those in front of it that stayed the same of late, up to the panel's
    /// first decoration. While nothing behind it changes and the picture below holds all that lies behind, and decoration
    /// in front moves at two paces or more, they are those up to what moves most often, if nothing among them changed of
    /// late other than as decoration does; and for a layered picture, where most of the pictures of late left off.
    /// </summary>
    private (int Front, bool IsLayered, int Often) AboveFront(bool isBehindChanging)
    {
        if (next.WaitingBehind == 0)
            return (0, false, 0);
        var now = Environment.TickCount64;
        var sharedInFront = next.SharedInFront;
        if (sharedInFront < next.Count - next.WaitingBehind)
        {
            frontChanges[nextFrontChange] = (now, sharedInFront);
            nextFrontChange = (nextFrontChange + 1) % frontChanges.Length;
            frontChangesKept = Math.Min(frontChangesKept + 1, frontChanges.Length);
        }

        if (sharedInFront <= fewestShared)
            (fewestShared, fewestSharedAt) = (sharedInFront, now);
        else if (now - fewestSharedAt > MemoryOf(fewestShared))
            (fewestShared, fewestSharedAt) = FewestSharedOfLate(now, sharedInFront);
        if (next.StillInFront <= fewestStill || now - fewestStillAt > StillMilliseconds)
            (fewestStill, fewestStillAt) = (next.StillInFront, now);

        if (isBehindChanging)
            return (backdropCalls <= next.WaitingBehind ? next.PaintableApartInFront(fewestShared) : 0, false, 0);
        // Decoration at more than two paces would else have the layered picture taken anew, whole, each time another of
        // them is the most often seen of late: the one held is kept while it may be.
        var often = isAboveLayered && layeredOften > fewestShared && layeredOften <= fewestStill
            ? layeredOften
            : MostOftenShared(now);
        if (backdropCalls < next.WaitingBehind || often <= fewestShared || often > fewestStill)
            return (0, false, 0);
        var layered = next.PaintableApartInFront(often, withDecoration: true);
        return (next.WaitingBehind + layered > backdropCalls ? layered : 0, true, often);
    }

    /// <summary>
    /// Once the fewest calls left as they were have been forgotten, the fewest that the pictures kept since left, and when:
    /// not those of this picture alone, as the lamps that step between two leaps of the wheel's light would else have the
    /// light taken for still until it leaps again.
    /// </summary>
    private (int Shared, long At) FewestSharedOfLate(long now, int shared)
    {
        var (fewest, at) = (shared, now);
        for (var i = 0; i < frontChangesKept; i++)
        {
            var (changedAt, kept) = frontChanges[i];
            if (now - changedAt <= MemoryOf(kept) && (kept < fewest || kept == fewest && changedAt > at))
                (fewest, at) = (kept, changedAt);
        }

        return (fewest, at);
    }

    /// <summary>
    /// How long a picture that left this many calls in front of the dimmer as they were is remembered: a change that may
    /// come again while the panel stands, for longer than a hint's round; the panel's own coming in, for a little while.
    /// </summary>
    private static int MemoryOf(int shared) => shared <= WholePanelMoved ? StillMilliseconds : RecentMilliseconds;

    /// <summary>
    /// How many calls from the dimmer on the pictures of the last few seconds most often left as they were, of those that
    /// left more than the fewest; the larger of two as often.
    /// </summary>
    private int MostOftenShared(long now)
    {
        var (most, times) = (0, 0);
        for (var i = 0; i < frontChangesKept; i++)
        {
            var (at, shared) = frontChanges[i];
            if (now - at > RecentMilliseconds || shared <= fewestShared)
                continue;
            var count = 0;
            for (var j = 0; j < frontChangesKept; j++)
                count += now - frontChanges[j].At <= RecentMilliseconds && frontChanges[j].Shared == shared ? 1 : 0;
            if (count > times || count == times && shared > most)
                (most, times) = (shared, count);
        }

        return most;
    }

    /// <summary>
    /// Whether there is a picture above the dimmer of the window's size, which can be taken in parts. The picture below is
    /// let go first, so that the window holds no more pictures than it did without the one above, unless the one above is
    /// layered: that is painted again in parts over the one below.
    /// </summary>
    private bool CanKeepAbove(SKSizeI size, bool isLayered)
    {
        if (!isLayered)
        {
            backdrop?.Dispose();
            (backdrop, backdropCalls) = (null, 0);
        }

        if (above is null || above.Size != size)
        {
            above?.Dispose();
            above = display.KeepPicture(size);
        }

        isAboveUnavailable = !above.TakesParts;
        return !isAboveUnavailable;
    }

    /// <summary>
    /// Once the dimmer has gone, or a layered picture is of no more use beside the one below, the picture above is let go.
    /// </summary>
    private void DropAbove()
    {
        above?.Dispose();
        (above, aboveFront, isAboveLayered) = (null, 0, false);
    }

    /// <summary>
    /// Paints the places where something changed behind the dimmer, with the calls that the picture above holds, and takes
    /// them into it.
    /// </summary>
    private void PaintBehindAbove(SKSurface surface, SKRect game, int aboveEnd)
    {
        belowParts.Clear();
        foreach (var pixels in changedBehind.Rectangles)
        {
            if (SKRectI.Intersect(pixels, SKRectI.Round(game)) is { IsEmpty: false } inGame)
                belowParts.Add(inGame);
        }

        if (belowParts.Count == 0)
            return;
        if (backdropCalls > 0)
            backdrop!.CopyInto(surface, belowParts);
        var canvas = surface.Canvas;
        foreach (var pixels in belowParts)
        {
            var saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(pixels);
            if (backdropCalls == 0)
                canvas.Clear(SKColors.Black);
            next.Replay(painter, AreaOf(pixels, game), backdropCalls, aboveEnd);
            canvas.RestoreToCount(saved);
        }

        foreach (var pixels in belowParts)
            above!.TakePart(surface, pixels);
    }

    /// <summary>
    /// Paints again the calls from <paramref name="first"/> on that reach into a rectangle, over the kept picture that is
    /// already there. The margins, and the pixels at the game's edge whose middles lie in them, are theirs to paint.
    /// </summary>
    private void Repaint(SKCanvas canvas, SKRectI pixels, SKRect game, int first)
    {
        pixels = SKRectI.Intersect(pixels, SKRectI.Round(game));
        if (pixels.IsEmpty)
            return;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(pixels);
        if (first == 0)
            canvas.Clear(SKColors.Black);
        next.Replay(painter, AreaOf(pixels, game), first, next.Count);
        canvas.Restore();
    }

    private bool AreMarginsDue() => marginsLag && framesSinceMargins >= MostFramesPerAmbientFrame;

    private static long AreaOf(ChangedPixels pixels)
    {
        var area = 0L;
        foreach (var rectangle in pixels.Rectangles)
            area += (long)rectangle.Width * rectangle.Height;
        return area;
    }

    /// <summary>Whether some of the pixels to paint lie in the margins, which are then painted again whole.</summary>
    private static bool ReachesMargins(ChangedPixels pixels, SKRect game)
    {
        var own = SKRectI.Round(game);
        foreach (var rectangle in pixels.Rectangles)
        {
            if (!own.Contains(rectangle))
                return true;
        }

        return false;
    }

    /// <summary>The margins' pixels, the sides of the window beyond the game's own.</summary>
    private static void AddMargins(ChangedPixels pixels, SKSizeI size, SKRect game)
    {
        var (own, window) = (SKRectI.Round(game), SKRectI.Create(size));
        ReadOnlySpan<SKRectI> sides =
        [
            window with { Right = own.Left }, window with { Left = own.Right }, own with { Top = 0, Bottom = own.Top },
            own with { Top = own.Bottom, Bottom = window.Bottom },
        ];
        foreach (var side in sides)
            pixels.Add(side);
    }

    /// <summary>
    /// Paints the whole frame, and keeps the picture of its first calls when there are some to keep, and the picture above
    /// the dimmer when there is one.
    /// </summary>
    private void PaintWhole(SKSurface surface, SKSizeI size, int keep, int aboveEnd)
    {
        surface.Canvas.Clear(SKColors.Black);
        var painted = 0;
        if (keep > 0)
        {
            PaintUpTo(keep);
            if (backdrop is null || backdrop.Size != size)
            {
                backdrop?.Dispose();
                backdrop = display.KeepPicture(size);
            }

            backdrop.Take(surface);
            backdropCalls = keep;
        }

        if (aboveEnd > painted)
        {
            PaintUpTo(aboveEnd);
            above!.Take(surface);
        }
        else
            (aboveFront, isAboveLayered) = (0, false);

        next.Replay(painter, Screen.Area, painted, next.Count);

        void PaintUpTo(int end)
        {
            var saved = surface.Canvas.Save();
            next.Replay(painter, Screen.Area, painted, end);
            surface.Canvas.RestoreToCount(saved);
            painted = end;
        }
    }

    /// <summary>
    /// What must be painted to bring the surface from the picture it last showed to the next: the changes of the pictures
    /// shown since, and of the next one. Everything, when one of them was not this window's or is too old to be kept.
    /// </summary>
    private ChangedPixels SinceBackBuffer()
    {
        repaint.Clear();
        repaint.Add(changed);
        var (presents, age) = (display.Presents, display.BackBufferAge);
        var oldest = presents - age + 1;
        repaint.IsWhole |= age <= 0 || age > history.Length || oldest < 1 || history[oldest % history.Length].Present != oldest;
        for (var present = oldest + 1; present <= presents && !repaint.IsWhole; present++)
        {
            var (number, damage) = history[present % history.Length];
            if (number != present)
                repaint.IsWhole = true;
            else
                repaint.Add(damage);
        }

        return repaint;
    }

    private void Remember(ChangedPixels damage)
    {
        var present = display.Presents;
        ref var slot = ref history[present % history.Length];
        slot.Present = present;
        slot.Changed.Clear();
        slot.Changed.Add(damage);
    }

    private static SKImage PaintIcon(SpriteLibrary sprites, ILog log)
    {
        using var offscreen = new SkiaPainter(sprites, log);
        return Picture(offscreen, sprites, "app/icon");
    }

    /// <summary>A sprite as an image of its own, one pixel for each logical pixel.</summary>
    private static SKImage Picture(SkiaPainter painter, SpriteLibrary sprites, string name)
    {
        var sprite = sprites.Find(name) ?? throw new IOException($"The sprite {name} is missing.");
        using var surface = SKSurface.Create(new SKImageInfo((int)sprite.Size.X, (int)sprite.Size.Y));
        painter.BeginFrame(surface, SKRect.Create(0, sprite.Size.Y - Screen.Height, Screen.Width, Screen.Height));
        painter.DrawSprite(sprite, Matrix3x2.Identity, new Rect(Vector2.Zero, sprite.Size), new Paint(Rgba.White));
        painter.EndFrame();
        return surface.Snapshot();
    }

    private void SetIcon(SKImage picture)
    {
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var pixels = bitmap.PeekPixels();
        picture.ReadPixels(pixels);
        var icon = Display.Wrap(pixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(display.Window, icon);
        SDL_DestroySurface(icon);
    }
}
