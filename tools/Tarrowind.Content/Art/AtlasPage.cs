using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarrowind.Content;

/// <summary>
/// One picture of an atlas. Each sprite has a cell on a grid, and its edge texels are repeated out to the cell's border,
/// so that neither filtering nor halving the page mixes it with a neighbour.
/// </summary>
internal sealed class AtlasPage
{
    public const int Grid = 1 << Atlas.Halvings;
    private const int Margin = Atlas.Margin;

    private readonly List<(SpriteSource Source, SKSizeI Texels, SKPointI Corner)> cells = [];

    /// <summary>Which sprites are round, by their cells, as <see cref="Render"/> finds them.</summary>
    private bool[] round = [];

    public SKSizeI Size { get; private set; }

    public static SKSizeI CellFor(SKSizeI texels) => new(Padded(texels.Width), Padded(texels.Height));

    public void Add(SpriteSource source, SKSizeI texels, SKPointI corner)
    {
        cells.Add((source, texels, corner));
        var cell = SKRectI.Create(corner, CellFor(texels));
        Size = new SKSizeI(Math.Max(Size.Width, cell.Right), Math.Max(Size.Height, cell.Bottom));
    }

    /// <summary>The sprites, once the page has been rendered.</summary>
    public IEnumerable<Sprite> Sprites(int pageNumber) => cells.Select((cell, number) => cell.Source.Sprite with
    {
        Region = new(pageNumber, cell.Corner.X + Margin, cell.Corner.Y + Margin, cell.Texels.Width, cell.Texels.Height),
        IsRound = round[number],
    });

    /// <summary>
    /// The page's file, and then its close-ups. A single picture without a transparent texel is a JPEG, which decodes several
    /// times faster than a PNG.
    /// </summary>
    public List<BuiltFile> Render(string pathWithoutExtension)
    {
        using var page = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        page.Erase(SKColors.Empty);
        round = new bool[cells.Count];
        Parallel.For(0, cells.Count, number =>
        {
            var cell = cells[number];
            using var sprite = cell.Source.Rasterise(cell.Texels);
            round[number] = IsRound(sprite);
            Extrude(sprite, page, cell.Corner);
        });

        using var pixels = page.PeekPixels();
        if (cells.Count == 1)
            return [pixels.ComputeIsOpaque() ? Jpeg($"{pathWithoutExtension}.jpg", pixels) : Png($"{pathWithoutExtension}.png", pixels)];

        using var halved = page.Resize(page.Info.WithSize(Size.Width / 2, Size.Height / 2), new SKSamplingOptions(SKFilterMode.Linear));
        using var halvedPixels = halved.PeekPixels();
        var closeUps = cells.Select(cell =>
        {
            using var part = pixels.ExtractSubset(SKRectI.Create(cell.Corner, CellFor(cell.Texels)))!;
            return Png(Atlas.CloseUpPath(cell.Source.Sprite), part);
        });
        return [Png($"{pathWithoutExtension}.png", halvedPixels), .. closeUps];
    }

    private static BuiltFile Png(string path, SKPixmap pixels)
    {
        using var encoded = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return new BuiltFile(path, encoded.ToArray());
    }

    private static BuiltFile Jpeg(string path, SKPixmap pixels)
    {
        using var encoded = pixels.Encode(
            new SKJpegEncoderOptions(95, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))!;
        return new BuiltFile(path, encoded.ToArray());
    }

    /// <summary>
    /// Whether every texel beyond the ellipse that fits the sprite, drawn in by a texel, is clear. Filtered, and on a
    /// halved page, what it shows then still stays within that ellipse, or within the pixel or so round it that is
    /// painted again with any change.
    /// </summary>
    internal static bool IsRound(SKBitmap sprite)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(sprite.GetPixelSpan());
        var (width, height) = (sprite.Width, sprite.Height);
        var (radiusX, radiusY) = (width / 2f - 1, height / 2f - 1);
        if (radiusX <= 0 || radiusY <= 0)
            return false;
        for (var y = 0; y < height; y++)
        {
            var dy = (y + 0.5f - height / 2f) / radiusY;
            for (var x = 0; x < width; x++)
            {
                var dx = (x + 0.5f - width / 2f) / radiusX;
                if (dx * dx + dy * dy > 1 && texels[y * width + x] >> 24 != 0)
                    return false;
            }
        }

        return true;
    }

    private static int Padded(int length) => (length + 2 * Margin + Grid - 1) / Grid * Grid;

    private static void Extrude(SKBitmap sprite, SKBitmap page, SKPointI corner)
    {
        var from = MemoryMarshal.Cast<byte, uint>(sprite.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        var (texels, pageWidth) = (sprite.Info.Size, page.Width);
        var cell = CellFor(texels);
        for (var y = 0; y < cell.Height; y++)
        {
            var row = from.Slice(Math.Clamp(y - Margin, 0, texels.Height - 1) * texels.Width, texels.Width);
            var target = to.Slice((corner.Y + y) * pageWidth + corner.X, cell.Width);
            target[..Margin].Fill(row[0]);
            row.CopyTo(target[Margin..]);
            target[(Margin + row.Length)..].Fill(row[^1]);
        }
    }
}
