/*
 * Carries a full-screen interface through its states, from Initial over Loading and Ready to
 * Closing. SetUIWhenOpening hands over the parameters and defers the loading of data, after which
 * Update begins to call OnUpdate. CloseUI starts the animation out, while Release destroys the
 * node at once; both clear the open flags that are shared through DataManager.
 */
namespace Tarrowind.Game;

public enum EnumObjectState
{
    None,
    Initial,
    Loading,
    Ready,
    Disabled,
    Closing,
}

public delegate void StateChangedEvent(BaseUI sender, EnumObjectState newState, EnumObjectState oldState);

/// <summary>A full-screen interface. Its child "Panel" slides in, unless it has a <see cref="Start"/> of its own.</summary>
public abstract class BaseUI : View, IUpdatable
{
    public const string PanelName = "Panel";

    public event StateChangedEvent? StateChanged;

    public EnumObjectState State
    {
        get;
        private set
        {
            var old = field;
            // Stored before the event is raised, so a handler that reads State sees the new value.
            field = value;
            if (old != value)
                StateChanged?.Invoke(this, value, old);
        }
    }

    public abstract EnumUIType GetUIType();

    public virtual void Update()
    {
        if (State == EnumObjectState.Ready)
            OnUpdate(Time.Delta);
    }

    /// <summary>Slides the interface out, and then closes it.</summary>
    public void CloseUI()
    {
        LevelSceneUI.action?.bOpenUI = true;
        ClearOpenFlags();
        BaseUIAnimation.action.ReleaseAnimation(Node, GetUIType());
        LevelSceneUI.action?.ShowViewUI();
    }

    internal void SetUIWhenOpening(object[] uiParams)
    {
        SetUI(uiParams);
        CoroutineController.Instance.After(0, () =>
        {
            // The interface may have been released before this callback runs; its state is then
            // Closing, and loading must not bring it back to Ready.
            if (State != EnumObjectState.Loading)
                return;
            OnLoadData();
            State = EnumObjectState.Ready;
        });
    }

    internal void Release()
    {
        ClearOpenFlags();
        // Raises StateChanged while the node still stands, which lets UIManager drop its entry
        // before the destruction.
        State = EnumObjectState.Closing;
        Node.Destroy();
        OnRelease();
    }

    protected override void Awake()
    {
        State = EnumObjectState.Initial;
        OnAwake();
    }

    protected override void Start()
    {
        DataManager.Instance.bGameingOpenUI = true;
        BaseUIAnimation.action.StartAnimation(Node);
        OnStart();
    }

    protected virtual void OnAwake() => State = EnumObjectState.Loading;

    /// <summary>
    /// The setter of State is private, so an override of both this and OnAwake must call at least
    /// one base method, or Ready is never reached.
    /// </summary>
    protected virtual void SetUI(object[] uiParams) => State = EnumObjectState.Loading;

    protected virtual void OnStart()
    {
    }

    protected virtual void OnLoadData()
    {
    }

    protected virtual void OnUpdate(float deltaTime)
    {
    }

    protected virtual void OnRelease()
    {
    }

    private static void ClearOpenFlags() => DataManager.Instance.bGameingOpenUI = DataManager.Instance.OpenUILive_Money = false;
}
