/*
 * Names the map's entries in the save; the text is what finds a stored value, so changing one
 * abandons what players have saved under it.
 */
namespace Tarrowind.Game;

public static partial class StoredKeys
{
    public const string HasPressedPlay = "Quorbelnewuser_play";
    public const string AgreementAccepted = "QuorbelDB_Anewuser";
    public const string SideMenuToggled = "QuorbelDB_OpenBtn1";
    public const string PackStageStart = "QuorbelDB_LIbaoTime";
    public const string PackStage = "QuorbelDB_LIbaoIndex";

    public static string ReachedLevel(int level) => $"Quorbelalluser_levelnum{level}";

    /// <summary>
    /// The day is part of the key, so a new day starts with an entry of its own.
    /// </summary>
    public static string GiftsOn(string day) => $"QuorbelDB_Christmas{day}";

    public static string MapTurn(int counter) => $"QuorbelDB_MapCount_{counter}";

    public static string MapOpeningsOn(string day) => $"QuorbelOpenChinaLogic1{day}";
}
