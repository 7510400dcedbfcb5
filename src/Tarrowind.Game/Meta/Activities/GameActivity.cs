namespace Tarrowind.Game;

/// <summary>The rotation of timed sales: which one runs, until when, and when each may come back.</summary>
public sealed class GameActivity : Component, IUpdatable
{
    /// <summary>The days until an end that is more than two away.</summary>
    public const int FarOff = 100;

    private const int EndsAtOnce = -1;
    private const int LeastAnnouncedHours = 42;
    private const int LastHourOfDay = 23;

    public static GameActivity activity => Published<GameActivity>.Required;

    /// <summary>The running activity; 0 for none.</summary>
    public int iNowActivity { get; set; }

    /// <summary>The activities in rotation.</summary>
    public List<int> LActivateNumber { get; } = [];

    /// <summary>The offer of unlimited lives with a purchase of coins has not been taken yet.</summary>
    public bool isopeninfinite_power { get; set; } = true;

    public int infinite_power_id { get; set; }

    private static DataManager Data => DataManager.Instance;

    // A rest that a clock set back puts off is no longer than a whole run and its rest.
    private static bool IsRested(int id) =>
        StoredEnd.Left(StoredKeys.ActivityRestsUntil(id), (RunHoursOf(id) + RestHoursOf(id)) * Durations.Hour) <= 0;

    private static int HoursOf(int id) => Data.dDataActivity[id].Int("duration_time");

    private static int RestHoursOf(int id) => Data.dDataActivity[id].Int("activity_cd_time");

    /// <summary>The hours that an activity runs; none for one that ends at once.</summary>
    private static int RunHoursOf(int id) => Math.Max(HoursOf(id), 0);

    /// <summary>The seconds that the running activity has left, no more than its run, also by a clock set back.</summary>
    public int SecondsLeft =>
        iNowActivity == 0 ? 0 : StoredEnd.Left(StoredKeys.ActivityEnd, RunHoursOf(iNowActivity) * Durations.Hour);

    /// <summary>The profile's notice that coins or a booster were used or bought. No activity waits for it.</summary>
    public void FirstActivate()
    {
    }

    /// <summary>Loads the rotation.</summary>
    public void InitActivateDb()
    {
        if (Data.GetDBKey(StoredKeys.RunningActivity) == 0)
            iNowActivity = 0;
        var ids = Data.GetDBKey(StoredKeys.ActivityRotation, "").Split('|', StringSplitOptions.RemoveEmptyEntries);
        LActivateNumber.AddRange(ids.Select(Invariant.ToInt));
    }

    /// <summary>Stores the rotation, unless it is empty.</summary>
    public void SaveActivateNumber()
    {
        if (LActivateNumber.Count > 0)
            Data.SaveDBKey(StoredKeys.ActivityRotation, string.Concat(LActivateNumber.Select(id => id.ToText() + "|")));
    }

    /// <summary>Starts the foremost activity that has rested, unless one still runs.</summary>
    public void LoginOpenActivity()
    {
        if (SecondsLeft > 0)
            return;
        iNowActivity = Foremost(IsRested);
        if (iNowActivity == 0)
            return;
        var (now, hours) = (Util.GetNowTime(), HoursOf(iNowActivity));
        var end = now + hours * Durations.Hour;
        var rest = RestHoursOf(iNowActivity) * Durations.Hour;
        Data.SaveDBKey(StoredKeys.RunningActivity, iNowActivity);
        Data.SaveDBKey(StoredKeys.ActivityEnd, hours == EndsAtOnce ? now : end);
        Data.SaveDBKey(StoredKeys.ActivityRestsUntil(iNowActivity), end + rest);
    }

    public bool isActivity(int id) => LActivateNumber.Contains(id);

    /// <summary>The activity that would open next and lasts long enough to be announced; 0 for none.</summary>
    public int getOpenActivityID() => Foremost(id => HoursOf(id) >= LeastAnnouncedHours && IsRested(id));

    /// <summary>The days until the running activity ends, each day ending at 23:00.</summary>
    public int getOpenActivityDay()
    {
        if (SecondsLeft <= 0)
            return 0;
        var pastTonight = Data.GetDBKey(StoredKeys.ActivityEnd) - Util.DateTimeToStamp(Util.LocalNow.Date.AddHours(LastHourOfDay));
        return pastTonight switch { <= 0 => 0, <= Durations.Day => 1, <= 2 * Durations.Day => 2, _ => FarOff };
    }

    public void Update()
    {
        if (Keyboard.Pressed(KeyCode.Space) && Cheats.AreAllowed)
            Cheats.EraseSave();
    }

    protected override void Awake() => this.KeepFirst();

    private int Foremost(Func<int, bool> isEligible) => LActivateNumber
        .Select(id => (Id: id, Order: Data.dDataActivity[id].Int("order")))
        .Where(entry => entry.Order > 0 && isEligible(entry.Id))
        .OrderByDescending(entry => entry.Order).FirstOrDefault().Id;
}
