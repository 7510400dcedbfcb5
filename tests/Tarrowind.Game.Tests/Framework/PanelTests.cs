/*
 * Drives the game's panel stack, slide-in interfaces, animated buttons and reward effects frame by
 * frame and checks what is left on screen. A GameDriver starts the game, and the constructor then
 * swaps in the templates that the tests open. Open puts a panel on the stack and lets its entrance
 * finish. Probe panels log their hooks in Calls, so a test can compare the exact order of events,
 * while Sheet is a bare interface for UIManager. Times passed to Advance are in seconds and mostly
 * sit just before or after the end of an animation.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game.Tests;

public sealed class PanelTests : IDisposable
{
    private const UIPanelType First = UIPanelType.Setting;
    private const UIPanelType Second = UIPanelType.LoseBuyStep;

    private readonly GameDriver game = new GameDriver().Step();

    /// <summary>
    /// The field initialiser has already started and stepped the game when this body runs, so the
    /// substitutes apply to panels opened from here on.
    /// </summary>
    public PanelTests()
    {
        Templates.Substitute("Panels/SettingPanel", View.Create<Probe>);
        Templates.Substitute("Panels/LoseBuyStepPanel", View.Create<Probe>);
        Templates.Substitute("Interfaces/ReadBuy", View.Create<Sheet>);
    }

    private static UI Panels => UI.Instance;

    /// <summary>
    /// The pattern is false for a missing or inactive mask and also for one still fading, because
    /// Alpha must be exactly 1.
    /// </summary>
    private static bool IsDimmed => Panels.MaskTransform is { Active: true, Alpha: 1 };

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_double_click_closes_one_panel_and_the_one_beneath_comes_back()
    {
        // Tuple items are evaluated left to right, so First has been open for a second before
        // Second covers it.
        var (below, top) = (Open(First), Open(Second));
        // The target is looked up once. A second lookup by name could find the button of the panel
        // beneath, and the test would no longer be a double click on one spot.
        var close = game.Reach("Close");
        game.Tap(close).Tap(close).Advance(1.2f);

        Assert.Equal(["init", "close", "exit"], top.Calls);
        Assert.Equal(["init", "pause", "resume"], below.Calls);
        Assert.True(IsDimmed && !game.CanTap("StartButton"));

        game.Tap("Close").Advance(0.6f);
        Assert.False(Panels.MaskTransform!.Active);
    }

    /// <summary>
    /// The gaps reopen the type at once, during the old panel's exit and late in it. Open then adds
    /// another second, by which time the old panel must be destroyed without having taken the mask
    /// along.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    [InlineData(0.42f)]
    public void A_panel_opened_while_its_like_leaves_keeps_the_mask(float gap)
    {
        var old = Open(First);
        old.Close();
        game.Advance(gap);
        var fresh = Open(First);

        Assert.True(old.IsDestroyed && IsDimmed && game.CanTap("Close"));
        Assert.Same(fresh, Assert.Single(Panels.panelStack));
    }

    [Fact]
    public void A_panel_that_is_covered_only_for_a_moment_shows_again()
    {
        // No frame passes between opening and closing Second, so the pause and the resume of the
        // lower panel meet in one frame. It must still end fully opaque at height 0.
        var below = Open(First);
        Panels.OpenPanel(Second);
        Panels.ClosePanel();
        game.Advance(1.2f);

        Assert.Equal((1, 0), (below.Node.Alpha, below.Node.Y));
    }

    [Fact]
    public void A_panel_that_a_leaving_one_opens_comes_in_once()
    {
        var below = Open(First);
        var leaving = Open(Second);
        // OnExit calls this while ClosePanel is still at work, so a new panel joins the stack in
        // the middle of a close.
        leaving.WhenGone = () => Panels.OpenPanel(Second);

        Panels.ClosePanel(isShowExit: false);
        // Read before any frame passes: the new panel must already be on top when ClosePanel
        // returns. It covers the lower one, which therefore gets no resume.
        var opened = (Probe)Panels.TopPanel!;
        game.Advance(1.5f);

        Assert.NotSame(leaving, opened);
        Assert.Equal(["init"], opened.Calls);
        Assert.DoesNotContain("resume", below.Calls);
        Assert.Equal((1, 0), (opened.Node.Alpha, opened.Node.Y));
    }

    [Fact]
    public void Requests_aimed_at_another_panel_leave_the_top_one_alone()
    {
        var (below, top) = (Open(First), Open(Second));

        // First is already in the stack, so this must not add a second one. Of the two panels only
        // top remains after below closes itself, and the repeated Close must not reach top.
        Panels.OpenPanel(First);
        Panels.ClosePanel(checkBuyMove: true);
        below.Close();
        below.Close();
        game.Advance(1);

        Assert.Same(top, Assert.Single(Panels.panelStack));
        Assert.Equal(["init"], top.Calls);
        Assert.True(below.IsDestroyed && IsDimmed);
    }

    [Fact]
    public void The_queue_opens_when_the_stack_runs_empty_and_clearing_skips_the_hooks()
    {
        // The list holds the types waiting their turn. Closing Second empties the stack, so First
        // must be on top as soon as ClosePanel returns.
        Panels.OpenPanel(Second, [First]);
        Panels.ClosePanel();
        var queued = (Probe)Panels.TopPanel!;
        // Covers the queued panel, so that clearing has to remove more than the top one.
        Open(Second);
        Assert.Equal(First, queued.uiType);

        Panels.ClosePanel(clearAllUI: true);
        game.Advance(1);
        Assert.True(queued.IsDestroyed && !Panels.MaskTransform!.Active);
        Assert.DoesNotContain("exit", queued.Calls);
    }

    [Fact]
    public void A_panel_without_a_template_is_reported_and_leaves_the_screen_free()
    {
        Panels.OpenPanel(UIPanelType.Shop);

        // The expectation must be registered before the driver steps, or the logged error would
        // fail the run.
        game.ExpectError("OpenPanel error :").Step();
        Assert.False(Panels.MaskTransform!.Active);
    }

    [Fact]
    public void A_guarded_press_punches_sounds_and_acts_once()
    {
        var panel = Open(First);
        var buy = game.Reach("Buy");
        // Opening the panel may have played sounds, so the list is emptied to leave just those of
        // the press.
        game.Audio.Effects.Clear();

        game.Tap(buy).Tap(buy);
        // Caught in mid-punch, while the button is still shrunk; half a second later its scale
        // must be exactly 1.
        Assert.InRange(game.Find("Buy")!.Scale.X, 0.6f, 0.9f);
        game.Advance(0.5f);

        Assert.Equal(["init", "buy"], panel.Calls);
        Assert.Equal(["Audio/button"], game.Audio.Effects);
        Assert.True(game.Find("Buy")!.Scale.X == 1 && DataManager.bClick);
    }

    [Theory]
    [InlineData(BtnType.NONE)]
    [InlineData(BtnType.STATIC)]
    public void An_animated_button_acts_once_when_it_has_sprung_back(BtnType type)
    {
        var clicks = 0;
        var button = Panels.CanvasTransform!.Add(Icon("gift").Named("Gift").Ordered(Layers.Toast)).Add(new BtnAnimationBase());
        button.SetAction(() => clicks++);
        button.SetType(type);

        game.Advance(1).Tap("Gift").Advance(3);

        // The second item compares two conditions: STATIC must rest at scale 1 after three
        // seconds, and NONE must not be at 1 then.
        Assert.Equal((1, type == BtnType.STATIC), (clicks, button.Node.Scale.X == 1));
    }

    [Fact]
    public void An_interface_opens_once_over_a_blur_and_is_closed_when_it_has_slid_out()
    {
        UIManager.Instance.OpenUI(EnumUIType.ReadBuy);
        UIManager.Instance.OpenUI(EnumUIType.ReadBuy);
        game.Advance(0.5f);
        var sheet = Assert.Single(game.FindAll(nameof(Sheet))).Get<Sheet>()!;
        Assert.Equal((EnumObjectState.Ready, 0.5f), (sheet.State, CameraBlur.Main!.Radius));

        // The interface is still open 0.2 s after the tap and gone at 0.35 s, so it is destroyed
        // only after sliding out.
        game.Tap("Close").Advance(0.2f);
        Assert.True(UIManager.Instance.IsOpen(EnumUIType.ReadBuy));
        game.Advance(0.15f);
        Assert.True(sheet.IsDestroyed && CameraBlur.Main.Radius == 0 && !DataManager.Instance.bGameingOpenUI);
    }

    [Fact]
    public void An_interface_closed_while_it_slides_in_goes_straight_out_and_takes_no_second_close()
    {
        UIManager.Instance.OpenUI(EnumUIType.ReadBuy);
        game.Advance(0.05f);
        var sheet = game.Find(nameof(Sheet))!;
        var panel = sheet.Find(BaseUI.PanelName)!;
        sheet.Get<Sheet>()!.CloseUI();
        // Taps the button's present position on the screen, as the panel is already moving out.
        game.Advance(0.1f).Tap(panel.Find("Close")!.ScreenPosition);

        List<float> heights = [];
        // The step is in the loop's iterator, so each height is read before the next frame. A
        // resumed entrance or a restarted exit would raise the panel at some frame and break the
        // descending order.
        for (var frame = 0; frame < 15; frame++, game.Step())
            heights.Add(panel.Y);
        Assert.Equal(heights.OrderDescending(), heights);
    }

    [Fact]
    public void Overlapping_reward_displays_each_go_in_their_own_time()
    {
        // Shown at 0 s and 0.5 s, the displays are checked at 1.5, 2.5 and 3.2 s. The first is
        // gone at age 2.5 while the second, aged 2, still shows. The amount -24 reads "+1", and
        // the 0 adds no text.
        BaseUIAnimation.action.ShowProp(Rewards.Spoon, -24);
        game.Advance(0.5f);
        BaseUIAnimation.action.ShowProp([Rewards.Coins, Rewards.Lives], [50, 0]);
        List<string> Counts() => [.. game.FindAll(nameof(RewardDisplay)).SelectMany(game.Texts)];

        game.Advance(1);
        Assert.Equal(["+1", "+50"], Counts());
        game.Advance(1);
        Assert.Equal(["+50"], Counts());
        Assert.Null(game.Advance(0.7f).Find(nameof(RewardDisplay)));
    }

    [Fact]
    public void A_goal_box_hops_once_at_a_time_and_its_burst_is_cleared_away()
    {
        var box = game.World.Scene.Add(new Node("Box").At(0, 100).With(new Box())).Get<Box>()!;
        var burst = game.World.Scene.Add(new Node("Burst", new Node("particle")));

        BaseUIAnimation.action.BoxShakeAnimation(box);
        BaseUIAnimation.action.effectsBox(burst);
        game.Advance(0.2f);
        var height = box.Node.Y;
        // Asked for again in mid-hop, the box must carry on with its first hop. Had it taken its
        // present height as the new base, it would not land on 100.
        BaseUIAnimation.action.BoxShakeAnimation(box);
        game.Step();

        Assert.Equal(Layers.GoalFlight, burst.Find("particle")!.Order);
        Assert.NotEqual(100, height);
        Assert.NotEqual(height, box.Node.Y);
        game.Advance(0.3f);
        Assert.False(box.IsShaking);
        Assert.Equal(100, box.Node.Y);
        Assert.NotNull(game.World.Scene.Find("Burst"));
        game.Advance(1.6f);
        Assert.Null(game.World.Scene.Find("Burst"));
    }

    /// <summary>
    /// Works for First and Second, whose templates are Probes, and returns whatever is on top, so
    /// the type should not already lie deeper in the stack.
    /// </summary>
    private Probe Open(UIPanelType type)
    {
        Panels.OpenPanel(type);
        game.Advance(1);
        return (Probe)Panels.TopPanel!;
    }

    private sealed class Probe : BasePanel<Probe>
    {
        /// <summary>
        /// Build assigns this only after the button is made; the press handler reads the field when
        /// pressed, by which time it is set.
        /// </summary>
        private Node buy = null!;

        public List<string> Calls { get; } = [];

        public Action? WhenGone { get; set; }

        /// <summary>
        /// Logged before the stack is asked to close, so "close" comes ahead of "exit".
        /// </summary>
        public override void OnS_CloseButton()
        {
            Calls.Add("close");
            Panels.ClosePanel();
        }

        protected override Node Build() => Dialog("LOADINGTEXT", OnS_CloseButton,
            Button(Tone.Go, "Common_Start", () => GuardedPress(buy, () => Calls.Add("buy"))).Named("Buy").As(out buy));

        protected override void InitUI() => Calls.Add("init");

        protected override void OnPause() => Calls.Add("pause");

        protected override void OnResume() => Calls.Add("resume");

        protected override void OnExit()
        {
            Calls.Add("exit");
            WhenGone?.Invoke();
        }
    }

    private sealed class Sheet : BaseUI
    {
        public override EnumUIType GetUIType() => EnumUIType.ReadBuy;

        /// <summary>
        /// The dialog carries PanelName so that a test can find the moving part and follow its
        /// height.
        /// </summary>
        protected override Node Build() => Node.PixelSpace("", Dialog("LOADINGTEXT", CloseUI).Named(PanelName)).Ordered(Layers.Confirmation);
    }
}
