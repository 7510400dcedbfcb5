namespace Tarrowind.Game;

/// <summary>A component that is made on first use, on a node that outlives scene changes.</summary>
public abstract class DDOLSingleton<T> : Component where T : DDOLSingleton<T>, new()
{
    private const string HostName = "Singletons";

    public static T Instance => Published<T>.Instance ??= Host.Add(new T());

    private static Node Host => World.Current.Persistent.Find(HostName) ?? World.Current.Persistent.Add(new Node(HostName));
}

/// <summary>Runs the routines of plain objects, and those that must go on across a scene change.</summary>
public sealed class CoroutineController : DDOLSingleton<CoroutineController>;
