using static Tarrowind.Game.OrientationType;

namespace Tarrowind.Game;

public sealed partial class DropController
{
    /// <summary>Slides pieces diagonally into the cells that nothing can reach from straight above.</summary>
    public void DropFunctionMerge2()
    {
        var board = Board;
        foreach (var pos in board.ByColumn)
            if (board.IsVacant(pos) && BlockerAbove(board, pos) is { } blocker)
                DropFunctionMerge(blocker);

        var lastColumn = -1;
        foreach (var top in board.TopObjArray)
        {
            // Only the lowest in each column.
            if (top.Traits.DownMove || top.top.Position.Col == lastColumn)
                continue;
            lastColumn = top.top.Position.Col;
            DropFunctionMerge(top.top.Position);
        }
    }

    private static Pos? BlockerAbove(Board board, Pos pos)
    {
        for (; pos.Row < board.Size.Height; pos = pos.Above)
            if (board.isNullGrid(pos) || !board.LetsThrough[pos.Row, pos.Col] || board.HasWall(pos, Down)
                || board.CandyObjArray[pos] is { Traits.FallsDown: false }
                || board.TopObjArray[pos] is { Traits.DownRemove: false })
                return pos;
        return null;
    }

    /// <summary>A slide has two ways round its corner, and one without a wall is enough.</summary>
    private static bool IsOpenTo(Pos to, OrientationType side) =>
        !Board.HasWall(to, Up) && !Board.HasWall(to.Above, side) || !Board.HasWall(to, side) && !Board.HasWall(to.Step(side), Up);

    /// <summary>Whether a cell will be fed from above on that side sooner or later.</summary>
    private static bool ismove(Pos to, OrientationType side) =>
        !Board.isNullGrid(to) && IsOpenTo(to, side) && checkcanSupplement(to.Above.Step(side));

    /// <summary>Whether a cell holds a piece that can fall, or can get one from above.</summary>
    private static bool checkcanSupplement(Pos pos)
    {
        if (!isCanSupplement(pos) || Board.isNullGrid(pos))
            return false;
        if (Board.CandyObjArray[pos] is not null)
            return true;
        var isUnderPortal = false;
        for (; isCanMove(pos); pos = pos.Above)
        {
            if (Board.HasWall(pos, Up))
                return false;
            if (Board.CandyObjArray[pos] is not null)
                return true;
            isUnderPortal |= IsPortalExit(pos);
        }

        return pos.Row == Board.Size.Height && !isUnderPortal;
    }

    /// <summary>Fills the highest cell under a blocker that a neighbouring column can reach.</summary>
    private void DropFunctionMerge(Pos blocker)
    {
        for (var to = blocker.Below; isCanMove(to) && Board.IsVacant(to); to = to.Below)
        {
            var first = Dice.Rules.Range(0, 1000) > 499 ? Right : Left;
            if (moveDown(to, first) || moveDown(to, first.Opposite) || ismove(to, Left) || ismove(to, Right))
                return;
        }
    }

    /// <summary>Slides a piece into a cell from above on that side, if one can come.</summary>
    private bool moveDown(Pos to, OrientationType side)
    {
        var from = to.Above.Step(side);
        if (Board.CandyObjArray[from] is not { } piece || !isCanMove(from) || !IsOpenTo(to, side))
            return false;
        piece.DropTo(to, FallKind.Diagonal);
        fallExistingByCol(from.Col, FallKind.AfterSlide);
        AddNewCandyByCol(from.Col, FallKind.AfterSlide);
        return true;
    }
}
