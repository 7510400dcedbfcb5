namespace Tarrowind.Game;

public sealed partial class GameLogic
{
    /// <summary>A drag must be longer than this, in pixels, to pick a neighbour.</summary>
    private const float SwapDistance = 40;

    private Node? pressed;
    private Vector2 startFingerPos;

    /// <summary>This press has had its swap, accepted or not.</summary>
    private bool ishold;

    /// <summary>Whether the board reads the pointer in this frame.</summary>
    public bool TakesInput =>
        isBuilt && isTouch && mGameState == GameState.NONE
        && PassLevel.isLevelStart && !PassLevel.IsOver && PassLevel.Required is { bSpriteInRoom: true, isRestChange: false }
        && UI.Instance.GetUICount() == 0 && DataManager.Instance is { bplayGameSkill: false, bGameingOpenUI: false }
        && !DataManager.bSkillIng && SkillLevel.action is not { bskill_spoon_Switch: true }
        && DropController.Controlle is { isUserTransfer: false, nowUserTransfer: false }
        && !Board.CandyObjArray.Any(static piece => piece.IsBusy || piece.IsShooting);

    /// <summary>The first swap with the panda's help is free, and the second ends it.</summary>
    private static void CountPandaSwap()
    {
        if (!DataManager.isPanda)
            return;
        DataManager.NowPanda = false;
        if (++DataManager.iPandaCount < 2)
            return;
        DataManager.isPanda = false;
        GameUI.action?.CloseBgFrozen(true);
        pandaSkill.action?.ResetScore();
    }

    private void CandySelecter()
    {
        if (!Pointer.Held)
            (pressed, ishold) = (null, false);
        else if (ishold)
            return;
        else if (pressed.Live is null)
            Press();
        else if (pressed!.Get<CandyObj>() is { } piece && DragDirection() is not OrientationType.NONE and var direction)
            GetSelectObj(piece, direction);
    }

    private void Press()
    {
        if (PassLevel.IsWheelGoingOff)
            return;
        startFingerPos = Pointer.Position;
        pressed = CandySpawner.CandyTouchChecker(Pointer.Position);
        if (pressed?.Get<CandyObj>() is { } piece && !(piece.IsIdle && Board.IsSwappable(piece.Position)))
            pressed = null;
    }

    private OrientationType DragDirection()
    {
        var drag = Pointer.Position - startFingerPos;
        var (xMoveDistance, yMoveDistance) = (Math.Abs(drag.X), Math.Abs(drag.Y));
        var (distance, forward) = xMoveDistance <= yMoveDistance
            ? (drag.Y, OrientationType.Up)
            : (drag.X, OrientationType.Right);
        return distance switch { > SwapDistance => forward, < -SwapDistance => forward.Opposite, _ => OrientationType.NONE };
    }

    private void GetSelectObj(CandyObj piece, OrientationType direction)
    {
        if (Board.CandyObjArray[piece.Position.Step(direction)] is not { } neighbour)
            pressed = null;
        else if (Board.HasWall(piece.Position, direction))
            piece.SetBackAnimation2(direction);
        else if (Board.IsSwappable(neighbour.Position) && Board.IsSwappable(piece.Position))
            RequestSwap(piece, neighbour);
    }

    private void RequestSwap(CandyObj piece, CandyObj neighbour)
    {
        ishold = true;
        if (Guide.action is { isOpenGuide: true } guide)
        {
            if (!guide.AsksForSwap(piece.Position, neighbour.Position))
                return;
            GuideIE();
        }

        if (LevelManager.iNowMove < 1)
        {
            LevelManager.iNowMove = 0;
            return;
        }

        // The board steps from the swap on, whatever the frame it came in, so that the same swap on the same board always
        // plays out the same.
        checkTime = Time.Frame - FramesPerStep;
        CountPandaSwap();
        piece.HideTips();
        neighbour.HideTips();
        if (CandySpawner.spawn.RuleChecker(piece, neighbour))
            SpendMove();
    }

    private void SpendMove()
    {
        PassLevel.Required.ResetNowbCheckTipTime();
        GamePanelUI.action?.SetMovesView(--LevelManager.iNowMove, 0.68f);
        PassLevel.Required.iMoveCount++;
        isUserMove = true;
        CalcScore.BeginCascade();
    }

    /// <summary>Moves the tutorial on, once the swap has set off.</summary>
    private void GuideIE() => After(2 * Time.Delta, () => Guide.action?.ActionNext());
}
