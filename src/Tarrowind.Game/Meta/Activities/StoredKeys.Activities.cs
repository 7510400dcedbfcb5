/*
 * Names the save keys of activities, with a rest key per activity id, such as
 * Quorbeldb_Activate_cd_3 for 3.
 */
namespace Tarrowind.Game;

public static partial class StoredKeys
{
    public const string ActivityRotation = "Quorbeldb_ActivateNumber";
    public const string RunningActivity = "Quorbeldb_iNowActivity";
    public const string ActivityEnd = "Quorbeldb_Activate_Now";

    public static string ActivityRestsUntil(int id) => $"Quorbeldb_Activate_cd_{id}";
}
