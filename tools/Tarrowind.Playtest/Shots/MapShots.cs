/*
 * Drives a game through its title and map and photographs it on the way. Each method holds one
 * driver at a time, puts the game in a state, advances it and hands it to Take, so a picture
 * depends on the steps before it. Three methods share the name "map", so their picture details
 * must differ or two pictures would get the same path.
 */
using Tarrowind.Engine;
using Tarrowind.Game;

namespace Tarrowind.Playtest;

internal static class MapShots
{
    [Shots("title")]
    public static void Title(Studio studio)
    {
        using var game = new GameDriver(studio.Options);
        studio.Take(game.Advance(0.6f), "entrance");
        studio.Take(game.Advance(7));
        // Set before Restart, so the second run of the title has it from the beginning.
        game.Host.Debug = true;
        studio.Take(game.Restart().Advance(3), "testers");
    }

    [Shots("map")]
    public static void Regions(Studio studio)
    {
        // The detail is one more than the levels passed: 0 gives "level-1" and 47 gives
        // "level-48".
        foreach (var passed in new[] { 0, 10, 16, 26, 35, 47 })
        {
            using var game = GameDriver.OnMap(passed, studio.Options);
            studio.Take(game.Advance(1), $"level-{passed + 1}");
        }
    }

    [Shots("map")]
    public static void Clouds(Studio studio)
    {
        using var game = GameDriver.OnMap(640, studio.Options);
        // Waits for the cloud object itself, so the picture doesn't rest on a guessed scrolling
        // time.
        game.Scroll(Screen.Size / 2, 100).WaitUntil(() => game.Find("loadCloudUP") is not null);
        studio.Take(game.Advance(2), "end");
        game.Scroll(Screen.Size / 2, -60).WaitUntil(() => game.Find("loadCloudDown") is not null);
        studio.Take(game.Advance(0.25f), "clouds");
    }

    [Shots("map")]
    public static void Happenings(Studio studio)
    {
        using var game = GameDriver.OnMap(3, studio.Options);
        UserManager.Instance.SetLevelStarAndScore(4, 3, 5000);
        UserManager.Instance.delPower();
        game.Store.Set(StoredKeys.LastSpin, Util.GetNowTime());
        // Follows the edits above, so the map that loads next starts from them.
        SceneManager.Instance.ChangeScene(EnumSceneType.LevelScene);
        studio.Take(game.Step().WaitForMap().Advance(0.55f), "unlock");
        studio.Take(game.Advance(2).Tap("MapRewardBtnScript").Advance(0.5f), "tip");
        MapController.SendReward(Rewards.Coins, 600);
        studio.Take(game.Advance(1.5f), "coins");
        LevelSceneUI.action!.christmasInit();
        studio.Take(game.Advance(1.25f), "gift");
        studio.Take(game.Advance(5).Tap("Menu").Advance(0.6f), "menu");
    }
}
