namespace Tarrowind.Game;

/// <summary>
/// Checks a level against what the rules expect of a shipped one, beyond what <see cref="LevelFile.Parse"/> requires of
/// any level. It reads the tables, so a game must be running. Each fault names the field of the file and the rule; cells
/// are named as (row, column), counted from 0 at the bottom left.
/// </summary>
public sealed partial class LevelValidator
{
    private const int LongestSide = 9;
    private const string Board = "board";

    private readonly LevelFile level;
    private readonly Pos[] positions;
    private readonly List<string> faults = [];

    private LevelValidator(LevelFile level) => (this.level, positions) = (level, level.Size.ByRow());

    /// <summary>
    /// One line for each rule that the level's text breaks; a level that <see cref="LevelFile.Parse"/> refuses has
    /// that one line alone.
    /// </summary>
    public static List<string> Check(string text)
    {
        try
        {
            return Check(LevelFile.Parse(text));
        }
        catch (LevelFileException fault)
        {
            return [fault.Message];
        }
    }

    /// <summary>One line for each rule that the level breaks.</summary>
    public static List<string> Check(LevelFile level)
    {
        var validator = new LevelValidator(level);
        validator.CheckBoard();
        validator.CheckGoals();
        validator.CheckIce();
        validator.CheckPortals();
        validator.CheckTransfers();
        validator.CheckChains();
        return validator.faults;
    }

    /// <summary>
    /// One line for each rule that the level breaks of those without which it could not be played at all, so that the
    /// game refuses it too: a board of nothing but holes is lost at once, and a goal of none is ticked but never won.
    /// The other rules keep what a shipped level should be; the game plays a level that breaks only those.
    /// </summary>
    public static List<string> CheckPlayable(LevelFile level)
    {
        var validator = new LevelValidator(level);
        validator.CheckCellsAreThere();
        if (level.Type != LevelsType.WOLF)
            validator.CheckGoalCounts();
        return validator.faults;
    }

    private void Require(bool holds, string field, string rule, Pos? cell = null)
    {
        if (!holds)
            faults.Add($"\"{field}\"{(cell is null ? "" : $", cell {cell}")}: {rule}.");
    }

    private LevelCell? At(Pos pos) => level.Size.Contains(pos) ? level[pos] : null;

    private bool IsCell(Pos pos) => At(pos) is { } cell && !Traits.Grounds[cell.Ground].IsHole;

    private bool LetsThrough(Pos pos) => At(pos) is { } cell && Traits.Grounds[cell.Ground].LetsThrough;

    private bool StartsWithPiece(Pos pos) => IsCell(pos) && level[pos].StartsWithPiece;

    private PieceTraits? PieceAt(Pos pos) =>
        StartsWithPiece(pos) && level[pos].FixedPiece is { } code ? Traits.Pieces[code] : null;

    private TopTraits? TopAt(Pos pos) => At(pos) is { Top: not Codes.None } cell ? Traits.Tops[cell.Top] : null;

    private bool IsOnBelt(Pos pos) => At(pos) is { } cell && Traits.Transfers[cell.Transfer].IsBelt;

    /// <summary>The code of the wall on one side of a cell; null when there is none.</summary>
    private string? WallAt(Pos pos, OrientationType side)
    {
        return Own(pos, side) ?? Own(pos.Step(side), side.Opposite);

        string? Own(Pos at, OrientationType edge) =>
            At(at) is { } cell && cell.WallEdges.ElementAtOrDefault((int)edge - 1) == '1' ? cell.Top : null;
    }

    private IEnumerable<Pos> Where(Func<LevelCell, bool> test) => positions.Where(pos => test(level[pos]));

    private void CheckBoard()
    {
        Require(level.Size is { Width: <= LongestSide, Height: <= LongestSide }, "board.visibleSize",
            $"a board is at most {LongestSide} cells each way");
        Require(level.StarScores is [> 0 and var one, var two, var three] && one < two && two < three, "levelMasteryScore1",
            "the star scores rise");
        CheckCellsAreThere();
        Require(HasFirstMove(), Board, "a board has a first move");
        foreach (var pos in positions)
        {
            var cell = level[pos];
            var isBare = cell is { Piece: Codes.None, Top: Codes.None, Barrier: Codes.NoBarrier, Transfer: Codes.NoTransfer };
            Require(IsCell(pos) || isBare, Board, "a hole holds nothing", pos);
            Require(cell.Piece != Codes.ColourBomb || cell.Special == CreateSkillType.C_SKILL, Board,
                "a colour bomb is placed with the create id 7", pos);
            Require(StartsWithPiece(pos) || TopAt(pos) is not { DownRemove: false }, Board,
                "a lock, box or flea lies on a piece", pos);
            if (PieceAt(pos) is { Shape: > 1 } large)
                Require(IsWhole(pos + (cell.PieceIndex / 2, -(cell.PieceIndex % 2)), large), Board,
                    "a machine or a wheel repeats its code with the indexes 0 to 3", pos);
        }

        bool IsWhole(Pos anchor, PieceTraits large) => Enumerable.Range(0, large.Shape).All(index =>
            anchor + (-(index / 2), index % 2) is var part && PieceAt(part) == large
            && level[part].PieceIndex == index && !IsOnBelt(part));
    }

    private void CheckCellsAreThere() => Require(positions.Any(IsCell), Board, "a board has a cell that is no hole");

    /// <summary>Whether the drawn colours can fall so that some swap makes a line.</summary>
    private bool HasFirstMove()
    {
        return positions.Any(from => Pos.Sides.ToArray().Any(side => CanSwap(from, side) && MakesLine(from, from.Step(side))));

        bool IsMovable(Pos pos) =>
            StartsWithPiece(pos) && PieceAt(pos) is not { Moves: false } && TopAt(pos) is not { DownMove: false };

        bool CanSwap(Pos from, OrientationType side) =>
            IsMovable(from) && IsMovable(from.Step(side)) && WallAt(from, side) is null;

        bool MakesLine(Pos from, Pos to) => Pos.Sides.ToArray().Any(side =>
            CanMatch(from, to.Step(side), to.Step(side, 2)) || CanMatch(from, to.Step(side), to.Step(side.Opposite)));

        bool CanMatch(params Pos[] line) => line.Distinct().Count() == line.Length
            && line.All(pos =>
                StartsWithPiece(pos) && PieceAt(pos) is not { Matches: false } && TopAt(pos) is not { HitByNeighbours: true })
            && line.Select(pos => PieceAt(pos)?.MatchType).OfType<int>().Distinct().Count() <= 1;
    }
}
