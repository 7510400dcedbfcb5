namespace Tarrowind.Playtest;

public enum Outcome
{
    Won,
    Lost,

    /// <summary>For a minute the game neither took input nor ended.</summary>
    Stuck,
}

/// <summary>Plays the level that a game has entered. It reads the board, and acts only through the pointer.</summary>
public sealed partial class Bot(GameDriver game, ulong seed = 1)
{
    private const float Patience = 60;

    /// <summary>The turns in a row after which a game that takes no move and starts no reshuffle counts as stuck.</summary>
    private const int MostIdleTurns = 20;

    /// <summary>Far more turns than a level's moves, reshuffles and boosters take, or minutes than its bonus lasts.</summary>
    private const int MostTurns = 5000;

    private readonly Dice dice = new(seed);
    private int idleTurns;

    /// <summary>Runs whenever the board has settled, before the bot chooses its move.</summary>
    public Action? BeforeMove { get; init; }

    /// <summary>Plays until the goals are met or the moves have run out. A game that goes on past all bounds is stuck.</summary>
    public Outcome Play()
    {
        for (var turnsLeft = MostTurns; turnsLeft > 0; turnsLeft--)
        {
            if (TakeTurn() is { } outcome)
                return outcome;
        }

        return Outcome.Stuck;
    }

    /// <summary>Waits for the board and makes one move. Returns how the level has ended, once it has.</summary>
    public Outcome? TakeTurn()
    {
        if (AwaitTurn() is { } outcome)
            return outcome;
        if (BoardInvariants.FirstBroken() is { } fault)
            throw game.Failure($"{fault}\n{BoardInvariants.Describe()}");
        BeforeMove?.Invoke();
        if (!game.AwaitsMove)
            return null;

        // Without a move the game must reshuffle; with one, it must take it.
        var movesMade = PassLevel.Required.iMoveCount;
        if (MoveChooser.Best(dice) is { } move)
            game.Swap(move.From, move.To);
        else
            game.Advance(1);
        idleTurns = PassLevel.Required is { isRestChange: false } level && level.iMoveCount == movesMade ? idleTurns + 1 : 0;
        return idleTurns > MostIdleTurns ? Outcome.Stuck : null;
    }

    /// <summary>Watches the bonus of a won level until its result is stored. False when it stops short of that.</summary>
    public bool AwaitResult()
    {
        // A bonus that keeps scoring is waited for, but not for ever.
        for (var (score, waitsLeft) = (-1, MostTurns); score != LevelManager.LevelScore && waitsLeft > 0; waitsLeft--)
        {
            score = LevelManager.LevelScore;
            if (game.TryWaitUntil(() => PassLevel.Required.IsResultStored, Patience))
                return true;
        }

        return false;
    }

    private Outcome? AwaitTurn() =>
        !game.TrySettle(Patience) ? Outcome.Stuck
        : PassLevel.isWinFlag ? Outcome.Won
        : game.AwaitsMove ? null
        : Outcome.Lost;
}
