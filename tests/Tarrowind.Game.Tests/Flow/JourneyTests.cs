/*
 * Plays one story from the first start to a later return, with a bot making the moves: a win on
 * level 1, a loss on level 2, five bought moves, a second loss, a restart and the return of a
 * life. Each stage checks the stars, chest, coins and lives on which the next one builds, so the
 * order of the steps matters.
 */
namespace Tarrowind.Game.Tests;

public class JourneyTests
{
    /// <summary>
    /// Nobody can collect 999 pieces in two moves, so the bot is sure to lose, even with five more.
    /// </summary>
    private static readonly LevelSketch Unwinnable = new(FlowRig.OpenBoard) { Moves = 2, Goals = [("A", 999)] };

    [Fact]
    public void ANewPlayerWinsLosesBuysMovesLeavesAndCarriesOnLater()
    {
        var options = new GameOptions().WithFile("Level/lv2.data", Unwinnable.ToJson());
        using var game = new GameDriver(options);
        var bot = new Bot(game);
        game.Store.Set(StoredKeys.Coins, 40);

        game.Tap("StartButton").WaitFor<ReadyGoPanel>();
        Assert.Equal((1, 4), (DataManager.iSelectNowLv, UserManager.Instance.getPower()));
        Assert.Equal(Outcome.Won, bot.Play());
        game.Tap("Continue", timeout: 120).WaitFor<PlayPanel>();
        var stars = LevelManager.Instance.iStarResult;
        Assert.InRange(stars, 1, 3);
        Assert.Equal((stars, stars, 43, 5), Holdings(game));

        game.Tap("PlayPanel/Start").WaitFor<ReadyGoPanel>();
        var lifeSpentAt = game.Clock.GetUtcNow();
        Assert.Equal(Outcome.Lost, bot.Play());
        game.Tap("Buy").WaitUntil(() => game.AwaitsMove);
        // The win made 43 of the 40 coins, and the first offer costs 30, which leaves 13.
        Assert.Equal((5, 13), (LevelManager.iNowMove, UserManager.Instance.getGold()));
        Assert.Equal(Outcome.Lost, bot.Play());
        game.Reach("Buy");
        Assert.Contains("35", game.Texts("Buy"));
        game.Tap("LoseBuyStepPanel/Close").WaitFor<LossSheet>();
        var starsOfLoss = LevelManager.Instance.iStarResult;
        game.Advance(2).Tap(Screen.Size / 2).Advance(3);
        Assert.Contains("Level 2", game.Texts(nameof(PlayPanel)));
        game.Tap("PlayPanel/Close").WaitForScene(nameof(EnumSceneType.LevelScene));

        game.Restart().Tap("StartButton").WaitForScene(nameof(EnumSceneType.LevelScene)).Advance(2);
        Assert.Equal((1, 0), (UserManager.Instance.iNowPassLevelID, UserManager.Instance.StarsOf(2)));
        // The chest also holds the stars reached in the lost level, though level 2 itself is
        // stored with none.
        Assert.Equal((stars, stars + starsOfLoss, 13, 4), Holdings(game));

        // A life returns after 1800 s. The jump ends 5 s short of that, so two more seconds still
        // give 4 lives and another five give 5.
        game.Clock.Jump(lifeSpentAt.AddSeconds(1795) - game.Clock.GetUtcNow());
        Assert.Equal(4, Holdings(game.Advance(2)).Lives);
        Assert.Equal(5, Holdings(game.Advance(5)).Lives);
    }

    private static (int StarsOfFirstLevel, int Chest, int Coins, int Lives) Holdings(GameDriver game) => (
        game.Store.GetInt(StoredKeys.LevelStars(1)), game.Store.GetInt(StoredKeys.ChestStars),
        game.Store.GetInt(StoredKeys.Coins), game.Store.GetInt(StoredKeys.Lives));
}
