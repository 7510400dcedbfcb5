using SkiaSharp;

namespace Tarrowind.Engine;

/// <summary>
/// Decodes atlas pages. One takes several frames' time, so a page that will soon be drawn can be read ahead on another thread.
/// The reader itself is used by one thread at a time.
/// </summary>
public sealed class PageReader(SpriteLibrary library, ILog? log) : IDisposable
{
    // A page that was read in vain is dropped after a second.
    private readonly FrameCache<int, Reading> ahead = new(budget: 0, grace: Time.FramesPerSecond);

    public SpriteLibrary Library => library;

    internal ILog? Log => log;

    /// <summary>Starts on the pages of the sprites that are switched on in a tree.</summary>
    public void ReadAhead(Node root)
    {
        foreach (var node in root.Subtree())
            if (node.ActiveInTree && node.Get<SpriteGraphic>() is { Enabled: true, Sprite: { } sprite })
                ReadAhead(sprite.Region.Page);
    }

    public void Dispose() => ahead.Dispose();

    internal void ReadAhead(int page)
    {
        if (!ahead.TryGet(page, out _))
            Begin(page);
    }

    /// <returns>An image for the caller to own; null when the page cannot be read.</returns>
    internal SKImage? Take(int page)
    {
        try
        {
            return ahead.TryTake(page, out var reading) ? reading.Image.GetAwaiter().GetResult() : Decode(page);
        }
        catch (IOException fault)
        {
            log?.Write(LogLevel.Error, $"Cannot read {library.PagePath(page)}: {fault.Message}");
            return null;
        }
    }

    internal void EndFrame() => ahead.EndFrame();

    private void Begin(int page) => ahead.Add(page, new Reading(Task.Run(() => Decode(page))));

    private SKImage Decode(int page)
    {
        using var data = SKData.CreateCopy(library.Files.Read(library.PagePath(page)));
        using var codec = SKCodec.Create(data) ?? throw new IOException("It is not a picture.");
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, alpha);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            throw new IOException("It is damaged.");

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private sealed record Reading(Task<SKImage> Image) : IDisposable
    {
        public void Dispose() => Image.ContinueWith(static read => read.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
