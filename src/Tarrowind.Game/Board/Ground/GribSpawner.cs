namespace Tarrowind.Game;

/// <summary>Builds everything that lies under the pieces: cells, belts, ice creams, barriers and the frame.</summary>
public sealed class GribSpawner(Node CellParent, Node BeltParent, Node IceParent, Node BarrierParent, Node CornerParent)
    : BoardComponent
{
    public static GribSpawner spawn => Published<GribSpawner>.Required;

    public void GribInit()
    {
        foreach (var pos in Board.ByRow)
            CellInstantiate(pos, Level.File[pos]);
    }

    /// <summary>Frames the cells, and from then on shows the pieces only inside the frame, wherever they go.</summary>
    public void CornerInit()
    {
        foreach (var cell in Board.CellObjArray)
            CornerInstantiate(cell.cell.Position);
        CandySpawner.spawn.CandyParent.ClipOutline = Inside();
    }

    /// <summary>A barrier that is laid during play spreads out from the middle of its cell.</summary>
    public void NewBarrier(Pos pos, string barrierkey) =>
        Lay(pos, barrierkey).Node.Scaled(0.3f).Tween().Scale(1, 0.3f, Ease.OutBack);

    protected override void Awake() => Published<GribSpawner>.Instance = this;

    private BarrierObj Lay(Pos pos, string key) => Board.BarrierArray[pos] = BarrierObj.InitBarrier(BarrierParent, pos, key);

    /// <summary>
    /// The cells, as the frame runs around them, in runs along each row. What is lifted above the tops is not cut: a
    /// booster's target, a reshuffle, the cells that the tutorial marks, and what flies to the goals.
    /// </summary>
    private Outline Inside()
    {
        var half = new Vector2(DataManager.CandySzie / 2);
        List<Rect> runs = [];
        for (var row = 0; row < Board.Size.Height; row++)
        {
            for (var col = 0; col < Board.Size.Width; col++)
            {
                var first = col;
                while (col < Board.Size.Width && !Board.isNullGrid((row, col)))
                    col++;
                if (col > first)
                    runs.Add(new Rect(new Pos(row, first).Display - half, new Pos(row, col - 1).Display + half));
            }
        }

        return new Outline(runs, Layers.Top);
    }

    private void CornerInstantiate(Pos pos)
    {
        foreach (var corner in CornerObj.Around(pos, Board.isNullGrid))
            CornerParent.Add(corner.InitCorner(pos));
    }

    private void CellInstantiate(Pos pos, LevelCell plan)
    {
        var ground = Traits.Grounds[plan.Ground];
        Board.LetsThrough[pos.Row, pos.Col] = ground.LetsThrough;
        if (!ground.IsHole)
            Board.CellObjArray[pos] = CellObj.InitCellObj(CellParent, pos, plan.Ground);
        if (plan.Transfer != Codes.NoTransfer)
            Board.BeltArray[pos] = BeltObj.InitBelt(BeltParent, new Belt(plan.Transfer, pos, plan.TransferMark));
        if (plan.Barrier != Codes.NoBarrier)
            Lay(pos, plan.Barrier);
        if (plan.HasIceAnchor)
            IceCreamObj.InitIceCream(IceParent, pos, plan.Ice);
    }
}
