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
        {
            if (Weight(pos) == 0)
                continue;
            foreach (var side in NeighbourOrder)
            {
                var move = new Move(pos.Step(side), side.Opposite);
                if (Weight(move.From) > 0 && Weight(pos) + Weight(move.From) is var weight
                    && weight > best.Weight && IsAllowed(move))
                    best = (move, weight);
            }
        }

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
                if (new Move(pos, side) is var move && IsAllowed(move)
                    && this[move.To].Type is <= PieceTypes.LastColour or PieceTypes.ColourBomb)
                    return move;
        }

        return null;
    }

    /// <summary>
    /// The line worth pointing at: one that fires a special, makes one, opens a lock, hits an obstacle or serves a goal.
    /// </summary>
    public Move? BestLine(Func<int, bool> isGoalColour) =>
        FindLine(static (search, anchor, partner, move) =>
            search.Weight(anchor) + search.Weight(partner) + search.Weight(move.From), takesFirst: false)
        ?? CheckStalemateTipCreateSkill_Precedence()
        ?? FirstLine((anchor, partner, _) => TopSpawner.CheckLock(anchor) || TopSpawner.CheckLock(partner))
        ?? FirstLine((anchor, partner, move) =>
            CheckRoundisBarrier(move.To) || CheckRoundisBarrier(anchor) || CheckRoundisBarrier(partner))
        ?? FirstLine((_, _, move) => isGoalColour(this[move.From].Type))
        ?? CheckStalemate();

    private int Weight(Pos pos) => (int)this[pos].Special;

    private Move? FirstLine(Func<Pos, Pos, Move, bool> test) =>
        FindLine((_, anchor, partner, move) => test(anchor, partner, move) ? 1 : 0, takesFirst: true);

    private Move? CheckStalemateTipCreateSkill_Precedence() => (
        from shape in Shapes
        from pos in board.ByColumn
        from form in shape
        where form.Cells.All(cell => Matches(pos, cell)) && IsAllowed(new Move(pos, form.Direction))
        select (Move?)new Move(pos, form.Direction)).FirstOrDefault();

    private bool CheckRoundisBarrier(Pos pos) => NeighbourOrder.Any(side => this[pos.Step(side)].Traits is { DrawsHints: true });
}
