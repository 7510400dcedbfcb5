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
