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
        using var frame = surface.Snapshot();
        var (width, height) = ((int)(Screen.Size.X * BackdropScale), (int)(Screen.Size.Y * BackdropScale));
        var whole = SKRect.Create(width, height);
        var sigma = radius * BackdropScale / 2;
        using var small = device.Resample(frame, viewport, width, height);
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, whole);
        backdrop?.Dispose();
        (backdrop, backdropKey) = (device.Resample(small, whole, width, height, blur), key);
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
