using System.Runtime.CompilerServices;
using static Tarrowind.Game.OrientationType;

namespace Tarrowind.Game;

/// <summary>A swap, named by the piece that it is made for.</summary>
public readonly record struct Move(Pos From, OrientationType Direction)
{
    public Pos To => From.Step(Direction);
}

/// <summary>
/// Looks for moves on a snapshot of the board, without playing them. Every search goes column by column, and the first find
/// wins a tie.
/// </summary>
/// <remarks>A reshuffle may search thousands of times in one frame, too soon for the compiler to find what is hot.</remarks>
public sealed partial class MoveSearch(Board board)
{
    private const int Unmatchable = 0;

    /// <summary>The snapshot has empty spots round it as far as any search looks, so that none has to mind the edge.</summary>
    private const int Rim = 3;

    /// <summary>Two pieces of a line, and every way for a third to join them, counted from the first.</summary>
    private static readonly (Pos Partner, Move[] Candidates)[] Pairs =
    [
        ((0, 1), [
            new((1, -1), Down), new((0, -2), Right), new((-1, -1), Up),
            new((1, 2), Down), new((0, 3), Left), new((-1, 2), Up)]),
        ((1, 0), [
            new((-1, -1), Right), new((-2, 0), Up), new((-1, 1), Left),
            new((2, -1), Right), new((2, 1), Left), new((3, 0), Down)]),
        ((2, 0), [new((1, -1), Right), new((1, 1), Left)]),
        ((0, 2), [new((1, 1), Down), new((-1, 1), Up)]),
    ];

    private readonly int stride = board.Size.Height + 2 * Rim;
    private readonly Spot[] spots = new Spot[(board.Size.Width + 2 * Rim) * (board.Size.Height + 2 * Rim)];

    /// <summary>What stands over each cell, so that a piece can be put in the snapshot without asking the board.</summary>
    private readonly Cover[] covers = new Cover[(board.Size.Width + 2 * Rim) * (board.Size.Height + 2 * Rim)];

    /// <summary>Scores a line that a move would complete: 0 to pass it over.</summary>
    private delegate int Judge(MoveSearch search, Pos anchor, Pos partner, Move move);

    private ref Spot this[Pos pos] => ref spots[IndexOf(pos)];

    /// <summary>Takes a snapshot of the pieces on the board.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MoveSearch Read()
    {
        foreach (var pos in board.ByColumn)
        {
            ReadCover(pos);
            this[pos] = board.CandyObjArray[pos] is { candy: var candy }
                ? SpotOf(CoverOf(candy.Position), candy.Traits, candy.CandyType, candy.skillType)
                : default;
        }

        return this;
    }

    /// <summary>Takes a snapshot of a board that is only planned.</summary>
    public MoveSearch Read(IReadOnlyDictionary<Pos, string> keys)
    {
        foreach (var pos in board.ByColumn)
        {
            ReadCover(pos);
            this[pos] = keys.TryGetValue(pos, out var key) && Traits.Pieces[key] is var traits
                ? SpotOf(covers[IndexOf(pos)], traits, traits.MatchType, SkillType.NONE)
                : default;
        }

        return this;
    }

    /// <summary>Puts a piece into the snapshot, as though it stood on a cell of the board.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Place(Pos pos, CandyObj piece) =>
        this[pos] = SpotOf(covers[IndexOf(pos)], piece.Traits, piece.candy.CandyType, piece.candy.skillType);

    /// <summary>Any move that makes a line.</summary>
    public Move? CheckStalemate() => FindLine(static (_, _, _, _) => 1, takesFirst: true);

    /// <summary>Whether a line stands ready. Three in the corner of a square count too.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool CheckThreeRemove()
    {
        foreach (var pos in board.ByColumn)
        {
            var (right, above) = (Matches(pos, (0, 1)), Matches(pos, (1, 0)));
            if (right && above || right && Matches(pos, (0, 2)) || above && Matches(pos, (2, 0)))
                return true;
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Spot SpotOf(Cover cover, PieceTraits traits, int type, SkillType special)
    {
        var lineType = traits.Matches && !cover.IsBlocking ? type : Unmatchable;
        return new Spot(traits, type, lineType, special, Moves: traits.Moves && !cover.Locks);
    }

    /// <summary>Notes the top of a cell, and its walls: a cell's walls and those of its neighbours face each other.</summary>
    private void ReadCover(Pos pos)
    {
        var walls = 0;
        foreach (var side in Pos.Sides)
            if (board.HasWall(pos, side))
                walls |= BitOf(side);
        covers[IndexOf(pos)] = CoverOf(pos) with { Walls = (byte)walls };
    }

    private Cover CoverOf(Pos pos)
    {
        var top = board.TopObjArray[pos];
        return new(top is { IsBlocking: true }, top is { Traits.Locks: true }, Walls: 0);
    }

    private static int BitOf(OrientationType side) => 1 << (int)side;

    private int IndexOf(Pos pos) => (pos.Col + Rim) * stride + pos.Row + Rim;

    private int GetCandyType(Pos pos) => this[pos].LineType;

    private bool Matches(Pos pos, Pos offset) =>
        GetCandyType(pos) is not Unmatchable and var type && GetCandyType(pos + offset) == type;

    /// <summary>Whether a move is blocked, by a wall or by a piece that must stay.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool CheckOrientationMove(Move move) =>
        !this[move.From].Moves || !this[move.To].Moves || (covers[IndexOf(move.From)].Walls & BitOf(move.Direction)) != 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Move? FindLine(Judge judge, bool takesFirst)
    {
        (Move? Move, int Score) best = default;
        foreach (var anchor in board.ByColumn)
        {
            // What matches nothing starts no line.
            var type = GetCandyType(anchor);
            if (type == Unmatchable)
                continue;
            foreach (var (partner, candidates) in Pairs)
            {
                if (GetCandyType(anchor + partner) != type)
                    continue;
                foreach (var candidate in candidates)
                {
                    var move = candidate with { From = anchor + candidate.From };
                    if (GetCandyType(move.From) != type || CheckOrientationMove(move)
                        || this[anchor].NeedsCompany && this[anchor + partner].NeedsCompany && this[move.From].NeedsCompany)
                        continue;
                    if (judge(this, anchor, anchor + partner, move) is var score && score > best.Score)
                        best = (move, score);
                    if (takesFirst && best.Score > 0)
                        return best.Move;
                }
            }
        }

        return best.Move;
    }

    /// <param name="IsBlocking">A flea or a box lies on the cell, so that no line runs through it.</param>
    /// <param name="Locks">Its top holds the piece under it in place.</param>
    /// <param name="Walls">One bit for each side that a wall blocks, by its <see cref="OrientationType"/>.</param>
    private readonly record struct Cover(bool IsBlocking, bool Locks, byte Walls);

    /// <param name="Traits">Null where there is no piece.</param>
    /// <param name="LineType">The type by which it stands in a line, if it can stand in one.</param>
    private readonly record struct Spot(PieceTraits? Traits, int Type, int LineType, SkillType Special, bool Moves)
    {
        public bool NeedsCompany => Traits?.Role == PieceRole.NeedsCompany;
    }
}
