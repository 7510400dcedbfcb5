using System.Globalization;

namespace Tarrowind.Game;

/// <summary>The keys of the save. Each feature adds its own in a file beside it.</summary>
public static partial class StoredKeys
{
    public const string Coins = "Quorbeldb_gold";
    public const string Lives = "QuorbelDB_LoveCount";
    public const string LivesFullAt = "QuorbelDB_FullLoveTime";
    public const string UnlimitedLivesUntil = "QuorbelDB_LoveInfinite";
    public const string SingleLivesInBag = "QuorbelLove1";
    public const string FiveLivesInBag = "QuorbelLove5";
    public const string PassedLevel = "QuorbelDB_iNowPassLevelID";
    public const string LevelType = "QuorbelDB_Level_Type";

    public const string BoostersUsed = "QuorbelUsePropCount";
    public const string CoinSpendings = "Quorbeldb_UseGoldCount";
    public const string CoinPurchases = "Quorbeldb_TopUpCount";
    public const string CoinsBought = "Quorbeldb_goldLog";
    public const string MoneyPaid = "Quorbeldb_MoneyLog";

    public const string ChallengesOpen = "QuorbelDB_ChallengeOpen";
    public const string WeeklyCoinsSpent = "Quorbeldb_Challenge2_useGold_";
    public const string WeeklyStars = "Quorbeldb_Challenge2_start_";
    public const string WeeklyLevels = "Quorbeldb_Challenge2_level_";

    public const string MusicOff = "QuorbelMusicSwitch";
    public const string SoundOff = "QuorbelSoundSwitch";

    public const string FirstLoginMoment = "QuorbelDB_FirstLoginGetNowTime";
    public const string FirstLoginDay = "QuorbelDB_FirstLoginTime";
    public const string FirstLogin = "QuorbelDB_FirstLogin";
    public const string FirstLogin1 = "QuorbelDB_FirstLogin1";
    public const string MapSaleOpened = "QuorbelDB_in_map_openSale";
    public const string LastPlayDay = "QuorbelDB_PlayGame";
    public const string PowerTime = "QuorbeliPowerTimeDKey";

    private const string LevelStarsBefore = "QuorbelDB_LevelStar_";
    private const string LevelScoreBefore = "QuorbelDB_LevelScore_";

    public static string LevelStars(int level) => $"{LevelStarsBefore}{level}";

    public static string LevelScore(int level) => $"{LevelScoreBefore}{level}";

    /// <summary>The number after the name of a level's stars or score; null for any other key.</summary>
    public static int? LevelOfResult(string key) =>
        new[] { LevelStarsBefore, LevelScoreBefore }.FirstOrDefault(name => key.StartsWith(name, StringComparison.Ordinal))
            is { } before
            && int.TryParse(key.AsSpan(before.Length), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var level)
            ? level
            : null;

    public static string BoosterStock(string skillName) => $"Quorbel{skillName}";

    /// <summary>Holds 1 while the booster is locked. Those of the board go by their kind, the others by their reward id.</summary>
    public static string BoosterLocked(Put_SkillType kind) =>
        $"QuorbelDB_SkillOpen_{(kind < Put_SkillType.play1 ? (int)kind : (int)kind.Reward)}";

    public static string TimedBoosters(PropsLogType reward) => $"QuorbelDB_Skill_Count_Time_{(int)reward}";

    /// <summary>Beside the end of a granted span: the seconds that it had left by the time that really passed.</summary>
    public static string SpanLeft(string endKey) => endKey + "_Left";

    /// <summary>Beside the end of a granted span: the moment of its last count.</summary>
    public static string SpanCountedAt(string endKey) => endKey + "_CountedAt";

    /// <param name="slot">From 1 to <see cref="DataManager.ChallengeSlots"/>.</param>
    public static string ChallengeSlot(int slot) => $"QuorbelDB_ChallengeID{slot}";

    public static string ChallengeProgress(int id, string titleKey) => $"Quorbel{id}Challenge{titleKey}";

    public static string ChallengeAddedOn(string day) => $"QuorbelDB_OpenToDayUI{day}";

    public static string PackOfferStart(string day) => $"QuorbelDB_sGoogleLibaoTime{day}";

    public static string InGameVideoOn(string day) => $"GameIngIsOpenADS{day}";
}
