using SkiaSharp;

namespace Tarrowind.Desktop;

/// <summary>
/// A picture of the window's size, painted apart from the frames and copied as it is into parts of the frames that follow.
/// </summary>
internal class KeptPicture : IDisposable
{
    /// <summary>The picture is copied over whatever was there.</summary>
    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    private SKImage? picture;

    /// <param name="surface">From now on the picture's own.</param>
    protected KeptPicture(SKSurface surface, SKSizeI size) => (Surface, Size) = (surface, size);

    public SKSurface Surface { get; }

    public SKSizeI Size { get; }

    /// <summary>A picture drawn through Skia, in memory or in a GL context, with the window's colour type.</summary>
    public static KeptPicture Drawn(SKSizeI size, SKColorType colours, GRContext? context)
    {
        var format = new SKImageInfo(size.Width, size.Height, colours, SKAlphaType.Premul);
        var surface = (context is null ? SKSurface.Create(format) : SKSurface.Create(context, true, format))
            ?? throw new WindowException("No picture can be kept for the window");
        return new KeptPicture(surface, size);
    }

    /// <summary>Tells that the surface has been painted on, and that what it shows is now the picture.</summary>
    public virtual void Painted()
    {
        picture?.Dispose();
        picture = Surface.Snapshot();
    }

    /// <summary>Copies the picture into those parts of a surface of the same size.</summary>
    public virtual void CopyInto(SKSurface target, IReadOnlyList<SKRectI> parts)
    {
        var canvas = target.Canvas;
        foreach (var part in parts)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(part);
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, Copying);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing)
            return;
        picture?.Dispose();
        Surface.Dispose();
    }
}
