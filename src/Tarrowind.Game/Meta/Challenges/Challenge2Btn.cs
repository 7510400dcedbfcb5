/*
 * Draws a weekly task's row and pays its rewards, once for the claim and once more for the video.
 * The task holds only its index and reads the save afresh, so Refresh can be called at any time
 * after Build to bring the row up to date. A claim runs from Reward to Pay; a video runs from
 * RewardAdFree through RewardAdFreeCallBack, which finds the row by the saved ChallengeIndex, to
 * Double and Pay.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The row of a weekly task: its progress, then its claim, then the video that doubles it.</summary>
public sealed class Challenge2Btn(WeeklyTask task) : Component
{
    internal const float Width = 550;

    private const float ButtonX = 178;

    private Image card = null!;
    private Node progressObj = null!;
    private Slider progressImg = null!;
    private Label progressText = null!;
    private Node prizes = null!;
    private Node rewardAdFreeBtn = null!;
    private Node imageGet = null!;

    /// <summary>The gift that waits, with its claim button.</summary>
    private Node libao = null!;

    /// <summary>The row that was refreshed last.</summary>
    public static Challenge2Btn? action => Published<Challenge2Btn>.Instance;

    private static DataManager Data => DataManager.Instance;

    private static Challenge2Panel Panel => Published<Challenge2Panel>.Required;

    /// <summary>Doubles the task whose video was asked for, whichever row this is.</summary>
    public void RewardAdFreeCallBack() => Panel.RowOf(Data.ChallengeIndex)?.Double();

    /// <summary>Grants the task's rewards, earned or not.</summary>
    public void ShowReward() => task.rewardList.HandOut(Panel);

    /// <summary>
    /// Shows one of four states: progress, claim, video or tick. A task at 10/10 that is unclaimed
    /// shows the claim; once claimed it shows the video button, and once doubled the tick. Build
    /// must have run first, as it fills the fields used here.
    /// </summary>
    internal void Refresh()
    {
        Published<Challenge2Btn>.Instance = this;
        card.Show(task.IsReady ? "kit/card_gold" : "kit/card");
        libao.Active = task.IsReady;
        progressObj.Active = !task.isReward && !task.IsReady;
        progressImg.Value = task.Progress / task.Goal;
        progressText.Text = $"{task.Progress.ToText()}/{task.Goal.ToText()}";
        rewardAdFreeBtn.Active = task.isReward && !task.isRewardAds;
        imageGet.Active = task.isReward && task.isRewardAds;
        // Emptied first, or repeated refreshes would pile up icons. At most two prizes are drawn,
        // though ShowReward hands out the whole list.
        prizes.DestroyChildren();
        if (task.isReward)
            prizes.Add(Row(24, [.. task.rewardList.Take(2).Select(prize => prize.Icon(96))]));
    }

    internal Node Build() => Image.Of("kit/card", Width, 132).Named($"Button{task.Index}").As(out card).With(this).Holding(
        Icon(task.Icon, 80).At(-212, 2),
        Badge(task.Index.ToText(), green: true).Scaled(0.85f).At(-248, 40),
        new Node("Progress",
            Text(task.Title, Look.Body with { Size = 27, Wrap = false }, 320).At(0, 30),
            Bar(310).As(out progressImg).Holding(Number(size: 23, width: 200).As(out progressText)).At(0, -16),
            Icon("gift", 80).At(214, 5)).As(out progressObj),
        new Node("Ready",
            Icon("gift", 88).Rotated(-6).At(-118, 6)
                .Moving(tween => tween.Rotate(6, 0.4f, Ease.InOutSine).Rotate(-6, 0.4f, Ease.InOutSine).Loop()),
            Label("Weekly_Reached", Look.Heading with { Size = 28 }, 150).At(8, 5),
            Button(Tone.Go, "Reward_Claim", Reward, 168, 76).At(ButtonX, 3)).As(out libao),
        new Node("Prizes").At(-36, 10).As(out prizes),
        IconButton(Tone.Info, "glyph/video", "x2", RewardAdFree, 168, 76).Named("Double").At(ButtonX, 3).As(out rewardAdFreeBtn),
        Icon("tick", 76).At(ButtonX, 5).As(out imageGet));

    private void Reward()
    {
        // Tasks are claimed in order: task 3 needs the claim of task 2 in the save, while task 1
        // has none before it.
        if (task.Index > 1 && !new WeeklyTask(task.Index - 1).isReward)
        {
            Panel.ShowHint();
            return;
        }

        SoundController.Sound.playNow(Sounds.Button);
        Pay(StoredKeys.TaskClaimed(task.Index));
    }

    private void RewardAdFree()
    {
        // Stored before the video is offered, because the callback may reach another row and has
        // only this index to find the right one.
        Data.ChallengeIndex = task.Index;
        candysdkmanager.Instance.OfferVideo(VideoZones.WeeklyChallenge);
    }

    // The week may have ended during the video.
    private void Double()
    {
        // Read again from the save, so a second callback for a task already doubled pays nothing.
        if (task.isReward && !task.isRewardAds)
            Pay(StoredKeys.TaskDoubled(task.Index));
    }

    private void Pay(string paidKey)
    {
        // The key is saved first because Refresh reads it back to leave the claim or video state
        // before the rewards are handed out.
        Data.SaveDBKey(paidKey, 1);
        Refresh();
        ShowReward();
    }
}
