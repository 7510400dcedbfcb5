/*
 * Sums up a level as one kind and a number: wolf, tiger and floor levels are settled first with 0,
 * then goals of a single kind give the sum of their values, and mixed ones give how many goals
 * there are.
 */
namespace Tarrowind.Playtest;

/// <summary>The rows of "levelSelect", from which the ready panel words a level's goal.</summary>
public static class LevelBriefs
{
    /// <summary>A game must be running.</summary>
    public static LevelBrief Of(LevelFile level) => level switch
    {
        { Type: LevelsType.WOLF } => new(BriefKind.Wolf, 0),
        { Type: LevelsType.TIGER } => new(BriefKind.Tiger, 0),
        { IsFloor: true } => new(BriefKind.Floor, 0),
        _ when level.Goals.Select(goal => KindOf(goal.key)).Distinct().ToList() is [var kind] =>
            new(kind, level.Goals.Sum(goal => goal.value)),
        _ => new(BriefKind.Mixed, level.Goals.Count),
    };

    /// <summary>
    /// One letter from A to F, alone or followed by F, is a candy. A code that matches nothing,
    /// Traits.Ice included, counts as an obstacle.
    /// </summary>
    public static BriefKind KindOf(string goal) => goal switch
    {
        Codes.Cupcake => BriefKind.Cupcakes,
        Codes.Jelly => BriefKind.Jellies,
        [>= 'A' and <= 'F'] or [>= 'A' and <= 'F', 'F'] => BriefKind.Candies,
        _ => Traits.Ice.ContainsKey(goal) ? BriefKind.IceCreams : BriefKind.Obstacles,
    };
}
