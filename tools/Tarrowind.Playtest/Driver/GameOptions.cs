namespace Tarrowind.Playtest;

/// <summary>What a headless game starts from. Whatever is left null is made anew for each driver.</summary>
public sealed record GameOptions
{
    public ulong Seed { get; init; } = 1;

    public PreferenceStore? Store { get; init; }

    public GameClock? Clock { get; init; }

    public ScriptedHost? Host { get; init; }

    public Platform Platform { get; init; } = Platform.Android;

    public IDataFiles Files { get; init; } = DataFolder.Shipped;

    /// <summary>Runs after each start, before the first frame.</summary>
    public Action<GameDriver>? OnStart { get; init; }

    /// <summary>Serves a sketch as the level <see cref="GameDriver.SketchLevel"/>.</summary>
    public GameOptions WithSketch(LevelSketch sketch) => WithFile($"Level/lv{GameDriver.SketchLevel}.data", sketch.ToJson());

    /// <summary>Serves a text in place of one data file, such as "Level/lv1.data".</summary>
    public GameOptions WithFile(string path, string text) =>
        this with { Files = new TextOverlay(Files, asked => asked == path ? text : null) };
}
