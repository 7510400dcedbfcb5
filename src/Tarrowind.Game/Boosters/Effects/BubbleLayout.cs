namespace Tarrowind.Game;

/// <summary>
/// Finds each score bubble a place near its cell where it overlaps no other bubble for as long as both can be read, so
/// that "120" beside "60" never reads as one number. Bubbles rise alike, so only their start and their age matter.
/// </summary>
internal sealed class BubbleLayout
{
    /// <summary>
    /// Room kept free between two bubbles, in world units: side by side more than between two digits of one number, so
    /// that two numbers never read as one.
    /// </summary>
    private const float GapAcross = 0.18f;

    private const float Gap = 0.06f;

    /// <summary>How far a bubble may be moved from its cell: so many steps each way, across and up or down.</summary>
    private const int Across = 6;

    private const int Upright = 8;

    private static readonly Vector2 Step = new(DataManager.CandySzie / 2, Effects.ScoreBubbleHeight + Gap);

    /// <summary>The moves from a cell, nearest first, preferring up and down to sideways and up to down.</summary>
    private static readonly Vector2[] Moves = [.. (
        from i in Enumerable.Range(-Across, 2 * Across + 1)
        from j in Enumerable.Range(-Upright, 2 * Upright + 1)
        orderby i * i * 2 + j * j, Math.Abs(i), -j, i
        select new Vector2(i, j) * Step)];

    private readonly List<Shown> shown = [];

    /// <summary>Where a bubble of that many digits that is shown now for a cell at <paramref name="cell"/> goes.</summary>
    /// <param name="view">From the left edge of the view to its right, which a bubble must stay between.</param>
    /// <param name="frame">From the foot of the board's frame to its top, which a bubble that is moved must stay between.</param>
    public Vector2 Place(Vector2 cell, int digits, double now, (float Least, float Most) view, (float Least, float Most) frame)
    {
        const float halfHeight = Effects.ScoreBubbleHeight / 2;
        shown.RemoveAll(bubble => now - bubble.Born >= Effects.ScoreBubbleReadable);
        var halfWidth = Effects.ScoreBubbleWidth(digits) / 2;
        var (best, fewest) = (cell, int.MaxValue);
        foreach (var move in Moves)
        {
            var at = cell + move;
            if (at.X - halfWidth < view.Least || at.X + halfWidth > view.Most)
                continue;
            if (move.Y != 0 && (at.Y - halfHeight < frame.Least || at.Y + halfHeight > frame.Most))
                continue;
            var meets = Meetings(at, halfWidth, now, fewest);
            if (meets < fewest)
                (best, fewest) = (at, meets);
            if (meets == 0)
                break;
        }

        shown.Add(new Shown(best, halfWidth, now));
        return best;
    }

    /// <summary>How many of the bubbles shown a new one would meet, counted up to <paramref name="enough"/>.</summary>
    private int Meetings(Vector2 at, float halfWidth, double now, int enough)
    {
        var meets = 0;
        foreach (var other in shown)
        {
            if (Math.Abs(at.X - other.At.X) >= halfWidth + other.HalfWidth + GapAcross)
                continue;

            // The older bubble is ahead by its rise at the new one's birth, and by less and less as it slows down, until it
            // can no longer be read; over that span the new one is lower than its start by all of these amounts.
            var age = (float)(now - other.Born);
            const float end = Effects.ScoreBubbleReadable;
            var lead = Effects.ScoreBubbleRise(age);
            var leadAtEnd = Effects.ScoreBubbleRise(end) - Effects.ScoreBubbleRise(end - age);
            var (lowest, highest) = (at.Y - other.At.Y - lead, at.Y - other.At.Y - leadAtEnd);
            var clear = Effects.ScoreBubbleHeight + Gap;
            if (highest > -clear && lowest < clear && ++meets >= enough)
                return meets;
        }

        return meets;
    }

    private readonly record struct Shown(Vector2 At, float HalfWidth, double Born);
}
