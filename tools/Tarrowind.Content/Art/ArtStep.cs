/*
 * Turns the SVG files below art into jobs, one atlas for each top folder and an index of the
 * atlases' names. Jobs only groups the files, while the reading and drawing sit in each job's
 * callback, Build. Build collects the sprites under unique names, lets AtlasPacker lay them out,
 * renders the pages and then describes them in the atlas.
 */
using System.Text;

namespace Tarrowind.Content;

/// <summary>Makes an atlas of each top folder of the art, so that a change rebuilds little and a scene loads little.</summary>
internal static class ArtStep
{
    public static IEnumerable<Job> Jobs(SourceFolder sources)
    {
        var art = Path.Combine(sources.Root, "art");
        var files = sources.Files("art", "*.svg", SearchOption.AllDirectories);
        // A file art/Map/Shop/a.svg has the key "Map", so it goes into Art/Map.atlas however deep
        // it lies.
        var atlases = files
            .GroupBy(file => Path.GetRelativePath(art, file).Split(Path.DirectorySeparatorChar)[0])
            .Select(folder => new Job(AtlasPath(folder.Key), [.. folder], () => Build(art, folder.Key, folder)))
            .ToList();
        var index = string.Join('\n', atlases.Select(job => job.Name));
        return [.. atlases, Job.For(Atlas.IndexPath, files, () => Encoding.UTF8.GetBytes(index))];
    }

    private static string AtlasPath(string folder) => $"Art/{folder}.atlas";

    private static List<BuiltFile> Build(string art, string folder, IEnumerable<string> files)
    {
        var sources = new Dictionary<string, SpriteSource>();
        foreach (var source in files.SelectMany(file => SvgFile.Read(art, file)))
        {
            if (!sources.TryAdd(source.Sprite.Name, source))
                throw source.Fault($"is also in {sources[source.Sprite.Name].File.FullName}");
        }

        var pages = AtlasPacker.Pack(sources.Values);
        var pictures = new List<BuiltFile>[pages.Count];
        try
        {
            Parallel.For(0, pages.Count, number => pictures[number] = pages[number].Render($"Art/{folder}-{number}"));
        }
        catch (AggregateException faults) when (faults.Flatten().InnerExceptions[0] is ContentException fault)
        {
            // Parallel.For wraps what its body throws, and Render runs a loop of its own inside,
            // so the faults are flattened to report the source's file and line.
            throw fault;
        }

        // This query runs only when the atlas is made, after Render has found which sprites are
        // round.
        var sprites = pages.SelectMany((page, number) => page.Sprites(number));
        var atlas = new Atlas([.. pictures.Select(ofPage => ofPage[0].Path)], [.. sprites]);
        return [.. pictures.SelectMany(ofPage => ofPage), new BuiltFile(AtlasPath(folder), atlas.ToBytes())];
    }
}
