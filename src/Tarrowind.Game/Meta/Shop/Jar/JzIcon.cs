/*
 * Shows the jar's fill on a button that opens the jar's panel. Start publishes the icon, which is
 * how BuyJingZhuUIWindow.SetSavings finds it to refresh the text when the savings change.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The button of the savings jar, with how full it is.</summary>
public sealed class JzIcon : View
{
    private Label jzTextNum = null!;

    /// <summary>
    /// Null until an icon has started, so callers have to allow for that.
    /// </summary>
    public static JzIcon? jzIcon => Published<JzIcon>.Instance;

    public void ResJzText() => jzTextNum.Text = BuyJingZhuUIWindow.FillText;

    protected override Node Build() => Pressable(
        new Node("",
            Image.Of("map/plate").At(0, 6),
            Icon("jar", 84).At(0, 14),
            Image.Of("kit/pill", 116, 34).At(0, -42),
            Text("", Look.Outlined(20, Palette.Plum), 104).At(0, -42).As(out jzTextNum)).Sized(116, 120),
        Click);

    protected override void Start()
    {
        // The last icon to start takes the place, and only that one is refreshed from outside.
        Published<JzIcon>.Instance = this;
        ResJzText();
    }

    private static void Click()
    {
        SoundController.Sound.playNow(Sounds.Button);
        UI.Instance.OpenPanel(UIPanelType.JinZhu);
    }
}
