namespace Tarrowind.Playtest;

/// <summary>Picks a move as a fair player would: by what it does at once, with no thought for the cascade.</summary>
public sealed class MoveChooser
{
    /// <summary>Enough chance in the choice to part moves of about the same worth.</summary>
    private const float Whim = 3;

    private readonly Board board = Board.Current;
    private readonly CellWorth worth = new();

    /// <summary>Every swap that the rules would accept now.</summary>
    public static IEnumerable<Move> LegalMoves() =>
        Swaps().Where(move => CandySpawner.IsAccepted(Board.Current.CandyObjArray[move.From]!, Board.Current.CandyObjArray[move.To]!));

    /// <summary>Every swap that the player can try, whether or not it makes a line.</summary>
    public static IEnumerable<Move> Swaps() =>
        from pos in Board.Current.ByColumn
        where Board.Current.IsSwappable(pos)
        from direction in (OrientationType[])[OrientationType.Up, OrientationType.Right]
        let move = new Move(pos, direction)
        where Board.Current.IsSwappable(move.To) && !Board.Current.HasWall(pos, direction)
        select move;

    public static Move? Best(Dice dice) => Choose(dice, (moves, rate) => moves.MaxBy(rate));

    /// <summary>The move that does the least now, as a player might choose who means to lose.</summary>
    public static Move? Worst(Dice dice) => Choose(dice, (moves, rate) => moves.MinBy(rate));

    private static Move? Choose(Dice dice, Func<IEnumerable<Move?>, Func<Move?, float>, Move?> pick)
    {
        var chooser = new MoveChooser();

        // While the panda's skill is on nothing is reshuffled, and any swap leads out of it.
        var moves = (DataManager.isPanda ? Swaps() : LegalMoves()).Select(move => (Move?)move);
        return pick(moves, move => chooser.Rate(move!.Value) + dice.Range(0, Whim));
    }

    /// <summary>What a special is worth that is made now and fired later.</summary>
    private static float Promise(SkillType kind) => kind switch
    {
        SkillType.C_SKILL => 45,
        SkillType.L_SKILL or SkillType.T_SKILL => 22,
        SkillType.H_SKILL or SkillType.V_SKILL => 16,
        _ => 0,
    };

    /// <summary>Whether a special would reach a cell that lies this far from it.</summary>
    private static bool Reaches(SkillType kind, Pos offset)
    {
        var (rows, columns) = (Math.Abs(offset.Row), Math.Abs(offset.Col));
        return kind switch
        {
            SkillType.H_SKILL => rows == 0,
            SkillType.V_SKILL => columns == 0,
            SkillType.T_SKILL => rows == columns,
            SkillType.L_SKILL => rows <= 1 && columns <= 1,
            SkillType.CROSS_SKILL => rows == 0 || columns == 0,
            SkillType.METER_SKILL => rows == 0 || columns == 0 || rows == columns,
            SkillType.H3_SKILL => rows <= 1,
            SkillType.V3_SKILL => columns <= 1,
            SkillType.CROSS_H3_SKILL => rows <= 1 || columns <= 1,
            _ => kind != SkillType.NONE,
        };
    }

    private static IEnumerable<Pos> Partners(Line line) =>
        from cells in Enumerable.Range(-line.Back, line.Count + 1)
        where line.IsMatch && cells != 0
        select line.Centre.Step(line.Direction, cells);

    private float Rate(Move move)
    {
        var (a, b) = (board.CandyObjArray[move.From]!, board.CandyObjArray[move.To]!);
        var colour = a.candy.skillType == SkillType.C_SKILL ? b.candy.CandyType : a.candy.CandyType;
        return CandySpawner.Combination(a.candy.skillType, b.candy.skillType) switch
        {
            SkillType.NONE => RateLines(a, move.To) + RateLines(b, move.From),
            SkillType.C_SKILL => board.CandyObjArray.Where(piece => piece.candy.CandyType == colour)
                .Sum(piece => worth.OfMatch(piece, piece.Position, board.HasFloor(move.From) || board.HasFloor(move.To))),
            var kind => RateBlast(kind, move.To, colour),
        };
    }

    private float RateLines(CandyObj piece, Pos at)
    {
        var (row, column) = (piece.GetRow(at), piece.GetCollumn(at));
        if (!row.IsMatch && !column.IsMatch)
            return worth.OfCarrying(piece, at);
        var line = Partners(row).Concat(Partners(column))
            .Select(pos => (Piece: board.CandyObjArray[pos]!, At: pos)).Append((Piece: piece, At: at)).ToList();
        var lays = line.Exists(member => board.HasFloor(member.At));
        return Promise(RemoveControlle.SpecialFor(row, column)) + line.Sum(member =>
            worth.OfMatch(member.Piece, member.At, lays)
            + RateBlast(member.Piece.candy.skillType, member.At, piece.candy.CandyType));
    }

    private float RateBlast(SkillType kind, Pos centre, int colour) => kind == SkillType.NONE
        ? 0
        : board.ByColumn.Where(pos => Reaches(kind, pos - centre)).Sum(pos => worth.OfBlast(pos, colour, board.HasFloor(centre)));
}
