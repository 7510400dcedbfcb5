using SkiaSharp;

namespace Tarrowind.Engine;

/// <summary>Where images live: in a GL context, or in ordinary memory when there is none.</summary>
internal readonly struct SkiaDevice(GRContext? context)
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SkiaDevice Memory => new(null);

    public bool IsGl => context is not null;

    public static long BytesOf(SKImage? image) => image is null ? 1 : 4L * image.Width * image.Height;

    /// <summary>Takes over a decoded image. With GL only the texture is kept, so that no picture is in memory twice.</summary>
    public SKImage Adopt(SKImage image)
    {
        if (context is null || image.ToTextureImage(context, mipmapped: false, budgeted: false) is not { } texture)
            return image;

        image.Dispose();
        return texture;
    }

    /// <summary>Has GL carry out what it has been given.</summary>
    public void Flush() => context?.Flush();

    /// <summary>Frees the textures of disposed images, which the context would otherwise keep for reuse.</summary>
    public void Purge() => context?.PurgeUnlockedResources(scratchResourcesOnly: true);

    /// <summary>A copy of part of an image at another size.</summary>
    public SKImage Resample(SKImage image, SKRect part, int width, int height, SKImageFilter? filter = null)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = (context is null ? null : SKSurface.Create(context, budgeted: false, info)) ?? SKSurface.Create(info);
        using var paint = new SKPaint { ImageFilter = filter };
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(image, part, info.Rect, Smooth, paint);
        return surface.Snapshot();
    }
}
