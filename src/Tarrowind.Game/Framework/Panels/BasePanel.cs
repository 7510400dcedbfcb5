namespace Tarrowind.Game;

/// <summary>A popup panel. Its node's alpha and <see cref="Node.TakesInput"/> serve the whole panel.</summary>
public abstract partial class BasePanel : View, IUpdatable
{
    /// <summary>The type under which the panel was opened.</summary>
    public UIPanelType uiType { get; private set; }

    /// <summary>The panel has been closed, and takes no more input.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>What the log says before a failure of <see cref="InitUI"/>.</summary>
    protected virtual string SetUpFailure => "UI error :";

    public virtual UIType GetUIType() => UIType.POP;

    public virtual UIPanelType GetUIPanelType() => uiType;

    /// <summary>The handler of the close button.</summary>
    public virtual void OnS_CloseButton() => Close();

    /// <summary>Closes this panel, never another that has come over it: safe from a timer or a late answer.</summary>
    public void Close() => UI.Instance.Close(this);

    public void Update() => Guard("UI Update error :", static panel => panel.OnUpdate());

    protected static void PlayClick() => SoundController.Sound.playNow(Sounds.Button);

    /// <summary>For a close button that sounds.</summary>
    protected void ClickAndClose()
    {
        PlayClick();
        Close();
    }

    /// <summary>Punches a button, takes no second press, and acts a moment later unless the panel has left.</summary>
    protected void GuardedPress(Node button, Action act)
    {
        BaseUIAnimation.action.ClickButton(button);
        Node.TakesInput = false;
        After(DataManager.btnAnimationTime, () =>
        {
            Node.TakesInput = UI.Instance.TopPanel == this;
            if (!IsLeaving)
                act();
        });
    }

    protected override void Start() => Guard(SetUpFailure, static panel => panel.InitUI());

    /// <summary>Fills the panel when it starts. After a failure the panel stays open as it is.</summary>
    protected virtual void InitUI()
    {
    }

    /// <summary>Another panel is about to cover this one.</summary>
    protected virtual void OnPause()
    {
    }

    /// <summary>The panel is on top again, and has slid back in.</summary>
    protected virtual void OnResume()
    {
    }

    /// <summary>The panel has left the screen and is about to be destroyed.</summary>
    protected virtual void OnExit()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    private void Guard(string what, Action<BasePanel> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception failure)
        {
            Log.Error(what + failure);
        }
    }
}

/// <summary>A panel that the rest of the game can reach while it exists.</summary>
public abstract class BasePanel<T> : BasePanel where T : BasePanel<T>
{
    public static T? panel => Published<T>.Instance;

    protected override void Awake() => Published<T>.Instance = (T)this;
}
