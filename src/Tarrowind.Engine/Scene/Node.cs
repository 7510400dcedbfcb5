using System.Runtime.InteropServices;

namespace Tarrowind.Engine;

/// <summary>
/// A place in the scene tree. A tree is built loose, and comes to life when it is added to a node that is in the game.
/// </summary>
public sealed partial class Node : IDestroyable
{
    private List<Node>? children;
    private List<Component>? components;
    private World? world;

    public Node(string name = "", params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (var child in children)
            Add(child);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The children, from the back to the front.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public bool IsDestroyed { get; private set; }

    /// <summary>An inactive node is hidden with all that is under it, and their routines end.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the game, and active with all its ancestors.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>Multiplies the opacity of everything from here down.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through every widget from here down.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>The sorting order from here down; null takes the parent's. Equal orders are drawn in tree order.</summary>
    public int? Order { get; set; }

    /// <summary>
    /// The motion of everything from here down is slow decoration, such as a drifting cloud or a breathing face, which a
    /// window may show at a lower rate while nothing else moves. When the node itself is carried or faded by its parents,
    /// that is not decoration.
    /// </summary>
    public bool IsAmbient { get; set; }

    /// <summary>Where the parents put the node when it was last drawn, and how opaque, to tell whether they moved it.</summary>
    internal (Matrix3x2 Transform, float Opacity) LastCarried { get; set; }

    /// <summary>Confines drawing and picking under this node to its <see cref="Size"/>.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Cuts what is drawn under this node, but not the node's own graphics, to a shape of its space.</summary>
    /// <remarks>The pointer is not cut.</remarks>
    public Outline? ClipOutline { get; set; }

    /// <summary>Adds a child in front of the others, taking it from its old parent and keeping its local transform.</summary>
    public Node Add(Node child)
    {
        if (child.IsDestroyed)
            return child;
        if (IsDestroyed)
            child.Destroy();
        child.Parent?.children!.Remove(child);
        child.Parent = this;
        (children ??= []).Add(child);
        child.RefreshActivity();
        if (world is not null && child.world is null)
            child.Enter(world);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        (components ??= []).Add(component);
        world?.Admit(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first node of that name under this one, nearest first along each branch.</summary>
    public Node? Find(string name)
    {
        foreach (var child in Children)
            if ((child.Name == name ? child : child.Find(name)) is { } match)
                return match;
        return null;
    }

    /// <summary>This node and everything under it, in tree order.</summary>
    public List<Node> Subtree()
    {
        List<Node> all = [];
        Collect(all);
        return all;
    }

    /// <summary>Destroys the node, and all under it, at the end of the frame.</summary>
    public void Destroy() => World.Current.Doom(this, 0);

    public void DestroyAfter(float seconds) => World.Current.Doom(this, Time.FramesIn(seconds));

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    /// <summary>Replaces what the node holds. The old children are out of sight and reach at once.</summary>
    public void Refill(params ReadOnlySpan<Node> content)
    {
        foreach (var old in Children)
            old.Hidden().Destroy();
        Holding(content);
    }

    /// <summary>Moves the node out of its scene, so that it outlives scene changes.</summary>
    public void KeepAcrossScenes() => World.Current.Persistent.Add(this);

    public override string ToString() => Parent is { Parent: not null } ? $"{Parent}/{Name}" : Name;

    internal static Node RootOf(World world) => new() { world = world, ActiveInTree = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var all = Subtree();
        Parent?.children!.Remove(this);
        Parent = null;
        foreach (var node in all)
        {
            node.IsDestroyed = true;
            node.ActiveInTree = false;
        }

        foreach (var node in all)
        {
            foreach (var component in node.Components)
                node.world?.Dismiss(component);
            node.world = null;
        }
    }

    private void Enter(World game)
    {
        // Listed before any is woken, as a component may add to its tree when it wakes.
        List<Component> arrivals = [];
        foreach (var node in Subtree())
        {
            if (node.world is null)
                arrivals.AddRange(node.Components);
            node.world = game;
        }

        foreach (var component in arrivals)
            game.Admit(component);
    }

    private void Collect(List<Node> into)
    {
        into.Add(this);
        foreach (var child in Children)
            child.Collect(into);
    }

    private void RefreshActivity()
    {
        var active = Active && Parent is { ActiveInTree: true };
        if (active == ActiveInTree)
            return;
        ActiveInTree = active;
        if (active)
            world?.NoteActivation();
        else
            foreach (var component in Components)
                component.StopAllRoutines();
        foreach (var child in Children)
            child.RefreshActivity();
    }
}
