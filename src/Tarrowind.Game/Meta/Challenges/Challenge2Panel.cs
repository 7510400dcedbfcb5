using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The weekly tasks. A week that is over ends when this panel sees it.</summary>
public sealed class Challenge2Panel : BasePanel<Challenge2Panel>
{
    private readonly Challenge2Btn[] btn2List = [.. WeeklyTask.All.Select(task => new Challenge2Btn(task))];

    /// <summary>The hint that tasks are claimed in order.</summary>
    private Node Image2_Image = null!;

    /// <summary>The time until the week ends.</summary>
    private Label Text1_Text = null!;

    private static DataManager Data => DataManager.Instance;

    public override void OnS_CloseButton()
    {
        LevelSceneUI.action?.ResChallenge();
        Close();
    }

    internal Challenge2Btn? RowOf(int index) => btn2List.ElementAtOrDefault(index - 1);

    internal void ShowHint() => Image2_Image.Active = true;

    protected override void InitUI()
    {
        Data.SaveDBKey(StoredKeys.ChallengeWeek, WeeklyTask.Week);
        if (Data.GetDBKey(StoredKeys.ChallengeWeekStart) == 0)
            Data.SaveDBKey(StoredKeys.ChallengeWeekStart, Util.GetNowTime());
        foreach (var row in btn2List)
            row.Refresh();
    }

    protected override void OnUpdate()
    {
        if (Pointer.Pressed)
            Image2_Image.Active = false;
        var (now, start) = (Util.GetNowTime(), Data.GetDBKey(StoredKeys.ChallengeWeekStart));

        // A clock that was set back does not make the week longer than a week; what it has counted stays.
        if (start > now)
            Data.SaveDBKey(StoredKeys.ChallengeWeekStart, start = now);
        var left = start + WeeklyTask.WeekSeconds - now;
        if (left > 0)
        {
            var days = left / Durations.Day;
            // Some languages have a word of its own for two.
            if (days == 2)
                Text1_Text.ShowText("Weekly_TwoDays");
            else if (days > 2)
                Text1_Text.ShowText("Weekly_Days", days);
            else
                Text1_Text.Text = Durations.WithHours(left);
            return;
        }

        WeeklyTask.BeginNextWeek();
        InitUI();
    }

    protected override Node Build() => Dialog("Weekly_Title", OnS_CloseButton,
            Row(26, Label("Weekly_Ends", Look.Body with { Align = TextAlign.Right, Wrap = false }, 270),
                Pill("clock", width: 230).Named("Countdown").Part(out Text1_Text), Space(4)),
            Surface("kit/well", padding: 10, ScrollList(Challenge2Btn.Width, 790, [.. btn2List.Select(row => row.Build())])))
        .Holding(Surface("kit/plate", padding: 28, Row(Icon("lock", 72), Label("Weekly_InOrder", Look.Light, 400, 90)))
            .Hidden().As(out Image2_Image));
}
