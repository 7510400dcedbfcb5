/*
 * Turns one typed line into changes of the save: erasing it, adding coins, spending lives or
 * restoring levels.
 */
namespace Tarrowind.Game;

public sealed partial class FireBase
{
    private const int CommandScore = 88888;
    private const int MostCommandCoins = 1_000_000;

    /// <summary>Runs a typed debug command: one of the <see cref="DebugWords"/> and, for most, a number.</summary>
    public void GM(string command)
    {
        if (!candysdkmanager.IsDebug)
            throw new MessageRefusedException("the debug flag is off");
        if (command == DebugWords.Erase)
        {
            World.Current.Services.Preferences.DeleteAll();
            return;
        }

        // The words are searched for anywhere in the line, so one line may hold several, which
        // then share one number.
        var (coins, lives, levels) =
            (command.Contains(DebugWords.Coins), command.Contains(DebugWords.Lives), command.Contains(DebugWords.Levels));
        if (!coins && !lives && !levels)
            throw new MessageRefusedException("there is no such command");
        // The number is the second field. Its limit is HighestLevel as soon as lives or levels are
        // named, even together with coins.
        var count = command.Fields(' ', least: 2)[1].Number(0, lives || levels ? HighestLevel : MostCommandCoins);
        if (coins)
        {
            User.addGold(count);
            LevelSceneUI.action?.RefreshUI();
        }

        for (var spent = 0; lives && spent < count; spent++)
            User.delPower();
        // A count of 3 restores levels 1, 2 and 3, and Restore raises the passed level along the
        // way.
        for (var level = 1; levels && level <= count; level++)
            Restore(level, MostStars, CommandScore);
        if (lives || levels)
            SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
    }
}
