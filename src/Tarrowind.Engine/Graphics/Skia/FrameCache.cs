using System.Diagnostics.CodeAnalysis;

namespace Tarrowind.Engine;

/// <summary>
/// Keeps native objects from frame to frame within a budget. What has gone unused for longest is disposed first, and
/// what the last frame used never is, so a scene that exceeds the budget is not rebuilt in every frame. A frame that
/// paints only part of the picture leaves the rest of it on the screen, so what the last whole frame used is kept too.
/// </summary>
/// <param name="grace">For how many frames more an unused thing is safe.</param>
internal sealed class FrameCache<TKey, TValue>(long budget, int grace = 0) : IDisposable
    where TKey : notnull
    where TValue : IDisposable?
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long cost;
    private long frame;
    private long lastWholeFrame;
    private long lastSceneBegan;

    public bool TryGet(in TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            value = default;
            return false;
        }

        entry.LastUsed = frame;
        value = entry.Value;
        return true;
    }

    /// <summary>Takes a thing out, for the caller to own.</summary>
    public bool TryTake(in TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var found = entries.Remove(key, out var entry);
        (value, cost) = found ? (entry!.Value, cost - entry.Cost) : (default, cost);
        return found;
    }

    public TValue Add(in TKey key, TValue value, long cost = 1)
    {
        entries.Add(key, new Entry(value, cost) { LastUsed = frame });
        this.cost += cost;
        return value;
    }

    /// <param name="isWhole">Whether the frame painted the whole picture.</param>
    /// <returns>Whether anything was released.</returns>
    public bool EndFrame(bool isWhole = true)
    {
        if (isWhole)
            lastWholeFrame = frame;
        var before = entries.Count;
        if (cost > budget && HasIdleEntry())
            Trim();

        frame++;
        return entries.Count < before;
    }

    /// <summary>
    /// Tells of a new scene. What has not been used since the scene before it began is disposed, whatever the budget:
    /// in between there is a short scene that hides the change, and nothing of the scene before that is shown again.
    /// </summary>
    /// <returns>Whether anything was released.</returns>
    public bool BeginScene()
    {
        var released = Release(entries.Where(pair => pair.Value.LastUsed < lastSceneBegan).ToList());
        lastSceneBegan = frame;
        return released;
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Value?.Dispose();
        entries.Clear();
        cost = 0;
    }

    public void Dispose() => Clear();

    private bool IsIdle(Entry entry) => entry.LastUsed < Math.Min(frame - grace, lastWholeFrame);

    private bool HasIdleEntry()
    {
        foreach (var entry in entries.Values)
        {
            if (IsIdle(entry))
                return true;
        }

        return false;
    }

    // Goes well below the budget, so that the sorting is rare.
    private void Trim() =>
        Release(entries.Where(pair => IsIdle(pair.Value)).OrderBy(pair => pair.Value.LastUsed).TakeWhile(_ => cost > budget * 0.8));

    private bool Release(IEnumerable<KeyValuePair<TKey, Entry>> doomed)
    {
        var released = false;
        foreach (var (key, entry) in doomed)
        {
            entries.Remove(key);
            entry.Value?.Dispose();
            cost -= entry.Cost;
            released = true;
        }

        return released;
    }

    private sealed record Entry(TValue Value, long Cost)
    {
        public long LastUsed { get; set; }
    }
}
