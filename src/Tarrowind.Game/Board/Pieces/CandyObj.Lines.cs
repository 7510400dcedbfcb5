namespace Tarrowind.Game;

/// <summary>The pieces that continue a line on both sides of a position, without the one at the position itself.</summary>
/// <param name="Back">How many there are to the left, or below.</param>
/// <param name="Forward">How many there are to the right, or above.</param>
public readonly record struct Line(Pos Centre, OrientationType Direction, int Back, int Forward)
{
    public int Count => Back + Forward;

    /// <summary>With a piece at its centre it is three or more long.</summary>
    public bool IsMatch => Count >= 2;

    public bool HasBothSides => Back > 0 && Forward > 0;

    public bool Any(Func<CandyObj, bool> test) => CountOf(test) > 0;

    public bool All(Func<CandyObj, bool> test) => CountOf(test) == Count;

    private int CountOf(Func<CandyObj, bool> test)
    {
        var count = 0;
        for (var cells = -Back; cells <= Forward; cells++)
            if (cells != 0 && test(Board.Current.CandyObjArray[Centre.Step(Direction, cells)]!))
                count++;
        return count;
    }
}

public sealed partial class CandyObj
{
    /// <summary>The row of this piece's type that it would stand in at a position.</summary>
    public Line GetRow(Pos at) => LineThrough(at, OrientationType.Right);

    /// <summary>The column of this piece's type that it would stand in at a position.</summary>
    public Line GetCollumn(Pos at) => LineThrough(at, OrientationType.Up);

    private Line LineThrough(Pos at, OrientationType direction) =>
        Board.IsCovered(at) ? default : new Line(at, direction, Partners(at, direction.Opposite), Partners(at, direction));

    private int Partners(Pos from, OrientationType direction)
    {
        var (board, count) = (Board, 0);

        // The cell that this piece leaves in a swap never counts.
        for (var pos = from.Step(direction); pos != Position; pos = pos.Step(direction), count++)
            if (board.CandyObjArray[pos] is not { Traits.Matches: true } other
                || other.candy.CandyType != candy.CandyType || board.IsCovered(pos))
                break;
        return count;
    }
}
