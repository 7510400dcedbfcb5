using SkiaSharp;

namespace Tarrowind.Engine;

public sealed partial class SkiaPainter
{
    // A blurred picture has no detail to lose, so it is made small.
    private const float BackdropScale = 0.375f;

    private SKImage? backdrop;
    private long backdropKey;

    public void CaptureBackdrop(long key, float radius)
    {
        var blurred = Blurred(radius);
        backdrop?.Dispose();
        (backdrop, backdropKey) = (blurred, key);
    }

    /// <summary>
    /// Blurs the frame being painted as a backdrop of that radius would be, and throws the result away, so that GL has made
    /// what it needs for one before the first panel asks: with software GL that cost the first panel's frame some 45 ms.
    /// </summary>
    public void PrepareBackdrop(float radius)
    {
        if (!device.IsGl)
            return;
        using var blurred = Blurred(radius);
        device.Flush();
    }

    private SKImage Blurred(float radius)
    {
        using var frame = surface.Snapshot();
        var (width, height) = ((int)(Screen.Size.X * BackdropScale), (int)(Screen.Size.Y * BackdropScale));
        var whole = SKRect.Create(width, height);
        var sigma = radius * BackdropScale / 2;
        using var small = device.Resample(frame, viewport, width, height);
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, whole);
        return device.Resample(small, whole, width, height, blur);
    }

    public bool HasBackdrop(long key) => backdrop is not null && backdropKey == key;

    public void DrawBackdrop(float opacity)
    {
        if (backdrop is null)
            return;

        canvas.ResetMatrix();
        Dip(opacity);
        for (var piece = PiecesOf(viewport); piece.Next();)
            canvas.DrawImage(backdrop, viewport, SkiaDevice.Smooth, brush);
    }
}
