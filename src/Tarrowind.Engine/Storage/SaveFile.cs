namespace Tarrowind.Engine;

/// <summary>Something about the save that the player should be told.</summary>
public enum SaveTrouble
{
    /// <summary>The save was damaged or gone, and the one before it is used.</summary>
    BackupUsed,

    /// <summary>No whole save was left, and the game starts afresh.</summary>
    StartedAfresh,

    WriteFailed,
}

/// <summary>"save.json" and its backup. Wherever a write is cut off, each of the two is whole.</summary>
internal sealed class SaveFile(string folder, ILog log)
{
    /// <summary>A save holds some thousands of keys, well under a megabyte; a file far larger is none.</summary>
    private const long LargestSave = 64L << 20;

    private readonly string current = Path.Combine(folder, "save.json");
    private readonly string backup = Path.Combine(folder, "save.backup.json");
    private byte[]? lastGood;

    /// <summary>Reads the newest whole save. A damaged one is set aside, never overwritten.</summary>
    /// <exception cref="IOException">No save can be read, and one that is there cannot be set aside.</exception>
    public (Dictionary<string, StoredValue> Values, SaveTrouble? Trouble) Load()
    {
        var anyExists = IsThere(current) || IsThere(backup);
        List<string> left = [];
        if (Read(current, left) is { } values)
            return (values, null);
        if (Read(backup, left) is { } older)
            return (older, SaveTrouble.BackupUsed);
        if (left.Count > 0)
            throw new IOException($"The save {left[0]} cannot be read, nor moved aside. Allow reading it, or move it away "
                + "to start afresh.");
        return ([], anyExists ? SaveTrouble.StartedAfresh : null);
    }

    /// <summary>Writes a save, stopping after each step that touches the disk to say what it did.</summary>
    public IEnumerable<string> WriteInSteps(byte[] bytes)
    {
        var steps = Replace(current, bytes);
        foreach (var step in lastGood is null ? steps : Replace(backup, lastGood).Concat(steps))
            yield return step;
        lastGood = bytes;
    }

    public void Write(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        foreach (var _ in WriteInSteps(SaveJson.Write(values)))
        {
        }
    }

    private static IEnumerable<string> Replace(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
        {
            yield return $"created {temporary}";
            RandomAccess.Write(file, bytes, 0);
            yield return $"wrote {temporary}";
            RandomAccess.FlushToDisk(file);
        }

        yield return $"flushed {temporary}";
        File.Move(temporary, path, overwrite: true);
        yield return $"replaced {path}";
    }

    /// <summary>True also for a link that leads nowhere, a folder or a pipe, which are set aside as a damaged save is.</summary>
    private static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Null, and the save set aside or named in <paramref name="left"/>, when it is missing or not whole.</summary>
    private Dictionary<string, StoredValue>? Read(string path, List<string> left)
    {
        if (!IsThere(path))
            return null;
        var (bytes, fault) = ReadWhole(path);
        if (bytes is not null && SaveJson.Read(bytes) is { } values)
        {
            lastGood = bytes;
            return values;
        }

        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"save.damaged-{number}.json"))
            .First(name => !IsThere(name));
        try
        {
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            log.Write(LogLevel.Warning, $"{path} {fault ?? "is damaged"}, and has been kept as {aside}.");
        }
        catch (Exception moving) when (moving is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"{path} {fault ?? "is damaged"}, and is left as it is, as it cannot be moved: "
                + moving.Message);
            left.Add(path);
        }

        return null;
    }

    /// <summary>
    /// The bytes of a file that may be a save, or why it cannot be. One that is empty by its size is not opened, as a pipe
    /// or a device is not. A link is judged by what it leads to, as that is what would be read.
    /// </summary>
    private static (byte[]? Bytes, string? Fault) ReadWhole(string path)
    {
        try
        {
            var file = File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo ?? new FileInfo(path);
            var size = file.Exists ? file.Length : -1;
            if (size == 0)
                return (null, "holds nothing");
            if (size > LargestSave)
                return (null, $"holds {size} bytes, too many for a save");
            return (File.ReadAllBytes(path), null);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return (null, $"cannot be read ({fault.Message})");
        }
    }
}
