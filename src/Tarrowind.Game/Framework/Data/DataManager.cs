namespace Tarrowind.Game;

/// <summary>The tables, the stored keys, the language and the flags that last for one run of the game.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    /// <summary>The edge of a board cell, in world units.</summary>
    public const float CandySzie = 0.76f;

    /// <summary>The seconds from a guarded press to its action.</summary>
    public const float btnAnimationTime = 0.2f;

    /// <summary>The number of level files. Later levels use the last three hundred again.</summary>
    public const int LevelFiles = 670;

    public const int LevelsOnPage = 10;

    private const int LevelsInRound = 300;

    /// <summary>Guarded buttons act only while this is set.</summary>
    public static bool bClick { get => Run.bClick; set => Run.bClick = value; }

    /// <summary>A booster or skill is being applied.</summary>
    public static bool bSkillIng { get => Run.bSkillIng; set => Run.bSkillIng = value; }

    /// <summary>Swaps are free and nothing is matched.</summary>
    public static bool isPlayDebug { get => Run.isPlayDebug; set => Run.isPlayDebug = value; }

    /// <summary>The level that is played next.</summary>
    public static int iSelectNowLv { get => Run.iSelectNowLv; set => Run.iSelectNowLv = value; }

    /// <summary>The character's skill is ready.</summary>
    public static bool isPanda { get => Run.isPanda; set => Run.isPanda = value; }

    /// <summary>The character's skill is running.</summary>
    public static bool NowPanda { get => Run.NowPanda; set => Run.NowPanda = value; }

    /// <summary>The charge of the character's skill.</summary>
    public static int iPandaCount { get => Run.iPandaCount; set => Run.iPandaCount = value; }

    /// <summary>The picture and tip of the loading screen, from 0.</summary>
    public static int LoadingSceneImageIndex { get => Run.LoadingSceneImageIndex; set => Run.LoadingSceneImageIndex = value; }

    /// <summary>The highest level on the map, which grows by a round whenever the player nears its end.</summary>
    public static int iLevelMax
    {
        get
        {
            var passed = Instance.GetDBKey(StoredKeys.PassedLevel);
            if (passed >= LevelFiles)
                Run.iLevelMax_________ = LastOnMap(passed);
            return Run.iLevelMax_________;
        }
    }

    /// <summary>The highest level on the map of a player who has passed so far, beyond which no level can be reached.</summary>
    public static int LastOnMap(int passed) => passed < LevelFiles
        ? LevelFiles + LevelsOnPage
        : passed - (passed - LevelFiles) % LevelsInRound + LevelsInRound + LevelsOnPage;

    /// <summary>The number of map pages.</summary>
    public static int iMapSize => iLevelMax / LevelsOnPage;

    /// <summary>The scene that is shown or being loaded.</summary>
    public EnumSceneType ChangeSceneType { get; set; }

    public bool IsOnMap => ChangeSceneType == EnumSceneType.LevelScene;

    public bool IsInLevel => ChangeSceneType == EnumSceneType.GameScene;

    private static RunValues Run => PerGame.Of<RunValues>();

    /// <summary>The level file that a level beyond the last file uses.</summary>
    public static int GetCorrentLevel(int level) =>
        (level - (LevelFiles - LevelsInRound)) % LevelsInRound + LevelFiles - LevelsInRound;

    /// <summary>Where a cell is on the board; row 0 is at the bottom.</summary>
    public static Vector2 GetPositionByRowCol(float row, float col) => new Vector2(col, row) * CandySzie;

    /// <summary>Moves a node within its parent.</summary>
    public static void VerifyLocalPosition(Node obj, float x, float y) => obj.Position += new Vector2(x, y);

    private sealed class RunValues
    {
        public bool bClick = true;
        public bool bSkillIng;
        public bool isPlayDebug;
        public int iSelectNowLv = 1;
        public bool isPanda;
        public bool NowPanda;
        public int iPandaCount;
        public int LoadingSceneImageIndex;
        public int iLevelMax_________ = LastOnMap(0);
    }
}
