using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The button of the savings jar, with how full it is.</summary>
public sealed class JzIcon : View
{
    private Label jzTextNum = null!;

    public static JzIcon? jzIcon => Published<JzIcon>.Instance;

    public void ResJzText() => jzTextNum.Text = BuyJingZhuUIWindow.FillText;

    protected override Node Build() => Pressable(
        Stack(Icon("jar", 104)).Holding(
            Image.Of("kit/pill", 140, 52).Scaled(0.8f).At(0, -54)
                .Holding(Text("", Look.Outlined(22, Palette.Plum), 124).As(out jzTextNum))),
        Click);

    protected override void Start()
    {
        Published<JzIcon>.Instance = this;
        ResJzText();
    }

    private static void Click()
    {
        SoundController.Sound.playNow(Sounds.Button);
        UI.Instance.OpenPanel(UIPanelType.JinZhu);
    }
}
