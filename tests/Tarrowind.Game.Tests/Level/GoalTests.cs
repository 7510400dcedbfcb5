/*
 * Checks the rules by which a level is won: how goals and the wolf's health go down, and how moves
 * left over become score and stars. The tests that play sketch a small board, make their swaps,
 * and let the game settle or have the bot await the result before they read the totals. Whole runs
 * by the bot show that a seed fixes the course of a game.
 */
using static Tarrowind.Game.Tests.Boards;

namespace Tarrowind.Game.Tests;

public sealed class GoalTests
{
    /// <summary>
    /// Two matches in one row, kept apart by the hole in column 4: swapping columns 0 and 1 lines
    /// up three A, and swapping 5 and 6 lines up three E.
    /// </summary>
    private const string TwoMoves = "A B A A _ E F E E";

    [Fact]
    public void A_fifth_goal_counts_only_once_another_has_left()
    {
        using var game = (Frozen(TwoMoves) with { Goals = [("A", 3), ("B", 9), ("C", 9), ("D", 9), ("E", 4)] }).Play();
        game.Swap((0, 0), (0, 1)).Settle();
        Assert.Equal([0, 9, 9, 9], game.GoalsLeft());
        // The three seconds give E time to take the free place. It then falls by the second match,
        // 4 - 3 = 1, while the finished goal stays in the list as 0.
        game.Advance(3).Swap((0, 5), (0, 6)).Settle();
        Assert.Equal([0, 9, 9, 9, 1], game.GoalsLeft());
    }

    [Theory]
    [InlineData(LevelsType.COMMON)]
    [InlineData(LevelsType.TIGER)]
    public void The_last_move_can_still_win(LevelsType type)
    {
        using var game = (Frozen(TwoMoves) with { Type = type, Moves = 1, Goals = [("A", 3)] }).Play();
        game.Swap((0, 0), (0, 1));
        Assert.True(new Bot(game).AwaitResult());
        Assert.Equal((60, false),
            (game.Store.GetInt(StoredKeys.LevelScore(GameDriver.SketchLevel)), UI.Instance.IsOpen(UIPanelType.LoseBuyStep)));
    }

    [Fact]
    public void Each_target_candy_takes_its_damage_off_the_wolf()
    {
        var wolf = Frozen(TwoMoves) with { Type = LevelsType.WOLF, WolfHp = 15 };
        using var game = (wolf with { Goals = [("A", 2), ("B", 1), ("C", 1), ("E", 3)] }).Play();
        game.Swap((0, 0), (0, 1)).Settle();
        // Three A at 2 each take 6 from 15. Three E at 3 each then take the remaining 9.
        Assert.Equal((9, false), (PassLevel.Required.wolfHp, PassLevel.isWinFlag));
        game.Swap((0, 5), (0, 6)).Settle();
        Assert.True(PassLevel.isWinFlag);
    }

    [Fact]
    public void The_level_tells_its_goals_its_specials_and_the_cells_that_are_safe_from_the_wolf()
    {
        using var game = (Frozen("A B:h G PIE2 _ CAKE1") with { Goals = [("A", 3)] }).Play();
        Assert.Equal((true, false), (PassLevel.Required.isTarget("A"), PassLevel.Required.isTarget("B")));
        Assert.Equal((2, 1), (PassLevel.Get_DetonateCount(), PassLevel.Get_DetonateCount(spared: SkillType.C_SKILL)));
        Assert.Equal([false, false, true, true, true, false], Board.Current.ByRow.Select(PassLevel.bCheckLangSkill));
    }

    [Fact]
    public void Moves_left_become_specials_and_their_score_earns_the_stars()
    {
        var sketch = Frozen("A B A A / _ _ _ _ / C D E F / D E F C / E F C D")
            with
        { Moves = 3, Goals = [("A", 3)], StarScores = [100, 6000, 99_000] };
        using var game = sketch.Play();
        game.Swap((4, 0), (4, 1));
        Assert.True(new Bot(game).AwaitResult());
        // Two of the three moves are left and bring 3000 each. With 60 for the match that makes
        // 6060, past the second mark of 6000 but short of the third.
        Assert.Equal((60 + 2 * 3000, 2), (LevelManager.LevelScore, UserManager.Instance.StarsOf(GameDriver.SketchLevel)));
        Assert.Empty(game.Specials);
    }

    [Fact]
    public void The_bonus_ends_even_when_a_double_flea_sits_on_a_special()
    {
        using var game = (Frozen("A B A A _ C:h+T2") with { Goals = [("A", 3)] }).Play();
        // The swap meets the goal while the special is still on the board, so the bonus has to
        // deal with it before a win can be reported.
        Assert.True(new Bot(game.Swap((0, 0), (0, 1))).AwaitResult());
    }

    /// <summary>
    /// The pairs mark where the answer turns: between 40 and 60 cells with ten moves left, and
    /// between 2000 and 2001 points with three, just past the second star.
    /// </summary>
    [Theory]
    [InlineData(40, 10, 0, true)]
    [InlineData(60, 10, 0, false)]
    [InlineData(60, 3, 1000, true)]
    [InlineData(40, 3, 2000, false)]
    [InlineData(40, 3, 2001, true)]
    public void The_bonus_uses_lines_where_they_help_most(int cells, int moves, int score, bool lines) =>
        Assert.Equal(lines, PassLevel.BonusUsesLines(cells, moves, score, [1000, 2000, 3000]));

    [Fact]
    public void Two_games_with_one_seed_end_alike_side_by_side_and_another_seed_does_not()
    {
        // AsOrdered keeps the results in the order of the seeds, so the first two are the runs
        // with seed 7 whichever ends first.
        var runs = ((ulong[])[7, 7, 8]).AsParallel().AsOrdered()
            .Select(seed => BotRun.Play(LevelSketch.Around("G A:l") with { Goals = [("A", 40)] }, seed)).ToList();
        Assert.Equal(Outcome.Won, runs[0].Outcome);
        Assert.Equal(runs[0], runs[1]);
        Assert.NotEqual(runs[0], runs[2]);
    }
}
