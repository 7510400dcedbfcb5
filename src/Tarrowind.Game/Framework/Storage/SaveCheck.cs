using System.Globalization;

namespace Tarrowind.Game;

/// <summary>Brings stored values that no play could have given back into range, so that each costs only itself.</summary>
internal static class SaveCheck
{
    private const int MostOfAnything = 999_999_999;
    private const int HighestLevel = Cheats.LargestNumber;

    private static DataManager Data => DataManager.Instance;

    private static IEnumerable<string> Amounts =>
    [
        StoredKeys.Coins, StoredKeys.Lives, StoredKeys.SingleLivesInBag, StoredKeys.FiveLivesInBag, StoredKeys.ChestStars,
        StoredKeys.SavingsJar, .. BoosterKinds.All.Select(kind => StoredKeys.BoosterStock(kind.SkillName!)),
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
        if (World.Current.Services.Preferences.Contains(StoredKeys.PassedLevel)
            && Data.GetDBKey(StoredKeys.PassedLevel, fallback: -1) is < 0 or > HighestLevel)
            Replace(StoredKeys.PassedLevel, Enumerable.Range(1, HighestLevel).LastOrDefault(HasResult));
        foreach (var level in Enumerable.Range(1, Data.GetDBKey(StoredKeys.PassedLevel) + 1))
            Limit(StoredKeys.LevelStars(level), MapBtn.MostStars);
        foreach (var key in Amounts)
            Limit(key, MostOfAnything);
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

    private static void Limit(string key, int most)
    {
        if (Data.GetDBKey(key) is var amount && (amount < 0 || amount > most))
            Replace(key, Math.Clamp(amount, 0, most));
    }

    private static void Replace(string key, int value)
    {
        Log.Warning($"The saved value \"{key}\" cannot be \"{Data.GetDBKey(key, "")}\", and is now {value}.");
        Data.SaveDBKey(key, value);
    }
}
