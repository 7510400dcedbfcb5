namespace Tarrowind.Game;

public enum CornerType
{
    Interior,
    Line,
    OutSide,
}

public enum CornerDirectionType
{
    Left,
    Top,
    Right,
    Bot,
}

/// <summary>One piece of the frame that runs between the cells and the holes.</summary>
/// <param name="Offset">From the middle of its cell, in half cells.</param>
public readonly record struct CornerObj(CornerType Type, CornerDirectionType Direction, Vector2 Offset)
{
    /// <summary>Half a cell.</summary>
    private const float CornerSzie = DataManager.CandySzie / 2;

    /// <summary>Each corner of a cell, with the names that an outer and an inner corner have there.</summary>
    private static readonly (Pos Corner, CornerDirectionType Outer, CornerDirectionType Inner)[] Corners =
    [
        ((1, -1), CornerDirectionType.Left, CornerDirectionType.Bot),
        ((1, 1), CornerDirectionType.Top, CornerDirectionType.Right),
        ((-1, -1), CornerDirectionType.Bot, CornerDirectionType.Left),
        ((-1, 1), CornerDirectionType.Right, CornerDirectionType.Top),
    ];

    private string Sprite => $"board/ground/{Shape}_{Direction.ToString().ToLowerInvariant()}";

    private string Shape => Type switch { CornerType.Interior => "inner", CornerType.Line => "line", _ => "outer" };

    /// <summary>The pieces of the frame at a cell: at most one for each of its corners.</summary>
    public static IEnumerable<CornerObj> Around(Pos cell, Func<Pos, bool> isHole)
    {
        foreach (var (corner, outer, inner) in Corners)
        {
            var (x, y) = (corner.Col, corner.Row);
            var level = y > 0 ? CornerDirectionType.Top : CornerDirectionType.Bot;
            var upright = x > 0 ? CornerDirectionType.Right : CornerDirectionType.Left;
            CornerObj? piece = (Beside: isHole(cell + (0, x)), Over: isHole(cell + (y, 0)), Across: isHole(cell + corner)) switch
            {
                (true, true, true) => new(CornerType.OutSide, outer, new(x, y)),
                (false, true, true) => new(CornerType.Line, level, new(x / 2f, y)),
                (true, false, true) => new(CornerType.Line, upright, new(x, y / 2f)),
                (true, _, false) => new(CornerType.Interior, inner, new(x, y)),
                _ => null,
            };
            if (piece is not null)
                yield return piece.Value;
        }
    }

    public Node InitCorner(Pos cell) =>
        new Node("Corner").At(cell.Display + Offset * CornerSzie).With(new SpriteRenderer(Sprite));
}
