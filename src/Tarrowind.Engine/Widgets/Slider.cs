namespace Tarrowind.Engine;

/// <summary>A value from 0 to 1 along its node's width. One that is not interactable is a progress bar.</summary>
public sealed class Slider(Image fill, Node? knob = null) : Widget
{
    /// <summary>Raised when the player moves the slider, not when code does.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => fill.Fill;
        set
        {
            fill.Fill = value;
            knob?.X = (fill.Fill - 0.5f) * fill.Node.Size.X;
        }
    }

    protected internal override bool TakesDrags => true;

    protected internal override void OnPress(Vector2 screenPoint) => OnDrag(screenPoint);

    protected internal override void OnDrag(Vector2 screenPoint)
    {
        var before = Value;
        Value = Node.FromScreen(screenPoint).X / fill.Node.Size.X + 0.5f;
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
