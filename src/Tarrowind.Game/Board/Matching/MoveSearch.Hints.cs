using static Tarrowind.Game.OrientationType;

namespace Tarrowind.Game;

public sealed partial class MoveSearch
{
    private static readonly OrientationType[] NeighbourOrder = [Up, Down, Left, Right];
    private static readonly OrientationType[] BombOrder = [Right, Down, Left, Up];

    /// <summary>
    /// The shapes that make a special, the best first. Each lists a move and the cells, counted from the moving piece, that
    /// must have its colour.
    /// </summary>
    private static readonly (OrientationType Direction, Pos[] Cells)[][] Shapes =
    [
        // Five in a line.
        [
            (Left, [(-2, -1), (-1, -1), (1, -1), (2, -1)]), (Right, [(-2, 1), (-1, 1), (1, 1), (2, 1)]),
            (Down, [(-1, -2), (-1, -1), (-1, 1), (-1, 2)]), (Up, [(1, -2), (1, -1), (1, 1), (1, 2)]),
        ],

        // A T.
        [
            (Up, [(1, -1), (1, 1), (2, 0), (3, 0)]), (Down, [(-1, -1), (-1, 1), (-2, 0), (-3, 0)]),
            (Right, [(1, 1), (-1, 1), (0, 2), (0, 3)]), (Left, [(-1, -1), (1, -1), (0, -2), (0, -3)]),
        ],

        // An L.
        [
            (Left, [(1, -1), (2, -1), (0, -2), (0, -3)]), (Up, [(2, 0), (3, 0), (1, -1), (1, -2)]),
            (Right, [(1, 1), (2, 1), (0, 2), (0, 3)]), (Up, [(2, 0), (3, 0), (1, 1), (1, 2)]),
            (Down, [(-2, 0), (-3, 0), (-1, 1), (-1, 2)]), (Right, [(0, 2), (0, 3), (-1, 1), (-2, 1)]),
            (Down, [(-1, -1), (-1, -2), (-2, 0), (-3, 0)]), (Left, [(0, -2), (0, -3), (-1, -1), (-2, -1)]),
        ],

        // Four in a column.
        [
            (Right, [(1, 1), (-1, 1), (-2, 1)]), (Left, [(-1, -1), (1, -1), (2, -1)]),
            (Right, [(-1, 1), (1, 1), (2, 1)]), (Left, [(1, -1), (-1, -1), (-2, -1)]),
        ],

        // Four in a row.
        [
            (Up, [(1, -1), (1, 1), (1, 2)]), (Down, [(-1, -2), (-1, -1), (-1, 1)]),
            (Down, [(-1, -1), (-1, 1), (-1, 2)]), (Up, [(1, -2), (1, -1), (1, 1)]),
        ],
    ];

    /// <summary>The strongest pair of neighbouring specials.</summary>
    public Move? CheckStalemateTipSkillToSkill_Precedence()
    {
        (Move? Move, int Weight) best = default;
        foreach (var pos in board.ByColumn)
            if (CheckRoundSkill(pos) is var pair && pair.Weight > best.Weight)
                best = pair;
        return best.Move;
    }

    /// <summary>The first colour bomb that can be swapped with a candy.</summary>
    public Move? CheckSkillForCai()
    {
        foreach (var pos in board.ByColumn)
        {
            if (this[pos].Special != SkillType.C_SKILL)
                continue;
            foreach (var side in BombOrder)
                if (new Move(pos, side) is var move && !CheckOrientationMove(move)
                    && this[move.To].Type is <= PieceTypes.LastColour or PieceTypes.ColourBomb)
                    return move;
        }

        return null;
    }

    /// <summary>
    /// The line worth pointing at: one that fires a special, makes one, opens a lock, hits an obstacle or serves a goal.
    /// </summary>
    public Move? BestLine(Func<int, bool> isGoalColour)
    {
        return CheckStalemateTipReleaseSkill_Precedence() ?? CheckStalemateTipCreateSkill_Precedence()
            ?? FirstLine(isLock) ?? FirstLine(bBarrier) ?? FirstLine(isTask) ?? CheckStalemate();

        static bool isLock(Pos anchor, Pos partner, Move move) => TopSpawner.CheckLock(anchor) || TopSpawner.CheckLock(partner);

        bool bBarrier(Pos anchor, Pos partner, Move move) =>
            CheckRoundisBarrier(move.To) || CheckRoundisBarrier(anchor) || CheckRoundisBarrier(partner);

        bool isTask(Pos anchor, Pos partner, Move move) => isGoalColour(this[move.From].Type);
    }

    /// <summary>How much a line sets off: the sum of its specials' ranks.</summary>
    private static int getWeightForData(MoveSearch search, Pos anchor, Pos partner, Move move) =>
        search.CheckSkill(anchor) + search.CheckSkill(partner) + search.CheckSkill(move.From);

    /// <summary>The rank of the special at a position; 0 where there is none.</summary>
    private int CheckSkill(Pos pos) => (int)this[pos].Special;

    /// <summary>The strongest special that can be swapped into the one at a position, and the weight of the two.</summary>
    private (Move? Move, int Weight) CheckRoundSkill(Pos pos)
    {
        (Move? Move, int Weight) best = default;
        if (CheckSkill(pos) == 0)
            return best;
        foreach (var side in NeighbourOrder)
        {
            var move = new Move(pos.Step(side), side.Opposite);
            if (CheckSkill(move.From) > 0 && CheckSkill(pos) + CheckSkill(move.From) is var weight
                && weight > best.Weight && !CheckOrientationMove(move))
                best = (move, weight);
        }

        return best;
    }

    private Move? CheckStalemateTipReleaseSkill_Precedence() => FindLine(getWeightForData, takesFirst: false);

    private Move? FirstLine(Func<Pos, Pos, Move, bool> test) =>
        FindLine((_, anchor, partner, move) => test(anchor, partner, move) ? 1 : 0, takesFirst: true);

    // These are plain loops, as an idle board asks for a hint again and again, and should leave no garbage.
    private Move? CheckStalemateTipCreateSkill_Precedence()
    {
        foreach (var shape in Shapes)
            foreach (var pos in board.ByColumn)
                foreach (var (direction, cells) in shape)
                    if (MatchesAll(pos, cells) && !CheckOrientationMove(new Move(pos, direction)))
                        return new Move(pos, direction);
        return null;
    }

    private bool MatchesAll(Pos pos, Pos[] offsets)
    {
        foreach (var offset in offsets)
            if (!Matches(pos, offset))
                return false;
        return true;
    }

    private bool CheckRoundisBarrier(Pos pos)
    {
        foreach (var side in NeighbourOrder)
            if (this[pos.Step(side)].Traits is { DrawsHints: true })
                return true;
        return false;
    }
}
