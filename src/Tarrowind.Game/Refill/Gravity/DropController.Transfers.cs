namespace Tarrowind.Game;

// Portals, chutes and belts: the ways in which a piece moves other than by falling.
public sealed partial class DropController
{
    /// <summary>The cells from the start of a belt or a chute to its end.</summary>
    private static List<Pos> ChainFrom(BeltObj start)
    {
        List<Pos> chain = [start.belt.Position];
        for (var cell = start; cell is not null && GoesOn(cell) && !chain.Contains(cell.Next); cell = Board.BeltArray[cell.Next])
            chain.Add(cell.Next);
        return chain;

        bool GoesOn(BeltObj cell) => start.Traits.IsChute
            ? Board.BeltArray[cell.Next] is { Traits.IsChute: true }
            : cell is { Traits.IsBelt: true, belt.Mark: not TransferMark.End } && Board.Size.Contains(cell.Next);
    }

    /// <summary>Moves every belt by one cell.</summary>
    private static void useTransfer()
    {
        foreach (var cell in Board.BeltArray)
            if (cell is { Traits.IsBelt: true, belt.Mark: TransferMark.Start }
                && Board.CandyObjArray[cell.belt.Position] is not null)
                Transfer(ChainFrom(cell));
    }

    private static void Transfer(List<Pos> chain)
    {
        // Taken first: the cargo that is moved onto the last cell takes its place in the grids.
        var (lastPiece, lastBarrier, lastTop) =
            (Board.CandyObjArray[chain[^1]], Board.BarrierArray[chain[^1]], Board.TopObjArray[chain[^1]]);
        for (var i = chain.Count - 2; i >= 0; i--)
        {
            Board.CandyObjArray[chain[i]]?.DropTo2(chain[i + 1]);
            Board.BarrierArray[chain[i]]?.DropTo(chain[i + 1]);
            Board.TopObjArray[chain[i]]?.DropTo(chain[i + 1]);
        }

        lastPiece?.DropTo3(chain[0]);
        lastBarrier?.DropTo2(chain[0]);
        lastTop?.DropTo2(chain[0]);
        foreach (var pos in chain)
            Board.BeltArray[pos]?.PlayMove();
    }

    /// <summary>Runs every chute.</summary>
    private static void checkHui()
    {
        foreach (var cell in Board.BeltArray)
        {
            if (cell is not { Traits.IsChute: true, belt.Mark: TransferMark.Start })
                continue;
            if (Board.CandyObjArray[cell.belt.Position] is not { } first)
                CandySpawner.spawn.createAndDropObjByPoint(cell.belt.Position, cell.belt.Position);
            else if (first.IsIdle && HasGap(cell))
                RunChute(ChainFrom(cell));
        }
    }

    private static bool HasGap(BeltObj start)
    {
        var cell = start;
        for (var steps = 0; steps < Board.ByRow.Length && cell is { Traits.IsChute: true }; steps++)
        {
            if (Board.CandyObjArray[cell.belt.Position] is null)
                return true;
            cell = Board.BeltArray[cell.Next];
        }

        return false;
    }

    /// <summary>Closes the gaps from the end backward, then feeds the cells that are left at the start.</summary>
    private static void RunChute(List<Pos> chain)
    {
        var to = chain.Count - 1;
        for (var from = to; from >= 0; from--)
        {
            if (Board.CandyObjArray[chain[from]] is not { } piece)
                continue;
            if (from < to && !piece.IsIdle)
                return;
            if (from < to)
                piece.DropTo5(Waypoints(chain, from, to), to - from + 1);
            to--;
        }

        // Whichever way the chute runs, they queue up under its start and all take equally long, so that they arrive in a row.
        for (var (fed, count) = (1, to + 2); to >= 0; to--, fed++)
            CandySpawner.spawn.createAndDropObjByPoint(chain[0] - (fed, 0), chain[to]).DropTo5(Waypoints(chain, 0, to), count);
    }

    /// <summary>
    /// The cells at which a chute turns after <paramref name="from"/>, up to its cell <paramref name="to"/>, and then that cell.
    /// </summary>
    private static List<Pos> Waypoints(List<Pos> chain, int from, int to)
    {
        List<Pos> path = [];
        for (var i = Math.Max(from + 1, 1); i <= to && i < chain.Count - 1; i++)
            if (Board.BeltArray[chain[i]]!.belt.Key != Board.BeltArray[chain[i - 1]]!.belt.Key)
                path.Add(chain[i]);
        path.Add(chain[to]);
        return path;
    }

    private void ServePortals()
    {
        foreach (var gap in Board.ByColumn)
        {
            if (!Board.IsVacant(gap))
                continue;
            var pos = gap;
            while (isCanMove(pos) && !IsPortalExit(pos))
                pos = pos.Above;
            if (isCanMove(pos) && Board.CandyObjArray[pos] is null)
                Door(pos);
        }
    }

    /// <summary>An empty portal exit draws one piece from the first of its entries that has one.</summary>
    private void Door(Pos exit)
    {
        foreach (var top in Board.TopObjArray)
        {
            var entry = top.top.Position;
            if (top.top.Key != Codes.PortalEntry || Level.File[entry].TopIndex != Level.File[exit].TopIndex
                || Board.CandyObjArray[entry] is not { IsIdle: true, Traits.FallsDown: true } piece)
                continue;
            EffectSpawner.spawn.PlayDoorEffect(exit, isExit: true);
            EffectSpawner.spawn.PlayDoorEffect(entry, isExit: false);
            piece.DropTo(exit, FallKind.Portal);
            fallExistingByCol(entry.Col, FallKind.Straight);
            return;
        }
    }
}
