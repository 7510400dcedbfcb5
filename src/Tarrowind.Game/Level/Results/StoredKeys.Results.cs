namespace Tarrowind.Game;

public static partial class StoredKeys
{
    /// <summary>The number of the next star box, from 1.</summary>
    public const string StarBox = "QuorbelChinaBoxID";

    public const string RegistrationDay = "RegTime";
    public const string StarsAtLastCount = "QuorbelDB_LevelStar_AllCount";

    public static string ResultsOfLaterLevels(string day) => $"QuorbelDB_PassLevelTime{day}";

    public static string StarsReached(int level, int stars) => $"QuorbelDB_GoogleRewardGBForWin{level}Start_{stars}";

    public static string StarsRewarded(int level, int stars) => $"QuorbelDB_RewardGBForWin{level}Start_{stars}";

    public static string WinVideoTaken(int level) => $"QuorbelDB_GoogleRewardFreeeBtn{level}";

    public static string RatingAskedOnDay(int daysSinceRegistration) => $"NewHaoPing{daysSinceRegistration}";

    /// <summary>Holds 1 once a result screen of that level has been seen; null for a level that is not followed.</summary>
    public static string? ResultSeen(int level) => level switch
    {
        1 => "Quorbelnewuser_onesucc",
        2 => "Quorbelnewuser_twosucc",
        3 => "Quorbelnewuser_threesuc",
        5 => "Quorbelnewuser_fivesucc",
        10 => "Quorbelnewuser_tensucc",
        15 => "Quorbelnewuser_fifteensucc",
        20 => "Quorbelnewuser_twentysucc",
        _ => null,
    };
}
