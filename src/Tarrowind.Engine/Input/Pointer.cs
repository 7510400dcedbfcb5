namespace Tarrowind.Engine;

/// <summary>The pointer of the running game in this frame, whatever widget it is over.</summary>
public static class Pointer
{
    /// <summary>On the logical screen, from its bottom left.</summary>
    public static Vector2 Position => World.Current.Input.Position;

    public static Vector2 WorldPosition => World.Current.Camera.ScreenToWorld(Position);

    public static bool Held => World.Current.Input.Held;

    /// <summary>It went down in this frame.</summary>
    public static bool Pressed => World.Current.Input.Pressed;

    /// <summary>It went up in this frame.</summary>
    public static bool Released => World.Current.Input.Released;
}

public static class Keyboard
{
    /// <summary>The key went down in this frame, and no text field took it.</summary>
    public static bool Pressed(KeyCode key) => World.Current.Input.WasPressed(key);
}
