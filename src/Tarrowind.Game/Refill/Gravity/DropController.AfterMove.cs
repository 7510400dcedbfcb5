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

    /// <summary>Whether a piece still moves or leaves, so that the cells of the move cannot be refilled yet.</summary>
    private static bool IsMoving => Board.CandyObjArray.Any(static piece => piece.candy.isShake || piece.candy.State
        is CandyState.MOVE or CandyState.MOVING or CandyState.REMOVE or CandyState.REMOVING or CandyState.REMOVEEND
        or CandyState.WAIT);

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

    /// <summary>How long to wait before asking again whether the obstacles may take their turn; null when they may.</summary>
    /// <param name="heldBack">The pause when the board is still but an ended level or a reshuffle holds the turn back.</param>
    private static float? ObstaclesWait(float heldBack) =>
        !PassLevel.isCanUseSkill(true) ? 0.1f : PassLevel.IsOver || PassLevel.Required.isRestChange ? heldBack : null;

    private Routine IEcheckUserMove()
    {
        movesUnfinished++;

        // A reshuffle has lifted its pieces off the board, and their cells must not be refilled.
        while (IsMoving || PassLevel.Required.isRestChange)
            yield return Wait.NextFrame;
        Drop();
        yield return Wait.NextFrame;
        isUserTransfer = true;
        movesUnfinished--;
    }

    private Routine UserMoveAction()
    {
        movesUnfinished++;
        yield return Wait.Seconds(0.1f);
        while (ObstaclesWait(heldBack: 0.2f) is { } pause)
            yield return Wait.Seconds(pause);
        RemoveControlle.Controlle._checkAction();
        yield return Wait.Seconds(0.1f);
        CandySpawner.ClearisQingpingList();

        yield return Wait.Seconds(0.1f);

        // Held back, the belts are asked again after a frame and 0.1 s.
        while (ObstaclesWait(heldBack: 0.1f + Time.Delta) is { } pause)
            yield return Wait.Seconds(pause);
        yield return Wait.NextFrame;
        useTransfer();
        nowUserTransfer = false;
        movesUnfinished--;
    }
}
