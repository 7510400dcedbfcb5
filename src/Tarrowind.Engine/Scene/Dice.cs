namespace Tarrowind.Engine;

/// <summary>A seeded stream of random numbers (SplitMix64), the same on every machine.</summary>
public sealed class Dice(ulong seed)
{
    private const ulong Increment = 0x9E3779B97F4A7C15;

    private ulong state = Mix(seed);

    /// <summary>The stream that decides what happens in the running game.</summary>
    public static Dice Rules => World.Current.RulesDice;

    /// <summary>The stream for what is only seen, so that a new sparkle never changes a game.</summary>
    public static Dice Decor => World.Current.DecorDice;

    /// <summary>A number from 0 up to 1 that depends only on <paramref name="key"/>.</summary>
    public static float Hash(ulong key) => ToFraction(Mix(key * Increment));

    public ulong Next() => Mix(state += Increment);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="limit"/>; min when that is empty.</summary>
    public int Range(int min, int limit) => limit <= min ? min : min + (int)(Next() % (ulong)((long)limit - min));

    public float Range(float min, float max) => float.Lerp(min, max, ToFraction(Next()));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private static float ToFraction(ulong bits) => (bits >> 40) / (float)(1 << 24);

    private static ulong Mix(ulong z)
    {
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
