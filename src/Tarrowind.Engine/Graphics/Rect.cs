namespace Tarrowind.Engine;

/// <summary>An upright rectangle in a space whose y axis points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>The rectangle whose point <paramref name="pivot"/> (0 to 1 from the bottom left) is the origin.</summary>
    public static Rect Around(Vector2 size, Vector2 pivot) => new(-size * pivot, size * (Vector2.One - pivot));

    public static Rect Centred(Vector2 size) => new(size / -2, size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;
}
