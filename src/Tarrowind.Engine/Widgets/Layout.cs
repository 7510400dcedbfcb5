namespace Tarrowind.Engine;

/// <summary>Lines nodes up by their sizes, once, in a new node that is as large as all of them.</summary>
public static class Layout
{
    public static Node Column(float gap, params ReadOnlySpan<Node> nodes) => Line("Column", -Vector2.UnitY, gap, nodes);

    public static Node Row(float gap, params ReadOnlySpan<Node> nodes) => Line("Row", Vector2.UnitX, gap, nodes);

    /// <summary>Rows of <paramref name="columns"/> nodes; a shorter last row is centred.</summary>
    public static Node Grid(int columns, float gap, IEnumerable<Node> nodes) =>
        Column(gap, [.. nodes.Chunk(columns).Select(row => Row(gap, row))]).Named("Grid");

    /// <summary>Nodes on top of each other, the first at the back.</summary>
    public static Node Stack(params ReadOnlySpan<Node> nodes) => new("Stack", nodes) { Size = Largest(nodes) };

    public static Node Space(float length) => new Node("Space").Sized(length, length);

    private static Node Line(string name, Vector2 direction, float gap, ReadOnlySpan<Node> nodes)
    {
        var axis = Vector2.Abs(direction);
        var length = gap * Math.Max(nodes.Length - 1, 0);
        foreach (var node in nodes)
            length += Vector2.Dot(Room(node), axis);

        var reached = -length / 2;
        foreach (var node in nodes)
        {
            // Added to the node's own position, which so nudges it from its place in the line.
            var extent = Vector2.Dot(Room(node), axis);
            node.Position += direction * (reached + extent / 2);
            reached += extent + gap;
        }

        return new Node(name, nodes) { Size = axis * length + (Vector2.One - axis) * Largest(nodes) };
    }

    private static Vector2 Largest(ReadOnlySpan<Node> nodes)
    {
        var size = Vector2.Zero;
        foreach (var node in nodes)
            size = Vector2.Max(size, Room(node));
        return size;
    }

    private static Vector2 Room(Node node) => node.Size * Vector2.Abs(node.Scale);
}
