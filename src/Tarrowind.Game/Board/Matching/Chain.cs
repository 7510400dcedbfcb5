using static Tarrowind.Game.OrientationType;

namespace Tarrowind.Game;

/// <summary>The links of a padlocked chain, and how they join.</summary>
public static class Chain
{
    /// <summary>The sides on which each link joins the next; NONE where it has only one.</summary>
    public static IReadOnlyDictionary<string, (OrientationType A, OrientationType B)> Ends { get; } =
        new Dictionary<string, (OrientationType, OrientationType)>
        {
            ["bgs1"] = (Down, Right),
            ["bgs2"] = (Down, Left),
            ["bgs3"] = (Up, Right),
            ["bgs4"] = (Up, Left),
            ["bgs5"] = (Right, NONE),
            ["bgs6"] = (Left, NONE),
            ["bgs7"] = (Up, NONE),
            ["bgs8"] = (Down, NONE),
            ["bgs9"] = (Left, Right),
            ["bgs10"] = (Up, Down),
        };

    /// <summary>
    /// Fills <paramref name="cells"/> with the chain from its first link. A loop is walked away from its last, and the
    /// walk stops on the last only where a link of two ends leads onto it.
    /// </summary>
    public static void Follow(Pos start, List<Pos> cells, Func<Pos, string?> pieceAt, Func<Pos, bool> isLast)
    {
        cells.Clear();
        if (pieceAt(start) is not null)
            cells.Add(start);
        for (var i = 0; i < cells.Count; i++)
        {
            var pos = cells[i];
            if (!Ends.TryGetValue(pieceAt(pos)!, out var ends))
                continue;
            var (a, b) = (pos.Step(ends.A), pos.Step(ends.B));
            if (ends.B == NONE)
            {
                TryAdd(a);
            }
            else if (i == 0)
            {
                if (pieceAt(a) is null)
                    continue;
                if (isLast(a))
                    TryAdd(b);
                if (pieceAt(b) is not null && isLast(b))
                    TryAdd(a);
            }
            else if ((TryAdd(a) ? a : TryAdd(b) ? b : (Pos?)null) is { } added && isLast(added))
            {
                return;
            }
        }

        bool TryAdd(Pos pos)
        {
            if (pieceAt(pos) is null || cells.Contains(pos))
                return false;
            cells.Add(pos);
            return true;
        }
    }
}
