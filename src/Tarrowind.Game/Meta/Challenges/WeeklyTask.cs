namespace Tarrowind.Game;

/// <summary>One of the twelve tasks of the week, as the table and the save have it now.</summary>
/// <param name="Index">From 1.</param>
public readonly record struct WeeklyTask(int Index)
{
    public const int Count = 12;
    public const int WeekSeconds = 7 * Durations.Day;
    public const int RewardColumns = 3;

    /// <summary>The kinds of goal, from type 1 on.</summary>
    private static readonly (string Counter, string Icon)[] Kinds =
    [
        (StoredKeys.WeeklyLevels, "trophy"),
        (StoredKeys.WeeklyStars, "star"),
        (StoredKeys.WeeklyCoinsSpent, "coin"),
        (StoredKeys.WeeklyMoneyPaid, "shop"),
    ];

    public static IEnumerable<WeeklyTask> All => Enumerable.Range(1, Count).Select(index => new WeeklyTask(index));

    /// <summary>From 1 to 3: which rewards the tasks give.</summary>
    public static int Week => Math.Max(Data.GetDBKey(StoredKeys.ChallengeWeek), 1);

    public string Title => Texts.Get(Row["text"], Goal);

    public string Icon => Kind.Icon;

    public float Goal => Row.Float("num");

    /// <summary>Money is rounded to cents, or a sum of prices could fall a hair short of its goal.</summary>
    public float Progress => Kind.Counter switch
    {
        null => 0,
        StoredKeys.WeeklyMoneyPaid => MathF.Round(Data.GetDBKey(Kind.Counter, 0f), 2),
        _ => Data.GetDBKey(Kind.Counter),
    };

    /// <summary>It has been claimed.</summary>
    public bool isReward => Data.GetDBKey(StoredKeys.TaskClaimed(Index)) == 1;

    /// <summary>Its video has been watched.</summary>
    public bool isRewardAds => Data.GetDBKey(StoredKeys.TaskDoubled(Index)) == 1;

    /// <summary>The goal is reached and the rewards wait.</summary>
    public bool IsReady => !isReward && Progress >= Goal;

    public RewardNum[] rewardList =>
        [.. Row[$"reward{Week}"].Split('|').Select(entry => entry.Split('#')).Select(pair => RewardNum.Parse(pair[0], pair[1]))];

    private static DataManager Data => DataManager.Instance;

    private Row Row => Data.dDataChallenge2[Index];

    private (string? Counter, string Icon) Kind =>
        Row.Int("type") is >= 1 and <= 4 and var type ? Kinds[type - 1] : (null, "target");

    /// <summary>Clears every counter and claim, and moves on to the next rewards.</summary>
    public static void BeginNextWeek()
    {
        Data.SaveDBKey(StoredKeys.ChallengeWeek, Week % RewardColumns + 1);
        Data.SaveDBKey(StoredKeys.ChallengeWeekStart, Util.GetNowTime());
        foreach (var (counter, _) in Kinds[..^1])
            Data.SaveDBKey(counter, 0);
        Data.SaveDBKey(StoredKeys.WeeklyMoneyPaid, 0f);
        foreach (var task in All)
        {
            Data.SaveDBKey(StoredKeys.TaskClaimed(task.Index), 0);
            Data.SaveDBKey(StoredKeys.TaskDoubled(task.Index), 0);
        }
    }
}
