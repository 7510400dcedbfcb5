namespace Tarrowind.Playtest;

public static class DesignedLevels
{
    /// <summary>Every level that is drawn by hand. Its moves and scores are set by the bot's play, like any other's.</summary>
    public static IReadOnlyList<DesignedLevel> All { get; } = [.. FirstLevels.All];
}
