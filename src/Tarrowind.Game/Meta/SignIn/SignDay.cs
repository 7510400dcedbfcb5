/*
 * Builds one leaf of the calendar and switches its look between unsigned, due and signed.
 * SignPanel calls Build while it lays out its grid, which fills the fields that the other methods
 * rely on. Show then puts in the rewards and the stored state, Beckon lights the leaf that is due,
 * and Tick runs when that leaf is signed.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>A leaf of the sign-in calendar. The last day's is as wide as a row.</summary>
internal sealed class SignDay(int day) : Component
{
    private const float Width = 176;
    private const float Height = 196;

    private static readonly Clip[] States =
    [
        new Clip("add", 1.2f).Looping().Scale("", Cutouts.Swing(1.2f, 1, 1.05f)).Fade("Rays", (0, 1)),
        new Clip("none", 0.1f),
    ];

    private readonly ClipPlayer states = new(States);
    private Image card = null!;
    private Node prizes = null!;
    private Node ok = null!;

    public Node Build()
    {
        var isLast = day == SignPanel.Days;
        // The last leaf is 3 * 176 + 24 = 552 wide, so it takes a row of the three-column grid by
        // itself.
        var width = isLast ? 3 * Width + 24 : Width;
        return Image.Of(isLast ? "kit/card_gold" : "kit/card", width, Height).Named($"N_btn{day}").As(out card).Holding(
            Rays(190).At(0, -14).Faded(0),
            Header(day, width - 16).At(0, Height / 2 - 28),
            new Node("Prizes").At(0, -12).As(out prizes),
            Icon("tick", 88).Named("ok").At(isLast ? 226 : 30, -2).Hidden().As(out ok)).With(states).With(this);
    }

    /// <summary>The coloured strip that names a day.</summary>
    public static Node Header(int day, float width)
    {
        var hue = day == SignPanel.Days ? Palette.Purple : Palette.Pink;
        return new Node("Header", Text(Texts.Get("Sign_Day", day), Look.Outlined(27, hue.Rim), width - 12)).Sized(width, 42)
            .With(new Shade(hue.Light, 16) { BottomColor = hue.Body });
    }

    public void Show(RewardNum[] rewards, bool isSigned)
    {
        // The row is added, not replaced, so a second call would lay another row over the first.
        prizes.Add(Row(36, [.. rewards.Select(reward => reward.Icon(112))]));
        (ok.Active, prizes.Alpha) = (isSigned, isSigned ? 0.45f : 1);
    }

    /// <summary>Marks the day as the one to sign.</summary>
    public void Beckon()
    {
        card.Show("kit/card_gold");
        states.Trigger("add");
    }

    public void Tick()
    {
        // Leaves the looping clip that Beckon started, which would otherwise go on pulsing on a
        // signed leaf.
        states.Trigger("none");
        (ok.Active, prizes.Alpha) = (true, 0.45f);
        ok.Tween().Scale(1.2f, 0.15f).Scale(1, 0.85f, Ease.OutElastic);
    }
}
