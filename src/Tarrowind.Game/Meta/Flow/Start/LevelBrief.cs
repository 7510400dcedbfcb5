namespace Tarrowind.Game;

/// <summary>The column "type" of the table "levelSelect".</summary>
public enum BriefKind
{
    Candies = 1,
    Obstacles,
    Cupcakes,
    IceCreams,
    Floor,
    Wolf,
    Jellies,
    Tiger,
    Mixed,
}

/// <summary>How the panels put a level's goal into words: its row of "levelSelect".</summary>
public sealed record LevelBrief(BriefKind Kind, int Number)
{
    public const int LastLevelWithVariant = 10;

    private const int VariantLevels = 2;

    /// <summary>That of the level file in use. A level from the editor has none.</summary>
    public static LevelBrief? Current => DataManager.Instance.isLocalDataLeve ? null : Find(LevelManager.iLevelIndex.ToText());

    /// <summary>The level is one of the first, and the player has been given their second set.</summary>
    public static bool UsesVariant =>
        LevelManager.iLevelIndex <= LastLevelWithVariant && DataManager.Instance.GetDBKey(StoredKeys.LevelType) == VariantLevels;

    /// <summary>As <see cref="Current"/>, but from the second set of first levels for a player who has been given that.</summary>
    public static LevelBrief? CurrentVariant => UsesVariant ? Find(LevelManager.iLevelIndex.ToText() + "_1") ?? Current : Current;

    /// <summary>"Level 12", for the level that the player chose.</summary>
    public static string Title => Texts.Get("Level_Interface_Level").Replace("%s", DataManager.iSelectNowLv.ToText());

    public string Sentence => Texts.Get("Level_Type_" + ((int)Kind).ToText()).Replace("%s", Number.ToText()).Replace("BR", "\n");

    private static LevelBrief? Find(string key) => DataManager.Instance.dDataLevelSelect
        .Parsed(row => new LevelBrief((BriefKind)row.Int("type"), row.Int("iNumber"))).GetValueOrDefault(key);
}
