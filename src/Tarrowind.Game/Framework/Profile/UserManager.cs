namespace Tarrowind.Game;

/// <summary>The player's profile. Nearly every value is read from the save and written to it at each call.</summary>
public sealed partial class UserManager : Singleton<UserManager>
{
    /// <summary>From this passed level on, the weekly challenges count.</summary>
    public const int WeeklyChallengeLevel = 8;

    private const int LeastRankedScore = 101;

    /// <summary>Whether the video offer inside a level is on today.</summary>
    public static bool DB_GameIngIsOpenADS
    {
        get => Data.GetDBKey(StoredKeys.InGameVideoOn(Util.GetNowTime_Day())) == 1;
        set => Data.SaveDBKey(StoredKeys.InGameVideoOn(Util.GetNowTime_Day()), value ? 1 : 0);
    }

    /// <summary>A level was won for the first time, and the map has yet to show the next one opening.</summary>
    public bool OpenNewLevel { get; set; }

    /// <summary>The highest level passed.</summary>
    public int iNowPassLevelID { get; set; }

    private static DataManager Data => DataManager.Instance;

    public int StarsOf(int level) => Data.GetDBKey(StoredKeys.LevelStars(level));

    public int ScoreOf(int level) => Data.GetDBKey(StoredKeys.LevelScore(level));

    /// <summary>Stores the result of a won level.</summary>
    public void SetLevelStarAndScore(int iPassLevelID, int iStar, int iScore) => StoreWin(iPassLevelID, iStar, iScore);

    /// <summary>Stores the result of a won level, as it stands when its goals are met.</summary>
    public WinRecord StoreWin(int level, int stars, int score)
    {
        var win = new WinRecord(level, countsForWeek: iNowPassLevelID >= WeeklyChallengeLevel);
        OpenNewLevel |= ScoreOf(level) == 0;
        RaiseWin(win, stars, score);
        if (level >= iNowPassLevelID)
            Advance(level);
        return win;
    }

    /// <summary>Stores a better score of a win that is stored already, with the stars that it brings.</summary>
    public void RaiseWin(WinRecord win, int stars, int score)
    {
        if (score > ScoreOf(win.Level))
            StoreBest(win, stars, score);
    }

    /// <summary>Hands a level's result to the leaderboard, and says whether it is good enough for that.</summary>
    public bool UpdateScore(int iPassLevelID)
    {
        var (stars, score) = (StarsOf(iPassLevelID), ScoreOf(iPassLevelID));
        if (stars < 1 || score < LeastRankedScore)
            return false;
        FireBase.Action.PlexoUpdateScore(iPassLevelID, stars, score);
        return true;
    }

    private void StoreBest(WinRecord win, int stars, int score)
    {
        var level = win.Level;
        if (stars - StarsOf(level) is > 0 and var gained)
        {
            Data.SetChallenge(ChallengeEvents.StarGained, gained);
            if (win.CountsForWeek)
                Data.AddToDBKey(StoredKeys.WeeklyStars, gained);
        }

        Data.SaveDBKey(StoredKeys.LevelStars(level), stars);
        Data.SaveDBKey(StoredKeys.LevelScore(level), score);
        UpdateScore(level);
        if (stars >= 3 && !win.ThreeStarsCounted)
            Data.SetChallenge(ChallengeEvents.ThreeStars);
        win.ThreeStarsCounted |= stars >= 3;
    }

    private void Advance(int level)
    {
        iNowPassLevelID = level;
        Data.SetChallenge(ChallengeEvents.LevelPassed);
        Data.SaveDBKey(StoredKeys.PassedLevel, level);
        if (level > WeeklyChallengeLevel)
            Data.AddToDBKey(StoredKeys.WeeklyLevels);
    }

    private void CountForWeek(string key, int amount)
    {
        if (iNowPassLevelID >= WeeklyChallengeLevel)
            Data.AddToDBKey(key, amount);
    }
}
