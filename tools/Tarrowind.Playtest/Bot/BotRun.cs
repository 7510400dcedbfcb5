namespace Tarrowind.Playtest;

/// <summary>One whole game of the bot, and how it went.</summary>
/// <param name="Failure">An error that the game logged, a broken invariant, or the board that it was stuck on.</param>
/// <param name="Outcome">Null when the game failed before it had one.</param>
/// <param name="DesignedErrors">How many errors the game logged by design.</param>
public sealed record BotRun(
    Outcome? Outcome, int MovesMade, int Score, int Stars, double GameSeconds, string? Failure, int DesignedErrors = 0)
{
    /// <summary>Plays a level on a new save, and a won one, if asked, to the end of its bonus.</summary>
    /// <param name="createBot">For a bot with habits of its own.</param>
    public static BotRun Play(int level, GameOptions options, Func<GameDriver, Bot>? createBot = null, bool awaitsResult = true)
    {
        try
        {
            using var game = GameDriver.OnLevel(level, options);
            var bot = createBot?.Invoke(game) ?? new Bot(game, options.Seed);
            var outcome = bot.Play();
            if (outcome == Playtest.Outcome.Won && awaitsResult && !bot.AwaitResult())
                outcome = Playtest.Outcome.Stuck;
            var failure = outcome == Playtest.Outcome.Stuck
                ? game.Failure($"Stuck on\n{BoardInvariants.Describe()}").Message
                : null;
            return new BotRun(outcome, PassLevel.Required.iMoveCount, LevelManager.LevelScore,
                LevelManager.Instance.iStarResult, Time.Now, failure, game.DesignedErrorsLogged);
        }
        catch (PlaytestException fault)
        {
            return new BotRun(null, 0, 0, 0, 0, fault.Message);
        }
    }

    public static BotRun Play(LevelSketch sketch, ulong seed, Func<GameDriver, Bot>? createBot = null) =>
        Play(GameDriver.SketchLevel, new GameOptions { Seed = seed }.WithSketch(sketch), createBot);
}
