namespace Tarrowind.Engine;

/// <summary>The keys that the game tells apart. A text field gets its letters as text.</summary>
public enum KeyCode
{
    Space,
    Enter,
    Escape,
    Backspace,
    A,
    B,
    C,
    R,
}

/// <summary>
/// Takes the events of one pointer and a keyboard, and hands them to the game frame by frame. A flick that arrives all at
/// once is spread over three frames, so that the game sees its press, its drag and its release.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Event> events = new();
    private readonly List<KeyCode> keys = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Scroll,
        Text,
        Key,
    }

    public bool IsEmpty => events.Count == 0;

    /// <summary>The text field that is being typed in.</summary>
    public TextField? Focus
    {
        get => field.Live is { Node.ActiveInTree: true } ? field : null;
        set;
    }

    internal Vector2 Position { get; private set; }

    internal bool Held { get; private set; }

    internal bool Pressed { get; private set; }

    internal bool Released { get; private set; }

    internal float Wheel { get; private set; }

    /// <param name="position">On the logical screen, from its bottom left.</param>
    public void Move(Vector2 position) => events.Enqueue(new Event(Kind.Move, position));

    public void Press() => events.Enqueue(new Event(Kind.Press));

    public void Release() => events.Enqueue(new Event(Kind.Release));

    /// <param name="notches">Positive when the wheel is turned away from the player.</param>
    public void Scroll(float notches) => events.Enqueue(new Event(Kind.Scroll, new Vector2(0, notches)));

    public void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    public void PressKey(KeyCode key) => events.Enqueue(new Event(Kind.Key, Key: key));

    internal bool WasPressed(KeyCode key) => keys.Contains(key);

    internal void Advance()
    {
        (Pressed, Released, Wheel) = (false, false, 0);
        keys.Clear();
        var dragged = false;
        while (!Pressed && !Released && events.TryPeek(out var next) && !(dragged && next.Kind == Kind.Release))
        {
            dragged |= Held && next.Kind == Kind.Move;
            Apply(events.Dequeue());
        }
    }

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move: Position = next.Amount; break;
            case Kind.Press: (Pressed, Held) = (!Held, true); break;
            case Kind.Release: (Released, Held) = (Held, false); break;
            case Kind.Scroll: Wheel += next.Amount.Y; break;
            case Kind.Text: Log.Guard(() => Focus?.Type(next.Text)); break;
            case Kind.Key when Focus is { } field: Log.Guard(() => field.PressKey(next.Key)); break;
            case Kind.Key: keys.Add(next.Key); break;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Amount = default, string Text = "", KeyCode Key = default);
}
