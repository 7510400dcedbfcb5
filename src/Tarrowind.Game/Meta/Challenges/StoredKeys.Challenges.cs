/*
 * Names the save keys of weekly tasks and daily exchanges; changing a text loses what saves hold
 * under it.
 */
namespace Tarrowind.Game;

public static partial class StoredKeys
{
    public const string WeeklyMoneyPaid = "Quorbeldb_Challenge2_pay_";
    public const string ChallengeWeek = "QuorbelDB_ChallengeWeek";
    public const string ChallengeWeekStart = "QuorbelDB_ChallengeTime";

    public static string TaskClaimed(int index) => $"Quorbeldb_Challenge2_reward_{index}";

    public static string TaskDoubled(int index) => $"Quorbeldb_Challenge2_rewardAds_{index}";

    /// <summary>
    /// A new day has a new key, so the exchange needs no reset.
    /// </summary>
    public static string ChallengeExchangedOn(string day) => $"QuorbelDB_ChallengeRes{day}";
}
