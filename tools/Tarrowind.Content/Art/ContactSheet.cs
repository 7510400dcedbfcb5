/*
 * Draws the sprites whose names start with a prefix into one PNG, left to right in rows, each with
 * its name below. Write finds the sources, rasterises them, works out each place and only then
 * creates the sheet, because its size follows from the places. Drawing pairs tiles with places by
 * position, so both lists must keep the same order.
 */
using SkiaSharp;

namespace Tarrowind.Content;

/// <summary>A picture of many sprites with their names, for an artist to judge them as the build will draw them.</summary>
internal static class ContactSheet
{
    private const int Width = 1800;
    private const int Gap = 12;
    private const int LabelHeight = 20;

    /// <returns>Whether any sprite has the prefix.</returns>
    public static bool Write(string artFolder, string prefix, string picture)
    {
        var sprites = Find(artFolder, prefix);
        if (sprites.Count == 0)
        {
            Console.Error.WriteLine($"No sprite's name starts with \"{prefix}\".");
            return false;
        }

        using var font = new SKFont(SKTypeface.Default, 14);
        // Rasterising runs in parallel, but AsOrdered keeps the tiles in the order that Find gave.
        var tiles = sprites.AsParallel().AsOrdered().Select(source => (source.Sprite.Name, Bitmap: Preview(source))).ToList();
        var places = new List<SKPointI>();
        int x = Gap, y = Gap, bottom = 0, right = 0;
        foreach (var (name, bitmap) in tiles)
        {
            // The wider of picture and label counts, so that a long name does not run into the
            // next tile.
            var width = Math.Max(bitmap.Width, (int)font.MeasureText(name));
            // A tile wider than the sheet's usual width stays at the start of its row, since
            // moving it down would gain nothing; the sheet then grows to hold it.
            if (x > Gap && x + width > Width)
                (x, y) = (Gap, bottom);

            places.Add(new SKPointI(x, y));
            x += width + Gap;
            right = Math.Max(right, x);
            // The lowest edge so far is where the next row starts: a first row whose tallest
            // picture is 200 high ends at 12 + 200 + 20 + 12 = 244.
            bottom = Math.Max(bottom, y + bitmap.Height + LabelHeight + Gap);
        }

        using var sheet = new SKBitmap(right, bottom);
        using var canvas = new SKCanvas(sheet);
        using var checker = Checker();
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0xFF474C5E));
        foreach (var ((name, bitmap), place) in tiles.Zip(places))
        {
            canvas.DrawRect(place.X, place.Y, bitmap.Width, bitmap.Height, checker);
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, place, SKSamplingOptions.Default);
            canvas.DrawText(name, place.X, place.Y + bitmap.Height + 15, SKTextAlign.Left, font, ink);
            bitmap.Dispose();
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        // The full path is taken first, as a bare file name has no directory part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(picture))!);
        File.WriteAllBytes(picture, png.ToArray());
        Console.WriteLine($"{tiles.Count} sprites in {picture}");
        return true;
    }

    private static List<SpriteSource> Find(string artFolder, string prefix)
    {
        // For "Map/Bu" only the folder Map is searched. Its files cannot be narrowed by name,
        // because a sprite from a sheet is named after its id and not after its file.
        var folder = Path.Combine(artFolder, prefix[..(prefix.LastIndexOf('/') + 1)]);
        return
        [
            .. Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
                .SelectMany(path => SvgFile.Read(artFolder, path))
                .Where(source => source.Sprite.Name.StartsWith(prefix, StringComparison.Ordinal)),
        ];
    }

    /// <summary>
    /// The longest side picks the scale: 1200 is drawn at 900 texels, 600 at 600 and 100 at 200.
    /// </summary>
    private static SKBitmap Preview(SpriteSource source) =>
        source.Rasterise(source.TexelsAt(Math.Max(source.Sprite.Size.X, source.Sprite.Size.Y) switch
        {
            > 1000 => 0.75f,
            > 400 => 1,
            _ => 2,
        }));

    private static SKPaint Checker()
    {
        // Four texels, each enlarged to a square of 16 pixels, repeat as a chequered ground that
        // shows where a sprite is transparent.
        using var tile = new SKBitmap(2, 2) { Pixels = [0xFF767C90, 0xFF6F7589, 0xFF6F7589, 0xFF767C90] };
        using var squares = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKMatrix.CreateScale(16, 16));
        return new SKPaint { Shader = squares };
    }
}
