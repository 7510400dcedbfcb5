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
}
