using System.Runtime.InteropServices;

namespace Tarrowind.Engine;

/// <summary>
/// What a frame paints, kept in order, so that it can be compared with the frame before and painted again only where the
/// two differ. Whether a backdrop is kept is asked of the painter that the list will be played on.
/// </summary>
public sealed class DrawList(IPainter target) : IPainter
{
    private const int MostDifferences = 128;

    private readonly List<Call> calls = [];
    private readonly List<Vector2> points = [];
    private readonly List<Rect> clips = [];
    private readonly List<int> openClips = [];
    private readonly List<Call> aside = [];
    private readonly List<Vector2> asidePoints = [];
    private bool isAmbient;

    /// <summary>The last call that dims the whole screen, behind which decoration waits; -1 when there is none.</summary>
    private int curtain = -1;

    /// <summary>How many calls dim the whole screen.</summary>
    private int curtains;

    public int Count => calls.Count;

    /// <summary>
    /// How many calls lie behind a curtain that was the same in the list compared last, whose changes wait for the pace
    /// of decoration; 0 when there was none.
    /// </summary>
    public int WaitingBehind { get; private set; }

    /// <summary>
    /// While calls wait behind a curtain (see <see cref="WaitingBehind"/>): how many calls from the curtain on, the curtain
    /// among them, were the same in the list compared last.
    /// </summary>
    public int SharedInFront { get; private set; }

    /// <summary>
    /// While calls wait behind a curtain: how many calls from the curtain on, the curtain among them, lie before the first
    /// that changed other than as decoration does, in the list compared last.
    /// </summary>
    public int StillInFront { get; private set; }

    /// <summary>The frame blurs what lies behind a backdrop, which the rest of the screen may not know of.</summary>
    public bool CapturesBackdrop { get; private set; }

    public void Clear()
    {
        calls.Clear();
        points.Clear();
        clips.Clear();
        CapturesBackdrop = false;
        isAmbient = false;
        (curtain, curtains, WaitingBehind, SharedInFront, StillInFront) = (-1, 0, 0, 0, 0);
    }

    /// <summary>
    /// Adds the parts of the logical screen where <paramref name="after"/> may show something else than
    /// <paramref name="before"/>: the places of the calls that differ, as they were and as they are. Those where only
    /// decoration differs go to <paramref name="ambient"/>. Tells how many calls at the start the two lists share.
    /// </summary>
    /// <param name="stillness">
    /// How far decoration may move, in the logical screen's units, and still count as where it was. A call of decoration
    /// that moved less, and changed its colour by less than a step of eight bits, is put back in <paramref name="after"/>
    /// as it was in <paramref name="before"/>, so that what is painted from <paramref name="after"/> matches what the screen
    /// shows; a slow motion is then shown once it has gone far enough, and never lags further than that. When it is above
    /// 0 and both lists have the same curtain, decoration behind it is put back in the same way: it waits as it was shown
    /// until the curtain goes, as only the panel in front is looked at. What else changed behind it goes to
    /// <paramref name="ambient"/>, to be shown at the pace of decoration: the world goes on behind a panel, dimmed.
    /// </param>
    /// <param name="behind">Where given, the places of what changed behind the curtain go there as well.</param>
    /// <param name="held">
    /// Where given, the places of what changed among the first <paramref name="heldInFront"/> calls from the curtain on, the
    /// curtain among them, go there as well.
    /// </param>
    public static int Compare(
        DrawList before, DrawList after, List<Rect> changed, List<Rect> ambient, float stillness = 0, List<Rect>? behind = null,
        List<Rect>? held = null, int heldInFront = 0)
    {
        var waitsBehind = stillness > 0 && before.curtain >= 0 && after.curtain >= 0 && after.KeepBehindCurtain(before);
        after.WaitingBehind = waitsBehind ? after.curtain : 0;
        after.SharedInFront = waitsBehind ? after.calls.Count - after.curtain : 0;
        after.StillInFront = after.SharedInFront;
        var old = CollectionsMarshal.AsSpan(before.calls);
        var now = CollectionsMarshal.AsSpan(after.calls);
        var start = 0;
        while (start < old.Length && start < now.Length && Matches(before, start, after, start, stillness))
            start++;
        var (oldEnd, nowEnd) = (old.Length, now.Length);
        while (oldEnd > start && nowEnd > start && Matches(before, oldEnd - 1, after, nowEnd - 1, stillness))
            (oldEnd, nowEnd) = (oldEnd - 1, nowEnd - 1);

        // Calls that only changed keep their places. Where calls came or went, the rest are matched up again further on.
        var (i, j) = (start, start);
        while (i < oldEnd || j < nowEnd)
        {
            if (i < oldEnd && j < nowEnd && Matches(before, i, after, j, stillness))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }

            // Where much has changed, looking for what has not costs more than painting it all. Where only decoration has
            // changed, as in a shower of confetti, the whole screen waits with it.
            if (changed.Count + ambient.Count > MostDifferences)
            {
                var isDecoration = changed.Count == 0 && AllAmbient(old[i..oldEnd]) && AllAmbient(now[j..nowEnd]);
                (isDecoration ? ambient : changed).Add(Screen.Area);
                if (waitsBehind && (i < before.curtain || j < after.curtain))
                    behind?.Add(Screen.Area);
                if (waitsBehind && (i < before.curtain + heldInFront || j < after.curtain + heldInFront))
                    held?.Add(Screen.Area);
                after.SharedInFront = Math.Clamp(j - after.curtain, 0, after.SharedInFront);
                after.StillInFront = Math.Min(after.StillInFront, after.SharedInFront);
                return start;
            }

            var (gone, come) = Resync(before, old[i..oldEnd], after, now[j..nowEnd]);
            if (gone == 0 && come == 0)
                (gone, come) = (i < oldEnd ? 1 : 0, j < nowEnd ? 1 : 0);
            if (waitsBehind && (i + gone > before.curtain || j + come > after.curtain))
                after.SharedInFront = Math.Clamp(j - after.curtain, 0, after.SharedInFront);
            for (var k = 0; k < gone; k++, i++)
                AddBehindOrNot(old[i], i - before.curtain);
            for (var k = 0; k < come; k++, j++)
                AddBehindOrNot(now[j], j - after.curtain);
        }

        return start;

        // Where the call lies from the curtain on: below 0 behind it.
        void AddBehindOrNot(in Call call, int fromCurtain)
        {
            var isBehind = waitsBehind && fromCurtain < 0;
            AddBounds(call, isBehind ? ambient : changed, ambient);
            if (call.IsSeen && isBehind)
                behind?.Add(call.Bounds);
            if (call.IsSeen && waitsBehind && fromCurtain >= 0 && fromCurtain < heldInFront)
                held?.Add(call.Bounds);
            if (call.IsSeen && waitsBehind && fromCurtain >= 0 && !call.IsAmbient)
                after.StillInFront = Math.Min(after.StillInFront, fromCurtain);
        }
    }

    /// <summary>
    /// How many of the first calls, at most <paramref name="most"/>, can be painted apart from those after them: they
    /// blur no backdrop, and show no decoration, which would soon have to be painted again, unless it waits behind a
    /// curtain. A clip that they leave open is opened again for the calls after them (see
    /// <see cref="Replay(IPainter, Rect, int, int)"/>).
    /// </summary>
    public int PaintableApart(int most)
    {
        var apart = 0;
        while (apart < Math.Min(most, calls.Count) && calls[apart] is { Kind: not (Kind.Capture or Kind.Backdrop) } call
            && (!call.IsAmbient || apart < curtain))
            apart++;
        return apart;
    }

    /// <summary>
    /// How many calls from the curtain on, the curtain among them and at most <paramref name="most"/>, can be painted apart
    /// from those after them, as <see cref="PaintableApart"/> tells of the first calls; 0 when there is no curtain.
    /// </summary>
    /// <param name="withDecoration">Decoration is among them too, to be painted again in parts when it moves.</param>
    public int PaintableApartInFront(int most, bool withDecoration = false)
    {
        var apart = 0;
        while (curtain >= 0 && apart < most && curtain + apart < calls.Count
            && calls[curtain + apart] is { Kind: not (Kind.Capture or Kind.Backdrop) } call && (withDecoration || !call.IsAmbient))
            apart++;
        return apart;
    }

    /// <summary>
    /// Paints again the calls that reach into an area of the logical screen. Those beyond the screen are passed on too, as
    /// the painter gets ready what is about to come into view.
    /// </summary>

    public void Replay(IPainter painter, Rect within) => Replay(painter, within, 0, calls.Count);

    /// <summary>
    /// Paints again the calls from <paramref name="first"/> up to <paramref name="end"/> that reach into an area, within
    /// the clips that the calls before them left open.
    /// </summary>
    public void Replay(IPainter painter, Rect within, int first, int end)
    {
        if (first > 0)
            OpenClipsBefore(painter, first);
        foreach (ref readonly var call in CollectionsMarshal.AsSpan(calls)[first..end])
        {
            var isShape = call.Kind is not (Kind.PushClip or Kind.PushOutline or Kind.PopClip or Kind.Capture);
            if (isShape && !Meet(call.Bounds, within) && Meet(call.Bounds, Screen.Area))
                continue;
            switch (call.Kind)
            {
                case Kind.Sprite:
                    painter.DrawSprite((Sprite)call.Subject!, call.Transform, call.Area, call.Paint);
                    break;
                case Kind.Rect:
                    painter.FillRect(call.Transform, call.Area, call.Number, call.Paint);
                    break;
                case Kind.Line:
                    painter.DrawLine(CollectionsMarshal.AsSpan(points).Slice(call.First, call.Points), call.Transform,
                        call.Number, call.Paint);
                    break;
                case Kind.Text:
                    painter.DrawText((string)call.Subject!, call.Style, call.Transform, call.Area, call.Number);
                    break;
                case Kind.Picture:
                    painter.DrawPicture((byte[])call.Subject!, call.Transform, call.Area, call.Number, call.Opacity);
                    break;
                case Kind.PushClip:
                    painter.PushClip(call.Transform, call.Area);
                    break;
                case Kind.PushOutline:
                    painter.PushClip(call.Transform, (Outline)call.Subject!);
                    break;
                case Kind.PopClip:
                    painter.PopClip();
                    break;
                case Kind.Capture:
                    painter.CaptureBackdrop(call.Key, call.Number);
                    break;
                case Kind.Backdrop:
                    painter.DrawBackdrop(call.Number);
                    break;
            }
        }
    }

    private void OpenClipsBefore(IPainter painter, int first)
    {
        openClips.Clear();
        for (var i = 0; i < first; i++)
        {
            var kind = calls[i].Kind;
            if (kind is Kind.PushClip or Kind.PushOutline)
                openClips.Add(i);
            else if (kind is Kind.PopClip && openClips.Count > 0)
                openClips.RemoveAt(openClips.Count - 1);
        }

        foreach (var i in openClips)
        {
            var call = calls[i];
            if (call.Kind == Kind.PushClip)
                painter.PushClip(call.Transform, call.Area);
            else
                painter.PushClip(call.Transform, (Outline)call.Subject!);
        }
    }

    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Rect area, in Paint paint) =>
        Add(new Call(Kind.Sprite, sprite, transform, area) { Paint = paint },
            sprite.IsRound && !sprite.IsSliced ? ReachOfEllipse(transform, area) : Reach(transform, area, 0));

    public void FillRect(in Matrix3x2 transform, Rect area, float cornerRadius, in Paint paint)
    {
        Add(new Call(Kind.Rect, null, transform, area) { Number = cornerRadius, Paint = paint }, Reach(transform, area, 0));
        if (IsCurtain(calls[^1]))
            (curtain, curtains) = (calls.Count - 1, curtains + 1);
    }

    public void DrawLine(ReadOnlySpan<Vector2> points, in Matrix3x2 transform, float width, in Paint paint)
    {
        var (min, max) = points.IsEmpty ? (Vector2.Zero, Vector2.Zero) : (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        var call = new Call(Kind.Line, null, transform, new Rect(min, max))
        {
            Number = width, Paint = paint, First = this.points.Count, Points = points.Length,
        };
        this.points.AddRange(points);
        Add(call, Reach(transform, call.Area, width / 2));
    }

    /// <summary>A text is shrunk to fit its area, but its outline, its shadow and the tops of its letters may stand out.</summary>
    public void DrawText(string text, in TextStyle style, in Matrix3x2 transform, Rect area, float opacity)
    {
        var margin = style.Size * (0.5f + style.OutlineWidth + style.Shadow + style.Dilation);
        Add(new Call(Kind.Text, text, transform, area) { Number = opacity, Style = style }, Reach(transform, area, margin));
    }

    public void DrawPicture(byte[] encoded, in Matrix3x2 transform, Rect area, float cornerRadius, float opacity) =>
        Add(new Call(Kind.Picture, encoded, transform, area) { Number = cornerRadius, Opacity = opacity },
            Reach(transform, area, 0));

    public void PushClip(in Matrix3x2 transform, Rect area)
    {
        var reach = Clipped(Reach(transform, area, 0));
        Add(new Call(Kind.PushClip, null, transform, area), reach);
        clips.Add(reach);
    }

    /// <summary>An outline never changes, so the same one is the same clip.</summary>
    public void PushClip(in Matrix3x2 transform, Outline outline)
    {
        var area = outline.Parts.Count == 0 ? default : outline.Parts[0];
        foreach (var part in outline.Parts)
            area = new Rect(Vector2.Min(area.Min, part.Min), Vector2.Max(area.Max, part.Max));
        var reach = Clipped(Reach(transform, area, 0));
        Add(new Call(Kind.PushOutline, outline, transform, area), reach);
        clips.Add(reach);
    }

    public void PopClip()
    {
        Add(new Call(Kind.PopClip, null, Matrix3x2.Identity, default), default);
        if (clips.Count > 0)
            clips.RemoveAt(clips.Count - 1);
    }

    public void CaptureBackdrop(long key, float radius)
    {
        CapturesBackdrop = true;
        Add(new Call(Kind.Capture, null, Matrix3x2.Identity, Screen.Area) { Key = key, Number = radius }, Screen.Area);
    }

    public bool HasBackdrop(long key) => target.HasBackdrop(key);

    public void DrawBackdrop(float opacity) =>
        Add(new Call(Kind.Backdrop, null, Matrix3x2.Identity, Screen.Area) { Number = opacity }, Clipped(Screen.Area));

    /// <summary>
    /// Whether the list shown has the same curtain: as many dim the screen, the last of them is as it was, and the calls
    /// behind it leave as many clips open and blur nothing, which is done once. Its decoration behind the curtain is then
    /// taken in place of this list's, and their points with it, where the two have their decoration in as many runs
    /// between the rest, each opening as many clips; elsewhere decoration is compared call by call.
    /// </summary>
    private bool KeepBehindCurtain(DrawList shown)
    {
        if (curtains != shown.curtains || !Same(shown, shown.calls[shown.curtain], this, calls[curtain])
            || shown.OpenClipsBehindCurtain() is not { } open || open != OpenClipsBehindCurtain())
            return false;
        if (!HasRunsOf(shown))
            return true;
        aside.Clear();
        aside.AddRange(calls);
        asidePoints.Clear();
        asidePoints.AddRange(points);
        calls.Clear();
        points.Clear();
        var (own, theirs) = (0, 0);
        while (own < curtain)
        {
            var (ownEnd, theirEnd) = (RunEnd(aside, own, curtain), RunEnd(shown.calls, theirs, shown.curtain));
            if (aside[own].IsAmbient)
                Keep(shown.calls, theirs, theirEnd, shown.points);
            else
                Keep(aside, own, ownEnd, asidePoints);
            (own, theirs) = (ownEnd, theirEnd);
        }

        var end = aside.Count;
        curtain = calls.Count;
        Keep(aside, own, end, asidePoints);
        return true;
    }

    /// <summary>Whether the calls behind the two curtains alternate between decoration and the rest alike.</summary>
    private bool HasRunsOf(DrawList shown)
    {
        var (own, theirs) = (0, 0);
        while (own < curtain && theirs < shown.curtain)
        {
            var (ownEnd, theirEnd) = (RunEnd(calls, own, curtain), RunEnd(shown.calls, theirs, shown.curtain));
            if (calls[own].IsAmbient != shown.calls[theirs].IsAmbient
                || calls[own].IsAmbient && OpenedBy(calls, own, ownEnd) != OpenedBy(shown.calls, theirs, theirEnd))
                return false;
            (own, theirs) = (ownEnd, theirEnd);
        }

        return own == curtain && theirs == shown.curtain;
    }

    /// <summary>Where the run of decoration, or of the rest, that starts at a call ends.</summary>
    private static int RunEnd(List<Call> calls, int start, int end)
    {
        var run = start;
        while (run < end && calls[run].IsAmbient == calls[start].IsAmbient)
            run++;
        return run;
    }

    private static int OpenedBy(List<Call> calls, int start, int end)
    {
        var open = 0;
        foreach (ref readonly var call in CollectionsMarshal.AsSpan(calls)[start..end])
            open += call.Kind switch { Kind.PushClip or Kind.PushOutline => 1, Kind.PopClip => -1, _ => 0 };
        return open;
    }

    private void Keep(List<Call> from, int start, int end, List<Vector2> fromPoints)
    {
        foreach (ref readonly var call in CollectionsMarshal.AsSpan(from)[start..end])
            Keep(call, fromPoints);
    }

    private void Keep(in Call call, List<Vector2> from)
    {
        if (call.Kind != Kind.Line)
        {
            calls.Add(call);
            return;
        }

        calls.Add(call with { First = points.Count });
        points.AddRange(CollectionsMarshal.AsSpan(from).Slice(call.First, call.Points));
    }

    /// <summary>How many clips the calls behind the curtain leave open; none when one of them captures a backdrop.</summary>
    private int? OpenClipsBehindCurtain()
    {
        foreach (ref readonly var call in CollectionsMarshal.AsSpan(calls)[..curtain])
        {
            if (call.Kind == Kind.Capture)
                return null;
        }

        return OpenedBy(calls, 0, curtain);
    }

    private static void AddBounds(in Call call, List<Rect> changed, List<Rect> ambient)
    {
        if (call.IsSeen)
            (call.IsAmbient ? ambient : changed).Add(call.Bounds);
    }

    /// <summary>
    /// After a call that differs: how many calls went and how many came before the two lists agree again, within a few
    /// calls. None of either when they only differ in one place.
    /// </summary>
    private static (int Gone, int Come) Resync(DrawList before, ReadOnlySpan<Call> old, DrawList after, ReadOnlySpan<Call> now)
    {
        const int reach = 64;
        if (old.Length > 1 && now.Length > 1 && Same(before, old[1], after, now[1]))
            return (0, 0);
        for (var skip = 1; skip <= reach; skip++)
        {
            if (skip < now.Length && !old.IsEmpty && Same(before, old[0], after, now[skip]))
                return (0, skip);
            if (skip < old.Length && !now.IsEmpty && Same(before, old[skip], after, now[0]))
                return (skip, 0);
        }

        return (0, 0);
    }

    private static bool AllAmbient(ReadOnlySpan<Call> calls)
    {
        foreach (ref readonly var call in calls)
        {
            if (!call.IsAmbient && call.IsSeen)
                return false;
        }

        return true;
    }

    private static bool Meet(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>The upright box on the screen round an area of a space, widened by a margin in that space.</summary>
    private static Rect Reach(in Matrix3x2 transform, Rect area, float margin)
    {
        var (min, max) = (area.Min - new Vector2(margin), area.Max + new Vector2(margin));
        ReadOnlySpan<Vector2> corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = Vector2.Transform(corner, transform);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        return new Rect(low, high);
    }

    /// <summary>The upright box on the screen round the ellipse that fits an area of a space, which turning does not widen.</summary>
    private static Rect ReachOfEllipse(in Matrix3x2 transform, Rect area)
    {
        var (centre, half) = (Vector2.Transform(area.Min + area.Size / 2, transform), area.Size / 2);
        var (across, up) = (new Vector2(transform.M11, transform.M12) * half.X, new Vector2(transform.M21, transform.M22) * half.Y);
        var reach = new Vector2(MathF.Sqrt(across.X * across.X + up.X * up.X), MathF.Sqrt(across.Y * across.Y + up.Y * up.Y));
        return new Rect(centre - reach, centre + reach);
    }

    /// <summary>
    /// A rectangle over the whole screen that darkens it by half or more, as the dimmer behind a panel does. Decoration
    /// behind it waits where it is until it goes, as only the panel in front is looked at.
    /// </summary>
    private static bool IsCurtain(in Call call)
    {
        const float darkening = 0.5f;
        var (paint, bounds) = (call.Paint, call.Bounds);
        return !call.IsAmbient && !paint.Additive && paint.Tint.A >= darkening && (paint.BottomTint?.A ?? 1) >= darkening
            && call.Number == 0 && bounds.Min.X <= 0 && bounds.Min.Y <= 0 && bounds.Max.X >= Screen.Width && bounds.Max.Y >= Screen.Height;
    }

    /// <summary>
    /// Whether two calls paint the same, after the later is put back as it was if it barely changed, or if it is
    /// decoration behind a curtain in both lists.
    /// </summary>
    private static bool Matches(DrawList before, int i, DrawList after, int j, float stillness)
    {
        ref readonly var old = ref CollectionsMarshal.AsSpan(before.calls)[i];
        ref var now = ref CollectionsMarshal.AsSpan(after.calls)[j];
        if (Same(before, old, after, now))
            return true;
        if (stillness <= 0)
            return false;
        var isBehind = i < before.curtain && j < after.curtain && old.IsAmbient && now.IsAmbient && old.Kind == now.Kind
            && old.Kind is not Kind.Line && SameSubject(old, now);
        if (!isBehind && !IsBarelyChanged(old, now, stillness))
            return false;
        now = old;
        return true;
    }

    private static bool SameSubject(in Call old, in Call now) =>
        ReferenceEquals(old.Subject, now.Subject) || old.Subject is string text && text.Equals(now.Subject);

    /// <summary>Decoration that paints the same thing a little further on, or in a colour a little different.</summary>
    private static bool IsBarelyChanged(in Call old, in Call now, float stillness)
    {
        const float colourStep = 1 / 255f;
        if (!old.IsAmbient || !now.IsAmbient || old.Kind != now.Kind || old.Kind is not (Kind.Sprite or Kind.Rect or Kind.Text)
            || old.Area != now.Area || old.Number != now.Number || old.Style != now.Style
            || old.Paint.Additive != now.Paint.Additive || old.Paint.Grey != now.Paint.Grey
            || old.Paint.BottomTint.HasValue != now.Paint.BottomTint.HasValue)
            return false;
        if (!SameSubject(old, now))
            return false;
        if (!IsNear(old.Paint.Tint, now.Paint.Tint, colourStep)
            || !IsNear(old.Paint.BottomTint ?? default, now.Paint.BottomTint ?? default, colourStep))
            return false;

        var (min, max) = (old.Area.Min, old.Area.Max);
        ReadOnlySpan<Vector2> corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        foreach (var corner in corners)
        {
            if (Vector2.DistanceSquared(Vector2.Transform(corner, old.Transform), Vector2.Transform(corner, now.Transform))
                > stillness * stillness)
                return false;
        }

        return true;

        static bool IsNear(Rgba a, Rgba b, float step) =>
            MathF.Abs(a.R - b.R) < step && MathF.Abs(a.G - b.G) < step && MathF.Abs(a.B - b.B) < step && MathF.Abs(a.A - b.A) < step;
    }

    private static bool Same(DrawList before, in Call old, DrawList after, in Call now)
    {
        if (old.Kind != now.Kind || old.Transform != now.Transform || old.Area != now.Area || old.Number != now.Number
            || old.Opacity != now.Opacity || old.Key != now.Key || old.Paint != now.Paint || old.Style != now.Style || old.Points != now.Points || old.IsAmbient != now.IsAmbient)
            return false;
        if (!SameSubject(old, now))
            return false;
        return old.Kind != Kind.Line || CollectionsMarshal.AsSpan(before.points).Slice(old.First, old.Points)
            .SequenceEqual(CollectionsMarshal.AsSpan(after.points).Slice(now.First, now.Points));
    }

    private Rect Clipped(Rect reach)
    {
        if (clips.Count == 0)
            return reach;
        var clip = clips[^1];
        var (min, max) = (Vector2.Max(reach.Min, clip.Min), Vector2.Min(reach.Max, clip.Max));
        return new Rect(min, Vector2.Max(min, max));
    }

    public void MarkAmbient(bool isAmbient) => this.isAmbient = isAmbient;

    private void Add(Call call, Rect reach)
    {
        var bounds = Clipped(reach);
        calls.Add(call with { Bounds = bounds, IsAmbient = isAmbient, IsSeen = bounds.Size is { X: > 0, Y: > 0 } });
    }

    private enum Kind : byte
    {
        Sprite,
        Rect,
        Line,
        Text,
        Picture,
        PushClip,
        PushOutline,
        PopClip,
        Capture,
        Backdrop,
    }

    /// <param name="Subject">The sprite, the text, the encoded picture or the outline.</param>
    private readonly record struct Call(Kind Kind, object? Subject, Matrix3x2 Transform, Rect Area)
    {
        /// <summary>A corner's radius, a line's width, an opacity or a blur's radius.</summary>
        public float Number { get; init; }

        public float Opacity { get; init; }

        public Paint Paint { get; init; }

        public TextStyle Style { get; init; }

        public long Key { get; init; }

        /// <summary>How many of the list's points are the line's, from <see cref="First"/> on.</summary>
        public int Points { get; init; }

        public int First { get; init; }

        public bool IsAmbient { get; init; }

        /// <summary>Whether the call may paint anything at all.</summary>
        public bool IsSeen { get; init; }

        /// <summary>Where on the logical screen the call may paint.</summary>
        public Rect Bounds { get; init; }
    }
}
