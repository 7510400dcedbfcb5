namespace Tarrowind.Game;

/// <summary>The extent of a board in cells.</summary>
public readonly record struct Size(int Width, int Height)
{
    public bool Contains(Pos pos) => (uint)pos.Row < (uint)Height && (uint)pos.Col < (uint)Width;

    /// <summary>Every position, column by column from the left and each column from the bottom.</summary>
    public Pos[] ByColumn()
    {
        var rows = Height;
        return [.. Enumerable.Range(0, Width * Height).Select(i => new Pos(i % rows, i / rows))];
    }

    /// <summary>Every position, row by row from the bottom and each row from the left.</summary>
    public Pos[] ByRow()
    {
        var columns = Width;
        return [.. Enumerable.Range(0, Width * Height).Select(i => new Pos(i / columns, i % columns))];
    }
}
