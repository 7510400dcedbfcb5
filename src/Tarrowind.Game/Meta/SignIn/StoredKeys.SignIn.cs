/*
 * Names the stored sign-in values; each day, and each count of signed days for the rating, gets
 * its own key.
 */
namespace Tarrowind.Game;

public static partial class StoredKeys
{
    public const string DaysSigned = "QuorbelDB_GGQianDaoCount";

    public static string SignedOn(string day) => $"QuorbelDB_GGQianDaoBooL{day}";

    public static string SignVideoOn(string day) => $"QuorbelDB_SignADFree{day}";

    public static string RatingAskedAfter(int daysSigned) => $"QuorbelDB_HaoPing{daysSigned}";
}
