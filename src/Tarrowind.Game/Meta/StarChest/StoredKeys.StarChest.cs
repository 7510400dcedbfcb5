namespace Tarrowind.Game;

public static partial class StoredKeys
{
    public const string ChestStars = "QuorbelDB_StarReward_";
}
