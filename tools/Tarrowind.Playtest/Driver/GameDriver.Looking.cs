namespace Tarrowind.Playtest;

// A name is that of a node, after those of any of its ancestors where it needs them: "Close", "ShopPanel/Close".
public sealed partial class GameDriver
{
    /// <summary>The active nodes of that name, in tree order.</summary>
    public List<Node> FindAll(string name)
    {
        var path = name.Split('/');
        return World.Root.Subtree().FindAll(node => node.ActiveInTree && (node.Name == name || IsAt(node, path)));
    }

    /// <summary>The last active node of that name.</summary>
    public Node? Find(string name) => FindAll(name).LastOrDefault();

    /// <summary>The last component of that type on an active node.</summary>
    public T? Find<T>() where T : class =>
        World.Root.Subtree().FindLast(node => node.ActiveInTree && node.Get<T>() is not null)?.Get<T>();

    public T WaitFor<T>(float timeout = DefaultTimeout) where T : class =>
        WaitUntil(() => Find<T>() is not null, timeout, $"a {typeof(T).Name}").Find<T>()!;

    /// <summary>Whether a node of that name is on the screen, if perhaps behind something else.</summary>
    public bool Shows(string name) => FindAll(name).Exists(IsShown);

    /// <summary>The texts on the screen, or those under a node, in tree order. One behind a panel counts too.</summary>
    public List<string> Texts(Node? under = null)
    {
        world.MakeCurrent();
        return
        [
            .. from node in (under ?? world.Root).Subtree()
               let label = node.Get<Label>()
               where label is { Enabled: true, Text.Length: > 0 } && IsShown(node)
               select label.Text,
        ];
    }

    public List<string> Texts(string under) => Texts(Find(under) ?? throw Failure($"There is no active \"{under}\"."));

    public bool ShowsText(string fragment) => Texts().Exists(text => text.Contains(fragment));

    private static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    private static bool IsAt(Node node, string[] path)
    {
        if (node.Name != path[^1])
            return false;
        var unmatched = path.Length - 1;
        foreach (var ancestor in Lineage(node.Parent))
            if (unmatched > 0 && ancestor.Name == path[unmatched - 1])
                unmatched--;
        return unmatched == 0;
    }

    private static bool IsShown(Node node) =>
        node.ActiveInTree
        && Screen.Area.Contains(node.ScreenPosition)
        && Lineage(node).All(link => link is { Alpha: > 0, Scale: { X: not 0, Y: not 0 } } && !CutsOff(link, node));

    private static bool CutsOff(Node window, Node node) =>
        window.ClipsChildren && !window.Area.Contains(window.FromWorld(node.WorldPosition));
}
