using SkiaSharp;

namespace Tarrowind.Engine;

/// <summary>
/// The texels of the atlas pages, decoded on first use. Halved copies are images of their own rather than mipmaps: one
/// bilinear lookup is much cheaper without a graphics card, and a small window can let go of the full size.
/// </summary>
internal sealed class AtlasPages(SpriteLibrary library, SkiaDevice device, ILog? log) : IDisposable
{
    private const long Budget = 80 << 20;

    private readonly FrameCache<(int Page, int Halvings), SKImage?> images = new(Budget);

    /// <summary>The number of halvings that leaves a little under one to a little under two texels for each pixel.</summary>
    public static int HalvingsFor(float texelsPerPixel) =>
        (int)Math.Clamp(MathF.Log2(texelsPerPixel) + 0.05f, 0, Atlas.Halvings);

    /// <returns>Null when the page cannot be read.</returns>
    public SKImage? Get(int page, int halvings)
    {
        if (images.TryGet((page, halvings), out var image))
            return image;

        if (halvings == 0)
            image = Decode(library.PagePath(page));
        else if (Get(page, halvings - 1) is { } larger)
            image = Halve(larger);

        return images.Add((page, halvings), image, SkiaDevice.BytesOf(image));
    }

    /// <returns>Whether a page was released.</returns>
    public bool EndFrame() => images.EndFrame();

    public void Dispose() => images.Dispose();

    private SKImage Halve(SKImage image) =>
        device.Resample(image, SKRect.Create(image.Width, image.Height), image.Width / 2, image.Height / 2);

    private SKImage? Decode(string path)
    {
        try
        {
            using var data = SKData.CreateCopy(library.Files.Read(path));
            using var codec = SKCodec.Create(data) ?? throw new IOException("It is not a picture.");
            var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
            using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha);
            if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
                throw new IOException("It is damaged.");

            bitmap.SetImmutable();
            return device.Adopt(SKImage.FromBitmap(bitmap));
        }
        catch (IOException fault)
        {
            log?.Write(LogLevel.Error, $"Cannot read {path}: {fault.Message}");
            return null;
        }
    }
}
