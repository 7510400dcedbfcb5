using SkiaSharp;

namespace Tarrowind.Engine;

/// <summary>
/// The texels of the sprites, decoded on first use. Halved copies are images of their own rather than mipmaps: one
/// bilinear lookup is much cheaper without a graphics card, and a small window seldom needs the full size.
/// </summary>
internal sealed class AtlasPages(PageReader reader, SkiaDevice device) : IDisposable
{
    // Big pictures go as soon as their room is needed. The others wait a while, as effects use theirs in bursts.
    private readonly FrameCache<(int Page, int Halvings), SKImage?> scenery = new(12 << 20);
    private readonly FrameCache<(int Page, int Halvings), SKImage?> shared = new(24 << 20, grace: 30 * Time.FramesPerSecond);
    private readonly FrameCache<string, SKImage?> closeUps = new(12 << 20, grace: 5 * Time.FramesPerSecond);

    private SpriteLibrary Library => reader.Library;

    /// <summary>The image to draw a sprite from, and its place in that; no image when the file cannot be read.</summary>
    /// <param name="pixels">How large the sprite will be.</param>
    public (SKImage? Image, SKRect Source) Find(Sprite sprite, Vector2 pixels)
    {
        var (page, x, y, width, height) = sprite.Region;
        var halvings = HalvingsFor(Math.Min(width / pixels.X, height / pixels.Y));
        if (halvings == 0 && !Library.HoldsOneSprite(page))
            return (CloseUp(sprite), SKRect.Create(Atlas.Margin, Atlas.Margin, width, height));

        var shrink = 1f / (1 << halvings);
        return (Page(page, halvings), SKRect.Create(x * shrink, y * shrink, width * shrink, height * shrink));
    }

    /// <summary>Gets a big picture ready that is about to scroll into view.</summary>
    public void Expect(Sprite sprite)
    {
        var page = sprite.Region.Page;
        if (!Library.HoldsOneSprite(page))
            return;
        for (var halvings = Atlas.Halvings; halvings >= 0; halvings--)
            if (scenery.TryGet((page, halvings), out _))
                return;
        reader.ReadAhead(sprite);
    }

    /// <param name="isWhole">Whether the frame painted the whole picture.</param>
    /// <returns>Whether an image was released.</returns>
    public bool EndFrame(bool isWhole)
    {
        reader.EndFrame();
        return scenery.EndFrame(isWhole) | shared.EndFrame(isWhole) | closeUps.EndFrame(isWhole);
    }

    /// <returns>Whether an image was released.</returns>
    public bool BeginScene() => scenery.BeginScene() | shared.BeginScene() | closeUps.BeginScene();

    public void Dispose()
    {
        reader.Dispose();
        scenery.Dispose();
        shared.Dispose();
        closeUps.Dispose();
    }

    /// <summary>The number of halvings that leaves a little under one to a little under two texels for each pixel.</summary>
    private static int HalvingsFor(float texelsPerPixel) => (int)Math.Clamp(MathF.Log2(texelsPerPixel) + 0.05f, 0, Atlas.Halvings);

    private static SKImage Halve(SKImage image, SkiaDevice on) =>
        on.Resample(image, SKRect.Create(image.Width, image.Height), image.Width / 2, image.Height / 2);

    private SKImage? CloseUp(Sprite sprite)
    {
        if (closeUps.TryGet(sprite.Name, out var image))
            return image;

        image = Load(Atlas.CloseUpPath(sprite), halve: false);
        return closeUps.Add(sprite.Name, image, SkiaDevice.BytesOf(image));
    }

    private SKImage? Page(int page, int halvings)
    {
        var isScenery = Library.HoldsOneSprite(page);
        var images = isScenery ? scenery : shared;
        if (images.TryGet((page, halvings), out var image))
            return image;

        if (halvings > 1 || (halvings == 1 && images.TryGet((page, 0), out _)))
            image = Page(page, halvings - 1) is { } larger ? Halve(larger, device) : null;
        else
            image = Load(Library.PagePath(page), halve: isScenery && halvings == 1);

        return images.Add((page, halvings), image, SkiaDevice.BytesOf(image));
    }

    private SKImage? Load(string path, bool halve)
    {
        if (reader.Take(path) is not { } image)
            return null;

        if (!halve)
            return device.Adopt(image);

        using (image)
            return device.Adopt(Halve(image, SkiaDevice.Memory));
    }
}
