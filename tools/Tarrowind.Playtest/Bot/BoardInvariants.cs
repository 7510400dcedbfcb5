/*
 * Checks a settled board against the scene and renders it as text for failure messages.
 * FirstBroken looks from the scene's pieces to the cells, then from each cell to its piece through
 * FaultAt, which asks CanBeFed about empty cells. The board is read from Board.Current at each
 * access, so an answer describes the game that is current at the call. Ask only once the board is
 * at rest, since a piece in mid-fall counts as not drawn in its cell. Bot.TakeTurn settles the
 * game first, then throws with both the fault and Describe's text.
 */
namespace Tarrowind.Playtest;

/// <summary>What must hold whenever the board has settled.</summary>
public static class BoardInvariants
{
    private static Board Board => Board.Current;

    /// <summary>A description of the first thing that is wrong; null when all is well.</summary>
    public static string? FirstBroken()
    {
        // Finds a piece that is still in the scene though no cell refers to it, which a walk over
        // the cells alone would miss.
        foreach (var node in CandySpawner.spawn.CandyParent.Children)
            if (node.Get<CandyObj>() is { } piece && Board.CandyObjArray[piece.Position] != piece)
                return $"The {piece.candy.Key} of {piece.Position} is in no cell.";
        // The query is lazy, so the checking stops at the first faulty cell.
        return Board.ByColumn.Select(pos => FaultAt(pos) is { } fault ? $"Cell {pos} {fault}." : null)
            .FirstOrDefault(fault => fault is not null);
    }

    /// <summary>The board as text, with whatever is not at rest marked.</summary>
    public static string Describe() => string.Join('\n',
        Board.ByRow.GroupBy(pos => pos.Row).Reverse().Select(row => string.Concat(row.Select(pos => $"{Word(pos),-13}"))));

    private static string Word(Pos pos) =>
        Board.isNullGrid(pos) ? "_"
        : Word(Board.CandyObjArray[pos]?.candy) + (Board.TopObjArray[pos] is { } top ? $"+{top.top.Key}" : "");

    /// <summary>
    /// A special whose key is K, with skill H_SKILL and state NONE, reads "K:H_SKILL"; another
    /// state is appended after an exclamation mark.
    /// </summary>
    private static string Word(Candy? candy) => candy is null
        ? "-"
        : candy.Key + (candy.IsSpecial ? $":{candy.skillType}" : "") + (candy.State == CandyState.NONE ? "" : $"!{candy.State}");

    private static string? FaultAt(Pos pos)
    {
        if (Board.CandyObjArray[pos] is not { } piece)
            return !Board.isNullGrid(pos) && CanBeFed(pos) ? "is empty, though it can be fed" : null;
        if (piece.Position != pos || Board.isNullGrid(pos))
            return $"holds the piece of {piece.Position}";
        // The position has a tolerance for float rounding, but the scale is compared exactly, so
        // an animation has to end on precisely Vector2.One.
        if (Vector2.Distance(piece.Node.Position, pos.Display) > 0.001f
            || piece.Node.Scale != Vector2.One || piece.Node.Alpha < 1 || piece.render.Scale.X == 0)
            return "has a piece that is not drawn in it";
        var standsInLine = piece.Traits.Matches && piece.Traits.Role != PieceRole.NeedsCompany
            && (piece.GetRow(pos).IsMatch || piece.GetCollumn(pos).IsMatch);
        return standsInLine && !DataManager.isPanda && !DataManager.isPlayDebug ? "is in a line that was left standing" : null;
    }

    /// <summary>Straight above it there is a piece that could fall, or the open sky.</summary>
    private static bool CanBeFed(Pos pos)
    {
        // The walk starts at the empty cell itself, so its own blockers count too. On a board of
        // height 9, an empty cell in row 7 has rows 7 and 8 examined before the open sky is
        // reached.
        for (; pos.Row < Board.Size.Height; pos = pos.Above)
        {
            if (!Board.LetsThrough[pos.Row, pos.Col] || Board.TopObjArray[pos] is { Traits.DownMove: false })
                return false;
            if (Board.CandyObjArray[pos] is { } piece)
                return piece.Traits.FallsDown;
            // Tested after the cell's own piece, because a wall on the upper edge or a portal exit
            // only cuts off what would come from higher up.
            if (Board.HasWall(pos, OrientationType.Up) || Board.TopObjArray[pos]?.top.Key == Codes.PortalExit)
                return false;
        }

        return true;
    }
}
