namespace Tarrowind.Game;

// What follows each move: a wait for the cascades to end, the obstacles' turn, and then the belts.
public sealed partial class DropController
{
    private int movesUnfinished;

    /// <summary>The cascades of a move have ended, and the obstacles' turn is due.</summary>
    public bool isUserTransfer { get; private set; }

    /// <summary>The obstacles' turn is due or running.</summary>
    public bool nowUserTransfer { get; private set; }

    /// <summary>Some part of the sequence after a move is still to come.</summary>
    public bool IsMoveUnfinished => movesUnfinished > 0 || isUserTransfer || GameLogic.action.isUserMove;

    private static bool IsStill => !Board.CandyObjArray.Any(static piece => !piece.IsIdle || piece.candy.isShake);

    private void AdvanceMove()
    {
        if (GameLogic.action.isUserMove)
        {
            GameLogic.action.isUserMove = false;
            StartRoutine(IEcheckUserMove());
        }

        if (!isUserTransfer)
            return;
        nowUserTransfer = true;
        if (!IsStill)
            return;
        isUserTransfer = false;
        StartRoutine(UserMoveAction());
    }

    private Routine IEcheckUserMove()
    {
        movesUnfinished++;

        // A reshuffle has lifted its pieces off the board, and their cells must not be refilled.
        while (!IsStill || PassLevel.Required.isRestChange)
            yield return Wait.NextFrame;
        Drop();
        yield return Wait.NextFrame;
        isUserTransfer = true;
        movesUnfinished--;
    }

    private Routine UserMoveAction()
    {
        movesUnfinished++;
        do
            yield return Wait.Seconds(0.1f);
        while (!PassLevel.Required.IsReadyForObstacles);
        RemoveControlle.Controlle._checkAction();
        yield return Wait.Seconds(0.1f);
        CandySpawner.ClearisQingpingList();

        do
            yield return Wait.Seconds(0.1f);
        while (!PassLevel.Required.IsReadyForObstacles);
        useTransfer();
        nowUserTransfer = false;
        movesUnfinished--;
    }
}
