using SkiaSharp;

namespace Tarrowind.Engine;

/// <summary>
/// Cutting to an outline. GL can only cut to a shape with a stencil pass each time it is set, and software GL keeps a
/// whole drawing state for each draw it takes; the board's candies had that pass set some twenty times a frame. So the
/// painter cuts for itself, with the hard edges that such a clip has: the outline becomes the pixels it covers, a shape
/// drawn within them is drawn as it is, one outside them is not drawn, and one across its edge is drawn once for each
/// rectangle of those pixels that it reaches, each a plain clip. The pixels that come out are those a clip to the outline
/// lets through.
/// </summary>
public sealed partial class SkiaPainter
{
    private readonly FrameCache<Outline, SKPath> outlines = new(16);
    private readonly SKPath placedOutline = new();
    private readonly SKRegion within = new();

    /// <summary>
    /// For each clip that is open, the pixels its outline lets through, null for one that only clips to a rectangle, and
    /// the canvas's count of saved states with it. A caller may restore the canvas past a clip without closing it.
    /// </summary>
    private readonly List<(SKRegion? Pixels, int Saves)> cuts = [];

    private readonly Stack<SKRegion> spareCuts = new();
    private readonly Pieces pieces = new();

    /// <summary>The innermost outline, in pixels; null when drawing is cut to none.</summary>
    private SKRegion? cut;

    public void PushClip(in Matrix3x2 transform, Rect area)
    {
        pieces.Stop();
        ForgetRestoredCuts();
        canvas.Save();
        Place(transform);
        canvas.ClipRect(area.ToSkia());
        cuts.Add((null, canvas.SaveCount));
    }

    /// <summary>
    /// The path is kept from frame to frame. Where what may still be painted lies a pixel or more inside the outline, as
    /// when a few cells of a board are painted again, the outline changes nothing and is left out.
    /// </summary>
    public void PushClip(in Matrix3x2 transform, Outline outline)
    {
        if (!outlines.TryGet(outline, out var path))
            path = outlines.Add(outline, Traced(outline));
        pieces.Stop();
        ForgetRestoredCuts();
        canvas.Save();
        Place(transform);

        // A pixel further than the clip, so that no rule for pixels on the edge could leave one out.
        var reach = SKRectI.Inflate(canvas.DeviceClipBounds, 1, 1);
        var pixels = spareCuts.Count > 0 ? spareCuts.Pop() : new SKRegion();
        path.Transform(canvas.TotalMatrix, placedOutline);
        within.SetRect(reach);
        if (cut is not null)
            within.Op(cut, SKRegionOperation.Intersect);
        if (!pixels.SetPath(placedOutline, within))
            pixels.SetEmpty();
        else if (cut is null && pixels.Contains(reach))
        {
            spareCuts.Push(pixels);
            pixels = null;
        }

        cuts.Add((pixels, canvas.SaveCount));
        cut = pixels ?? cut;
    }

    public void PopClip()
    {
        pieces.Stop();
        canvas.Restore();
        ForgetRestoredCuts();
    }

    /// <summary>Lets go of the clips whose saved states the canvas no longer has.</summary>
    private void ForgetRestoredCuts()
    {
        var saves = canvas.SaveCount;
        if (cuts.Count == 0 || cuts[^1].Saves <= saves)
            return;
        while (cuts.Count > 0 && cuts[^1].Saves > saves)
        {
            if (cuts[^1].Pixels is { } pixels)
                spareCuts.Push(pixels);
            cuts.RemoveAt(cuts.Count - 1);
        }

        cut = null;
        for (var i = cuts.Count - 1; i >= 0 && cut is null; i--)
            cut = cuts[i].Pixels;
    }

    /// <summary>Closes the clips that a frame left open.</summary>
    private void DropCuts()
    {
        pieces.Stop();
        foreach (var (pixels, _) in cuts)
        {
            if (pixels is not null)
                spareCuts.Push(pixels);
        }

        cuts.Clear();
        cut = null;
    }

    /// <summary>Starts the pieces in which to draw what covers a box of the canvas's present space. Every shape comes here.</summary>
    private Pieces PiecesOf(SKRect box)
    {
        CountShape();
        pieces.Stop();
        ForgetRestoredCuts();
        pieces.Start(canvas, cut, box);
        return pieces;
    }

    /// <summary>The border of the outline's parts, merged.</summary>
    private static SKPath Traced(Outline outline)
    {
        using var builder = new SKPathBuilder();
        foreach (var part in outline.Parts)
            builder.AddRect(part.ToSkia());
        using var parts = builder.Detach();
        return parts.Simplify() ?? new SKPath(parts);
    }

    private void DisposeOutlines()
    {
        DropCuts();
        outlines.Dispose();
        placedOutline.Dispose();
        within.Dispose();
        while (spareCuts.TryPop(out var pixels))
            pixels.Dispose();
        pieces.Dispose();
    }

    /// <summary>
    /// One draw under the innermost outline, as the calls of <see cref="Next"/> lay it out: once as it is, not at all, or
    /// once for each rectangle of the outline's pixels that it reaches, within a clip to that rectangle. Drawing is not
    /// nested, so the painter has one of these.
    /// </summary>
    private sealed class Pieces : IDisposable
    {
        private readonly SKRegion reached = new();
        private SKCanvas canvas = null!;
        private SKRegion.RectIterator? across;
        private SKRectI? only;
        private bool isWhole;
        private int restoreTo = -1;

        public void Start(SKCanvas on, SKRegion? cut, SKRect box)
        {
            Stop();
            canvas = on;
            if (cut is null)
            {
                isWhole = true;
                return;
            }

            // A pixel more, for a smoothed edge.
            var reach = SKRectI.Inflate(SKRectI.Ceiling(on.TotalMatrix.MapRect(box), outwards: true), 1, 1);
            if (cut.Contains(reach))
                isWhole = true;
            else if (cut.Intersects(reach))
            {
                // Mostly one rectangle, which is found without making an iterator.
                reached.SetRect(reach);
                reached.Op(cut, SKRegionOperation.Intersect);
                if (reached.IsRect)
                    only = reached.Bounds;
                else
                    across = reached.CreateRectIterator();
            }
        }

        /// <returns>Whether to draw once more, in the clip that is now set.</returns>
        public bool Next()
        {
            Unclip();
            if (isWhole)
            {
                isWhole = false;
                return true;
            }

            SKRectI piece;
            if (only is { } rectangle)
                (piece, only) = (rectangle, null);
            else if (across is null || !across.Next(out piece))
            {
                Stop();
                return false;
            }

            restoreTo = canvas.Save();
            var matrix = canvas.TotalMatrix;
            canvas.ResetMatrix();
            canvas.ClipRect(piece);
            canvas.SetMatrix(matrix);
            return true;
        }

        public void Stop()
        {
            Unclip();
            (isWhole, only) = (false, null);
            across?.Dispose();
            across = null;
        }

        public void Dispose()
        {
            Stop();
            reached.Dispose();
        }

        private void Unclip()
        {
            if (restoreTo < 0)
                return;
            canvas.RestoreToCount(restoreTo);
            restoreTo = -1;
        }
    }
}
