namespace Tarrowind.Engine;

/// <summary>A component that takes the pointer within its node's <see cref="Node.Size"/>, and keeps it from what is behind.</summary>
public abstract class Widget : Component
{
    /// <summary>When false the widget still covers what is behind it, but does not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the widget keeps a drag, in place of leaving it to a scroll view around it.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnPress(Vector2 screenPoint)
    {
    }

    /// <summary>Runs in every frame of a press, for a widget that <see cref="TakesDrags"/>.</summary>
    protected internal virtual void OnDrag(Vector2 screenPoint)
    {
    }

    protected internal virtual void OnLeave()
    {
    }

    protected internal virtual void OnRelease()
    {
    }

    /// <summary>The pointer went down and up on this widget.</summary>
    protected internal virtual void OnClick()
    {
    }
}

/// <summary>Only covers what is behind it.</summary>
public sealed class Blocker : Widget;

public sealed class Button : Widget
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    public event Action? Left;

    protected internal override void OnPress(Vector2 screenPoint) => Pressed?.Invoke();

    protected internal override void OnLeave() => Left?.Invoke();

    protected internal override void OnRelease() => Released?.Invoke();

    protected internal override void OnClick() => Clicked?.Invoke();
}
