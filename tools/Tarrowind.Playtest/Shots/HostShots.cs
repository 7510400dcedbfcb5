/*
 * Raises the desktop cards through the same host calls that the game makes, apart from the save
 * notices, which go straight to the queue. Host and stage share one queue: a call puts a card in
 * it, and the stage ticks and draws it over the game.
 */
using Tarrowind.Desktop;

namespace Tarrowind.Playtest;

/// <summary>The cards that the desktop program lays over the game.</summary>
internal static class HostShots
{
    [Shots("host")]
    public static void Cards(Studio studio)
    {
        using var game = GameDriver.OnMap(passed: 20, studio.Options);
        var cards = new CardQueue();
        var (host, stage) = (new LocalHost(cards, game.Log, debug: false), new Desktop.Stage(game.World, cards));
        host.Call(HostMethods.SetHighScore, "1284500");
        host.Call(HostMethods.SetBestLevel, "42");

        Take("coins", () => host.Call(HostMethods.Pay, "", PayKeys.SomeCoins));
        Take("lives", () => host.Call(HostMethods.Pay, "", PayKeys.TwoHoursOfLives));
        Take("bundle", () => host.Call(HostMethods.Pay, "", PayKeys.CoinShop[^1]));
        Take("video", () => host.Call(HostMethods.PlayVideo));
        Take("rating", () => host.Call(HostMethods.AskForRating));
        Take("leaderboard", () => host.Call(HostMethods.ShowLeaderboards));
        foreach (var trouble in Enum.GetValues<SaveTrouble>())
            Take($"save-{trouble}", () => cards.Show(SaveNotice.For(trouble)));

        // One card at a time: it gets a second of frames to come in, is drawn over the game, and
        // is then dismissed so that the next can come to the front.
        void Take(string detail, Action ask)
        {
            // Made current again each time, before anything that may rely on the current world.
            game.World.MakeCurrent();
            ask();
            for (var frame = 0; frame < Time.FramesIn(1); frame++)
                stage.Tick(Time.Delta);
            studio.Take(game, detail, stage.Draw);
            stage.Front.Quit();
        }
    }
}
