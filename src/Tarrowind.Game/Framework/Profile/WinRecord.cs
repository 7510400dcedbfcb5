namespace Tarrowind.Game;

/// <summary>
/// One win whose result is in the profile already. The bonus raises that result as it scores, and what storing it
/// counted once (the pass, the stars held, three stars) is not counted again.
/// </summary>
public sealed class WinRecord(int level, bool countsForWeek)
{
    public int Level { get; } = level;

    /// <summary>The weekly tasks counted stars before this win passed the level, and so count its later stars the same way.</summary>
    public bool CountsForWeek { get; } = countsForWeek;

    public bool ThreeStarsCounted { get; set; }
}
