namespace Tarrowind.Game;

/// <summary>The layers of the level being played, and the questions about them that several rules share.</summary>
public sealed class Board(Size size)
{
    /// <summary>The board of the level being played; one without cells outside a level.</summary>
    public static Board Current
    {
        get => PerGame<Board>.Value ??= new Board(default);
        set => PerGame<Board>.Value = value;
    }

    public Size Size => size;

    public Pos[] ByColumn { get; } = size.ByColumn();

    public Pos[] ByRow { get; } = size.ByRow();

    /// <summary>A position without a cell is a hole.</summary>
    public Grid<CellObj> CellObjArray { get; } = new(size);

    public Grid<BeltObj> BeltArray { get; } = new(size);

    public Grid<IceCreamObj> IceArray { get; } = new(size);

    public Grid<BarrierObj> BarrierArray { get; } = new(size);

    public Grid<CandyObj> CandyObjArray { get; } = new(size);

    public Grid<TopObj> TopObjArray { get; } = new(size);

    /// <summary>Whether pieces may pass down through a position, by its ground alone; holes have a ground too.</summary>
    public bool[,] LetsThrough { get; } = new bool[size.Height, size.Width];

    public Vector2 Centre => new Pos(size.Height - 1, size.Width - 1).Display / 2;

    /// <summary>A hole, or a position off the board.</summary>
    public bool isNullGrid(Pos pos) => CellObjArray[pos] is null;

    /// <summary>A cell without a piece.</summary>
    public bool IsVacant(Pos pos) => CandyObjArray[pos] is null && !isNullGrid(pos);

    /// <summary>Whether a wall stands on that side of a position, whichever of the two cells it belongs to.</summary>
    public bool HasWall(Pos pos, OrientationType side) =>
        TopObjArray[pos]?.HasWall(side) == true || TopObjArray[pos.Step(side)]?.HasWall(side.Opposite) == true;

    /// <summary>A flea or a box lies on the cell, so that no line runs through it.</summary>
    public bool IsCovered(Pos pos) => TopObjArray[pos] is { IsBlocking: true };

    /// <summary>Whether the player may swap the piece at a position.</summary>
    public bool IsSwappable(Pos pos) =>
        CandyObjArray[pos] is { Traits.Moves: true } && TopObjArray[pos] is not { Traits.DownMove: false };

    public bool HasFloor(Pos pos) => BarrierArray[pos]?.barrier.Key == Codes.Floor;

    /// <summary>The pieces beside a position, in the order of <see cref="Pos.Sides"/>.</summary>
    public List<CandyObj> PiecesAround(Pos pos)
    {
        List<CandyObj> pieces = new(4);
        foreach (var side in Pos.Sides)
            if (CandyObjArray[pos.Step(side)] is { } piece)
                pieces.Add(piece);
        return pieces;
    }

    /// <summary>The positions of the pieces that pass a test, row by row.</summary>
    public List<Pos> Where(Func<CandyObj, bool> test) => [.. ByRow.Where(pos => CandyObjArray[pos] is { } piece && test(piece))];
}

/// <summary>A component of the game scene that works on the board.</summary>
public abstract class BoardComponent : Component
{
    protected static Board Board => Board.Current;

    protected static LevelManager Level => LevelManager.Instance;

    protected static SoundController Sound => SoundController.Sound;
}
