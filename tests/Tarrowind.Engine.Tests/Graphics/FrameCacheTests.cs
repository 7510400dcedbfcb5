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
        cache.EndFrame();
        Assert.Equal((false, true), (old.CanRead, recent.CanRead));

        var huge = cache.Add("huge", new MemoryStream(), cost: 99);
        cache.TryGet("recent", out _);
        cache.EndFrame();
        Assert.Equal((true, true, false), (huge.CanRead, recent.CanRead, cache.TryGet("new", out _)));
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

        Assert.True(cache.BeginScene());
        Assert.Equal((false, true), (title.CanRead, everywhere.CanRead));
        Assert.False(cache.TryGet("title", out _));
    }
}
