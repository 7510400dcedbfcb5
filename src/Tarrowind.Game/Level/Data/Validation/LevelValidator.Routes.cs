/*
 * Checks what links cells into routes: portals by searching for a way back to each entry, belts
 * and chutes by walking from each start, and chains by following their links. The last two work by
 * elimination: they gather all the cells concerned in a set, strike off those that a valid route
 * claims, and report what remains. They only read the level, and add their faults through Require.
 */
namespace Tarrowind.Game;

// Portals, chutes, belts and chains.
public sealed partial class LevelValidator
{
    private void CheckPortals()
    {
        var entries = Where(cell => cell.Top == Codes.PortalEntry).ToList();
        var exits = Where(cell => cell.Top == Codes.PortalExit).ToList();
        foreach (var pos in entries.Concat(exits))
        {
            var others = level[pos].Top == Codes.PortalEntry ? exits : entries;
            // One partner is enough, so several portals may share an index.
            Require(others.Exists(other => level[other].TopIndex == level[pos].TopIndex), Board, "portals pair by index", pos);
            Require(!IsOnBelt(pos), Board, "a portal stays off belts", pos);
        }

        foreach (var entry in entries)
            Require(!ComesBackTo(entry), Board, "portals form no cycle", entry);

        // Searches everywhere a piece could get to from the entry's exits. The entry is not marked
        // at the outset, so finding it in the set means that something came back. With open cells,
        // an entry at (2, 3) whose exit is at (5, 3) fails, as the piece falls through rows 4 and
        // 3 into it again.
        bool ComesBackTo(Pos entry)
        {
            HashSet<Pos> reached = [];
            var open = new Stack<Pos>(ExitsOf(entry));
            // LetsThrough must come first: it turns away positions outside the grid before ExitsOf
            // reads the level there. Add turns away cells already seen, so the search ends.
            while (open.TryPop(out var pos))
                if (LetsThrough(pos) && reached.Add(pos))
                    foreach (var next in ExitsOf(pos).Append(pos.Below).Concat(Slides(pos)))
                        open.Push(next);
            return reached.Contains(entry);
        }

        IEnumerable<Pos> ExitsOf(Pos pos) =>
            level[pos].Top == Codes.PortalEntry ? exits.Where(exit => level[exit].TopIndex == level[pos].TopIndex) : [];

        // Rows count up from the bottom, so these are the two cells diagonally below.
        IEnumerable<Pos> Slides(Pos pos) => ((Pos[])[pos + (-1, -1), pos + (-1, 1)]).Where(to => IsCell(pos) && IsCell(to));
    }

    private void CheckTransfers()
    {
        var unreached = Where(cell => cell.Transfer != Codes.NoTransfer).ToHashSet();
        foreach (var start in Where(cell => cell.TransferMark == TransferMark.Start))
        {
            var traits = Traits.Transfers[level[start].Transfer];
            var last = start;
            unreached.Remove(start);
            // Remove comes last because it claims the cell, which must happen only once the cell
            // is known to continue this run. Each step takes one cell out of the set, so even a
            // ring comes to a stop.
            while (level[last].TransferMark != TransferMark.End && At(Next(last)) is { TransferMark: not TransferMark.Start } next
                && Traits.Transfers[next.Transfer].IsChute == traits.IsChute && unreached.Remove(Next(last)))
                last = Next(last);

            if (traits.IsChute)
            {
                // In a loop the walk stops where the next cell is a chute already claimed, which
                // fails here.
                Require(At(Next(last)) is { } after && !Traits.Transfers[after.Transfer].IsChute, Board,
                    "a chute has no loop, and its last cell points inside the grid", last);
            }
            else
            {
                Require(StartsWithPiece(start), Board, "a belt's start holds a piece", start);
                // In a ring the end points back at the start, and the walk has already stopped at
                // the end mark.
                Require(level[last].TransferMark == TransferMark.End, Board, "a belt has an end, also when it is a ring", last);
            }
        }

        // Left here are cells that no walk claimed, such as a run without a start or the part
        // behind a break.
        foreach (var pos in unreached)
            Require(false, Board, "every belt and chute runs from one start", pos);
        foreach (var pos in Where(cell => Traits.Transfers[cell.Transfer].IsChute))
            Require(!LetsThrough(pos), Board, "nothing falls through the ground of a chute", pos);

        Pos Next(Pos pos) => pos.Step(TransferShape.ByCode[level[pos].Transfer].Direction);
    }

    private void CheckChains()
    {
        var loose = positions.Where(pos => PieceAt(pos) is { } piece && Chain.Ends.ContainsKey(piece.Key)).ToHashSet();
        foreach (var start in Where(cell => cell.Top == Codes.ChainStart))
        {
            List<Pos> links = [];
            Chain.Follow(start, links, pos => PieceAt(pos)?.Key, pos => At(pos)?.Top == Codes.ChainEnd);
            // The pattern needs at least two links. Remove fails on a link that another chain has
            // claimed, and is not tried unless the chain reaches its end, so the links of a broken
            // chain stay loose and are reported below as well.
            Require(links is [_, .., var last] && level[last].Top == Codes.ChainEnd && links.TrueForAll(loose.Remove), Board,
                "a chain runs from its start to its end", start);
            Require(links.Exists(pos => level[pos].Top.StartsWith(Codes.Padlock, StringComparison.Ordinal)), Board,
                "a chain has a padlock", start);
            Require(!links.Exists(IsOnBelt), Board, "a chain stays off belts", start);
        }

        foreach (var pos in loose)
            Require(false, Board, "every link belongs to a chain", pos);
    }
}
