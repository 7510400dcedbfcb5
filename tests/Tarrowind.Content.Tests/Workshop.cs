/*
 * Gives a test its own temporary tree, with the sources, the build's work folder and the output
 * side by side under one root. A test writes sources, calls Build and reads the result with Text;
 * Dispose deletes the whole tree.
 */
using Tarrowind.Engine;

namespace Tarrowind.Content.Tests;

/// <summary>Sources, a work folder and a program's content folder, all temporary.</summary>
internal sealed class Workshop : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tarrowind").FullName;

    public DataFolder Output => new(Path.Combine(root, "output"));

    public string Source(string path) => Path.Combine(root, "sources", path);

    /// <summary>
    /// Makes missing folders and replaces a file that is already there, so a test can change a
    /// source by writing it again.
    /// </summary>
    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    /// <summary>Copies the game's own tables, and level 1 with its tutorial, into the sources, so that levels can be read and checked.</summary>
    public Workshop WithShippedLevel()
    {
        var shipped = FindShipped();
        foreach (var file in Directory.GetFiles(Path.Combine(shipped, "tables"), "*", SearchOption.AllDirectories))
            Write(Path.GetRelativePath(shipped, file), File.ReadAllText(file));
        foreach (var level in (string[])["levels/lv1.json", "tutorials/lv1.json"])
            Write(level, File.ReadAllText(Path.Combine(shipped, level)));
        return this;
    }

    /// <summary>
    /// The work folder is the same for every call, which lets a later build reuse what an earlier
    /// one made, even for another output folder.
    /// </summary>
    public IReadOnlyCollection<string> Build(string tool = "1", string output = "output") =>
        new ContentBuild(new SourceFolder(Source("")), Path.Combine(root, "work"), tool).Run(Path.Combine(root, output));

    /// <summary>
    /// Built files are decoded to their text. They are read from the default output folder,
    /// whatever folder Build was given.
    /// </summary>
    public string Text(string path, bool fromSources = false) =>
        fromSources ? File.ReadAllText(Source(path)) : BinaryFormat.Deserialize(Output.Read(path));

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Climbs from the folder of the test program until a parent holds content/tables.
    /// </summary>
    private static string FindShipped()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "tables")))
                return Path.Combine(folder.FullName, "content");
        }

        throw new DirectoryNotFoundException("The game's content sources are not above the tests.");
    }
}
