namespace Tarrowind.Game;

public static partial class StoredKeys
{
    public const string ChestStars = "QuorbelDB_StarReward_";

    /// <summary>Holds 1 from the payment for a refill until that is opened.</summary>
    public const string ChestRefilled = "QuorbelDB_StarRewardRefilled";
}
