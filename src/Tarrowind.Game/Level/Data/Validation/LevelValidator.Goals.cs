/*
 * Checks that a level's goals can be met from what its board holds or renews, and that its ice
 * creams can be uncovered. CheckGoals splits three ways: a wolf level is judged by its health,
 * targets and skill, a floor level by its missing tiles, and any other by comparing each goal with
 * the supply that SupplyOf works out. CheckIce is called separately, after it. A broken rule stops
 * nothing: Require adds a line to the shared list of faults and the checks go on.
 */
namespace Tarrowind.Game;

public sealed partial class LevelValidator
{
    private const int LargestGoal = 999;
    private const int WolfTargets = 4;
    private const string Target = "Objective.target";
    private const string Wolf = "Objective";

    /// <summary>
    /// Yields the code itself first, then what next makes of it, until that is empty. The chain in
    /// the table must therefore come to an end, or the loop would not.
    /// </summary>
    private static IEnumerable<string> LayersOf(string code, Func<string, string> next)
    {
        for (; code != ""; code = next(code))
            yield return code;
    }

    private bool IsDrawn(string code) => level.Colours.Any(entry => entry.key == code);

    private bool Has(Func<PieceTraits, bool> test) => positions.Any(pos => PieceAt(pos) is { } piece && test(piece));

    /// <summary>Whether a candy can ever stand in a cell, and so wear away its barrier.</summary>
    private bool TakesCandies(Pos pos) => IsCell(pos) && GoalRules.NeedsFloor(PieceAt(pos));

    private void CheckGoals()
    {
        if (level.Type == LevelsType.WOLF)
        {
            // The last WolfTargets in the pattern is the constant 4, not the level's list.
            Require(level is { WolfTargets.Count: WolfTargets, ObjWolfSkill.Count: 1, WolfHp: > 0 }, Wolf,
                "a wolf has health, four targets and one skill");
            Require(level.WolfTargets.All(target => IsDrawn(target.key) && target.value > 0), "Objective.wolftarget",
                "a wolf's targets are drawn colours that do damage");
            return;
        }

        Require(level.Goals.DistinctBy(goal => goal.key).Count() == level.Goals.Count, Target, "no goal is there twice");
        CheckGoalCounts();
        if (level.IsFloor)
        {
            // A floor goal is measured by the tiles still missing, so SupplyOf is not asked about
            // it.
            CheckFloor();
            return;
        }

        foreach (var (index, goal) in level.Goals.Index())
        {
            var supply = SupplyOf(goal.key);
            Require(supply >= goal.value, Target, $"the goal \"{goal.key}\" asks for {goal.value}, and the board gives {supply}");
            // SupplyOf returns int.MaxValue for a source that never runs out, so that passes the
            // count above and is the one supply accepted this late in the list.
            Require(index < PassLevel.LeveNumOnline || supply == int.MaxValue, Target,
                $"the goal \"{goal.key}\" comes after the fourth, so it must be renewable");
            // With ten jellies on the board, a goal of eight passes the supply test above but
            // fails here.
            Require(goal.key != Codes.Jelly || supply == goal.value, Target, "a jelly goal equals the starting jellies");
            if (goal.key == Codes.Cupcake)
                CheckExits();
        }
    }

    /// <summary>How many times something can be counted for a goal; <see cref="int.MaxValue"/> when it never runs out.</summary>
    private int SupplyOf(string goal)
    {
        // Drawn colours and fixed refills keep coming, so it is enough that one layer of one of
        // them counts for the goal.
        var isRenewed = level.Colours.Select(entry => entry.key)
            .Concat(positions.Select(pos => level[pos].FixedRefill)).OfType<string>()
            .Any(code => PieceLayers(code).Any(layer => GoalRules.Counts(goal, layer)));
        // Matches a goal of exactly two characters, a drawn colour's code and then F, and needs a
        // machine on the board.
        var isBonbon = goal is [var colour, 'F'] && IsDrawn(colour.ToString()) && Has(piece => piece.Role == PieceRole.Machine);
        if (isRenewed || isBonbon || goal == Codes.Cupcake && Has(piece => piece.Key == goal))
            return int.MaxValue;

        // Only pieces that the level fixes are counted, once for each layer. A cell whose piece is
        // left open has no traits and drops out at OfType.
        var pieces = positions.Select(PieceAt).OfType<PieceTraits>()
            .Where(piece =>
                piece is { Key: not Codes.ColourBomb, Role: PieceRole.Jelly or < PieceRole.Machine or PieceRole.StopsRays })
            .SelectMany(piece => PieceLayers(piece.Key));
        // A barrier of three layers can add up to three, but adds nothing in a cell where no candy
        // can stand to wear it away.
        var barriers = Where(cell => cell.Barrier != Codes.NoBarrier && Traits.Barriers[cell.Barrier].TakesHits)
            .Where(TakesCandies)
            .SelectMany(pos => LayersOf(level[pos].Barrier, code => Traits.Barriers[code].NextLevel));
        // Counted by anchor, so an ice cream adds one however many cells it covers.
        var iceCreams = Where(cell => cell.HasIceAnchor).Select(pos => level[pos].Ice);
        return pieces.Concat(barriers).Concat(iceCreams).Count(code => GoalRules.Counts(goal, code));

        static IEnumerable<string> PieceLayers(string top) => LayersOf(top, code => Traits.Pieces[code].NextLevel);
    }

    /// <summary>
    /// CheckPlayable calls this too, without the other goal checks, so a rule added here would also
    /// make the game refuse a level.
    /// </summary>
    private void CheckGoalCounts() =>
        Require(level.Goals.All(goal => goal.value is >= 1 and <= LargestGoal), Target, $"a goal's count is from 1 to {LargestGoal}");

    private void CheckFloor()
    {
        var tiles = Where(cell => cell.Barrier == Codes.Floor).ToList();
        // With 60 cells that take candies and 4 tiles laid, the goal must be 56.
        var missing = positions.Count(TakesCandies) - tiles.Count;
        Require(level.Goals is [{ key: Codes.Floor } goal] && goal.value == missing, Target,
            $"a floor level has the one goal \"{Codes.Floor}\", of {missing}");
        // A cell that starts with a piece but fixes none gives null here, which passes as a
        // colour.
        Require(tiles.Exists(pos => StartsWithPiece(pos) && PieceAt(pos) is not { IsColour: false }), Board,
            "a floor starts with a tile under a colour");
        foreach (var pos in positions)
        {
            // Such a tile is subtracted from the missing count although its cell was never added,
            // which would make the expected goal too low.
            Require(TakesCandies(pos) || level[pos].Barrier != Codes.Floor, Board,
                "no floor tile lies under a gun, an ejector or a machine", pos);
            Require(PieceAt(pos)?.Key != Codes.Cupcake, Board, "a cupcake would keep a cell from its floor tile", pos);
        }
    }

    private void CheckExits()
    {
        // A portal entry is accepted as a way out, because the cells under the portal's exit get
        // their own turn in this loop.
        foreach (var pos in positions.Where(pos => IsCell(pos) && LetsThrough(pos) && TakesCandies(pos)))
            Require(WayDown(pos).Any(cell => level[cell].Top is Codes.Exit or Codes.PortalEntry), Board,
                "an exit lies under every cell that a cupcake can reach", pos);
    }

    /// <summary>The positions that a piece passes when it falls straight down from one, once what can break has broken.</summary>
    private IEnumerable<Pos> WayDown(Pos pos)
    {
        // LetsThrough is false outside the grid, so the fall also ends below the bottom row.
        for (; LetsThrough(pos); pos = pos.Below)
        {
            yield return pos;
            // Tested after the yield, so an exit in the cell right above such a wall is still
            // found.
            if (WallAt(pos, OrientationType.Down) == Codes.UnbreakableWall)
                yield break;
        }
    }

    private void CheckIce()
    {
        // Shared by all the anchors: Add fails on a cell that an earlier ice cream took, so the
        // later of two that overlap is reported.
        HashSet<Pos> taken = [];
        foreach (var anchor in Where(cell => cell.HasIceAnchor))
        {
            var cells = Traits.Ice[level[anchor].Ice].Cells(anchor).ToList();
            var covered = cells.FindAll(pos => level[pos].Barrier != Codes.NoBarrier);
            Require(cells.TrueForAll(pos => IsCell(pos) && taken.Add(pos)), Board,
                "an ice cream lies under cells that no other does", anchor);
            Require(!cells.Exists(IsOnBelt), Board, "an ice cream stays off belts", anchor);
            // Cells without a barrier are allowed, as long as at least one is covered and every
            // barrier there can be worn away.
            Require(
                covered.Count > 0
                    && covered.TrueForAll(pos => Traits.Barriers[level[pos].Barrier].TakesHits && TakesCandies(pos)),
                Board,
                "an ice cream lies under barriers that can be removed",
                anchor);
        }
    }
}
