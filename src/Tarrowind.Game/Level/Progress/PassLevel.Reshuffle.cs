namespace Tarrowind.Game;

public sealed partial class PassLevel
{
    private const float ShuffleFlightSeconds = 0.67f;

    /// <summary>From the start of a dealt candy's flight out until it is back in its layer.</summary>
    private const float DealEndSeconds = 1.58f;

    /// <summary>A reshuffle is running, and the board stands still for it.</summary>
    public bool isRestChange { get; private set; }

    /// <summary>
    /// Reshuffles the board, or offers more moves when none is left; either releases a booster's hold.
    /// </summary>
    public void StartCheckStalemate()
    {
        if (isRestChange)
            return;
        if (LevelManager.iNowMove <= 0)
        {
            DataManager.bSkillIng = false;
            GamePanelUI.action?.OpenResultUI();
            return;
        }

        // A busy board is left alone; the next search for a move comes back to it.
        if (!IsOver && isCanUseSkill(true) && !isShooting() && !IsWheelGoingOff)
            StartRoutine(_StartCheckStalemate());
    }

    private Routine _StartCheckStalemate()
    {
        Sound.playNow(Sounds.CandyShuffling);
        var reshuffle = new Reshuffle(Board);
        if (!reshuffle.IsWorthTrying)
        {
            GiveUp();
            yield break;
        }

        isRestChange = true;
        CandyShuffle(reshuffle);
        while (!CandyShuffleParent.action.candy_in)
            yield return Wait.NextFrame;
        if (reshuffle.TryDeal())
        {
            yield return Wait.Seconds(0.2f);
            CandyDeal(reshuffle);
        }
        else
        {
            GiveUp();
        }

        yield return Wait.Seconds(1.6f);
        ResisRestChange();
    }

    /// <summary>Puts a dealt candy back among the others in the order of drawing, and releases a booster's hold.</summary>
    private static void CandyMoveDealEnd(CandyObj piece)
    {
        piece.ChangeCandySwitchHigh(false, Layers.Piece);
        DataManager.bSkillIng = false;
    }

    /// <summary>Ends the reshuffle and hands the board back.</summary>
    private void ResisRestChange()
    {
        isRestChange = false;
        if (LevelManager.iNowMove != 0)
            return;
        DataManager.bSkillIng = false;
        GamePanelUI.action?.OpenResultUI();
    }

    private void CandyShuffle(Reshuffle reshuffle)
    {
        ResetNowbCheckTipTime();
        reshuffle.Lift();
        CandyShuffleParent.action.candy_in = false;
        CandyShuffleParent.action.ShowImgShuffle();
        foreach (var piece in reshuffle.DealListOver)
        {
            piece.ChangeCandySwitchHigh(true, Layers.GatheredPiece);
            BaseUIAnimation.action.CandyShuffle(piece, Board.Centre, ShuffleFlightSeconds, bAuto: true);
        }
    }

    private void CandyDeal(Reshuffle reshuffle)
    {
        ResetNowbCheckTipTime();
        foreach (var piece in reshuffle.DealListOver)
        {
            BaseUIAnimation.action.CandyShuffleOut(piece, piece.Position.Display, ShuffleFlightSeconds, bauto: true);
            piece.After(DealEndSeconds, () => CandyMoveDealEnd(piece));
        }
    }

    private void GiveUp()
    {
        DataManager.bSkillIng = false;
        MoveLosePanel();
    }
}
