namespace Tarrowind.Game;

public sealed partial class GamePanelUI
{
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

    /// <summary>Offers more moves once the board is at rest, unless there are moves or the level is won by then.</summary>
    public void OpenResultUI() => After(PollSeconds, () =>
    {
        if (!PassLevel.isWinFlag)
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
        moveText.SetNumber(Math.Max(imovie, 0));
    }

    private Routine Open_LoseBuyStepUI()
    {
        yield return Wait.NextFrame;
        if (haveWhile)
            yield break;
        haveWhile = true;
        var level = PassLevel.Required;
        for (var idle = false; !idle;)
        {
            // Pieces at rest may still have more to do: a full wheel that is about to go off may yet win the level.
            GameLogic.StepBoard();
            idle = PassLevel.IsBoardSettled && !DataManager.bSkillIng;
            yield return Wait.Seconds(PollSeconds);
        }

        haveWhile = false;
        if (LevelManager.iNowMove > 0 || PassLevel.isWinFlag || isOpenLoseBuyStep)
            yield break;
        isOpenLoseBuyStep = true;
        level.CheckLoseType();
        if (!UI.Instance.IsOpen(UIPanelType.LoseBuyStep))
            UI.Instance.OpenPanel(UIPanelType.LoseBuyStep);
    }
}
