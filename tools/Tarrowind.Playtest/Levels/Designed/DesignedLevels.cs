namespace Tarrowind.Playtest;

public static class DesignedLevels
{
    /// <summary>Every level that is drawn by hand. Its moves and scores are set by the bot's play, like any other's.</summary>
    public static IReadOnlyList<DesignedLevel> All { get; } =
        [.. FirstLevels.All, .. GentleLevels.All, .. RisingLevels.All, .. ObstacleLessons.All, .. LateLessons.All];

    /// <summary>The levels after the first ones that have a tutorial.</summary>
    public static IEnumerable<DesignedLevel> Lessons => All.Skip(FirstLevels.All.Count).Where(level => level.Tutorial is not null);
}
