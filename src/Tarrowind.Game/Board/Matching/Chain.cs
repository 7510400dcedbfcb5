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

    /// <summary>Fills <paramref name="cells"/> with the chain from its first link. A loop is walked away from its last.</summary>
    public static void Follow(Pos start, List<Pos> cells, Func<Pos, string?> pieceAt, Func<Pos, bool> isLast)
    {
        cells.Clear();
        for (Pos? next = pieceAt(start) is null ? null : start; next is { } pos; next = Next(pos))
            cells.Add(pos);

        Pos? Next(Pos pos)
        {
            if (pos != start && isLast(pos) || !Ends.TryGetValue(pieceAt(pos)!, out var ends))
                return null;
            var (a, b) = (pos.Step(ends.A), pos.Step(ends.B));
            if (pos == start && ends.B != NONE)
                return isLast(a) ? Unvisited(b) : isLast(b) ? Unvisited(a) : null;
            return Unvisited(a) ?? Unvisited(b);
        }

        Pos? Unvisited(Pos pos) => pieceAt(pos) is null || cells.Contains(pos) ? null : pos;
    }
}
