using System.Globalization;

namespace Tarrowind.Game;

/// <summary>What a tester can do to the save. The command words are in the "Config" file.</summary>
public static class Cheats
{
    public const int LargestNumber = 99999;

    private const int Score = 88888;

    /// <summary>As a number of lives to spend, it asks for unlimited ones instead.</summary>
    private const int UnlimitedLives = 99;

    /// <summary>The host reports its debug flag.</summary>
    public static bool AreAllowed => candysdkmanager.Instance.getDebug() == 1;

    private static DataManager Data => DataManager.Instance;

    private static UserManager User => UserManager.Instance;

    public static void EraseSave() => World.Current.Services.Preferences.DeleteAll();

    /// <summary>Starts a new save in which the levels up to a number are won with three stars.</summary>
    public static void UnlockLevels(string number)
    {
        if (!AreAllowed || ReadNumber(number) is not { } last)
            return;
        EraseSave();
        User.iNowPassLevelID = 0;
        WinLevels(last);
    }

    /// <summary>Runs every command whose word is in a text, with the text's second word as its number.</summary>
    public static void Run(string code)
    {
        if (!AreAllowed)
            return;
        if (code == Word("erase"))
            EraseSave();
        var (coins, lives, levels) = (code.Contains(Word("coins")), code.Contains(Word("lives")), code.Contains(Word("levels")));
        if (!(coins || lives || levels) || ReadNumber(code.Split(' ').ElementAtOrDefault(1)) is not { } number)
            return;
        if (coins)
        {
            User.addGold(number);
            LevelSceneUI.action?.RefreshUI();
        }

        if (lives && number == UnlimitedLives)
        {
            User.AddLoveInfinite(2);
            return;
        }

        for (var spent = 0; lives && spent < number; spent++)
            User.delPower();
        if (levels)
            WinLevels(number);
        else if (lives)
            SceneManager.Instance.ChangeScene(EnumSceneType.MainScene);
    }

    private static string Word(string command) => Data.dJsonData.GetProperty("Commands").GetProperty(command).GetString()!;

    private static int? ReadNumber(string? text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number is >= 0 and <= LargestNumber)
            return number;
        GameController.Instance.ShowToast(Texts.Get("Debug_BadNumber", LargestNumber));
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
