namespace Tarrowind.Engine;

/// <summary>Behaviour or looks on a <see cref="Engine.Node"/>.</summary>
public abstract class Component : IDestroyable
{
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"The {GetType().Name} is on no node yet.");

    public bool IsDestroyed => node is { IsDestroyed: true };

    /// <summary>A disabled component is not updated, drawn or picked. Its routines go on.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Rises when all the component's routines are stopped; a routine runs only in the era it began in.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends with this component, or when its node is deactivated.</summary>
    public RoutineHandle StartRoutine(IEnumerator<Wait> routine) => World.Current.Routines.Start(this, routine);

    /// <summary>Runs an action after a wait, as a routine of this component.</summary>
    public RoutineHandle After(float seconds, Action action) => StartRoutine(Delayed(seconds, action));

    public void StopAllRoutines() => RoutineEra++;

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"The {GetType().Name} is on a node already.");

    /// <summary>The component has entered the game, with the whole tree that it was built in.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Runs once, before the component's first frame on an active node.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>The application went to the background or came back.</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}

/// <summary>A component that wants a call in every frame in which it is enabled and its node is active.</summary>
public interface IUpdatable
{
    void Update();
}
