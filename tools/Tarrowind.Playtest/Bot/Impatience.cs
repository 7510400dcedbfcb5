namespace Tarrowind.Playtest;

/// <summary>A habit for the bot: it swaps in the first frames in which the board reads the pointer, settled or not.</summary>
public sealed class Impatience(GameDriver game, ulong seed)
{
    private const float LongestWait = 30;

    private readonly Dice dice = new(~seed);

    private static bool IsPlaying => !PassLevel.IsOver && UI.Instance.GetUICount() == 0;

    public static Bot CreateBot(GameDriver game, ulong seed) => new(game, seed) { BeforeMove = new Impatience(game, seed).Hurry };

    private void Hurry()
    {
        for (var swaps = dice.Range(2, 9); swaps > 0 && AwaitOpening(); swaps--)
        {
            // A release, a press and a drag each count only in a frame in which the pointer is read.
            game.Step();
            if (!AwaitOpening() || Choose() is not { } move)
                return;
            game.Press(game.PointOf(move.From));
            if (AwaitOpening())
                game.MoveTo(game.PointOf(move.To));
            game.Release();
        }
    }

    /// <summary>Mostly a good move, and now and then any swap at all.</summary>
    private Move? Choose() =>
        dice.Range(0, 5) == 0 && MoveChooser.Swaps().ToList() is [_, ..] swaps ? dice.Pick(swaps) : MoveChooser.Best(dice);

    private bool AwaitOpening() => game.TryWaitUntil(() => !IsPlaying || GameLogic.action.TakesInput, LongestWait) && IsPlaying;
}
