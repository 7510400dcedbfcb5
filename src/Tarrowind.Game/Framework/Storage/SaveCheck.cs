using System.Globalization;

namespace Tarrowind.Game;

/// <summary>Brings stored values that no play could have given back into range, so that each costs only itself.</summary>
internal static class SaveCheck
{
    private const int MostOfAnything = 999_999_999;
    private const int HighestLevel = Cheats.LargestNumber;
    private const int LongestShown = 40;

    private static DataManager Data => DataManager.Instance;

    private static IPreferenceStore Store => World.Current.Services.Preferences;

    /// <summary>The stored amounts, each with the most that the game keeps of it once so many levels are passed.</summary>
    private static IEnumerable<(string Key, int Most)> Amounts(int passed) =>
    [
        .. new[] { StoredKeys.Coins, StoredKeys.Lives, StoredKeys.SingleLivesInBag, StoredKeys.FiveLivesInBag }
            .Concat(BoosterKinds.All.Select(kind => StoredKeys.BoosterStock(kind.SkillName!)))
            .Select(key => (key, MostOfAnything)),
        (StoredKeys.SavingsJar, BuyJingZhuUIWindow.jzMaxNum), (StoredKeys.ChestStars, ChestMeter.Capacity),
        (StoredKeys.StarsAtLastCount, passed * MapBtn.MostStars), (StoredKeys.WeeklyStars, passed * MapBtn.MostStars),
        .. Enumerable.Range(1, passed + 1).Select(level => (StoredKeys.LevelStars(level), MapBtn.MostStars)),
    ];

    /// <summary>The keys that pick a row of a table or a step of a cycle, each with its first and last choice.</summary>
    private static IEnumerable<(string Key, int First, int Last)> Choices =>
    [
        (StoredKeys.DaysSigned, 0, SignPanel.Days - 1), (StoredKeys.ChallengeWeek, 0, WeeklyTask.RewardColumns),
        (StoredKeys.PackStage, 0, PackRotation.LastStage), (StoredKeys.RunningActivity, 0, LevelSceneUI.Activities),
        (StoredKeys.LadderStep(Util.GetNowTime_Day()), 1, buyadforbaxiPanel.Steps),
        .. Enumerable.Range(1, DataManager.ChallengeSlots)
            .Select(slot => (StoredKeys.ChallengeSlot(slot), 0, InitGame.LastChallenge)),
    ];

    public static void Run()
    {
        if (Store.Contains(StoredKeys.PassedLevel)
            && Data.GetDBKey(StoredKeys.PassedLevel, fallback: -1) is < 0 or > HighestLevel)
            Replace(StoredKeys.PassedLevel, LastReachable());
        var passed = Data.GetDBKey(StoredKeys.PassedLevel);
        DropResultsBeyond(DataManager.LastOnMap(passed));
        foreach (var (key, most) in Amounts(passed))
            Limit(key, most);
        foreach (var (key, first, last) in Choices)
            if (Data.GetDBKey(key, first) is var choice && (choice < first || choice > last))
                Replace(key, first);
        Weed(StoredKeys.ActivityRotation, '|', Data.dDataActivity.ContainsKey);
        foreach (var reward in Enum.GetValues<PropsLogType>())
            Weed(StoredKeys.TimedBoosters(reward), ',', end => int.TryParse(end, CultureInfo.InvariantCulture, out _));
    }

    private static void Weed(string key, char separator, Predicate<string> isSound)
    {
        var parts = Data.GetDBKey(key, "").Split(separator, StringSplitOptions.RemoveEmptyEntries);
        if (Array.TrueForAll(parts, isSound))
            return;
        Log.Warning($"The saved list \"{key}\" has entries that mean nothing, which are dropped.");
        Data.SaveDBKey(key, string.Join(separator, Array.FindAll(parts, isSound)));
    }

    private static bool HasResult(int level) => UserManager.Instance.StarsOf(level) > 0 || UserManager.Instance.ScoreOf(level) > 0;

    /// <summary>The last level with a result on the map that the results below it open: no other can be reached.</summary>
    private static int LastReachable()
    {
        var reached = 0;
        for (var level = 1; level <= DataManager.LastOnMap(reached); level++)
            if (HasResult(level))
                reached = level;
        return reached;
    }

    /// <summary>Drops the stars and scores of levels that no map shows, which no play gives.</summary>
    private static void DropResultsBeyond(int lastOnMap)
    {
        var beyond = Store.Keys.Where(key => StoredKeys.LevelOfResult(key) is { } level && (level < 1 || level > lastOnMap));
        foreach (var key in beyond.ToList())
        {
            Log.Warning($"The saved value \"{key}\" is the result of a level that cannot be reached, and is dropped.");
            Store.Delete(key);
        }
    }

    /// <summary>A whole number too large for an amount is damage, as no play gives it, and reads as none.</summary>
    private static void Limit(string key, int most)
    {
        var amount = Data.GetDBKey(key);
        if (amount is int.MinValue or int.MaxValue
            && !int.TryParse(Data.GetDBKey(key, ""), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
            Replace(key, 0);
        else if (amount < 0 || amount > most)
            Replace(key, Math.Clamp(amount, 0, most));
    }

    private static void Replace(string key, int value)
    {
        Log.Warning($"The saved value \"{key}\" cannot be {Shown(Data.GetDBKey(key, ""))}, and is now {value}.");
        Data.SaveDBKey(key, value);
    }

    /// <summary>A stored text in a few words, so that a damaged one of any size takes one short line of the log.</summary>
    private static string Shown(string text) => text.Length <= LongestShown
        ? $"\"{Log.OneLine(text)}\""
        : $"\"{Log.OneLine(text[..LongestShown])}…\" ({text.Length} characters)";
}
