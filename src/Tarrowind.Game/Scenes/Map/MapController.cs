namespace Tarrowind.Game;

/// <summary>The level map: a column of pages that scrolls, with the player's avatar at the level to play next.</summary>
public sealed partial class MapController : View
{
    public const int PageHeight = 1749;

    /// <summary>The button positions repeat after this many levels.</summary>
    public const int LevelsInLayout = 50;

    /// <summary>Up to this passed level the map opens at its foot.</summary>
    private const int LevelsAtFoot = 3;

    /// <summary>The window reaches this far above the screen, which lifts its middle to where the player looks.</summary>
    private const float WindowOverhang = 600;

    private const float PassedBelowMiddle = 500;
    private const float CoverSeconds = 0.2f;

    /// <summary>The button positions of one layout.</summary>
    private readonly Vector2[] mapposTmp2 = new Vector2[LevelsInLayout];

    private ScrollLoopController scroll = null!;
    private ScrollView MapScrollView = null!;
    private CloudCover loadCloudUP = null!;
    private CloudCover loadCloudDown = null!;
    private RoutineHandle? parting;

    public static MapController? controller => Published<MapController>.Instance;

    public int mapCount { get; private set; }

    private static DataManager Data => DataManager.Instance;

    private static UserManager User => UserManager.Instance;

    private static int Passed => User.iNowPassLevelID;

    public static int PageOf(int level) => (level - 1) / DataManager.LevelsOnPage;

    /// <summary>Makes a level the one that the play panel offers.</summary>
    public static void Choose(int level)
    {
        DataManager.iSelectNowLv = level;
        LevelManager.isNetLoadOver = false;
        LevelManager.iLevelIndex = level;
    }

    /// <summary>Where a level's button stands in its page, from the middle of the bottom edge.</summary>
    public Vector2 mapposTmp(int level) => mapposTmp2[(level - 1) % LevelsInLayout];

    protected override Node Build()
    {
        var content = new Node("Pages", BuildAvatar());
        MapScrollView = new ScrollView(content);
        scroll = new ScrollLoopController(MapScrollView, Create<MapCell>)
        {
            CellSize = new Vector2(Screen.Width, PageHeight),
            cellOffset = new Vector2(Screen.Width / 2, 0),
        };
        scroll.Jumping += Cover;
        return Node.PixelSpace("",
            new Node("Map", content).At(0, WindowOverhang / 2).Sized(Screen.Width, Screen.Height + WindowOverhang)
                .Ordered(Layers.Scenery).With(MapScrollView).With(scroll),
            CloudCover.Create(atTop: true).As(out loadCloudUP),
            CloudCover.Create(atTop: false).As(out loadCloudDown));
    }

    protected override void Start()
    {
        Published<MapController>.Instance = this;
        mapCount = DataManager.iMapSize;
        for (var i = 0; i < LevelsInLayout; i++)
        {
            var row = Data.dDataMapBtnConf[i + 1];
            mapposTmp2[i] = new Vector2(row.Int("x") - Screen.Width / 2, PageHeight - row.Int("y"));
        }

        scroll.initWithData(mapCount);
        var page = Passed <= LevelsAtFoot ? 0 : PageOf(Passed);
        scroll.SetMap(page);
        MapScrollView.Content.X = -Screen.Width / 2;
        MapScrollView.Offset = Passed <= LevelsAtFoot ? 0 : -PageHeight * page - PassedBelowMiddle - mapposTmp(Passed).Y;
        PeopleObjIcon.Position = AvatarPlace(Math.Max(CurrentLevel, 1));
        StartRoutine(checkLoadEnd());
    }

    protected override void OnDestroy() => Data.OpenLevelLosePanel = false;

    // The pages are built at once, so the first check finds them all there.
    private Routine checkLoadEnd()
    {
        yield return Wait.Seconds(0.1f);
        LoadingSceneUI.action.HideLoadingSceneUI();

        // Or the avatar would walk, and the gift open, unseen and unheard.
        while (LoadingSceneUI.action.IsShown)
            yield return Wait.NextFrame;
        MoveCandyPeople();
        openGoogleUI(isUnlockLevel: false);
    }

    private void Cover(bool upward)
    {
        (upward ? loadCloudUP : loadCloudDown).Gather();
        MapScrollView.Interactable = false;
        parting?.Stop();
        parting = After(CoverSeconds, closeCloud);
    }

    private void closeCloud()
    {
        MapScrollView.Interactable = true;
        loadCloudUP.Part();
        loadCloudDown.Part();
    }
}
