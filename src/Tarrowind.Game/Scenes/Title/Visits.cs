/*
 * Keeps the visit counts in the save, updated by one call of Record at each start of the title.
 * CountReturn follows a chain of consecutive days through three steps, while CountStart tallies
 * starts and days; they use separate keys.
 */
namespace Tarrowind.Game;

/// <summary>Counts the starts of the title: how often a day, on how many days, and whether a new player came back.</summary>
public static class Visits
{
    private const string LastStepDay = "Quorbelnewuser_oneday";
    private const string CameBack = "Quorbelnewuser";
    private const string LastDay = "QuorbelopenTimes";
    private const string StartsThatDay = "Quorbelalluser_opentime";
    private const string Days = "Quorbelalluser_day";

    private static readonly string[] Steps = ["Quorbelnewuser_twoday", "Quorbelnewuser_threeday", "Quorbelnewuser_sevenday"];

    private static DataManager Data => DataManager.Instance;

    public static void Record()
    {
        var today = Util.GetNowTime_Day();
        if (Data.GetDBKey(StoredKeys.RegistrationDay, "") == "")
            Data.SaveDBKey(StoredKeys.RegistrationDay, today);
        CountReturn(today.ToInt());
        CountStart(today.ToInt());
    }

    /// <summary>
    /// The first start only stores the day. A start on the day after marks the first open step and
    /// moves the stored day on; further starts that day change nothing. A missed day leaves the
    /// stored day behind for good, so no more steps follow.
    /// </summary>
    private static void CountReturn(int today)
    {
        if (Data.GetDBKey(LastStepDay) == 0)
        {
            Data.SaveDBKey(LastStepDay, today);
            Data.SaveDBKey(CameBack, 0);
        }
        if (Data.GetDBKey(LastStepDay) != Util.GetLast_Day().ToInt())
            return;
        Data.SaveDBKey(CameBack, 1);
        if (Array.Find(Steps, step => Data.GetDBKey(step) == 0) is not { } reached)
            return;
        Data.SaveDBKey(LastStepDay, today);
        Data.SaveDBKey(reached, 1);
    }

    /// <summary>
    /// Days counts changes of day, so the first one is not in it: starts on three different days
    /// give 2.
    /// </summary>
    private static void CountStart(int today)
    {
        var last = Data.GetDBKey(LastDay);
        if (last != 0 && last != today)
        {
            Data.SaveDBKey(StartsThatDay, 0);
            Data.AddToDBKey(Days);
        }
        Data.SaveDBKey(LastDay, today);
        Data.AddToDBKey(StartsThatDay);
    }
}
