namespace Tarrowind.Game;

// STAND-IN
public sealed class LevelManager : Singleton<LevelManager>
{
    private int resTime = 300;
    private bool openNewLevel;
    private LevelsType type;

    public static int ResTime { get => Instance.resTime; set => Instance.resTime = value; }

    public static bool bOpenNewLevel { get => Instance.openNewLevel; set => Instance.openNewLevel = value; }

    public static LevelsType levelTpye { get => Instance.type; set => Instance.type = value; }

    public static bool isNetLoadOver => true;

    public static bool isOpenGuide => false;

    public static int iNowMove { get => 0; set { } }

    public static bool isPlayTipWinUI { get => false; set { } }

    public static List<(string key, int value)> ObjTarget => [];

    public static List<(string key, int value)> ObjWolfTarget => [];

    public static int iLevelIndex => DataManager.iSelectNowLv;

    public static (int Width, int Height) GribVisibleSize => (9, 9);
}

public enum LevelsType
{
    NONE,
    COMMON,
    TIGER,
    WOLF,
    DIBAN,
}
