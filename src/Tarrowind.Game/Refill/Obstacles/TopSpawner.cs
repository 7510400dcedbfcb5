namespace Tarrowind.Game;

/// <summary>Builds the layer over the pieces.</summary>
public sealed class TopSpawner(Node TopParent) : BoardComponent
{
    public static TopSpawner spawn => Published<TopSpawner>.Required;

    /// <summary>Whether hints and reshuffles must leave a position alone for what lies over it.</summary>
    public static bool CheckLock(Pos pos) => !Board.Size.Contains(pos) || Board.TopObjArray[pos] is { Traits.Locks: true };

    public void TopInit()
    {
        foreach (var pos in Board.ByRow)
            if (!Board.isNullGrid(pos))
                TopInstantiate(pos, Level.File[pos]);
    }

    /// <summary>Puts a top object over a piece, in place of any other. Without a piece there, nothing is made.</summary>
    public TopObj? NewTop(Pos pos, string key) =>
        Board.CandyObjArray[pos] is null ? null : TopObj.InitTopObj(TopParent, pos, key);

    protected override void Awake() => Published<TopSpawner>.Instance = this;

    private void TopInstantiate(Pos pos, LevelCell plan)
    {
        if (plan.Top != Codes.None)
            TopObj.InitTopObj(TopParent, pos, plan.Top).initSZ(plan.WallEdges);
    }
}
