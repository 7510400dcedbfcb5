namespace Tarrowind.Game;

/// <summary>Makes the pieces: those of the starting board and those that refill it.</summary>
public sealed partial class CandySpawner(Node candyParent) : BoardComponent
{
    private const int RefillDraws = 10;

    /// <summary>Logged when every draw for a refilled cell would complete a run of four; the last draw is used.</summary>
    public const string NoRefillFound = "Create  10+";

    /// <summary>The keys drawn for new pieces since the gravity step began.</summary>
    private readonly Dictionary<Pos, string> CandyDropObjArray = [];

    public static CandySpawner spawn => Published<CandySpawner>.Required;

    /// <summary>The parent of the pieces, whose space is the board's.</summary>
    public Node CandyParent => candyParent;

    /// <summary>The bonus after a win draws from all six colours, which keeps its cascades short.</summary>
    private static IReadOnlyList<LevelObject> SpawnList =>
        PassLevel.isWinFlag ? LevelManager.gemSpawnChanceAll : Level.File.Colours;

    /// <summary>A piece in place of one that lost a layer. It takes no hit in this pass.</summary>
    public void createCandyByRowAndCol(Pos pos, string key) => CandyInstantiate(pos, key).candy.isProtect = true;

    /// <summary>A piece of a drawn colour, whatever lines it makes.</summary>
    public void createCandyByRowAndCol(Pos pos) => createCandyByRowAndCol(pos, Draw());

    /// <summary>A new piece for a cell, which falls in from <paramref name="index"/> rows above the board.</summary>
    public void createAndDropObjByPoint(int index, Pos pos, FallKind kind)
    {
        var key = CandyDropObjArray[pos] = DrawRefill(pos);
        key = Level.File[pos].FixedRefill ?? key;
        if (RemoveControlle.Controlle.addDangao > 0 && TakesCupcakes(pos))
        {
            key = Codes.Cupcake;
            RemoveControlle.Controlle.addDangao--;
        }

        var piece = CandyInstantiate(pos, ChangeKey(pos.Col) ?? key);
        piece.Node.Position = new Pos(Board.Size.Height - 1 + index, pos.Col).Display;
        piece.DropTo(pos, kind);
    }

    /// <summary>A new piece for a cell of a chute, first shown at another position.</summary>
    public CandyObj createAndDropObjByPoint(Pos shownAt, Pos pos)
    {
        var piece = CandyInstantiate(pos, Level.File[pos].FixedRefill ?? DrawRefill(pos));
        piece.Node.Position = shownAt.Display;
        return piece;
    }

    public void ClearCandyDropObjArray() => CandyDropObjArray.Clear();

    /// <summary>Lifts the cells that the tutorial marks above its mask.</summary>
    public static void GuideEnhanceSprite(IEnumerable<Pos> marked) => SetOrder(marked, Layers.Guided, Layers.Guided);

    /// <summary>Puts the cells that a step marked back under the mask.</summary>
    public static void GuideRestoreSprite(IEnumerable<Pos> marked) => SetOrder(marked, null, Layers.Piece);

    protected override void Awake() => Published<CandySpawner>.Instance = this;

    private static void SetOrder(IEnumerable<Pos> cells, int? order, int pieceOrder)
    {
        foreach (var pos in cells)
        {
            Component?[] layers =
            [
                Board.CellObjArray[pos], Board.BeltArray[pos], Board.IceArray[pos],
                Board.BarrierArray[pos], Board.TopObjArray[pos],
            ];
            foreach (var layer in layers)
                layer?.Node.Order = order;
            Board.CandyObjArray[pos]?.render.Order = pieceOrder;
        }
    }

    /// <summary>Takes the next piece that the level scripts for a column, if there is one.</summary>
    private static string? ChangeKey(int col) => Level.GetKeyFromData(col + 1);

    private static string Draw() => Dice.Rules.Pick(SpawnList).key;

    /// <summary>Whether a key would stand in a straight run of that length. A changer counts as its colour.</summary>
    private static bool CompletesRun(string key, Pos pos, int length, Func<Pos, string?> keyAt)
    {
        var colour = Codes.Folded(key);
        return Run(OrientationType.Up) + Run(OrientationType.Down) + 1 >= length
            || Run(OrientationType.Left) + Run(OrientationType.Right) + 1 >= length;

        int Run(OrientationType direction)
        {
            var cells = 0;
            while (keyAt(pos.Step(direction, cells + 1)) is { } other && Codes.Folded(other) == colour)
                cells++;
            return cells;
        }
    }

    /// <summary>A cupcake enters in the top row, or at the highest ordinary cell under it.</summary>
    private static bool TakesCupcakes(Pos pos)
    {
        var top = Board.Size.Height - 1;
        return pos.Row == top || Enumerable.Range(pos.Row, top - pos.Row)
            .All(row => (Board.CellObjArray[(row, pos.Col)]?.cell.Key == Codes.Ground) == (row == pos.Row));
    }

    private CandyObj CandyInstantiate(Pos pos, string key, CreateSkillType special = CreateSkillType.NONE, int index = 0) =>
        CandyObj.InitCandyObj(CandyParent, pos, key, special, index);

    private string? GetDropTmpKey(Pos pos) => CandyDropObjArray.GetValueOrDefault(pos);

    /// <summary>A key that makes no run of four with the others drawn in this step.</summary>
    private string DrawRefill(Pos pos)
    {
        for (var draw = 1; ; draw++)
        {
            var key = Draw();
            if (!CompletesRun(key, pos, 4, GetDropTmpKey))
                return key;
            if (draw < RefillDraws)
                continue;
            Log.Error(NoRefillFound);
            return key;
        }
    }
}
