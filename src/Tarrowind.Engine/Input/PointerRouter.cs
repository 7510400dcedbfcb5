/*
 * Follows one press from the frame it goes down to the frame it goes up, and tells a single widget
 * of its stages. World calls Route in a running step before components update. Press picks the
 * widget and keeps it in held, Drag runs on later frames and may pass the press to a scroll view,
 * and Release lets go and decides whether it was a click.
 */
namespace Tarrowind.Engine;

/// <summary>Turns the pointer into presses, clicks, drags and scrolling of widgets.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press inside a scroll view may stray, in pixels, before it is a drag and no longer a click.</summary>
    private const float DragThreshold = 12;

    private Widget? held;
    private Vector2 pressedAt;
    private bool hasLeft;

    public void Route(World world)
    {
        var input = world.Input;
        try
        {
            if (input.Wheel != 0)
                ScrollViewAround(world.WidgetAt(input.Position))?.Scroll(input.Wheel);
            if (input.Pressed)
                Press(world, input.Position);
            else if (input.Released)
                Release(world, input.Position);
            else if (held is { Node.ActiveInTree: true } widget)
                Drag(world, widget, input.Position);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    private static ScrollView? ScrollViewAround(Widget? widget)
    {
        for (var node = widget?.Node; node is not null; node = node.Parent)
            if (node.Get<ScrollView>() is { } view)
                return view;
        return null;
    }

    private void Press(World world, Vector2 point)
    {
        var widget = world.WidgetAt(point);
        if (world.Input.Focus is { } field && field != widget)
            field.EndEdit();
        ScrollViewAround(widget)?.Halt();
        (held, pressedAt, hasLeft) = (widget is { Interactable: true } ? widget : ScrollViewAround(widget), point, false);
        held?.OnPress(point);
    }

    private void Drag(World world, Widget widget, Vector2 point)
    {
        // A stray of 13 pixels hands the press to the scroll view, exactly 12 does not. The view
        // is told the first point, not the current one.
        if (!widget.TakesDrags && Vector2.Distance(point, pressedAt) > DragThreshold && ScrollViewAround(widget) is { } view)
        {
            widget.OnRelease();
            held = widget = view;
            view.OnPress(pressedAt);
        }

        if (widget.TakesDrags)
        {
            widget.OnDrag(point);
        }
        else if (!hasLeft && world.WidgetAt(point) != widget)
        {
            // Stays set until the next press, so OnLeave is not repeated. Coming back does not
            // clear it, yet a release there still clicks.
            hasLeft = true;
            widget.OnLeave();
        }
    }

    private void Release(World world, Vector2 point)
    {
        var widget = held.Live;
        // Cleared before the callbacks, so that one that throws cannot leave the widget held.
        held = null;
        widget?.OnRelease();
        if (widget is { Interactable: true } && world.WidgetAt(point) == widget)
            widget.OnClick();
    }
}
