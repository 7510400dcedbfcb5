using Tarrowind.Engine;

namespace Tarrowind.Content.Tests;

/// <summary>Sources, a work folder and a program's content folder, all temporary.</summary>
internal sealed class Workshop : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tarrowind").FullName;

    public DataFolder Output => new(Path.Combine(root, "output"));

    public string Source(string path) => Path.Combine(root, "sources", path);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    public IReadOnlyCollection<string> Build(string tool = "1", string output = "output") =>
        new ContentBuild(new SourceFolder(Source("")), Path.Combine(root, "work"), tool).Run(Path.Combine(root, output));

    public string Text(string path) => BinaryFormat.Deserialize(Output.Read(path));

    public void Dispose() => Directory.Delete(root, recursive: true);
}
