namespace Tarrowind.Game;

/// <summary>Blurs the scene behind a full-screen interface that has slid in.</summary>
public sealed class CameraBlur : View
{
    /// <summary>The radius behind an interface that has slid in.</summary>
    public const float SlidIn = 0.5f;

    private const float PixelsAtFullRadius = 16;

    /// <summary>The blur behind an interface that has slid in, in logical pixels.</summary>
    public static float SlidInPixels => SlidIn * PixelsAtFullRadius;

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
