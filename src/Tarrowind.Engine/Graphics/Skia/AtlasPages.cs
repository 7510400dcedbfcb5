using SkiaSharp;

namespace Tarrowind.Engine;

/// <summary>
/// The texels of the atlas pages, decoded on first use. Halved copies are images of their own rather than mipmaps: one
/// bilinear lookup is much cheaper without a graphics card, and a small window seldom needs the full size.
/// </summary>
internal sealed class AtlasPages(PageReader reader, SkiaDevice device) : IDisposable
{
    // Big pictures go as soon as their room is needed. Shared pages wait half a minute, as effects use theirs in bursts.
    private readonly FrameCache<(int Page, int Halvings), SKImage?> scenery = new(36 << 20);
    private readonly FrameCache<(int Page, int Halvings), SKImage?> shared = new(40 << 20, grace: 30 * 60);

    /// <summary>The number of halvings that leaves a little under one to a little under two texels for each pixel.</summary>
    public static int HalvingsFor(float texelsPerPixel) =>
        (int)Math.Clamp(MathF.Log2(texelsPerPixel) + 0.05f, 0, Atlas.Halvings);

    /// <returns>Null when the page cannot be read.</returns>
    public SKImage? Get(int page, int halvings)
    {
        var images = reader.Library.HoldsOneSprite(page) ? scenery : shared;
        if (images.TryGet((page, halvings), out var image))
            return image;

        if (halvings > 1 || (halvings == 1 && images.TryGet((page, 0), out _)))
            image = Get(page, halvings - 1) is { } larger ? Halve(larger, device) : null;
        else
            image = Load(page, halved: halvings == 1);

        return images.Add((page, halvings), image, SkiaDevice.BytesOf(image));
    }

    /// <summary>Gets a big picture ready that is about to scroll into view.</summary>
    public void Expect(int page)
    {
        if (!reader.Library.HoldsOneSprite(page))
            return;
        for (var halvings = Atlas.Halvings; halvings >= 0; halvings--)
            if (scenery.TryGet((page, halvings), out _))
                return;
        reader.ReadAhead(page);
    }

    /// <returns>Whether a page was released.</returns>
    public bool EndFrame()
    {
        reader.EndFrame();
        return scenery.EndFrame() | shared.EndFrame();
    }

    public void Dispose()
    {
        reader.Dispose();
        scenery.Dispose();
        shared.Dispose();
    }

    private static SKImage Halve(SKImage image, SkiaDevice on) =>
        on.Resample(image, SKRect.Create(image.Width, image.Height), image.Width / 2, image.Height / 2);

    private SKImage? Load(int page, bool halved)
    {
        if (reader.Take(page) is not { } image)
            return null;

        if (!halved)
            return device.Adopt(image);

        using (image)
            return device.Adopt(Halve(image, SkiaDevice.Memory));
    }
}
