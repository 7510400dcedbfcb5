/*
 * Holds the shipped levels to the validator's rules and to standards of variety. Every level file
 * is parsed once into a shared list, in which level n stands at index n - 1, and the tests query
 * that list. Picture turns a board into a string so that boards can be compared, and AssertCommon
 * checks how early and how often a feature turns up.
 */
using System.Text.RegularExpressions;

namespace Tarrowind.Game.Tests;

public sealed class ShippedLevelsTests : IDisposable
{
    /// <summary>
    /// The number of the last level by which each obstacle and kind of goal must have appeared
    /// once.
    /// </summary>
    private const int AllMetBy = 250;

    /// <summary>
    /// Parsing waits for the first test that asks, when the game field has already been built. If
    /// one file fails to parse, Lazy keeps the exception and throws it again for each later use.
    /// </summary>
    private static readonly Lazy<List<LevelFile>> Loaded = new(() =>
        [.. Enumerable.Range(1, DataManager.LevelFiles).Select(number => LevelFile.Parse(MyData.LoadDataLevel($"lv{number}")))]);

    private readonly GameDriver game = new();

    private static List<LevelFile> Levels => Loaded.Value;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_level_keeps_the_rules_and_its_ready_panel_states_its_goal() => Assert.All(Levels, (level, index) =>
    {
        Assert.Empty(LevelValidator.Check(level));
        Assert.InRange(level.iConfigMove, Tuner.FewestMoves, Tuner.MostMoves);
        // LevelBrief.Current goes by the level index, so the index has to be set before the two
        // briefs are compared.
        LevelManager.iLevelIndex = index + 1;
        Assert.Equal(LevelBriefs.Of(level), LevelBrief.Current);
    });

    [Fact]
    public void No_board_comes_twice_and_no_outline_or_theme_three_times_in_a_row()
    {
        Assert.Distinct(Levels.Select(level => Picture(level, cell => string.Concat(cell.Strings))));

        var outlines = Levels.ConvertAll(level => Picture(level, cell => Traits.Grounds[cell.Ground].IsHole ? "_" : "o"));
        Assert.Empty(ThirdInARow(number => outlines[number - 1]));
        // A level without a theme gets a name with its own number in it, so it never equals its
        // neighbours.
        Assert.Empty(ThirdInARow(number => LevelGenerator.Themes.GetValueOrDefault(number)?.Name ?? $"designed {number}"));

        // Yields each number n from 3 to the last whose trait equals those of n - 1 and n - 2;
        // starting at 3 keeps n - 2 at a real level.
        static IEnumerable<int> ThirdInARow(Func<int, string> trait) =>
            Enumerable.Range(3, Levels.Count - 2).Where(n => trait(n) == trait(n - 1) && trait(n) == trait(n - 2));
    }

    [Theory]
    [InlineData("FR.", "Z", "X1", "X2", "CAKE.", "PIE.", "CHO", "CHO_.+", "CO.", "SZ[1-4]", "SZB", "T", "T2")]
    [InlineData("ICE.+", "DG", "PDB", "GD", "GD2", "._B")]
    [InlineData("I", "L[VH]..", "J[UDLR]", "bgs.+", "FM", "FSQ", "GDFSQ", "JNFSQ.", "QP")]
    public void Every_obstacle_is_met_early_and_often(params string[] obstacles) => Assert.All(obstacles, obstacle =>
    {
        // The anchors make a pattern cover the whole code, so that "T" does not count a T2, nor
        // "I" an ICE code.
        var code = new Regex($"^({obstacle})$");
        AssertCommon(atLeast: 15, level => level.Size.ByRow().Select(pos => level[pos])
            .Any(cell => ((string[])[cell.Piece, cell.Top, cell.Barrier, cell.Ice, cell.Transfer]).Any(code.IsMatch)));
    });

    [Fact]
    public void Every_kind_of_goal_is_met_early_and_often() => Assert.All(Enum.GetValues<BriefKind>(), kind =>
        AssertCommon(atLeast: 20, level =>
            LevelBriefs.Of(level).Kind == kind || level.Goals.Any(goal => LevelBriefs.KindOf(goal.key) == kind)));

    private static void AssertCommon(int atLeast, Predicate<LevelFile> has)
    {
        // FindIndex gives -1 when no level has the feature; adding 1 makes that 0, which is out of
        // range, and turns an index into a level number otherwise.
        Assert.InRange(Levels.FindIndex(has) + 1, 1, AllMetBy);
        Assert.InRange(Levels.FindAll(has).Count, atLeast, Levels.Count);
    }

    /// <summary>
    /// The size comes first so that a 2 by 6 and a 3 by 4 board with the same run of cells still
    /// differ.
    /// </summary>
    private static string Picture(LevelFile level, Func<LevelCell, string> draw) =>
        $"{level.Size} {string.Join(' ', level.Size.ByRow().Select(pos => draw(level[pos])))}";
}
