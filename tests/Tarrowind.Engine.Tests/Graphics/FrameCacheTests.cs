/*
 * Checks which entries a FrameCache lets go and when, with streams whose CanRead turns false once
 * they are disposed. Adding an entry or finding it with TryGet marks it as used; EndFrame then
 * weighs the total cost against the budget, and BeginScene drops by scene instead. The order of
 * these calls decides what survives.
 */
namespace Tarrowind.Engine.Tests;

public class FrameCacheTests
{
    [Fact]
    public void OverBudgetTheLongestUnusedIsDisposedButNeverWhatIsOnScreen()
    {
        using var cache = new FrameCache<string, Stream>(budget: 10);
        var old = cache.Add("old", new MemoryStream(), cost: 5);
        cache.EndFrame();
        var recent = cache.Add("recent", new MemoryStream(), cost: 3);
        cache.EndFrame();
        cache.Add("new", new MemoryStream(), cost: 3);
        // The costs come to 5 + 3 + 3 = 11, over 10; dropping the longest unused brings them to 6.
        cache.EndFrame();
        Assert.Equal((false, true), (old.CanRead, recent.CanRead));

        var huge = cache.Add("huge", new MemoryStream(), cost: 99);
        cache.TryGet("recent", out _);
        // The cost of 99 can't fit, yet both entries used in this frame stay and the unused one
        // goes.
        cache.EndFrame();
        Assert.Equal((true, true, false), (huge.CanRead, recent.CanRead, cache.TryGet("new", out _)));
    }

    [Fact]
    public void WhatTheLastWholeFrameUsedIsKeptThroughFramesThatPaintOnlyPartOfThePicture()
    {
        using var cache = new FrameCache<string, Stream>(budget: 10);
        var page = cache.Add("page", new MemoryStream(), cost: 8);
        cache.EndFrame();

        // A panel comes in front: its own picture is added, and the page below it is not drawn again.
        var panel = cache.Add("panel", new MemoryStream(), cost: 8);
        // The total is 16, but a partial frame does not replace the last whole one, so the page
        // still counts as used.
        cache.EndFrame(isWhole: false);
        cache.TryGet("panel", out _);
        cache.EndFrame(isWhole: false);
        Assert.Equal((true, true), (page.CanRead, panel.CanRead));

        cache.TryGet("panel", out _);
        // This whole frame used the panel alone, so the page loses its protection.
        cache.EndFrame();
        Assert.Equal((false, true), (page.CanRead, panel.CanRead));
    }

    [Fact]
    public void ANewSceneLetsGoWhatWasNotUsedSinceTheSceneBeforeItBegan()
    {
        using var cache = new FrameCache<string, Stream>(budget: 100, grace: 1000);
        var title = cache.Add("title", new MemoryStream());
        var everywhere = cache.Add("everywhere", new MemoryStream());
        cache.EndFrame();

        // The short scene between two others draws only what it shares with them.
        Assert.False(cache.BeginScene());
        cache.TryGet("everywhere", out _);
        cache.EndFrame();

        // The title was last used before the previous BeginScene, the other picture after it.
        Assert.True(cache.BeginScene());
        Assert.Equal((false, true), (title.CanRead, everywhere.CanRead));
        Assert.False(cache.TryGet("title", out _));
    }
}
