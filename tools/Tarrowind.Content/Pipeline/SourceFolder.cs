namespace Tarrowind.Content;

/// <summary>The content sources. Listings are in name order, and empty for a folder that is not there.</summary>
internal sealed record SourceFolder(string Root)
{
    public string[] Files(string folder, string pattern, SearchOption depth = SearchOption.TopDirectoryOnly) =>
        List(folder, path => Directory.GetFiles(path, pattern, depth));

    public string[] Folders(string folder) => List(folder, Directory.GetDirectories);

    private string[] List(string folder, Func<string, string[]> list)
    {
        var path = Path.Combine(Root, folder);
        return Directory.Exists(path) ? [.. list(path).Order(StringComparer.Ordinal)] : [];
    }
}
