namespace Tarrowind.Game;

public static class LevelRecord
{
    /// <summary>Tells the host what has become of the level, and how many moves are left.</summary>
    public static void Send(string state) => candysdkmanager.Instance.UpLevelData(state, LevelManager.iNowMove.ToText());
}
