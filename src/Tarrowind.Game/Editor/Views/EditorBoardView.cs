using static Tarrowind.Game.Cutouts;

namespace Tarrowind.Game;

/// <summary>Shows the board within the given room, and paints the cells that the pointer is held over.</summary>
public sealed class EditorBoardView(Vector2 room) : Widget, IUpdatable
{
    /// <summary>For the frame and the numbers of the rows and columns.</summary>
    private const float Margin = 38;
    private const float LargestScale = 1.25f;

    private readonly Node layers = new("Layers");
    private readonly Node marker = Image.Of(new Image("board/ground/tip") { Color = Palette.Red }).Named("Marker").Hidden();
    private EditorBoard board = null!;
    private Vector2? lastPoint;

    protected override bool TakesDrags => true;

    public void Show(EditorBoard shown)
    {
        board = shown;
        Node.Size = new Vector2(board.Size.Width, board.Size.Height) * CellPixels;
        var fit = room / (Node.Size + new Vector2(2 * Margin, 1.5f * Margin));
        Node.Scaled(Math.Min(Math.Min(fit.X, fit.Y), LargestScale));
        layers.Position = CentreOf(default);
        layers.Refill(
        [
            .. board.Size.ByRow().Where(pos => !IsHole(pos)).Select(pos => Image.Of(BoardArt.CellSprite(pos)).At(Offset(pos))),
            .. Layer(cell => cell.Ground), Frame(), .. Layer(cell => cell.Belt), .. Layer(cell => cell.Ice),
            .. Layer(cell => cell.Barrier, opacity: 0.7f),

            // A special is saved without what its cell creates, and a large piece in place of what it covers.
            .. Layer(cell => cell.Piece is { Size.Width: 1 } ? cell.Piece : null),
            .. Layer(cell => cell.Piece is { mEditorObjType: EditorObjType.SKILL } ? null : cell.Drop),
            .. Layer(cell => cell.Piece is { Size.Width: > 1 } ? cell.Piece : null),
            .. Layer(cell => cell.Top, opacity: 0.88f), .. Layer(cell => cell.Belt is null ? null : cell.BeltMark),
            .. Enumerable.Range(0, board.Size.Height).Select(row => Numeral(row).At(-CellPixels / 2 - 26, row * CellPixels)),
            .. Enumerable.Range(0, board.Size.Width).Select(col => Numeral(col).At(col * CellPixels, -CellPixels / 2 - 24)),
        ]);
    }

    /// <summary>Rings a cell that is at fault, or none.</summary>
    public void Mark(Pos? cell)
    {
        marker.Active = cell is not null;
        if (cell is { } pos)
            marker.Position = CentreOf(pos);
    }

    /// <summary>The middle of a cell, in the node's space.</summary>
    public Vector2 CentreOf(Pos pos) => Offset(pos) + (new Vector2(CellPixels) - Node.Size) / 2;

    protected override void Awake() => Node.Holding(layers, marker);

    /// <summary>Paints wherever the held pointer is over the board, whether or not the press began on it.</summary>
    void IUpdatable.Update()
    {
        if (!Pointer.Held)
        {
            lastPoint = null;
            return;
        }

        var point = Node.FromScreen(Pointer.Position);
        var (from, to) = (lastPoint ?? point, point);
        lastPoint = point;
        if (World.Current.WidgetAt(Pointer.Position) != this || LevelEditor.levelEditor.editorObj is not { } brush)
            return;

        // A quick stroke crosses several cells in a frame.
        var steps = 1 + (int)(Vector2.Distance(from, to) / (CellPixels / 2));
        var changed = false;
        for (var step = 1; step <= steps; step++)
        {
            var cells = (Vector2.Lerp(from, to, (float)step / steps) + Node.Size / 2) / CellPixels;
            var pos = new Pos((int)MathF.Floor(cells.Y), (int)MathF.Floor(cells.X));
            changed |= board.Size.Contains(pos) && board.Paint(pos, brush);
        }

        if (changed)
            Show(board);
    }

    private static Vector2 Offset(Pos pos) => new Vector2(pos.Col, pos.Row) * CellPixels;

    private static Node Numeral(int number) => Kit.Text(number.ToText(), Look.Outlined(20, Palette.Plum), 36);

    private bool IsHole(Pos pos) => !board.Size.Contains(pos) || Traits.Grounds[board[pos].Ground.Key].IsHole;

    private Node Frame() => new Node("Frame",
    [
        .. from pos in board.Size.ByRow()
           where !IsHole(pos)
           from corner in CornerObj.Around(pos, IsHole)
           select corner.InitCorner(pos),
    ]).Scaled(Screen.PixelsPerUnit);

    /// <param name="opacity">Below 1 for the layers that would hide what lies under them.</param>
    private IEnumerable<Node> Layer(Func<EditorCell, EditorObj?> thingOf, float opacity = 1) =>
        from pos in board.Size.ByRow()
        let thing = thingOf(board[pos])
        where thing is not null
        select EditorArt.Of(thing).Faded(opacity).At(Offset(pos) + Offset((1 - thing.Size.Height, thing.Size.Width - 1)) / 2);
}
