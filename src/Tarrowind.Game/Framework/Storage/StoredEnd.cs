namespace Tarrowind.Game;

/// <summary>
/// Reads the stored end of a span of time: unlimited lives, a VIP period, a sale, a rest. None lasts longer than the game
/// could have set it: an end before 1970, or one further off than that, which damage makes or a clock set back by more than
/// the span, is logged and brought into range. Seconds are counted wide, so that no end, however large or negative, wraps
/// around into years.
/// </summary>
/// <remarks>
/// A span that the player is granted also keeps a count beside its end: the seconds that it has left by the time that
/// really passed, which a clock set back cannot stretch. While the game runs, its own steady clock counts, so a clock set
/// back lengthens nothing, and one set forward takes time only while it stays so. Between runs only the clock of the day
/// tells: time that it shows passing counts as passed, and time that it takes back is not given back.
/// </remarks>
internal static class StoredEnd
{
    /// <summary>How far the stored count may fall behind the one that the running game keeps.</summary>
    private const int Recount = 60;

    private static DataManager Data => DataManager.Instance;

    private static TimeProvider Clock => World.Current.Services.Clock;

    /// <summary>Starts a granted span of so many seconds from now, with its count.</summary>
    public static void Start(string key, int seconds)
    {
        Data.SaveDBKey(key, Util.GetNowTime() + seconds);
        PerGame.Of<Counts>()[key] = Store(key, new Count(Clock.GetTimestamp(), seconds, 0), seconds);
    }

    /// <summary>
    /// The seconds until the end stored under a key, from 0 to <paramref name="most"/>, and, for a span that keeps a count,
    /// no more than its count. A span that its count has used up ends.
    /// </summary>
    public static int Left(string key, int most, bool isCounted = false)
    {
        var (end, now) = (Data.GetDBKey(key), Util.GetNowTime());
        var ahead = end < 0 ? 0 : (long)end - now;
        var left = Math.Min(ahead, most);
        if (isCounted && left > 0)
            left = Math.Min(left, Counted(key, most, (int)left));

        var isDamaged = end < 0 || ahead > most;
        if (isDamaged)
            Log.Warning($"The saved end \"{key}\" cannot be \"{end}\", before 1970 or more than {most} seconds ahead.");
        if (isDamaged || (ahead > 0 && left <= 0))
            Data.SaveDBKey(key, left > 0 ? now + (int)left : 0);
        return (int)Math.Max(left, 0);
    }

    /// <summary>
    /// The seconds left by the count of a span. One without a count of its own, or with a damaged one, counts from
    /// <paramref name="ahead"/>.
    /// </summary>
    private static long Counted(string key, int most, int ahead)
    {
        var counts = PerGame.Of<Counts>();
        if (!counts.TryGetValue(key, out var count))
            counts[key] = count = new Count(Clock.GetTimestamp(), FromSave(key, most, ahead), 0);

        var left = Math.Max(count.From - (long)Clock.GetElapsedTime(count.At).TotalSeconds, 0);
        if (Math.Abs(count.Stored - left) >= Recount)
            counts[key] = Store(key, count, (int)left);
        return left;
    }

    /// <summary>The count as the save holds it, less the time that the clock of the day shows passing since.</summary>
    private static long FromSave(string key, int most, int ahead)
    {
        var (left, countedAt) = (Data.GetDBKey(StoredKeys.SpanLeft(key)), Data.GetDBKey(StoredKeys.SpanCountedAt(key)));
        if (left <= 0 || left > most)
            return ahead;
        return countedAt > 0 ? left - Math.Clamp((long)Util.GetNowTime() - countedAt, 0, left) : left;
    }

    private static Count Store(string key, Count count, int left)
    {
        Data.SaveDBKey(StoredKeys.SpanLeft(key), left);
        Data.SaveDBKey(StoredKeys.SpanCountedAt(key), Util.GetNowTime());
        return count with { Stored = left };
    }

    /// <summary>The counts of the running game, each from its start or its first reading in this run.</summary>
    private sealed class Counts : Dictionary<string, Count>;

    /// <param name="At">The timestamp of the game's steady clock from which <paramref name="From"/> seconds were left.</param>
    /// <param name="Stored">The count as it was last stored.</param>
    private readonly record struct Count(long At, long From, int Stored);
}
