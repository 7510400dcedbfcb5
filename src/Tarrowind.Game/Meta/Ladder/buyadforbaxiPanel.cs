using static Tarrowind.Game.Kit;
using static Tarrowind.Game.ShopKit;

namespace Tarrowind.Game;

/// <summary>The ladder of rewards for videos: eight steps, with a rest after each, that begin again every day.</summary>
public sealed partial class buyadforbaxiPanel : BuyGoldPanelBase<buyadforbaxiPanel>
{
    private readonly BaXiAdsItem[] baXiAdsItems = new BaXiAdsItem[Steps];
    private Node btObj = null!;
    private Label freeAdsText = null!;

    /// <summary>The ladder was opened at the end of a level.</summary>
    public static bool isGameEnd { get => PerGame.Of<Route>().isGameEnd; set => PerGame.Of<Route>().isGameEnd = value; }

    /// <summary>The play panel is to open after the ladder.</summary>
    public static bool isOpenPlay { get => PerGame.Of<Route>().isOpenPlay; set => PerGame.Of<Route>().isOpenPlay = value; }

    /// <summary>The video of today's step has been watched.</summary>
    public void Reward()
    {
        Climb();
        Refresh();
        LevelSceneUI.action?.RefreshAdsUI();
        if (!isOpenPlay)
            return;
        Close();
        ReturnToPlay();
    }

    public override void OnS_CloseButton()
    {
        Log.Info("closeui");
        base.OnS_CloseButton();
        NoteGameEnd();
        if (isOpenPlay)
            ReturnToPlay();
    }

    protected override Node Build() => Dialog("Ladder_Title", OnS_CloseButton, Column(14,
        Showcase(
            Rays(300),
            Image.Of("icon/coins_5", 270, 210).At(36, 0),
            Icon("video", 128).At(-122, -12).Rotated(10).Floating()).Scaled(ShelfWidth / ContentWidth),
        Label("Ladder_Remark", Look.Heading with { Size = 32 }, ShelfWidth),
        Well(Grid(4, baXiAdsItems.Select((_, index) => Create<BaXiAdsItem>().As(out baXiAdsItems[index])), gap: 6)),
        Stack(
            IconButton(Tone.Go, "glyph/video", Texts.Get("Ladder_Watch"), Click, 380, 104).Named("Watch"),
            Image.Of("kit/plate", 400, 116).Named("Cover").With(new Blocker()).As(out btObj).Holding(
                Icon("clock", 76).At(-134, 4),
                Label("Ladder_Next", Look.Light with { Size = 22 }, 250).At(36, 28),
                Text("", Look.Outlined(40, Palette.Plum), 250).At(36, -10).As(out freeAdsText))),
        Note("Ladder_Daily", width: ShelfWidth)));

    protected override void InitUI() => StartRoutine(KeepFresh());

    private static void Click()
    {
        NoteGameEnd();
        candysdkmanager.Instance.OfferVideo(VideoZones.Ladder);
    }

    private static void NoteGameEnd() => (isOpenPlay, isGameEnd) = (isOpenPlay || isGameEnd, false);

    private static void ReturnToPlay()
    {
        isOpenPlay = false;
        UI.Instance.OpenPanel(UIPanelType.Play);
    }

    // It goes on after a rest, as midnight can take the player back to the first step at any time.
    private Routine KeepFresh()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(0.2f);
        }
    }

    private void Refresh()
    {
        var (step, rest) = (BaXiAdsNumber, (int)Math.Max(GetAdsL(), 0));
        foreach (var (index, item) in baXiAdsItems.Index())
            item.Init(index + 1, step);
        btObj.Active = rest > 0;
        freeAdsText.Text = Durations.Clock(rest);
    }

    private sealed class Route
    {
        public bool isGameEnd;
        public bool isOpenPlay;
    }
}
