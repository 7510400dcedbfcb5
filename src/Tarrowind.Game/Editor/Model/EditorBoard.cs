namespace Tarrowind.Game;

/// <summary>The board being painted. A new one is plain ground all over.</summary>
public sealed class EditorBoard(Size size)
{
    private readonly Dictionary<Pos, EditorCell> cells = size.ByRow().ToDictionary(pos => pos, _ => EditorCell.Blank);

    public Size Size => size;

    public EditorCell this[Pos pos]
    {
        get => cells[pos];
        set => cells[pos] = value;
    }

    /// <summary>Says whether that changed the cell.</summary>
    public bool Paint(Pos pos, EditorObj brush) => this[pos] != (this[pos] = this[pos].Painted(brush));

    public void Delete(EditorObjType layer)
    {
        foreach (var pos in size.ByRow())
            this[pos] = this[pos].Without(layer);
    }

    /// <summary>The positions as a file lists them: rows from the top, each from the left.</summary>
    public IEnumerable<Pos[]> RowsFromTop() =>
        Enumerable.Range(0, size.Height).Reverse().Select(row => Enumerable.Range(0, size.Width).Select(col => new Pos(row, col)).ToArray());
}
