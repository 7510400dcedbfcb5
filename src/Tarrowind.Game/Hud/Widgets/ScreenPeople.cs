namespace Tarrowind.Game;

/// <summary>Nudges a character up on a screen of about nine by sixteen.</summary>
public sealed class ScreenPeople : Component
{
    protected override void Start()
    {
        if (Screen.Size.X / Screen.Size.Y is >= 0.56f and <= 0.57f)
            Node.WorldPosition += new Vector2(0, 0.2f);
    }
}
