namespace Tarrowind.Engine;

/// <summary>The logical screen, whatever the size of the window. Its origin is the bottom left.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(Vector2.Zero, Size);
}

/// <summary>Shows the world with its origin in the middle of the screen.</summary>
public sealed class Camera
{
    /// <summary>The world units from the middle of the screen to its top.</summary>
    public float HalfHeight { get; set; } = Screen.Height / Screen.PixelsPerUnit / 2;

    internal Matrix3x2 View => Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    private float Zoom => Screen.Height / (2 * HalfHeight);

    public Vector2 WorldToScreen(Vector2 point) => point * Zoom + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / Zoom;
}
