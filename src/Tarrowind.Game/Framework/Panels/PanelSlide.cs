namespace Tarrowind.Game;

/// <summary>How a panel comes and goes.</summary>
public enum UIType
{
    /// <summary>It drops in from above and falls out below.</summary>
    POP,

    /// <summary>It shows in place.</summary>
    STATIC,
}

/// <summary>The timing of a panel's slides, in seconds.</summary>
/// <param name="ExitScreens">How far it falls when it leaves, in screen heights.</param>
public sealed record PanelSlide(float Wait, float Drop, float ExitScreens, float Exit)
{
    public static PanelSlide Standard { get; } = new(Wait: 0.1f, Drop: 0.23f, ExitScreens: 2, Exit: 0.25f);

    public static PanelSlide Brisk { get; } = new(Wait: 0.1f, Drop: 0.18f, ExitScreens: 1, Exit: 0.2f);

    /// <summary>Adds the fall to the middle, with its small bounce.</summary>
    public Tween DropIn(Tween tween) => tween.MoveY(-30, Drop).MoveY(13, 0.12f).MoveY(0, 0.11f);
}
