/*
 * Lays out the prize wheel and the controls under it, of which one shows at a time. Build creates
 * the controls hidden; SetLotterTime and ActivateTheLuckyDraw then choose among them through
 * ShowOnly and ShowCountdown. FillSlots, called once from InitUI, puts the prizes on the disc. The
 * angles come from the same constants that StopOn uses, so the picture and the stopping place have
 * to change together.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

public sealed partial class LotteryPanel
{
    /// <summary>Its count is shown without an "x".</summary>
    private const int PlainCountSlot = 2;

    private const float AxleY = 105;
    private const float ControlsY = -450;

    /// <summary>The wheel's disc.</summary>
    private Node ZhuanpanObj = null!;

    /// <summary>The pointer.</summary>
    private Node zhizhentop = null!;

    /// <summary>The notice that the day's spins are used up.</summary>
    private Node salemoney4 = null!;

    private Node S_CloseButton = null!;
    private Node Stop_Button = null!;
    private Node Ad_Button = null!;
    private Node AdFree_Button = null!;
    private Node countdown = null!;
    /// <summary>
    /// The same control as Stop_Button, held as a Button so that OnStop_Button can switch off its
    /// input; the Node is what gets shown, hidden and greyed.
    /// </summary>
    private Button Stop_Button_Button = null!;
    private Label TimeText_Text = null!;
    private Label TimeUI = null!;

    /// <summary>
    /// The disc is a node of its own, so that the prizes turn with it while the rim, the hub and
    /// the pointer keep still.
    /// </summary>
    protected override Node Build() => new("",
        new Node("Wheel",
            Rays(980).Faded(0.55f),
            Image.Of("wheel/stand"),
            new Node("Disc", Image.Of("wheel/disc").Rotated(MiddleOf(0))).As(out ZhuanpanObj),
            Image.Of("wheel/rim"),
            Image.Of("wheel/lights").Moving(tween => tween.RotateBy(-SlotAngle / 2f, 0.4f, Ease.Step).Loop()),
            Image.Of("wheel/hub"),
            Image.Of("wheel/pointer").At(0, 300).As(out zhizhentop),
            Heading(null, 490).At(0, -400).As(out TimeUI)).At(0, AxleY),
        Ribbon("Wheel_Title", 500).At(0, 515),
        CloseButton(OnS_CloseButton).At(298, 528).As(out S_CloseButton),
        new Node("Controls",
            Button(Tone.Go, "Wheel_Free", OnAdFree_Button, 380, 108).Hidden().As(out AdFree_Button),
            IconButton(Tone.Go, "glyph/video", Texts.Get("Wheel_Spin"), OnAd_Button, 380, 108)
                .Named("Wheel_Spin").Hidden().As(out Ad_Button),
            Button(Tone.Stop, "Wheel_Stop", OnStop_Button, 380, 108).Hidden().As(out Stop_Button).As(out Stop_Button_Button),
            Pill("clock", width: 240).Named("Countdown").Scaled(1.5f).Part(out TimeText_Text).Hidden().As(out countdown),
            Surface("kit/plate", padding: 24, Label("Wheel_UsedUp", Look.Light, 480, 90)).Hidden().As(out salemoney4))
            .At(0, ControlsY));

    /// <summary>The direction of a slot on the disc, counter-clockwise from its right.</summary>
    private static float MiddleOf(int slot) => 90 - FirstEdge + SlotAngle * (slot + 0.5f);

    private void FillSlots()
    {
        for (var slot = 0; slot < PrizeWheel.Slots; slot++)
        {
            var prize = PrizeWheel.PrizeOf(slot);
            // The picture and the count are placed straight up from the axle, which is 90 degrees,
            // so the slot is turned by its direction less 90. Slot 0, for example, turns by half a
            // slot less 105.5 degrees.
            ZhuanpanObj.Add(new Node("Slot",
                Image.Of(Rewards.IconOf(prize.type), 148, 104).Named("R1").At(0, 182),
                Number(slot == PlainCountSlot ? prize.num.ToText() : prize.CountText, 32, 76).Named("Text1").At(0, 112))
                .Rotated(MiddleOf(slot) - 90));
        }
    }

    private void ShowCountdown(int seconds)
    {
        // This runs on every update during the cool-down, so the controls are switched on the
        // first call alone, while the time is written on each.
        if (!countdown.Active)
            ShowOnly(countdown, "Wheel_Wait");
        TimeText_Text.Text = Durations.WithHours(seconds);
    }

    private void ShowOnly(Node control, string captionKey)
    {
        // Works on all the siblings of the control, so anything added to the same parent is hidden
        // too unless it is the one asked for.
        foreach (var other in control.Parent!.Children)
            other.Active = other == control;
        TimeUI.SetKey(captionKey);
    }
}
