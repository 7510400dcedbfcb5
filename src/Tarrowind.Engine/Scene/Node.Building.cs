namespace Tarrowind.Engine;

// Each of these returns the node, so that a template reads like the tree it builds.
public sealed partial class Node
{
    /// <summary>A node under which one unit is a logical pixel, for widgets, cut-outs and particles in the world.</summary>
    public static Node PixelSpace(string name, params ReadOnlySpan<Node> children) =>
        new Node(name, children).Scaled(1 / Screen.PixelsPerUnit);

    public Node At(float x, float y) => At(new Vector2(x, y));

    public Node At(Vector2 position)
    {
        Position = position;
        return this;
    }

    public Node Sized(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    public Node Scaled(float scale) => Scaled(scale, scale);

    public Node Scaled(float x, float y)
    {
        Scale = new Vector2(x, y);
        return this;
    }

    public Node Rotated(float degrees)
    {
        Rotation = degrees;
        return this;
    }

    public Node Faded(float alpha)
    {
        Alpha = alpha;
        return this;
    }

    public Node Ordered(int order)
    {
        Order = order;
        return this;
    }

    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    public Node Hidden()
    {
        Active = false;
        return this;
    }

    public Node With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Adds a component and hands it to a field.</summary>
    public Node With<T>(T component, out T field) where T : Component => With(field = component);

    public Node Holding(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
        return this;
    }

    /// <summary>Hands the node to a field.</summary>
    public Node As(out Node field) => field = this;

    /// <summary>Hands one of the node's components to a field.</summary>
    public Node As<T>(out T field) where T : Component
    {
        field = Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");
        return this;
    }
}
