namespace Tarrowind.Game;

public enum BtnType
{
    /// <summary>Squashes under a press, and breathes.</summary>
    NONE,

    /// <summary>Keeps still.</summary>
    STATIC,
}

/// <summary>Moves and sounds the <see cref="Button"/> of its node, and acts when that has sprung back from a click.</summary>
public sealed class BtnAnimationBase : Component
{
    private Button button = null!;
    private Action? action;
    private BtnType btnType;

    /// <summary>Raised when the button goes down.</summary>
    public event Action? m_OnLongpress;

    /// <summary>The seconds that the button takes to spring back.</summary>
    public float UpBtnTime { get; set; } = 0.2f;

    /// <summary>For a component that is in the game.</summary>
    public void SetType(BtnType type)
    {
        btnType = type;
        UpBtnTime = type == BtnType.NONE ? 0.2f : 0.01f;
        if (type == BtnType.NONE && button.Interactable)
            Node.Tween().Scale(1, 0.05f).Then(ButtonPingpong);
    }

    public void SetAction(Action callback) => action = callback;

    public void ButtonPingpong()
    {
        if (btnType == BtnType.NONE)
            BaseUIAnimation.action.ButtonPingpong(Node);
    }

    protected override void Awake()
    {
        button = Node.Get<Button>() ?? Node.Add(new Button());
        button.Pressed += Press;
        button.Released += () => SpringBack(ButtonPingpong);
        button.Clicked += () =>
        {
            SoundController.Sound.playNow(Sounds.Button);
            SpringBack(() => action?.Invoke());
        };
    }

    private void Press()
    {
        m_OnLongpress?.Invoke();
        if (btnType != BtnType.NONE)
            return;
        Node.StopTweens();
        BaseUIAnimation.Squash(Node);
    }

    private void SpringBack(Action then) => Node.Tween().Scale(1, UpBtnTime).Then(then);
}
