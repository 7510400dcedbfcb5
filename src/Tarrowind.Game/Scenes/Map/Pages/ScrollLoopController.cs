namespace Tarrowind.Game;

/// <summary>Shows a long list in a scroll view with six cells, laid out anew whenever the view has moved by two.</summary>
public sealed class ScrollLoopController(ScrollView scrollRect, Func<Node> cellTemplate) : Component, IUpdatable
{
    private const int CellsBefore = 2;
    private const int CellsAfter = 3;
    private const int visibleCellsTotalCount = CellsBefore + 1 + CellsAfter;
    private const int Jump = 2;

    private readonly Queue<ScrollCell> localCellsPool = new();
    private ScrollCell?[] cellsInUse = [];
    private int preFirstVisibleIndex;

    /// <summary>The item around which the cells were last laid out.</summary>
    private int index1;

    /// <summary>The cells are about to be laid out anew; true when the view moves towards the later items.</summary>
    public event Action<bool>? Jumping;

    public Vector2 CellSize { get; init; } = new(50, 50);

    public Vector2 cellOffset { get; init; }

    public int numberOfColumns { get; init; } = 1;

    public int visibleCellsRowCount { get; init; } = 1;

    private int Rows => (cellsInUse.Length + numberOfColumns - 1) / numberOfColumns;

    /// <summary>Readies the view for the items from 0 up to <paramref name="count"/>.</summary>
    public void initWithData(int count)
    {
        for (var i = 0; i < cellsInUse.Length; i++)
            Free(i);
        while (localCellsPool.Count < visibleCellsTotalCount)
            localCellsPool.Enqueue(scrollRect.Content.Add(cellTemplate().Hidden()).Get<ScrollCell>()!);
        cellsInUse = new ScrollCell?[count];
        index1 = 0;
        var size = CellSize * (scrollRect.Horizontal ? new Vector2(Rows, numberOfColumns) : new Vector2(numberOfColumns, Rows));
        scrollRect.ContentArea = new Rect(Vector2.Zero, size);
    }

    /// <summary>Lays the cells out around an item, at once.</summary>
    public void SetMap(int mapid)
    {
        index1 = preFirstVisibleIndex = mapid;
        LayOut();
    }

    /// <summary>The cell that shows an item, if any does.</summary>
    public ScrollCell? CellAt(int index) => cellsInUse.ElementAtOrDefault(index);

    public void Update()
    {
        var length = scrollRect.Horizontal ? CellSize.X : CellSize.Y;
        var firstVisibleIndex = Math.Max(Math.Min((int)(-scrollRect.Offset / length), Rows - visibleCellsRowCount - 1), 0);
        while (preFirstVisibleIndex != firstVisibleIndex)
            UpdateContent(preFirstVisibleIndex += Math.Sign(firstVisibleIndex - preFirstVisibleIndex));
    }

    private void UpdateContent(int cellIndex)
    {
        var upward = cellIndex >= index1 + Jump && cellIndex < cellsInUse.Length - Jump;
        if (!upward && cellIndex > index1 - Jump)
            return;
        index1 = cellIndex;
        Jumping?.Invoke(upward);
        StartRoutine(LayOutBeforeDrawing());
    }

    // Once all the steps of this frame are known, so that a fast scroll builds no page that it has already left.
    private Routine LayOutBeforeDrawing()
    {
        yield return Wait.EndOfFrame;
        LayOut();
    }

    private void LayOut()
    {
        var (first, last) = (Math.Max(index1 - CellsBefore, 0), Math.Min(index1 + CellsAfter, cellsInUse.Length - 1));
        for (var i = 0; i < cellsInUse.Length; i++)
            if (i < first || i > last)
                Free(i);
        for (var i = first; i <= last; i++)
            Show(i);
    }

    private void Free(int index)
    {
        if (cellsInUse[index] is not { } cell)
            return;
        cellsInUse[index] = null;
        cell.Node.Active = false;
        localCellsPool.Enqueue(cell);
    }

    private void Show(int index)
    {
        if (cellsInUse[index] is not null)
            return;
        var cell = cellsInUse[index] = localCellsPool.Dequeue();
        var (row, column) = Math.DivRem(index, numberOfColumns);
        var place = scrollRect.Horizontal ? new Vector2(row, -column) : new Vector2(column, row);
        cell.Node.Position = cellOffset + CellSize * place;
        cell.Node.Active = true;
        cell.init(index);
    }
}
