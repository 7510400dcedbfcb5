namespace Tarrowind.Game;

/// <summary>The words of the typed debug commands, from the "Config" file.</summary>
public static class DebugWords
{
    /// <summary>Erases the save.</summary>
    public static string Erase => Word(nameof(Erase));

    /// <summary>Adds coins.</summary>
    public static string Coins => Word(nameof(Coins));

    /// <summary>Spends lives.</summary>
    public static string Lives => Word(nameof(Lives));

    /// <summary>Passes levels.</summary>
    public static string Levels => Word(nameof(Levels));

    private static string Word(string name) =>
        DataManager.Instance.dJsonData.GetProperty(nameof(DebugWords)).GetProperty(name).ToString();
}
