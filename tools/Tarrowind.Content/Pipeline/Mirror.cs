namespace Tarrowind.Content;

/// <summary>Copies the built files to a program's content folder.</summary>
internal static class Mirror
{
    // Marks a folder as ours to clean, so that publishing next to the sources cannot delete them.
    private const string Marker = "built.txt";

    /// <summary>Leaves both folders with exactly <paramref name="files"/>, copying only those that differ.</summary>
    public static void Update(string from, string to, HashSet<string> files)
    {
        Claim(to);
        RemoveOthers(from, files);
        RemoveOthers(to, files);
        foreach (var file in files)
        {
            var (original, copy) = (new FileInfo(Path.Combine(from, file)), new FileInfo(Path.Combine(to, file)));
            if (copy.Exists && copy.Length == original.Length && copy.LastWriteTimeUtc == original.LastWriteTimeUtc)
                continue;

            copy.Directory!.Create();
            original.CopyTo(copy.FullName, overwrite: true);
            File.SetLastWriteTimeUtc(copy.FullName, original.LastWriteTimeUtc);
        }
    }

    private static void Claim(string folder)
    {
        var marker = Path.Combine(folder, Marker);
        if (File.Exists(marker))
            return;

        if (Directory.CreateDirectory(folder).EnumerateFiles("*", SearchOption.AllDirectories).Any())
            throw new IOException($"{folder} holds files that the content build did not put there.");

        File.WriteAllText(marker, "The content build fills this folder and removes anything else from it.\n");
    }

    private static void RemoveOthers(string folder, HashSet<string> files)
    {
        foreach (var path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            var file = Path.GetRelativePath(folder, path).Replace('\\', '/');
            if (file != Marker && !files.Contains(file))
                File.Delete(path);
        }
    }
}
