namespace Tarrowind.Game;

public sealed partial class GamePanelUI
{
    private const int FewMoves = 5;
    private const float PollSeconds = 0.1f;

    private int immediateUpdates;

    /// <summary>A check is already waiting for the board to come to rest.</summary>
    private bool haveWhile;

    /// <summary>More moves have been offered. That panel clears this when it closes.</summary>
    public bool isOpenLoseBuyStep { get; set; }

    /// <summary>Shows the moves left, at once or after a delay. When there are none, the offer of more follows.</summary>
    public void SetMovesView(int imovie, float dtime = 0)
    {
        if (dtime > 0.1f)
        {
            StartRoutine(IESetMovesView(imovie, dtime));
            return;
        }

        immediateUpdates++;
        _SetMovesView(imovie);
    }

    /// <summary>Offers more moves once the board is at rest, unless there are moves or the level is over by then.</summary>
    public void OpenResultUI() => After(PollSeconds, () =>
    {
        if (!PassLevel.IsOver)
            StartRoutine(Open_LoseBuyStepUI());
    });

    private Routine IESetMovesView(int imovie, float dtime)
    {
        var updates = immediateUpdates;
        yield return Wait.Seconds(dtime);

        // Moves that were granted meanwhile have made this number stale.
        if (updates == immediateUpdates)
            _SetMovesView(imovie);
    }

    private void _SetMovesView(int imovie)
    {
        if (imovie <= 0)
            OpenResultUI();
        var warns = imovie <= FewMoves && !PassLevel.isWinFlag;
        moveText.SetNumber(Math.Max(imovie, 0));
        moveText.Style = moveText.Style with
        {
            BottomFace = warns ? Palette.Yellow.Body : Palette.Cream.Body,
            Outline = warns ? Palette.Red.Body : Palette.Plum,
        };
        moveText.Node.Tween().Scale(warns ? 1.4f : 1.15f, 0.08f).Scale(1, 0.3f, Ease.OutBack);
    }

    private Routine Open_LoseBuyStepUI()
    {
        yield return Wait.NextFrame;
        if (haveWhile)
            yield break;
        haveWhile = true;
        var level = PassLevel.Required;
        for (var idle = false; !idle && !PassLevel.IsOver;)
        {
            // A reshuffle has the pieces in the air, and a step would refill their cells.
            if (!level.isRestChange)
            {
                GameLogic.StepBoard();
                idle = PassLevel.IsBoardSettled && !DataManager.bSkillIng;
            }

            yield return Wait.Seconds(PollSeconds);
        }

        haveWhile = false;
        if (LevelManager.iNowMove > 0 || PassLevel.IsOver || isOpenLoseBuyStep)
            yield break;
        isOpenLoseBuyStep = true;
        level.CheckLoseType();
        if (!UI.Instance.IsOpen(UIPanelType.LoseBuyStep))
            UI.Instance.OpenPanel(UIPanelType.LoseBuyStep);
    }
}
