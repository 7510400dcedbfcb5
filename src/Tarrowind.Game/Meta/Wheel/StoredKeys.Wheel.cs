namespace Tarrowind.Game;

public static partial class StoredKeys
{
    public const string WheelUsed = "QuorbelDB_ZhuanPanIsFirstUse";
    public const string LastSpin = "QuorbelDB_iNowZhuanGetTime";

    /// <summary>Counts only the spins of a player who has paid.</summary>
    public static string SpinsOn(string day) => $"QuorbelDB_iNowZhuan{day}";

    public static string WheelOrderOn(string day) => $"QuorbelDB_ZhuanpansResultList{day}";
}
