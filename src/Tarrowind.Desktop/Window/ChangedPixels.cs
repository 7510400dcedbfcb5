using SkiaSharp;

namespace Tarrowind.Desktop;

/// <summary>
/// The pixels of a window that must be painted again, as a few rectangles. Rectangles that lie close are joined, so that
/// a handful of them cover any number of changes.
/// </summary>
internal sealed class ChangedPixels
{
    private const int MostRectangles = 16;

    private readonly List<SKRectI> rectangles = [];

    /// <summary>Everything is to be painted, whatever the rectangles say.</summary>
    public bool IsWhole { get; set; }

    public bool IsEmpty => !IsWhole && rectangles.Count == 0;

    public IReadOnlyList<SKRectI> Rectangles => rectangles;

    public void Clear()
    {
        rectangles.Clear();
        IsWhole = false;
    }

    public void Add(ChangedPixels other)
    {
        IsWhole |= other.IsWhole;
        foreach (var rectangle in other.rectangles)
            Add(rectangle);
    }

    public void Add(SKRectI rectangle)
    {
        if (rectangle.IsEmpty || IsWhole)
            return;

        // A rectangle that costs little more joined to another than apart is joined to it, and the result may join more.
        // Rectangles that overlap are always joined: the kept picture is copied into all of them before any is painted,
        // and what lay in two would be painted twice.
        for (var i = 0; i < rectangles.Count; i++)
        {
            var joined = SKRectI.Union(rectangles[i], rectangle);
            if (rectangles[i].IntersectsWith(rectangle) || AreaOf(joined) <= (AreaOf(rectangles[i]) + AreaOf(rectangle)) * 1.25)
            {
                rectangles.RemoveAt(i);
                Add(joined);
                return;
            }
        }

        rectangles.Add(rectangle);
        if (rectangles.Count > MostRectangles)
            JoinCheapestPair();
    }

    private static long AreaOf(SKRectI rectangle) => (long)rectangle.Width * rectangle.Height;

    private void JoinCheapestPair()
    {
        var (first, second, cost) = (0, 1, long.MaxValue);
        for (var i = 0; i < rectangles.Count; i++)
        {
            for (var j = i + 1; j < rectangles.Count; j++)
            {
                var extra = AreaOf(SKRectI.Union(rectangles[i], rectangles[j])) - AreaOf(rectangles[i]) - AreaOf(rectangles[j]);
                if (extra < cost)
                    (first, second, cost) = (i, j, extra);
            }
        }

        var joined = SKRectI.Union(rectangles[first], rectangles[second]);
        rectangles.RemoveAt(second);
        rectangles.RemoveAt(first);
        Add(joined);
    }
}
