/*
 * Reads the index once, then each atlas it lists, into one table of sprites by name and one list
 * of pages. An atlas numbers its pages from 0, so Add shifts them to places in the shared list,
 * which PagePath and HoldsOneSprite take. Load alone creates and fills a library; lookups come
 * after it.
 */
using System.Text;

namespace Tarrowind.Engine;

/// <summary>The sprites of every atlas. Loading reads their names and sizes only; painters read the pages.</summary>
public sealed class SpriteLibrary : ISpriteLibrary
{
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly List<(string Path, int Sprites)> pages = [];

    private SpriteLibrary(IDataFiles files) => Files = files;

    public IReadOnlyCollection<Sprite> Sprites => sprites.Values;

    internal IDataFiles Files { get; }

    /// <exception cref="IOException">An atlas is missing or damaged; the message names it.</exception>
    public static SpriteLibrary Load(IDataFiles files)
    {
        var library = new SpriteLibrary(files);
        var index = Encoding.UTF8.GetString(files.Read(Atlas.IndexPath));
        foreach (var path in index.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var bytes = files.Read(path);
            // A sprite name that is already taken ends here too: the dictionary throws
            // ArgumentException, and the later atlas is the one reported.
            try
            {
                library.Add(Atlas.Read(bytes));
            }
            catch (Exception fault) when (fault is IOException or FormatException or ArgumentException)
            {
                throw new IOException($"{path} is damaged.", fault);
            }
        }

        return library;
    }

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    internal string PagePath(int page) => pages[page].Path;

    internal bool HoldsOneSprite(int page) => pages[page].Sprites == 1;

    private void Add(Atlas atlas)
    {
        // With 3 pages already held, page 1 of this atlas becomes 4, so the pages may be added
        // only after this loop.
        foreach (var sprite in atlas.Sprites)
            sprites.Add(sprite.Name, sprite with { Region = sprite.Region with { Page = sprite.Region.Page + pages.Count } });
        pages.AddRange(atlas.Pages.Select((path, page) => (path, atlas.Sprites.Count(sprite => sprite.Region.Page == page))));
    }
}
