namespace Tarrowind.Game;

/// <summary>Leads the player through a level's tutorial, step by step. While it is open, only the guided swap is taken.</summary>
public sealed class Guide : BoardComponent
{
    /// <summary>After more polls of a busy board than this, the player is given a moment before the next step.</summary>
    private const int LongCascade = 5;

    /// <summary>The step number that marks the end.</summary>
    private const int EndStep = 100;

    private List<TutorialStep> steps = [];
    private GuideUI GuideUIScript = null!;

    /// <summary>The number of the latest step, from 1.</summary>
    private int iSetp;

    public static Guide? action => Published<Guide>.Instance;

    public bool isOpenGuide { get; private set; }

    /// <summary>The step on the screen; null between two.</summary>
    public TutorialStep? Shown { get; private set; }

    /// <summary>The step read last, whose swap is taken from the moment it is read, before it is shown.</summary>
    private TutorialStep? loaded;

    /// <summary>The step waits for a press on the panda.</summary>
    public bool ClickPanda { get; set; }

    /// <summary>The tutorial holds the panda's skill, which then shows no overlay and cannot be called off.</summary>
    public bool _PANDASKILL { get; set; }

    public void StartGuide()
    {
        steps = TutorialFile.Load();
        if (steps.Count == 0)
            return;
        isOpenGuide = true;
        DataManager.Instance.bRemindSwitch = false;
        Node.Add(View.Create<GuideUI>().As(out GuideUIScript));
        ActionNext();
    }

    public bool AsksForSwap(Pos a, Pos b) => loaded is { Swap: var cells } && cells.Contains(a) && cells.Contains(b);

    /// <summary>Ends the step on the screen, and shows the next once the board is still.</summary>
    public void ActionNext()
    {
        if (!isOpenGuide)
            return;

        // A quick player may end a step that has yet to lift its parts.
        StopAllRoutines();
        StartRoutine(NextGuide());
    }

    protected override void Awake() => Published<Guide>.Instance = this;

    /// <summary>
    /// A booster or a lucky cascade may have changed the board that the tutorial was drawn for. A swap that the rules
    /// refuse still leads on when it is tried; one that cannot be tried would hold the step for good.
    /// </summary>
    private static bool CanBeFollowed(TutorialStep step) =>
        step.Swap is not [var a, var b]
        || Board.IsSwappable(a) && Board.IsSwappable(b)
        && !Board.HasWall(a, a.Row == b.Row ? OrientationType.Right : OrientationType.Down);

    private static bool IsBoardStill()
    {
        if (PassLevel.Required.isRestChange || DataManager.Instance.bplayGameSkill)
            return false;
        GameLogic.StepBoard();
        return PassLevel.IsBoardSettled;
    }

    /// <summary>How a part is lifted above the mask and put back; nothing for one that this level lacks.</summary>
    private static (Action? Raise, Action? Restore) Hooks(SpecialUI part) => part switch
    {
        SpecialUI.TASK when PassLevel.Required.bubbles.FirstOrDefault().Live is { } counter =>
            (counter.GuideEnhanceSprite, counter.GuideRestoreSprite),
        SpecialUI.TASKCOUNT when GamePanelUI.action is { } screen => (screen.GuideEnhanceSprite, screen.GuideRestoreSprite),
        SpecialUI.PANDASKILL when GamePanelUI.action is { } screen =>
            (screen.GuideEnhanceSpritePanda, screen.GuideRestoreSpritePanda),
        SpecialUI.WOLFUI when WolfUI.action is { } health => (health.GuideEnhanceSprite, health.GuideRestoreSprite),
        _ => default,
    };

    private Routine NextGuide()
    {
        var last = Shown;
        Shown = null;
        yield return Wait.NextFrame;
        CandySpawner.GuideRestoreSprite(last?.Lit ?? []);
        GuideUIScript.Inithide();
        Hooks(last?.SpecialUI ?? SpecialUI.NONE).Restore?.Invoke();
        iSetp = iSetp < steps.Count ? iSetp + 1 : EndStep;
        DataManager.Instance.GAEvent($"Tutorial:Tutorial_{DataManager.iSelectNowLv}:Setp_{iSetp}");
        if (iSetp == EndStep)
        {
            CloseGuide();
            yield break;
        }

        var step = loaded = steps[iSetp - 1];
        var busyPolls = 0;
        for (; !PassLevel.IsOver && !IsBoardStill(); busyPolls++)
            yield return Wait.Seconds(0.4f);
        yield return Wait.Seconds(busyPolls > LongCascade ? 0.6f : 0.1f);

        if (PassLevel.IsOver || LevelManager.iNowMove <= 0 || step.SpecialUI == SpecialUI.PANDASKILL && pandaSkill.action is null)
        {
            CloseGuide();
        }
        else if (CanBeFollowed(step))
        {
            Show(step);
        }
        else
        {
            Log.Warning($"Step {iSetp} of the tutorial is left out, as the board no longer has its swap.");
            ActionNext();
        }
    }

    private void Show(TutorialStep step)
    {
        Shown = step;
        GuideUIScript.Show(step);
        if (step.Swap.Count > 0)
            GuideUIScript.Light(step.Lit);
        After(0.5f, () =>
        {
            if (step.Swap.Count == 0)
                GuideUIScript.Light(step.Lit);
            if (step.SpecialUI == SpecialUI.PANDASKILL && pandaSkill.action is { } meter)
            {
                ClickPanda = _PANDASKILL = true;
                meter.ShowPanda();
            }

            Hooks(step.SpecialUI).Raise?.Invoke();
        });
    }

    private void CloseGuide()
    {
        isOpenGuide = _PANDASKILL = false;
        DataManager.Instance.bRemindSwitch = true;
        GuideUIScript.Leave();
    }
}
