using System.Runtime.CompilerServices;

namespace Tarrowind.Game;

/// <summary>A direction on the board, and the edge of a cell on that side.</summary>
public enum OrientationType
{
    NONE,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>A position on the board. Row 0 is the bottom row.</summary>
public readonly record struct Pos(int Row, int Col)
{
    private static readonly OrientationType[] NeighbourOrder =
        [OrientationType.Down, OrientationType.Up, OrientationType.Left, OrientationType.Right];

    /// <summary>The four directions, in the order in which every rule visits a cell's neighbours.</summary>
    public static ReadOnlySpan<OrientationType> Sides => NeighbourOrder;

    public Pos Above => new(Row + 1, Col);

    public Pos Below => new(Row - 1, Col);

    /// <summary>Where the cell is shown, in the board's space.</summary>
    public Vector2 Display => DataManager.GetPositionByRowCol(Row, Col);

    public static implicit operator Pos((int Row, int Col) pair) => new(pair.Row, pair.Col);

    public static Pos operator +(Pos a, Pos b) => new(a.Row + b.Row, a.Col + b.Col);

    public static Pos operator -(Pos a, Pos b) => new(a.Row - b.Row, a.Col - b.Col);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Pos Step(OrientationType direction, int cells = 1) => direction switch
    {
        OrientationType.Up => new(Row + cells, Col),
        OrientationType.Down => new(Row - cells, Col),
        OrientationType.Left => new(Row, Col - cells),
        OrientationType.Right => new(Row, Col + cells),
        _ => this,
    };

    public override string ToString() => $"({Row}, {Col})";
}

public static class Orientations
{
    extension(OrientationType direction)
    {
        public OrientationType Opposite => direction switch
        {
            OrientationType.Up => OrientationType.Down,
            OrientationType.Down => OrientationType.Up,
            OrientationType.Left => OrientationType.Right,
            OrientationType.Right => OrientationType.Left,
            _ => direction,
        };

        public bool IsVertical => direction is OrientationType.Up or OrientationType.Down;

        /// <summary>One unit that way on the screen.</summary>
        public Vector2 Vector => default(Pos).Step(direction) is var step ? new Vector2(step.Col, step.Row) : default;
    }
}
