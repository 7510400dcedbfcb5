namespace Tarrowind.Engine;

public sealed partial class Node
{
    /// <summary>In the parent's space, where y points up.</summary>
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The room that the node takes in its own space: what its widgets fill and its layout makes way for.</summary>
    public Vector2 Size { get; set; }

    public Rect Area => Rect.Centred(Size);

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.FromWorld(value) ?? value;
    }

    public Vector2 ScreenPosition => World.Current.Camera.WorldToScreen(WorldPosition);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(Scale.X * cos, Scale.X * sin, -Scale.Y * sin, Scale.Y * cos, Position.X, Position.Y);
        }
    }

    private Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 FromWorld(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public Vector2 FromScreen(Vector2 point) => FromWorld(World.Current.Camera.ScreenToWorld(point));
}
