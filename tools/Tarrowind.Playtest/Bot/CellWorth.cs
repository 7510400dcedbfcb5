/*
 * Puts a number on what a swap would hit, for MoveChooser to add up over a line, a blast or a
 * carried piece. OfMatch and OfBlast sort out what takes the hit in a cell and pass it to the
 * private methods for candies, barriers, obstacles and top objects. The board and the goals with
 * something left are read once, at construction, so an instance serves one choice of move, and
 * MoveChooser makes a new one each time. The worths matter only relative to each other and to the
 * chance of up to 3 that MoveChooser adds.
 */
namespace Tarrowind.Playtest;

/// <summary>How much a hit on a cell brings the level's goals nearer.</summary>
public sealed class CellWorth
{
    private const float Goal = 10;
    private const float Obstacle = 3;
    private const float Candy = 0.5f;

    private readonly Board board = Board.Current;
    private readonly List<string> goals =
    [
        .. from goal in PassLevel.Required.NowTarget.Concat(LevelManager.Instance.ObjWolfTarget)
           where goal.value > 0
           select goal.key,
    ];

    /// <summary>A candy is matched in a cell, which also hits the four around it.</summary>
    /// <param name="lays">Its line touches the floor, and so spreads it.</param>
    public float OfMatch(CandyObj piece, Pos at, bool lays)
    {
        // The piece and the cell are separate arguments because the swap is only imagined: the
        // board still has the moved piece in its old cell.
        var total = OfRemoval(piece, at, lays);
        foreach (var side in Pos.Sides)
        {
            var pos = at.Step(side);
            // A top object that neighbours hit hides the piece under it from the count. For a
            // piece, a null from ColourThatBreaks means that any colour will do. MoveChooser sums
            // this over a line, so an obstacle beside two matched cells counts twice.
            if (board.TopObjArray[pos] is { Traits.HitByNeighbours: true } top)
                total += OfTop(top);
            else if (board.CandyObjArray[pos] is { Traits.HitByNeighbours: true } other
                && (RemoveControlle.ColourThatBreaks(other.Traits.Type) ?? piece.candy.CandyType) == piece.candy.CandyType)
                total += OfObstacle(other, piece.candy.CandyType);
        }

        // A match low on the board stirs more of it.
        return total + 0.1f * (board.Size.Height - at.Row);
    }

    /// <summary>
    /// The order of the arms decides: a padlock takes the blast whatever lies under it, and an
    /// obstacle must be caught before the broader arm for pieces that blasts hit. An empty cell
    /// without a padlock matches no pattern and is worth 0.
    /// </summary>
    public float OfBlast(Pos pos, int colour, bool lays) => board.CandyObjArray[pos] switch
    {
        _ when board.TopObjArray[pos] is { IsPadlock: true } padlock => OfTop(padlock),
        { Traits: { HitByBlasts: true, HitByNeighbours: true } } obstacle => OfObstacle(obstacle, colour),
        { Traits.HitByBlasts: true } piece => OfRemoval(piece, pos, lays),
        _ => 0,
    };

    /// <summary>A piece that makes no line is carried to a cell by a swap.</summary>
    public float OfCarrying(CandyObj piece, Pos to) =>
        piece.candy.Key == Codes.Cupcake ? (piece.Position.Row - to.Row) * Goal : 0;

    private bool IsWanted(string code) => goals.Exists(goal => GoalRules.Counts(goal, code));

    private float OfRemoval(CandyObj piece, Pos at, bool lays)
    {
        // A top object with DownRemove false takes the hit alone, so neither the piece nor the
        // barrier under it adds anything.
        if (board.TopObjArray[at] is { Traits.DownRemove: false } top)
            return OfTop(top);
        var total = IsWanted(piece.candy.Key) ? Goal : Candy;
        // A cell with a barrier is scored by that barrier; only one without gains from a line that
        // lays floor.
        if (board.BarrierArray[at] is { } barrier)
            total += OfBarrier(barrier.barrier.Key, at);
        else if (lays)
            total += Goal;
        if (board.TopObjArray[at] is { top.Key: not Codes.UnbreakableWall } walls && Pos.Sides.ToArray().Any(walls.HasWall))
            total += 1;
        // With a cupcake goal open and a cupcake higher in the column, a wanted candy on a bare
        // cell comes to 10 + 10 = 20, where an unwanted one without a cupcake above is worth 0.5.
        return total + (IsWanted(Codes.Cupcake) && HasCupcakeAbove(at) ? Goal : 0);
    }

    /// <summary>
    /// Gives 0 for a barrier that takes no hits, 12 for one that serves a goal and 1 for the rest.
    /// </summary>
    private float OfBarrier(string code, Pos at)
    {
        if (!Traits.Barriers[code].TakesHits)
            return 0;
        var servesGoal = LevelManager.Instance.bDIBAN || board.IceArray[at] is { } ice && IsWanted(ice.ice.Key);
        // Follows NextLevel down to the last layer, so a barrier counts for a goal even when the
        // wanted layer only shows after several hits.
        for (var layer = code; layer != ""; layer = Traits.Barriers[layer].NextLevel)
            servesGoal |= IsWanted(layer);
        return servesGoal ? Goal + 2 : 1;
    }

    private float OfObstacle(CandyObj piece, int colour)
    {
        // What a machine is worth depends on the colour that hits it: only a colour whose bonbon
        // is a goal gives anything.
        if (piece.Traits.Role == PieceRole.Machine)
            return IsWanted(Codes.OfColour(colour) + Codes.BonbonSuffix) ? Goal : 0;
        for (var layer = piece.candy.Key; layer != ""; layer = Traits.Pieces[layer].NextLevel)
            if (IsWanted(layer))
                return Goal + 2;
        // Clearing the way under a wanted cupcake, or hitting a jelly, is worth 6 instead of 3,
        // still well below the 12 of a layer that is itself a goal.
        return piece.Traits.Role == PieceRole.Jelly || IsWanted(Codes.Cupcake) && HasCupcakeAbove(piece.Position)
            ? 2 * Obstacle
            : Obstacle;
    }

    private float OfTop(TopObj top) => top.IsPadlock || board.BarrierArray[top.top.Position] is not null ? 2 * Obstacle : Obstacle;

    private bool HasCupcakeAbove(Pos pos) =>
        Enumerable.Range(pos.Row + 1, board.Size.Height - pos.Row)
            .Any(row => board.CandyObjArray[(row, pos.Col)]?.candy.Key == Codes.Cupcake);
}
