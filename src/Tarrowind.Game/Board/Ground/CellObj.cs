namespace Tarrowind.Game;

/// <param name="Key">The ground's code, a row of "GameSub".</param>
public sealed record Cell(string Key, Pos Position);

/// <summary>A tile of the board.</summary>
public sealed class CellObj(Cell cell) : Component
{
    public Cell cell { get; } = cell;

    public static CellObj InitCellObj(Node parent, Pos pos, string key) =>
        parent.Add(new Node("Cell").At(pos.Display).With(new SpriteRenderer(BoardArt.CellSprite(pos))))
            .Add(new CellObj(new Cell(key, pos)));

    /// <summary>The flash of a tile whose piece is removed.</summary>
    public void ShowRemove() => Node.Add(Effects.par_underframe_light().Ordered(Layers.PieceUnderHighlight)).DestroyAfter(1.3f);
}
