namespace Tarrowind.Game;

// Each motion first ends the one before it, or a slide that is overtaken would hide or move the panel when it ends.
public abstract partial class BasePanel
{
    private const float ResumeWait = 0.46f;

    private RoutineHandle? entry;

    protected virtual PanelSlide Slide => PanelSlide.Standard;

    public virtual void OnEnterBase(UIPanelType type)
    {
        uiType = type;
        WaitAboveScreen();
        entry = StartRoutine(OnEnter());
    }

    public virtual void OnPauseBase()
    {
        OnPause();
        Halt();
        Node.Tween().MoveY(30, 0.12f).MoveY(-Screen.Height, 0.25f, Ease.InQuad).Then(() => Node.Alpha = 0);
    }

    public virtual void OnResumeBase()
    {
        WaitAboveScreen();
        entry = StartRoutine(newUI());
    }

    internal void Leave(bool isShowExit, bool closeMsk)
    {
        IsLeaving = true;
        Halt();
        OnExitBase(isShowExit, closeMsk);
    }

    /// <summary>Brings the panel in from above the screen.</summary>
    protected virtual Routine OnEnter()
    {
        yield return Wait.Seconds(Slide.Wait);
        if (GetUIType() == UIType.POP)
            Slide.DropIn(Node.Tween());
        else
            Node.Position = Vector2.Zero;
    }

    /// <summary>Takes the panel off the screen. An override must end in <see cref="OnExitBase1"/>.</summary>
    protected virtual void OnExitBase(bool isShowExit, bool closeMsk)
    {
        if (isShowExit && GetUIType() == UIType.POP)
            Node.Tween().MoveY(30, 0.1f).MoveY(-Slide.ExitScreens * Screen.Height, Slide.Exit, Ease.InQuad)
                .Then(() => OnExitBase1(closeMsk));
        else
            OnExitBase1(closeMsk);
    }

    /// <summary>Fades the mask out, unless a panel needs it, and then destroys this one.</summary>
    protected virtual void OnExitBase1(bool closeMsk)
    {
        if (closeMsk && UI.Instance.SpareMask is { } mask)
            mask.Tween().Fade(0, 0.15f, Ease.OutSine).Then(() => hideMask(closeMsk));
        else
            hideMask(closeMsk);
    }

    /// <summary>Drops the panel back in, once the one that covered it has left.</summary>
    private Routine newUI()
    {
        yield return Wait.Seconds(ResumeWait);
        PanelSlide.Standard.DropIn(Node.Tween()).Then(OnResume);
    }

    private void hideMask(bool closeMsk)
    {
        if (closeMsk)
            UI.Instance.SpareMask?.Active = false;
        Node.Destroy();
        OnExit();
    }

    private void WaitAboveScreen()
    {
        Halt();
        (Node.Y, Node.Alpha, Node.TakesInput) = (Screen.Height, 1, true);
    }

    private void Halt()
    {
        entry?.Stop();
        Node.StopTweens();
        Node.TakesInput = false;
    }
}
