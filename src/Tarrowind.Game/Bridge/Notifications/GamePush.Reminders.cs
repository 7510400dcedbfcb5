namespace Tarrowind.Game;

// The reminders of the "GamePush" table.
public sealed partial class GamePush
{
    private const int DaysAhead = 60;

    private enum Kind
    {
        Activity = 1,
        Update = 2,
        Return = 4,
    }

    /// <summary>Asks the player back at each row's interval of days.</summary>
    public void rouseTip()
    {
        foreach (var reminder in RemindersOf(Kind.Return))
            foreach (var day in reminder.Condition == 0 ? [0] : Every(reminder.Condition, from: reminder.Condition))
                reminder.PlanOn(day);
    }

    /// <summary>Announces the next activity, and warns of the end of the running one.</summary>
    public void activityTip()
    {
        var activity = GameActivity.activity;
        foreach (var reminder in RemindersOf(Kind.Activity))
        {
            if (reminder.Key == "1" && activity.getOpenActivityID() is not 0 and var next)
                Announce(reminder.About(next), activity.getOpenActivityDay());
            else if (reminder.Key == "2" && activity.iNowActivity != 0)
                WarnOfEnd(reminder.About(activity.iNowActivity));
        }
    }

    /// <summary>Tells of an update on the days of a schedule. Schedules 1 and 2 use the first row only.</summary>
    public void VersionsUpdate(int type)
    {
        var days = type switch
        {
            1 => [0, 2],
            2 => [3],
            3 => Every(2, from: 5),
            _ => Every(2, from: 0),
        };
        foreach (var reminder in RemindersOf(Kind.Update).Take(type is 1 or 2 ? 1 : int.MaxValue))
            foreach (var day in days.Where(day => Util.DateTimeToStamp(Util.LocalNow.AddDays(day)) > reminder.Condition))
                reminder.PlanOn(day);
    }

    private static void Announce(Reminder reminder, int day)
    {
        if (day != GameActivity.FarOff)
            reminder.PlanOn(day);
    }

    private static void WarnOfEnd(Reminder reminder)
    {
        var moment = Data.GetDBKey(StoredKeys.ActivityEnd) - reminder.Condition * Durations.Hour;
        var time = Util.StampToDateTime(moment.ToText());
        if (moment > Util.GetNowTime() && time.ToText("HH") == reminder.Hour)
            NotificationMessage(reminder.Text.Replace("ActivitieTime", reminder.Hour), time);
    }

    private static IEnumerable<int> Every(int days, int from) =>
        Enumerable.Range(0, DaysAhead).Where(day => day >= from && (day - from) % days == 0);

    /// <summary>The reminders of a kind, by their keys "1", "2", ... up to the number of rows, in whatever order the file has them.</summary>
    private static IEnumerable<Reminder> RemindersOf(Kind kind)
    {
        var reminders = Data.dDataGamePush.Parsed(Reminder.Parse);
        return Enumerable.Range(1, reminders.Count).Select(key => reminders[key.ToText()]).Where(reminder => reminder.Kind == kind);
    }

    /// <param name="Condition">An interval in days, the hours before an activity ends, or the moment of an update.</param>
    private sealed record Reminder(string Key, Kind Kind, int Condition, string Hour, string Text)
    {
        public static Reminder Parse(Row row) =>
            new(row.Key, (Kind)row.Int("typeid"), row.Int("pushcondition"), row["ptime"], row["eng"]);

        public Reminder About(int activity) =>
            this with { Text = Text.Replace("ActivitieName", Data.dDataActivity[activity]["typeremark"]) };

        public void PlanOn(int day) => NotificationMessage(Text, Util.LocalNow.Date + new TimeSpan(day, Hour.ToInt(), 30, 30));
    }
}
