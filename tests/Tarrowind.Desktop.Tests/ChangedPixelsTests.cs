/*
 * Tests how added rectangles are merged into a short list that covers all changes without
 * overlaps.
 */
using SkiaSharp;

namespace Tarrowind.Desktop.Tests;

public sealed class ChangedPixelsTests
{
    [Fact]
    public void Changes_far_apart_stay_apart_and_those_that_overlap_are_joined()
    {
        var changed = new ChangedPixels();

        changed.Add(SKRectI.Create(0, 0, 20, 20));
        changed.Add(SKRectI.Create(500, 900, 20, 20));
        changed.Add(SKRectI.Create(10, 0, 20, 20));
        changed.Add(SKRectI.Empty);

        // The joined rectangle spans x from 0 to 30 and moves to the end of the list; the empty
        // one leaves no trace.
        Assert.Equal([SKRectI.Create(500, 900, 20, 20), SKRectI.Create(0, 0, 30, 20)], changed.Rectangles);
    }

    [Fact]
    public void Changes_that_cross_are_joined_however_much_that_costs()
    {
        var changed = new ChangedPixels();

        changed.Add(SKRectI.Create(0, 500, 700, 10));
        changed.Add(SKRectI.Create(300, 0, 10, 1200));

        // The cross covers under 19,000 pixels and its union 840,000, but rectangles in the list
        // may not overlap.
        Assert.Equal([SKRectI.Create(0, 0, 700, 1200)], changed.Rectangles);
    }

    [Fact]
    public void Many_small_changes_are_joined_where_that_costs_least()
    {
        var changed = new ChangedPixels();

        for (var i = 0; i < 100; i++)
            changed.Add(SKRectI.Create(i % 10 * 70, i / 10 * 120, 10, 10));

        Assert.InRange(changed.Rectangles.Count, 1, 16);
        for (var i = 0; i < 100; i++)
            Assert.Contains(changed.Rectangles, joined => joined.Contains(SKRectI.Create(i % 10 * 70, i / 10 * 120, 10, 10)));
        // One box round all the squares would take 640 by 1090 pixels, well over this quarter of
        // the screen.
        Assert.True(changed.Rectangles.Sum(joined => (long)joined.Width * joined.Height) < 720L * 1280 / 4);
        // Each rectangle meets itself alone, so no two overlap.
        Assert.All(changed.Rectangles, one => Assert.Single(changed.Rectangles, other => other.IntersectsWith(one)));
    }
}
