using SkiaSharp;

namespace Tarrowind.Desktop;

/// <summary>
/// A picture of the window's surface, taken as it was painted and copied as it is into parts of the frames that follow.
/// Being the surface's own pixels, it is exactly what painting the same calls again would give.
/// </summary>
internal class KeptPicture : IDisposable
{
    /// <summary>The picture is copied over whatever was there.</summary>
    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    private SKImage? picture;

    public KeptPicture(SKSizeI size) => Size = size;

    public SKSizeI Size { get; }

    /// <summary>Keeps what the window's surface holds now.</summary>
    public virtual void Take(SKSurface window)
    {
        picture?.Dispose();
        picture = window.Snapshot();
    }

    /// <summary>Whether <see cref="TakePart"/> can keep a part of the surface alone.</summary>
    public virtual bool TakesParts => false;

    /// <summary>Keeps what a part of the window's surface holds now, and goes on showing the rest as it was.</summary>
    public virtual void TakePart(SKSurface window, SKRectI part) =>
        throw new NotSupportedException("This picture is only ever taken whole.");

    /// <summary>The picture as an image that Skia can draw, once <see cref="TakeImage"/> has given one.</summary>
    public virtual SKImage? Image => null;

    /// <summary>
    /// Keeps the pixels of a part of the window's surface, of this picture's size, and gives them as <see cref="Image"/>;
    /// null where only a snapshot of the surface can give them.
    /// </summary>
    public virtual SKImage? TakeImage(SKSurface window, SKRectI part) => null;

    /// <summary>Copies the picture into those parts of the window's surface.</summary>
    public virtual void CopyInto(SKSurface window, IReadOnlyList<SKRectI> parts)
    {
        var canvas = window.Canvas;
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
        if (disposing)
            picture?.Dispose();
    }
}
