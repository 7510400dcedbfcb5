namespace Tarrowind.Engine;

/// <summary>Lets <see cref="World.ColliderAt"/> find a node within its <see cref="Node.Size"/>.</summary>
public sealed class Collider : Component;

/// <summary>Finds the component that is in front at a point, by the same order as drawing.</summary>
internal static class Picker
{
    public static T? Topmost<T>(Node root, Vector2 worldPoint) where T : Component
    {
        (T? Component, int Order) best = (null, int.MinValue);
        Search(root, worldPoint, 0, ref best);
        return best.Component;
    }

    private static void Search<T>(Node node, Vector2 inParent, int order, ref (T? Component, int Order) best) where T : Component
    {
        if (!node.Active || !node.TakesInput || !Matrix3x2.Invert(node.LocalMatrix, out var toLocal))
            return;
        var point = Vector2.Transform(inParent, toLocal);
        var inside = node.Area.Contains(point);
        order = node.Order ?? order;
        if (inside && order >= best.Order && node.Get<T>() is { Enabled: true } component)
            best = (component, order);
        if (inside || !node.ClipsChildren)
            foreach (var child in node.Children)
                Search(child, point, order, ref best);
    }
}
