using Tarrowind.Game;

namespace Tarrowind.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Starts a game for a player who has passed so many levels and signed in today, and goes to the map.</summary>
    public static GameDriver OnMap(int passed, GameOptions? options = null)
    {
        var game = new GameDriver(options).Step();
        game.Store.Set(StoredKeys.PassedLevel, passed);
        game.Store.Set(StoredKeys.SignedOn(Util.GetNowTime_Day()), 1);
        for (var level = 1; level <= passed; level++)
            game.Store.Set(StoredKeys.LevelStars(level), 3 - level % 4 % 3);
        return game.Restart().EnterMap();
    }

    /// <summary>Presses the title's start button, and waits until the map shows.</summary>
    public GameDriver EnterMap() => Tap("StartButton").WaitForMap();

    public GameDriver WaitForMap() =>
        WaitForScene(nameof(EnumSceneType.LevelScene)).WaitUntil(() => !LoadingSceneUI.action.IsShown).Step();
}
