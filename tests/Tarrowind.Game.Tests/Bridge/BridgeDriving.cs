/*
 * Lets tests speak as the host and change scenes, stepping the game so that messages and changes
 * take effect.
 */
namespace Tarrowind.Game.Tests;

internal static class BridgeDriving
{
    /// <summary>Sends a message to whichever component takes it, and lets the game read it.</summary>
    public static GameDriver Tell(this GameDriver game, string method, string argument = "")
    {
        // First throws for a method missing from HostMessages.All, so a misspelt message fails the
        // test at once.
        game.Host.Send(HostMessages.All.First(message => message.Method == method).Component, method, argument);
        return game.Step();
    }

    public static GameDriver Enter(this GameDriver game, EnumSceneType scene)
    {
        game.Step();
        SceneManager.Instance.ChangeScene(scene);
        return game.Step().WaitForScene(scene.ToString()).Advance(4);
    }

    public static List<string> Records(this GameDriver game) => game.Host.CallsTo(HostMethods.Record).ConvertAll(call => call[0]);
}
