using Tarrowind.Game.Tests.Hud;

namespace Tarrowind.Game.Tests;

// The game is dropped as by a power cut, at moments of a win when its rewards are decided but not yet shown.
public class ClosedMidWinTests
{
    private const int Level = GameDriver.SketchLevel;

    /// <summary>Meets its one goal with the first swap and leaves 29 moves for the bonus.</summary>
    private static readonly LevelSketch QuickWin = Hud.Boards.ThreeReds with { Goals = [("A", 3)], Moves = 30 };

    [Fact]
    public void A_win_is_the_players_once_its_goals_are_met_though_the_game_closes_during_the_bonus()
    {
        using var game = GameDriver.OnBoard(QuickWin with { StarScores = [1, 1_000_000, 2_000_000] });
        game.MatchThreeReds().WaitUntil(() => PassLevel.isWinFlag).Advance(2);
        Assert.False(PassLevel.Required.IsResultStored);
        var score = LevelManager.LevelScore;

        game.Restart().Step();

        Assert.Equal((Level, 1, 3, 1), (game.Stored(StoredKeys.PassedLevel), game.Stored(StoredKeys.LevelStars(Level)),
            game.Stored(StoredKeys.Coins), game.Stored(StoredKeys.ChestStars)));
        Assert.InRange(game.Stored(StoredKeys.LevelScore(Level)), 1, score);
    }

    // The match that meets the goals adds its score a quarter of a second later, when its bubble finishes.
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(16)]
    public void A_win_closed_the_moment_its_goals_are_met_keeps_its_score_and_stars_and_the_star_box_counts_them(int frames)
    {
        using var game = GameDriver.OnBoard(QuickWin with { StarScores = [1, 1_000_000, 2_000_000] });
        foreach (var level in Enumerable.Range(1, Level - 1))
        {
            game.Store.Set(StoredKeys.LevelStars(level), 2);
            game.Store.Set(StoredKeys.LevelScore(level), 1000);
        }

        game.MatchThreeReds().WaitUntil(() => PassLevel.isWinFlag).Step(frames);

        game.Restart().Step();

        Assert.Equal((Level, 1, 1), (game.Stored(StoredKeys.PassedLevel), game.Stored(StoredKeys.LevelStars(Level)),
            game.Stored(StoredKeys.ChestStars)));
        Assert.InRange(game.Stored(StoredKeys.LevelScore(Level)), 1, int.MaxValue);
        Assert.Equal(2 * (Level - 1) + 1, StarBox.GetNowStart());
    }

    // Whether its goals bring three stars at once or the bonus brings the third, the win counts each thing once.
    [Theory]
    [InlineData(2)]
    [InlineData(20_000)]
    public void The_bonus_raises_the_stored_win_and_nothing_is_counted_twice(int thirdStar)
    {
        using var game = GameDriver.OnBoard(QuickWin with { StarScores = [1, 2, thirdStar] });
        game.Store.Set(StoredKeys.ChallengeSlot(1), 1);
        game.Store.Set(StoredKeys.ChallengeSlot(2), 8);
        game.Store.Set(StoredKeys.ChallengeSlot(3), 17);
        game.MatchThreeReds().WaitUntil(() => PassLevel.isWinFlag).Advance(2);
        var midway = game.Stored(StoredKeys.LevelScore(Level));

        game.WaitUntil(() => PassLevel.Required.IsResultStored, timeout: 60).Reach("Continue");

        Assert.InRange(midway, 1, LevelManager.LevelScore - 1);
        Assert.Equal((3, LevelManager.LevelScore), (game.Stored(StoredKeys.LevelStars(Level)), game.Stored(StoredKeys.LevelScore(Level))));
        var data = DataManager.Instance;
        Assert.Equal((1, 1, 3), (data.getChallenge("pass", 1), data.getChallenge("pass3", 8), data.getChallenge("start", 17)));
        Assert.Equal((3, 1, 3, 3), (game.Stored(StoredKeys.WeeklyStars), game.Stored(StoredKeys.WeeklyLevels),
            game.Stored(StoredKeys.ChestStars), game.Stored(StoredKeys.Coins)));
    }
}
