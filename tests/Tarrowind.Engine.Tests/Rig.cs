namespace Tarrowind.Engine.Tests;

/// <summary>An empty world, and a trace of what happens in it. An error that a test has not taken fails the test.</summary>
public abstract class Rig : IDisposable
{
    private readonly ListLog log = new();

    protected Rig() => World = NewWorld(1, log);

    protected World World { get; }

    protected List<string> Trace { get; } = [];

    public void Dispose() => Assert.Empty(log.Lines);

    /// <summary>The engine's core needs nothing from outside but a seed and a log.</summary>
    protected static World NewWorld(ulong seed, ILog log) => new(new Services
    {
        Seed = seed,
        Log = log,
        Clock = null!,
        Preferences = null!,
        Files = null!,
        Sprites = null!,
        Audio = null!,
        Host = null!,
        DataFolder = "",
    });

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Tick(1.0 / Time.FramesPerSecond);
    }

    protected void Advance(float seconds) => Step(Time.FramesIn(seconds));

    protected Node Spawn(string name = "") => World.Scene.Add(new Node(name));

    /// <summary>Checks what has been traced since the last check.</summary>
    protected void Expect(params string[] events)
    {
        Assert.Equal(events, Trace);
        Trace.Clear();
    }

    protected string[] TakeErrors()
    {
        string[] errors = [.. log.Lines];
        log.Lines.Clear();
        return errors;
    }
}

/// <summary>Keeps warnings and errors.</summary>
internal sealed class ListLog : ILog
{
    public List<string> Lines { get; } = [];

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Lines.Add(message);
    }
}

/// <summary>Reports each call that the engine makes.</summary>
internal sealed class Probe(Action<string>? report = null) : Component, IUpdatable
{
    public void Update() => report?.Invoke("update");

    protected internal override void Awake() => report?.Invoke("awake");

    protected internal override void Start() => report?.Invoke("start");

    protected internal override void OnDestroy() => report?.Invoke("destroy");
}
