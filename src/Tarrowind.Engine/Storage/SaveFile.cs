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
    private readonly string current = Path.Combine(folder, "save.json");
    private readonly string backup = Path.Combine(folder, "save.backup.json");
    private byte[]? lastGood;

    /// <summary>Reads the newest whole save. A damaged one is set aside, never overwritten.</summary>
    public (Dictionary<string, StoredValue> Values, SaveTrouble? Trouble) Load()
    {
        var anyExists = File.Exists(current) || File.Exists(backup);
        if (Read(current) is { } values)
            return (values, null);
        if (Read(backup) is { } older)
            return (older, SaveTrouble.BackupUsed);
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

    private Dictionary<string, StoredValue>? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        var bytes = File.ReadAllBytes(path);
        if (SaveJson.Read(bytes) is { } values)
        {
            lastGood = bytes;
            return values;
        }

        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"save.damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        File.Move(path, aside);
        log.Write(LogLevel.Warning, $"{path} is damaged, and has been kept as {aside}.");
        return null;
    }
}
