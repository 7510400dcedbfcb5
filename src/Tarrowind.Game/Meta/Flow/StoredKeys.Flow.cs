namespace Tarrowind.Game;

public static partial class StoredKeys
{
    /// <summary>The moment of the last press that asked for more moves.</summary>
    public const string LastMovePurchase = "QuorbelDB_BuyMoenyLast";

    public const string MovePurchases = "QuorbelDB_BuyStepTime";
    public const string ChoseToRate = "OpenHaoPing";

    /// <param name="count">In words: "one", "five".</param>
    public static string MovePurchasesReached(string count) => $"Quorbelalluser_buystep{count}";

    public static string ChallengesDueOn(string day) => $"QuorbelDB_OpenChallengeUI{day}";
}
