/*
 * Starts each lesson level afresh and takes its first prompt, 0.8 s after it appears, without
 * following it.
 */
namespace Tarrowind.Playtest;

internal static class LessonShots
{
    [Shots("lesson")]
    public static void FirstSteps(Studio studio)
    {
        foreach (var level in DesignedLevels.Lessons)
        {
            using var game = GameDriver.OnLevel(level.Number, studio.Options);
            studio.Take(game.WaitUntil(() => game.IsPrompted).Advance(0.8f), level.Number.ToText());
        }
    }
}
