namespace Tarrowind.Game;

public static class Replay
{
    /// <summary>Asks the map to offer the current level again when it is next shown.</summary>
    public static void Request() =>
        (DataManager.Instance.bReplay, DataManager.Instance.iReplay) = (true, DataManager.iSelectNowLv);
}
