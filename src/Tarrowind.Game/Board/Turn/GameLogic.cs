namespace Tarrowind.Game;

/// <summary>The turn driver: it builds the level, reads the player's swaps, and steps the board twenty times a second.</summary>
public sealed partial class GameLogic : BoardComponent, IUpdatable
{
    private const int FramesPerStep = 3;

    private bool isBuilt;

    /// <summary>The frame of the last step.</summary>
    private long checkTime;

    public static GameLogic action => Published<GameLogic>.Required;

    /// <summary>A move has been made since the last step.</summary>
    public bool isUserMove { get; set; }

    /// <summary>The settle pass allows input.</summary>
    public bool isTouch { get; set; }

    public GameState mGameState { get; set; }

    /// <summary>One step of gravity, and the settle pass after it.</summary>
    public static void StepBoard()
    {
        DropController.Controlle.DropAndSpawn();
        RemoveControlle.Controlle.CheckRemove();
    }

    public void Update()
    {
        if (!isBuilt)
            return;
        if (TakesInput)
            CandySelecter();
        if (PassLevel.Required.isRestChange || PassLevel.isLoseFlag || !DelayUpdata())
            return;
        if (DataManager.isPlayDebug || DataManager.isPanda)
            DropController.Controlle.DropAndSpawn();
        else
            StepBoard();
    }

    /// <summary>Reports a piece to the goals and the challenges, once.</summary>
    /// <param name="key">The code to report, when the piece has just lost it.</param>
    public void removeObj(CandyObj piece, string? key = null)
    {
        if (piece.isFly)
            return;
        piece.isFly = true;
        key ??= piece.candy.Key;
        PassLevel.Required.RemoveTarget(piece.Position, key, piece);
        killCandyLog(key);
    }

    /// <summary>Reports a hit on a barrier.</summary>
    public void removeObj(BarrierObj barrier)
    {
        if (barrier.barrier.Key == Codes.LastWaffle)
            DataManager.Instance.SetChallenge(ChallengeEvents.BarrierRemoved);
        PassLevel.Required.RemoveTarget(barrier.barrier.Position, barrier.barrier.Key, null);
    }

    /// <summary>Collects an ice cream.</summary>
    public void removeObj(IceCreamObj ice)
    {
        ice.Node.Destroy();
        PassLevel.Required.RemoveTarget(ice.ice.Position, ice.ice.Key, null);
        DataManager.Instance.SetChallenge(ChallengeEvents.IceCreamCollected);
    }

    protected override void Awake()
    {
        Published<GameLogic>.Instance = this;
        Board.Current = new Board(default);
    }

    /// <summary>The board's layers hold the pieces, and through them the whole scene, which would stay in memory.</summary>
    protected override void OnDestroy() => Board.Current = new Board(default);

    protected override void Start()
    {
        if (DataManager.Instance.isLocalDataLeve || TryLoadLevel())
            StartRoutine(Build());
    }

    private static bool TryLoadLevel()
    {
        LevelManager.isNetLoadOver = false;
        try
        {
            Level.LoadLevelData();
            return true;
        }
        catch (LevelFileException failure)
        {
            Log.Error(failure.Message);
            SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
            GameController.Instance.ShowToast(Texts.Require("LevelDamaged"));
            return false;
        }
    }

    private static void killCandyLog(string key)
    {
        var challenge = key switch
        {
            "A" => ChallengeEvents.RedRemoved,
            "B" => ChallengeEvents.YellowRemoved,
            "D" => ChallengeEvents.GreenRemoved,
            _ => key.Contains(Codes.Chocolate, StringComparison.Ordinal) ? ChallengeEvents.ChocolateRemoved : null,
        };
        if (challenge is not null)
            DataManager.Instance.SetChallenge(challenge);
    }

    private Routine Build()
    {
        Board.Current = new Board(LevelManager.GribVisibleSize);
        Resolution.resolution?.setScale();
        yield return Wait.EndOfFrame;
        SceneManager.Instance.InitSceneInfo();
        GribSpawner.spawn.GribInit();
        TopSpawner.spawn.TopInit();
        CandySpawner.spawn.CandyInit();
        GribSpawner.spawn.CornerInit();
        isBuilt = true;
    }

    private bool DelayUpdata()
    {
        if (Time.Frame - checkTime < FramesPerStep)
            return false;
        checkTime = Time.Frame;
        return true;
    }
}
