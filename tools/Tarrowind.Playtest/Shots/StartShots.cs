/*
 * Starts a game with nothing stored by the script and takes one picture after advancing it by 8.
 */
namespace Tarrowind.Playtest;

internal static class StartShots
{
    [Shots("start")]
    public static void FirstRun(Studio studio)
    {
        using var game = new GameDriver(studio.Options);
        studio.Take(game.Advance(8));
    }
}
