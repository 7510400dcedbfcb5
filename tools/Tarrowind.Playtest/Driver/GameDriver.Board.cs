namespace Tarrowind.Playtest;

// Cells are (row, column), with row 0 at the bottom.
public sealed partial class GameDriver
{
    /// <summary>The level that a sketch is served as: late enough for every booster, and without a tutorial's file.</summary>
    public const int SketchLevel = 24;

    /// <summary>The board may look still for two steps, as when one opens a line of locks and the next removes it.</summary>
    private const int StillFrames = 7;

    /// <summary>A tutorial has fewer steps than this.</summary>
    private const int MostPrompts = 100;

    /// <summary>
    /// The board is in plain view, at rest, reads the pointer, and has a move to take. Without one, it may look so for a
    /// few frames before the offer of more moves comes over it, and refuses any swap meanwhile.
    /// </summary>
    public bool AwaitsMove =>
        World.Scene.Name == nameof(EnumSceneType.GameScene) && GameLogic.action.TakesInput && PassLevel.IsBoardSettled
        && UI.Instance.MaskTransform is not { Active: true } && Guide.action is not { isOpenGuide: true }
        && LevelManager.iNowMove > 0;

    public List<Candy> Specials => [.. Board.Current.CandyObjArray.Select(piece => piece.candy).Where(candy => candy.IsSpecial)];

    /// <summary>A game that waits for the first move on a board drawn as for a <see cref="LevelSketch"/>.</summary>
    public static GameDriver OnBoard(string board, GameOptions? options = null) => OnBoard(new LevelSketch(board), options);

    /// <param name="withoutReshuffles">Turns hints and the search for a stalemate off, as a tutorial does.</param>
    public static GameDriver OnBoard(LevelSketch sketch, GameOptions? options = null, bool withoutReshuffles = false)
    {
        var game = OnLevel(SketchLevel, (options ?? new GameOptions()).WithSketch(sketch));
        DataManager.Instance.bRemindSwitch = !withoutReshuffles;
        return game.Settle();
    }

    /// <summary>A game that has just entered a level, as a player who has passed all before it.</summary>
    public static GameDriver OnLevel(int level, GameOptions? options = null)
    {
        var store = options?.Store ?? new PreferenceStore();
        store.Set(StoredKeys.PassedLevel, Math.Max(store.GetInt(StoredKeys.PassedLevel), level - 1));
        return new GameDriver((options ?? new GameOptions()) with { Store = store }).Step(2).EnterLevel(level);
    }

    /// <summary>Goes straight to a level, without the map.</summary>
    public GameDriver EnterLevel(int level)
    {
        world.MakeCurrent();
        DataManager.iSelectNowLv = level;
        SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
        return Step().WaitForScene(nameof(EnumSceneType.GameScene));
    }

    public CandyObj? PieceAt(Pos cell)
    {
        world.MakeCurrent();
        return Board.Current.CandyObjArray[cell];
    }

    /// <summary>The middle of a cell on the screen.</summary>
    public Vector2 PointOf(Pos cell) => World.Camera.WorldToScreen(CandySpawner.spawn.CandyParent.ToWorld(cell.Display));

    /// <summary>Drags a piece onto its neighbour.</summary>
    public GameDriver Swap(Pos from, Pos to) => Press(PointOf(from)).MoveTo(PointOf(to)).Release();

    /// <summary>Waits until the board is ready for the next move, or the level has ended. A tutorial is followed.</summary>
    public GameDriver Settle(float timeout = 60) =>
        TrySettle(timeout) ? this : throw Failure($"The board did not settle in {timeout} s.");

    /// <param name="orUntil">Something else that ends the wait.</param>
    public bool TrySettle(float timeout, Func<bool>? orUntil = null)
    {
        // More prompts than a tutorial has steps would be one that never ends.
        for (var promptsLeft = MostPrompts; promptsLeft > 0; promptsLeft--)
        {
            var still = 0;
            if (!TryWaitUntil(() => (still = AwaitsMove ? still + 1 : 0) >= StillFrames || IsPrompted || HasEnded(), timeout))
                return false;
            if (!IsPrompted || HasEnded())
                return true;
            var step = Guide.action!.Shown;
            if (!FollowPrompt().TryWaitUntil(() => Guide.action?.Shown != step, 1))
                return false;
        }

        return false;

        bool HasEnded() => PassLevel.IsOver || UI.Instance.IsOpen(UIPanelType.LoseBuyStep) || orUntil?.Invoke() == true;
    }
}
