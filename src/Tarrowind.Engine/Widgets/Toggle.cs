namespace Tarrowind.Engine;

/// <summary>A switch that shows one node while it is on and, if given, another while it is off.</summary>
public sealed class Toggle(Node shownWhenOn, Node? shownWhenOff = null) : Widget
{
    /// <summary>Raised when the player flips the switch, not when code does.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    protected internal override void Awake() => ShowState();

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }

    private void ShowState()
    {
        shownWhenOn.Active = IsOn;
        shownWhenOff?.Active = !IsOn;
    }
}
