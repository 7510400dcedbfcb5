using Tarrowind.Desktop;

namespace Tarrowind.Playtest;

/// <summary>The desktop program's loop without a display: the game, the local host, and the host's cards over the game.</summary>
internal sealed class HeadlessWindow : IDisposable
{
    private static readonly float[] AimShares = [0, -0.35f, 0.35f];

    private readonly ScriptedHost recorder;
    private readonly bool debug;
    private LocalHost host = null!;
    private CardQueue cards = null!;
    private Desktop.Stage stage = null!;

    public HeadlessWindow(GameOptions options, bool debug)
    {
        this.debug = debug;
        recorder = new ScriptedHost();
        AttachNewHost();
        Game = new GameDriver(options with { Host = recorder, OnStart = Greet });
    }

    public GameDriver Game { get; }

    /// <summary>The frames so far, through all restarts.</summary>
    public long Frames { get; private set; }

    /// <summary>Runs after every frame, with the game current.</summary>
    public Action? AfterFrame { get; set; }

    public bool Hidden
    {
        set => stage.Hidden = host.Hidden = value;
    }

    public bool ShowsCard => stage.Front != Game.World;

    public InputQueue Input => stage.Front.Input;

    public void Restart()
    {
        AttachNewHost();
        Game.Restart();
        Step();
    }

    /// <summary>A game that has closed its window is started again.</summary>
    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            Frames++;
            Game.Clock.PassFrame();
            stage.Tick(Time.Delta);
            Game.CheckErrors();
            if (Game.World.QuitRequested)
                Restart();
            AfterFrame?.Invoke();
        }
    }

    public void Tap(Vector2 point, int framesHeld = 2) => Drag(point, point, framesHeld);

    public void Drag(Vector2 from, Vector2 to, int frames = 3)
    {
        Input.Move(from);
        Input.Press();
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Input.Release();
        Step(2);
    }

    /// <summary>The controls of the card, or else of the game, whether or not something covers them.</summary>
    public List<Widget> Controls() =>
    [
        .. from node in stage.Front.Root.Subtree()
           where node.ActiveInTree
           let widget = node.Get<Widget>()
           where widget is { Interactable: true, Enabled: true } and not Blocker
           select widget,
    ];

    /// <summary>A point at which a press reaches a control; null when it is covered or out of sight.</summary>
    public Vector2? Aim(Widget control)
    {
        foreach (var share in AimShares)
        {
            var point = stage.Front.Camera.WorldToScreen(control.Node.ToWorld(control.Node.Size * share));
            if (Screen.Area.Contains(point) && stage.Front.WidgetAt(point) == control)
                return point;
        }

        return null;
    }

    /// <summary>Taps the first of these controls that is within reach, and returns it.</summary>
    public Widget? TapFirst(IEnumerable<Widget> controls)
    {
        foreach (var control in controls)
        {
            if (Aim(control) is not { } point)
                continue;
            Tap(point);
            return control;
        }

        return null;
    }

    public void Dispose() => Game.Dispose();

    private void AttachNewHost()
    {
        cards = new CardQueue();
        recorder.Behind = host = new LocalHost(cards, new RecordingLog(), debug);
    }

    private void Greet(GameDriver game)
    {
        TableCheck.Run();
        host.Greet(game.World);
        stage = new Desktop.Stage(game.World, cards);
    }
}
