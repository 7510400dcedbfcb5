namespace Tarrowind.Game;

/// <summary>Blurs the scene behind a full-screen interface that has slid in.</summary>
public sealed class CameraBlur : View
{
    private const float PixelsAtFullRadius = 16;

    private Backdrop backdrop = null!;

    /// <summary>Absent in a scene without a canvas.</summary>
    public static CameraBlur? Main => Published<CameraBlur>.Instance;

    /// <summary>From 0 for none to 1.</summary>
    public float Radius
    {
        get => backdrop.Radius / PixelsAtFullRadius;
        set => backdrop.Radius = value * PixelsAtFullRadius;
    }

    protected override Node Build() => new Node().Ordered(Layers.Confirmation - 1).With(new Backdrop(), out backdrop);

    protected override void Awake() => Published<CameraBlur>.Instance = this;
}
