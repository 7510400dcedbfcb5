namespace Tarrowind.Engine;

/// <summary>
/// An area of a node's space made of upright rectangles, which may touch or overlap: a shape that drawing can be cut to.
/// It never changes, so that a painter prepares it once.
/// </summary>
/// <param name="upToOrder">Only what is drawn at this sorting order or below is cut; what is lifted above it is not.</param>
public sealed class Outline(IEnumerable<Rect> parts, int upToOrder = int.MaxValue)
{
    public IReadOnlyList<Rect> Parts { get; } = [.. parts];

    public int UpToOrder => upToOrder;

    public bool Contains(Vector2 point)
    {
        foreach (var part in Parts)
        {
            if (part.Contains(point))
                return true;
        }

        return false;
    }
}
