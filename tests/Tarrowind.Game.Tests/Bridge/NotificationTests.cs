/*
 * Checks which reminders are planned, and for when, as the player leaves, an update is announced
 * or an activity nears its end. GamePush does the planning, and the tests read the result from the
 * log through Planned. A fresh game is built for each test, as xUnit creates the class anew each
 * time, and Dispose ends it.
 */
namespace Tarrowind.Game.Tests;

// The clock starts on 10 March at 10:00.
public sealed class NotificationTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().Step();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Leaving_plans_the_reminders_and_that_of_full_lives_only_once()
    {
        string[] returns = ["03-11T10:00:00", "03-12T10:00:00", "03-13T10:00:00", "03-15T10:00:00"];
        // One life short of full, so a reminder is due when it has refilled, half an hour later at
        // 10:30.
        UserManager.Instance.delPower();
        // The second pause plans the four returns again but not the full lives, which gives nine
        // entries.
        game.SetPaused(true).SetPaused(true);

        Assert.Equal(["03-10T10:30:00", .. returns, .. returns], Planned());
        Assert.Equal(7, GamePush.iPushIDCount);
        // Coming back sets the counter of ids to 1 again.
        game.SetPaused(false);
        Assert.Equal(1, GamePush.iPushIDCount);
    }

    [Fact]
    public void Return_reminders_repeat_for_sixty_days()
    {
        GamePush.GPUSH!.rouseTip();
        // One a week from 17 March to 5 May makes eight. The next, on 12 May, would be 63 days
        // after the start.
        Assert.Equal((8, "03-17T20:30:30", "05-05T20:30:30"), (Planned().Count, Planned()[0], Planned()[^1]));
    }

    [Theory]
    [InlineData(1, 2, "03-10")]
    [InlineData(2, 1, "03-13")]
    [InlineData(3, 28, "03-15")]
    [InlineData(0, 30, "03-10")]
    public void Update_reminders_follow_their_schedule(int type, int count, string firstDay)
    {
        GamePush.GPUSH!.VersionsUpdate(type);
        Assert.Equal((count, $"{firstDay}T19:30:30"), (Planned().Count, Planned()[0]));
    }

    [Fact]
    public void Reminders_are_taken_by_their_keys_whatever_the_order_of_the_file()
    {
        // The entry with id 2 stands first in the file, yet the text of id 1 is expected. The log
        // read is that of this newer game, not of the field's.
        using var listed = new GameDriver(new GameOptions().WithFile("GameData/GamePush.data",
            "\nid,typeid,pushcondition,ptime,eng,\n2,2,0,21,Second,\n1,2,0,19,First,")).Step();
        GamePush.GPUSH!.VersionsUpdate(1);
        var planned = listed.Log.Info.Where(line => line.Contains(" at 2026-")).ToList();
        Assert.NotEmpty(planned);
        Assert.All(planned, line => Assert.EndsWith(": First", line));
    }

    [Theory]
    [InlineData(2, 20, new[] { "03-12T12:30:30", "03-12T18:00:00" })]
    [InlineData(2, 12, new[] { "03-12T12:30:30" })]
    [InlineData(3, 12, new string[0])]
    public void Activity_reminders_depend_on_when_the_running_one_ends(int days, int hour, string[] expected)
    {
        PlanForActivityEndingAt(Util.DateTimeToStamp(new DateTime(2026, 3, 10 + days, hour, 0, 0)));

        Assert.Equal(expected, Planned());
        Assert.DoesNotContain(game.Log.Info, line => line.Contains("Activitie"));
    }

    [Fact]
    public void The_warning_of_an_activitys_end_keeps_its_hour_in_summer_time()
    {
        // Berlin is two hours ahead in June, where it was one ahead in the winter of 1970.
        var berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        game.Clock.Zone = berlin;
        // 92 days after 10 March is 10 June, two days before the activity ends at 20:00 Berlin
        // time. The warning belongs at 18:00 local time.
        game.Clock.Jump(TimeSpan.FromDays(92));
        PlanForActivityEndingAt((int)new DateTimeOffset(2026, 6, 12, 20, 0, 0, TimeSpan.FromHours(2)).ToUnixTimeSeconds());

        Assert.Contains("06-12T18:00:00", Planned());
    }

    private void PlanForActivityEndingAt(int stamp)
    {
        // Puts every activity with a key on the activated list before the fifth is made the
        // running one, both in memory and in the store.
        foreach (var id in DataManager.Instance.dDataActivity.Keys.Where(key => key.Length > 0))
            GameActivity.activity.LActivateNumber.Add(id.ToInt());

        // The fifth runs four days, so that its end can lie as far off as that.
        game.Store.Set(StoredKeys.RunningActivity, GameActivity.activity.iNowActivity = 5);
        game.Store.Set(StoredKeys.ActivityEnd, stamp);
        GamePush.GPUSH!.activityTip();
    }

    /// <summary>
    /// Keeps the log lines that name a time in 2026 and cuts out the 14 characters after the year,
    /// such as 03-10T10:30:00. A test that runs into another year would find nothing.
    /// </summary>
    private List<string> Planned() =>
        [.. game.Log.Info.Select(line => line.Split(" at 2026-")).Where(parts => parts.Length == 2)
            .Select(parts => parts[1][..14])];
}
