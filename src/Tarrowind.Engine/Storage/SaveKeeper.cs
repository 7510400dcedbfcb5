namespace Tarrowind.Engine;

/// <summary>Loads a preference store from a folder, and keeps it saved there without holding up the game.</summary>
public sealed class SaveKeeper
{
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.25);

    private readonly SaveFile file;
    private readonly TimeProvider clock;
    private readonly ILog log;
    private SaveTrouble? trouble;
    private Task<Exception?>? writing;
    private long lastWriteTime;
    private bool isFailing;

    /// <summary>The version of the store that is on the disk or on its way there; null when none is.</summary>
    private long? savedVersion;

    /// <exception cref="IOException">No save can be read, and one that is there cannot be set aside.</exception>
    public SaveKeeper(string folder, TimeProvider clock, ILog log)
    {
        (this.clock, this.log) = (clock, log);
        file = new SaveFile(folder, log);
        (var values, trouble) = file.Load();
        Store = new PreferenceStore(values, log);
        savedVersion = trouble is null ? Store.Version : null;
        lastWriteTime = clock.GetTimestamp();
    }

    public PreferenceStore Store { get; }

    /// <summary>Call this between frames, so that a price and what it bought are saved together.</summary>
    /// <returns>New trouble, if there is any. A run of failed writes is reported once.</returns>
    public SaveTrouble? Update()
    {
        if (writing is { IsCompleted: true })
            FinishWrite();
        if (writing is null && clock.GetElapsedTime(lastWriteTime) >= Pause)
            BeginWrite();
        (var news, trouble) = (trouble, null);
        return news;
    }

    /// <summary>Saves at once and waits for it. Says whether everything is now on the disk.</summary>
    public bool Flush()
    {
        FinishWrite();
        BeginWrite();
        FinishWrite();
        return savedVersion == Store.Version;
    }

    private void BeginWrite()
    {
        if (savedVersion == Store.Version)
            return;
        (savedVersion, lastWriteTime) = (Store.Version, clock.GetTimestamp());
        var snapshot = Store.Snapshot();
        writing = Task.Run(() => TryWrite(snapshot));
    }

    private Exception? TryWrite(KeyValuePair<string, StoredValue>[] snapshot)
    {
        try
        {
            file.Write(snapshot);
            return null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return fault;
        }
    }

    private void FinishWrite()
    {
        if (writing is null)
            return;
        var fault = writing.Result;
        writing = null;
        if (fault is not null)
            savedVersion = null;
        if (fault is not null && !isFailing)
        {
            log.Write(LogLevel.Error, $"The save could not be written, and will be tried again: {fault.Message}");
            trouble = SaveTrouble.WriteFailed;
        }

        isFailing = fault is not null;
    }
}
