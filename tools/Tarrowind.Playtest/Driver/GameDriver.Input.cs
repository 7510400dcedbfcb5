namespace Tarrowind.Playtest;

// Points are on the logical screen, from its bottom left. Each call returns once the game has seen its events.
public sealed partial class GameDriver
{
    public GameDriver MoveTo(Vector2 point)
    {
        world.Input.Move(point);
        return Deliver();
    }

    public GameDriver Press(Vector2 point)
    {
        world.Input.Move(point);
        world.Input.Press();
        return Deliver();
    }

    public GameDriver Release()
    {
        world.Input.Release();
        return Deliver();
    }

    /// <summary>Presses and releases, whatever is there.</summary>
    public GameDriver Tap(Vector2 point) => Press(point).Release();

    public GameDriver Drag(Vector2 from, Vector2 to, float seconds = 0.1f)
    {
        Press(from);
        var frames = Math.Max(1, Time.FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        return Release();
    }

    /// <param name="notches">Positive turns the wheel away from the player, towards the top of a list.</param>
    public GameDriver Scroll(Vector2 point, float notches)
    {
        world.Input.Move(point);
        world.Input.Scroll(notches);
        return Deliver();
    }

    /// <summary>Types into the text field that was tapped last.</summary>
    public GameDriver Type(string text)
    {
        world.Input.Type(text);
        return Deliver();
    }

    public GameDriver Key(KeyCode key)
    {
        world.Input.PressKey(key);
        return Deliver();
    }

    private GameDriver Deliver()
    {
        while (!world.Input.IsEmpty)
            Step();
        return this;
    }
}
