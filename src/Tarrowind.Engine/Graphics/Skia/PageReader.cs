using SkiaSharp;

namespace Tarrowind.Engine;

/// <summary>
/// Decodes atlas pages. One takes several frames' time, so a page that will soon be drawn can be read ahead on another thread.
/// The reader itself is used by one thread at a time.
/// </summary>
public sealed class PageReader(SpriteLibrary library, ILog? log) : IDisposable
{
    // A page that was read in vain is dropped after a second.
    private readonly FrameCache<string, Reading> ahead = new(budget: 0, grace: Time.FramesPerSecond);

    public SpriteLibrary Library => library;

    internal ILog? Log => log;

    /// <summary>Starts on the pages of the sprites that are switched on in a tree.</summary>
    public void ReadAhead(Node root)
    {
        foreach (var node in root.Subtree())
            if (node.ActiveInTree && node.Get<SpriteGraphic>() is { Enabled: true } graphic)
                ReadAhead(graphic.Sprite);
    }

    public void ReadAhead(Sprite? sprite)
    {
        if (sprite is not null && library.PagePath(sprite.Region.Page) is var path && !ahead.TryGet(path, out _))
            Begin(path);
    }

    public void Dispose() => ahead.Dispose();

    /// <returns>An image for the caller to own; null when the file cannot be read.</returns>
    internal SKImage? Take(string path)
    {
        try
        {
            return ahead.TryTake(path, out var reading) ? reading.Image.GetAwaiter().GetResult() : Decode(path);
        }
        catch (IOException fault)
        {
            log?.Write(LogLevel.Error, $"Cannot read {path}: {fault.Message}");
            return null;
        }
    }

    internal void EndFrame() => ahead.EndFrame();

    private void Begin(string path) => ahead.Add(path, new Reading(Task.Run(() => Decode(path))));

    private SKImage Decode(string path)
    {
        using var data = SKData.CreateCopy(library.Files.Read(path));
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
