using static Tarrowind.Game.OrientationType;

namespace Tarrowind.Game;

/// <summary>Makes the board fall. A step only files pieces under new cells and starts their motions.</summary>
public sealed partial class DropController : BoardComponent
{
    public static DropController Controlle => Published<DropController>.Required;

    /// <summary>One step of gravity and refill.</summary>
    public void DropAndSpawn()
    {
        if (GameLogic.action.mGameState != GameState.NONE || PassLevel.Required.isRestChange)
            return;
        CandySpawner.spawn.ClearCandyDropObjArray();
        Drop();
        checkHui();
        AdvanceMove();
    }

    /// <summary>Closes the gaps of a column, from the bottom.</summary>
    public void fallExistingByCol(int col, FallKind kind)
    {
        var board = Board;
        if (!NeedsFilling(board, col))
            return;
        for (var to = new Pos(0, col); to.Row < board.Size.Height; to = to.Above)
            if (board.IsVacant(to) && board.CandyObjArray[SourceAbove(board, to)] is { } piece
                && isCanMove(piece.Position) && !board.HasWall(piece.Position, Down))
                piece.DropTo(to, kind);
    }

    protected override void Awake() => Published<DropController>.Instance = this;

    /// <summary>A position that things may pass down through by its codes, whatever its piece is doing.</summary>
    private static bool isCanSupplement(Pos pos) =>
        Board is var board && board.Size.Contains(pos) && board.LetsThrough[pos.Row, pos.Col]
        && board.CandyObjArray[pos] is not { Traits.FallsDown: false }
        && board.TopObjArray[pos] is not { Traits.DownMove: false };

    /// <summary>A position that things may pass down through now.</summary>
    private static bool isCanMove(Pos pos) => Board.CandyObjArray[pos] is not { IsIdle: false } && isCanSupplement(pos);

    private static bool IsPortalExit(Pos pos) => Board.TopObjArray[pos]?.top.Key == Codes.PortalExit;

    /// <summary>A column has a gap, and none of its pieces is being removed.</summary>
    private static bool NeedsFilling(Board board, int col)
    {
        var hasGap = false;
        for (var pos = new Pos(0, col); pos.Row < board.Size.Height; pos = pos.Above)
        {
            if (board.CandyObjArray[pos] is not { } piece)
                hasGap |= !board.isNullGrid(pos);
            else if (piece.candy.IsLeaving || piece.candy.State == CandyState.REMOVE)
                return false;
        }

        return hasGap;
    }

    /// <summary>Where the free way up from a position ends: at a piece, at something that blocks, or above the board.</summary>
    private static Pos SourceAbove(Board board, Pos pos, bool stopsAtPortals = false)
    {
        while (board.CandyObjArray[pos] is null && isCanMove(pos) && !board.HasWall(pos, Up)
            && !(stopsAtPortals && IsPortalExit(pos)))
            pos = pos.Above;
        return pos;
    }

    private void Drop()
    {
        FallEverywhere(FallKind.Straight);
        for (var col = 0; col < Board.Size.Width; col++)
            AddNewCandyByCol(col, FallKind.Straight);
        ServePortals();
        DropFunctionMerge2();
    }

    private void FallEverywhere(FallKind kind)
    {
        for (var col = 0; col < Board.Size.Width; col++)
            fallExistingByCol(col, kind);
    }

    /// <summary>Drops new pieces into the cells of a column that are open to the top of the board.</summary>
    private void AddNewCandyByCol(int col, FallKind kind)
    {
        var board = Board;
        if (!NeedsFilling(board, col))
            return;
        FallEverywhere(kind);
        var queued = 0;
        for (var to = new Pos(0, col); to.Row < board.Size.Height; to = to.Above)
            if (board.IsVacant(to) && SourceAbove(board, to, stopsAtPortals: true).Row == board.Size.Height)
                CandySpawner.spawn.createAndDropObjByPoint(++queued, to, kind);
    }
}
