using Tarrowind.Game;

namespace Tarrowind.Content;

/// <summary>
/// The game's tables, read straight from the sources, in a game without a window of its own for each thread that checks
/// levels: a game belongs to the thread that made it.
/// </summary>
internal sealed class Rules(SourceFolder sources)
{
    [ThreadStatic]
    private static (Rules Owner, World World)? current;

    private readonly SourceTables tables = new(sources);
    private int tablesFailed;

    /// <exception cref="LevelFileException">The level breaks a rule.</exception>
    public void CheckLevel(string text)
    {
        if (!Enter())
            return;
        if (LevelValidator.Check(text) is [var first, ..])
            throw new LevelFileException(first);
    }

    /// <summary>Checks a tutorial on the board of its level. When the level itself is at fault, its own job says so.</summary>
    /// <exception cref="LevelFileException">The tutorial breaks a rule.</exception>
    public void CheckTutorial(string text, string levelFile)
    {
        if (!Enter())
            return;
        Size board;
        try
        {
            board = LevelFile.Parse(File.ReadAllText(levelFile)).Size;
        }
        catch (LevelFileException)
        {
            return;
        }

        TutorialFile.Parse(text, board);
    }

    /// <summary>Makes this thread's game current, and says whether the tables could be read.</summary>
    /// <exception cref="ContentException">The tables could not be read; only the first job to find out says so.</exception>
    private bool Enter()
    {
        if (current is { } known && known.Owner == this)
        {
            known.World.MakeCurrent();
            return true;
        }

        if (Volatile.Read(ref tablesFailed) != 0)
            return false;
        try
        {
            var world = new World(new Services
            {
                Clock = TimeProvider.System,
                Seed = 1,
                Preferences = null!,
                Files = tables,
                Sprites = null!,
                Audio = null!,
                Log = new QuietLog(),
                Host = null!,
                DataFolder = "",
            });
            DataManager.Instance.LocalStaticLoadData();
            current = (this, world);
            return true;
        }
        catch (Exception fault) when (fault is ContentException or DataFileException)
        {
            // The table's own job names the fault; every level would only repeat it.
            if (Interlocked.Exchange(ref tablesFailed, 1) == 0 && fault is DataFileException)
                throw new ContentException(Path.Combine(sources.Root, "tables"), 1, $"No level can be checked. {fault.Message}");
            return false;
        }
    }

    /// <summary>The tables as the build makes them, from their sources.</summary>
    private sealed class SourceTables(SourceFolder sources) : IDataFiles
    {
        private readonly Dictionary<string, string[]> byName = TableStep.Tables(sources).ToDictionary(t => t.Name, t => t.Files);

        public byte[] Read(string path)
        {
            if (path == "GameData/Config.data")
                return BinaryFormat.Serialize(File.ReadAllText(Path.Combine(sources.Root, "tables", "Config.json")));
            if (path.StartsWith("GameData/", StringComparison.Ordinal)
                && byName.TryGetValue(Path.GetFileNameWithoutExtension(path), out var files))
                return BinaryFormat.Serialize(TableStep.Join(files));
            throw new FileNotFoundException($"The content build makes no {path}.");
        }
    }

    private sealed class QuietLog : ILog
    {
        public void Write(LogLevel level, string message)
        {
        }
    }
}
