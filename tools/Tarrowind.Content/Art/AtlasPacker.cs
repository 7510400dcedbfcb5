/*
 * Assigns each sprite a scale, a page and a corner, without drawing anything. Small sprites are
 * placed at double size, from tallest to shortest, on the first shelf with enough width left, then
 * on a new shelf, then on a new page. Big ones skip the shelves, and their pages come first in the
 * result, whose order gives the pages their numbers.
 */
using SkiaSharp;

namespace Tarrowind.Content;

/// <summary>Lays sprites out on pages, in shelves, the tallest first. A big picture gets a page to itself.</summary>
internal static class AtlasPacker
{
    private const int PageSide = 2048;
    private const int LargestTexture = 4096;
    private const float Scale = 2;
    private const float BigScale = 1.5f;
    private const float BigArea = 500 * 500;

    public static List<AtlasPage> Pack(IReadOnlyCollection<SpriteSource> sources)
    {
        var pages = new List<AtlasPage>();
        var shelves = new List<Shelf>();
        foreach (var source in sources.Where(source => !IsBig(source)).OrderByDescending(source => source.Sprite.Size.Y))
        {
            var texels = source.TexelsAt(Scale);
            var cell = AtlasPage.CellFor(texels);
            // Only the width is checked: sprites come in falling height, so the first one on a
            // shelf has already made it tall enough.
            var shelf = shelves.Find(shelf => shelf.Used + cell.Width <= PageSide);
            if (shelf is null)
            {
                var page = pages.Find(page => page.Size.Height + cell.Height <= PageSide);
                if (page is null)
                    pages.Add(page = new AtlasPage());
                shelves.Add(shelf = new Shelf(page, page.Size.Height));
            }

            shelf.Page.Add(source, texels, new SKPointI(shelf.Used, shelf.Top));
            shelf.Used += cell.Width;
        }

        return [.. sources.Where(IsBig).Select(PageOfItsOwn), .. pages];
    }

    /// <summary>
    /// A sprite of 500 by 500 still shares a page; one of 1100 by 100 does not, as its 2200 texels
    /// exceed the page's side.
    /// </summary>
    private static bool IsBig(SpriteSource source) =>
        source.Sprite.Size.X * source.Sprite.Size.Y > BigArea
        || AtlasPage.CellFor(source.TexelsAt(Scale)) is { Width: > PageSide } or { Height: > PageSide };

    private static AtlasPage PageOfItsOwn(SpriteSource source)
    {
        var longestSide = Math.Max(source.Sprite.Size.X, source.Sprite.Size.Y);
        // A long picture is scaled down further, which keeps two grid steps free for the cell's
        // padding.
        var scale = Math.Min(BigScale, (LargestTexture - 2 * AtlasPage.Grid) / longestSide);
        var page = new AtlasPage();
        page.Add(source, source.TexelsAt(scale), SKPointI.Empty);
        return page;
    }

    private sealed record Shelf(AtlasPage Page, int Top)
    {
        public int Used { get; set; }
    }
}
