using System.Globalization;

namespace Tarrowind.Game;

/// <summary>What a tester can do to the save.</summary>
public static class Cheats
{
    public const int LargestNumber = 99999;

    private const int Score = 88888;

    /// <summary>As a number of lives to spend, it asks for unlimited ones instead.</summary>
    private const int UnlimitedLives = 99;

    /// <summary>The host reports its debug flag.</summary>
    public static bool AreAllowed => candysdkmanager.IsDebug;

    private static DataManager Data => DataManager.Instance;

    private static UserManager User => UserManager.Instance;

    public static void EraseSave() => World.Current.Services.Preferences.DeleteAll();

    /// <summary>Starts a new save in which the levels up to a number are won with three stars.</summary>
    public static void UnlockLevels(string number)
    {
        if (!AreAllowed || ReadNumber(number) is not { } last)
            return;
        EraseSave();
        WinLevels(last);
    }

    /// <summary>Runs a command that a tester has typed: one of the <see cref="DebugWords"/> and, for most, a number.</summary>
    public static void GMRun(string code)
    {
        if (code == DebugWords.Erase)
            EraseSave();
        else if (TakesNumber(code) && ReadNumber(code.Split(' ').ElementAtOrDefault(1)) is { } number)
            Apply(code, number, unlimited: number == UnlimitedLives);
    }

    public static bool TakesNumber(string code) =>
        new[] { DebugWords.Coins, DebugWords.Lives, DebugWords.Levels }.Any(code.Contains);

    /// <summary>Acts on every word that a command holds: coins first, then lives, then levels.</summary>
    /// <param name="unlimited">The word for lives gives two hours of them, and ends the command.</param>
    public static void Apply(string code, int number, bool unlimited = false)
    {
        if (code.Contains(DebugWords.Coins))
        {
            User.addGold(number);
            LevelSceneUI.action?.RefreshUI();
        }

        var lives = code.Contains(DebugWords.Lives);
        if (lives && unlimited)
        {
            User.AddLoveInfinite(2);
            return;
        }

        for (var spent = 0; lives && spent < number; spent++)
            User.delPower();
        if (code.Contains(DebugWords.Levels))
            WinLevels(number);
        else if (lives)
            SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
    }

    private static int? ReadNumber(string? text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number is >= 0 and <= LargestNumber)
            return number;
        GameController.Instance.ShowToast(Texts.Require("Debug_BadNumber", LargestNumber));
        return null;
    }

    private static void WinLevels(int last)
    {
        for (var level = 1; level <= last; level++)
        {
            Data.SaveDBKey(StoredKeys.LevelStars(level), 3);
            Data.SaveDBKey(StoredKeys.LevelScore(level), Score);
        }

        User.iNowPassLevelID = Math.Max(last, Data.GetDBKey(StoredKeys.PassedLevel));
        Data.SaveDBKey(StoredKeys.PassedLevel, User.iNowPassLevelID);
        SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
    }
}
