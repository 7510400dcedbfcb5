namespace Tarrowind.Game;

/// <summary>The in-game screen: moves, goals and score above the board, boosters and pause below it.</summary>
public sealed partial class GamePanelUI : BaseUI
{
    private const string TigerSkin = "menu2";
    private const float SlideSeconds = 0.45f;
    private const float SlideDistance = 360;

    public static GamePanelUI? action => Published<GamePanelUI>.Instance;

    /// <summary>The guide who cheers the score on. Her trigger <see cref="Cast.Hide"/> takes the whole screen away.</summary>
    public ClipPlayer animator => guide;

    /// <summary>The wolf or the tiger, on their levels.</summary>
    public Boss? Boss { get; private set; }

    public GoalRow Goals => goals;

    public override EnumUIType GetUIType() => EnumUIType.GamePanelUI;

    /// <summary>Fits the screen to the level, once that is loaded.</summary>
    public void _Start()
    {
        var level = LevelManager.Instance;
        lvtext.Text = LevelManager.iLevelIndex == 0 ? "" : LevelBrief.Title;
        goals.Slots = level.ObjTarget.Count;
        if (LevelManager.levelTpye == LevelsType.WOLF)
        {
            header.Add(Create<WolfUI>().At(GoalBoardAt));
            BringOn(Cast.Wolf());
        }
        else if (LevelManager.levelTpye == LevelsType.TIGER)
        {
            Moves_Img.Get<ClipPlayer>()!.SetSkin(TigerSkin);
            BringOn(Cast.Tiger());
        }

        if (LevelManager.levelTpye == LevelsType.WOLF || level.ObjTarget.Count == 1)
            DescMoves_Img();
    }

    /// <summary>No goal is left: ticks them off, and fells the boss.</summary>
    public void ShowVictory()
    {
        goals.ShowAllMet();
        Boss?.Fall();
    }

    /// <summary>Takes the wide goal board down, which leaves the small one behind it.</summary>
    public void DescMoves_Img() => Moves_Img.Live?.Destroy();

    /// <summary>An event for the goal board's clips: with no moves left, it hides the board two seconds later.</summary>
    public void moveAnd(int i)
    {
        if (i <= 0)
            After(2, () => Moves_Img.Live?.Active = false);
    }

    /// <summary>Lifts the moves, and the goal board where there is one, above the tutorial's mask.</summary>
    public void GuideEnhanceSprite() => OrderMovesBoard(Layers.Guided + 1, Layers.Guided + 2);

    public void GuideRestoreSprite() => OrderMovesBoard(Layers.Hud, Layers.GoalCounter);

    /// <summary>Switches the settle pass off, or on again.</summary>
    public void Debug1() => DataManager.isPlayDebug = !DataManager.isPlayDebug;

    public void PlayLevelEditor()
    {
        Data.IsLoadLevel = true;
        SceneManager.Instance.ChangeScene(EnumSceneType.LevelEditor);
    }

    protected override void OnAwake()
    {
        Published<GamePanelUI>.Instance = this;
        guide.Event += _ => SlideAway();
        base.OnAwake();
    }

    protected override void Start()
    {
        testObj.Active = candysdkmanager.IsDebug;
        UpdateStar(0, 0);
        foreach (var button in boosters)
            button.Locked = UserManager.Instance.IsLocked(button.Kind);
        meterPlace.Add(Meter());
        StartPlacements();
        Data.GAEventLevelStatus(1, DataManager.iSelectNowLv.ToText());
        Data.GAEvent($"Level:InGame:Level_{DataManager.iSelectNowLv}");
    }

    private void BringOn(Node figure)
    {
        guideStand.Alpha = 0;
        Boss = perch.Add(figure.Scaled(0.85f).At(-3, 0)).Add(new Boss());
    }

    private void OrderMovesBoard(int board, int counters)
    {
        ImgMovesBg.Order = board;
        if (Moves_Img.Live is { } wide)
            (wide.Order, goals.Node.Order) = (board, counters);
    }

    private void SlideAway()
    {
        header.Tween().MoveY(SlideDistance, SlideSeconds, Ease.InBack).Then(() => header.Active = false);
        footer.Tween().MoveY(-SlideDistance, SlideSeconds, Ease.InBack).Then(() => footer.Active = false);
    }
}
