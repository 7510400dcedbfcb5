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

    /// <summary>Steps until the game has read the input. While its time stands still, as when hidden, it reads none.</summary>
    private GameDriver Deliver()
    {
        for (var framesLeft = Time.FramesIn(DefaultTimeout); !world.Input.IsEmpty; framesLeft--)
        {
            var stopped = world.IsTimeStopped ? ", as its time stands still" : "";
            if (framesLeft <= 0)
                throw Failure($"The game read no input in {DefaultTimeout} s{stopped}.");
            Step();
        }

        return this;
    }
}
