namespace Tarrowind.Engine;

public sealed partial class World
{
    [ThreadStatic]
    private static World? current;

    private static int slotCount;

    private object?[] slots = [];

    /// <summary>The game that this thread made, stepped or drew last.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>Points the static names at this game, for code that looks into it from outside a frame.</summary>
    public void MakeCurrent() => current = this;

    internal static int ReserveSlot() => Interlocked.Increment(ref slotCount);

    internal object? GetSlot(int slot) => slot < slots.Length ? slots[slot] : null;

    internal void SetSlot(int slot, object? value)
    {
        if (slot >= slots.Length)
            Array.Resize(ref slots, slot * 2);
        slots[slot] = value;
    }

    /// <summary>A destroyed component already counts as absent, but would keep its whole scene in memory.</summary>
    private void ForgetDestroyed()
    {
        foreach (ref var value in slots.AsSpan())
            if (value is Component { IsDestroyed: true })
                value = null;
    }
}
