namespace Tarrowind.Engine;

/// <summary>One running game: its scene tree, its time, and all that its static names hold.</summary>
public sealed partial class World
{
    private const int MostStepsAtOnce = 5;

    private readonly Renderer renderer = new();
    private double unspentTime;
    private Func<Node>? nextScene;

    public World(Services services)
    {
        Services = services;
        // A world without a clock, as in the engine's own tests, began at its zero.
        StartedAt = services.Clock?.GetTimestamp() ?? 0;
        RulesDice = new Dice(services.Seed);
        DecorDice = new Dice(~services.Seed);
        Root = Node.RootOf(this);
        Persistent = Root.Add(new Node("Persistent"));
        Scene = Root.Add(new Node());
        MakeCurrent();
    }

    public Services Services { get; }

    public Camera Camera { get; } = new();

    public InputQueue Input { get; } = new();

    public Node Root { get; }

    /// <summary>The root of the current scene, named after it.</summary>
    public Node Scene { get; private set; }

    /// <summary>The parent of the nodes that outlive scene changes.</summary>
    public Node Persistent { get; }

    public long Frame { get; private set; }

    /// <summary>The frames drawn since the game began.</summary>
    public long Drawn { get; private set; }

    /// <summary>When the game began, on the timestamps of its clock.</summary>
    public long StartedAt { get; }

    /// <summary>The game has asked its window to close.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>While this is set a step only takes the host's messages.</summary>
    public bool IsTimeStopped { get; set; }

    /// <summary>Is handed each message from the host at the start of a step. Without one the messages wait.</summary>
    public Action<HostMessage>? Receiver { get; set; }

    internal Dice RulesDice { get; }

    internal Dice DecorDice { get; }

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PointerRouter Pointer { get; } = new();

    /// <summary>Lets time pass in whole steps and returns how many. After a long stall the rest is dropped.</summary>
    public int Tick(double seconds)
    {
        const double step = 1.0 / Time.FramesPerSecond;
        unspentTime += seconds;
        var due = (int)(unspentTime / step + 1e-4);
        unspentTime -= due * step;
        var steps = Math.Min(due, MostStepsAtOnce);
        for (var i = 0; i < steps; i++)
            Step();
        return steps;
    }

    public void Draw(IPainter painter)
    {
        MakeCurrent();
        Drawn++;
        renderer.Draw(Root, Camera.View, painter);
    }

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public void LoadScene(Func<Node> build) => nextScene = build;

    public void Quit() => QuitRequested = true;

    /// <summary>Tells every component that the application went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        foreach (var node in Root.Subtree())
            foreach (var component in node.Components.ToArray())
                Log.Guard(() => component.OnApplicationPause(paused));
    }

    /// <summary>The widget that a press at this point of the screen would reach.</summary>
    public Widget? WidgetAt(Vector2 screenPoint) => Picker.Topmost<Widget>(Root, Camera.ScreenToWorld(screenPoint));

    /// <summary>The frontmost node with a collider at this point of the world.</summary>
    public Node? ColliderAt(Vector2 worldPoint) => Picker.Topmost<Collider>(Root, worldPoint)?.Node;

    private void Step()
    {
        MakeCurrent();
        if (IsTimeStopped)
        {
            DeliverMessages();
            return;
        }

        Frame++;
        Input.Advance();
        StartNewComponents();
        DeliverMessages();
        Pointer.Route(this);
        UpdateComponents();
        Routines.Run(Frame, endOfFrame: false);
        Tweens.Run();
        StartNewComponents();
        Routines.Run(Frame, endOfFrame: true);
        DestroyDoomed();
        if (nextScene is not null)
            ChangeScene(nextScene);

        // Nothing is drawn before it has started, nor after it has asked to be destroyed.
        StartNewComponents();
        DestroyDoomed();
    }

    private void DeliverMessages()
    {
        while (Receiver is { } receive && Services.Host.TryReceive(out var message))
            Log.Guard(receive, message);
    }

    private void ChangeScene(Func<Node> build)
    {
        nextScene = null;
        Scene.DestroyNow();
        ForgetDestroyed();
        ForgetDoomedGone();
        Scene = new Node();
        Log.Guard(() => Scene = build());
        Log.Info($"Entered the scene {Scene.Name}.");
        Root.Add(Scene);
        DestroyDoomed();
    }
}
