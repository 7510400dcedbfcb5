using static Tarrowind.Game.Kit;
using static Tarrowind.Game.ShopKit;

namespace Tarrowind.Game;

/// <summary>The slots of the bag.</summary>
internal static class beibaoScript
{
    private const float Width = 130;
    private const float Height = 136;

    public static Node Empty() =>
        Image.Of("kit/card", Width, Height).Named("Empty").Faded(0.4f).Holding(Icon("star_empty", 56).At(0, 5).Faded(0.5f));

    /// <summary>An item in stock, which is described when it is pressed.</summary>
    public static Node Stocked(PropsLogType item, int count, Action<PropsLogType> ClickRemark) =>
        Pressable(DaojuObj("kit/card", item, Times(count)), () => ClickRemark(item)).Named("Slot" + (int)item);

    /// <summary>A running timed booster, with the hours and minutes that it has left.</summary>
    public static Node Timed(PropsLogType item, int seconds) =>
        DaojuObj("shop/card_green", item, "").Named("Timed" + (int)item).Holding(Icon("clock", 44).At(40, 44))
            .Part(out Label sTimeText).With(new Countdown(sTimeText, seconds));

    /// <summary>The card of an item.</summary>
    private static Node DaojuObj(string card, PropsLogType item, string caption) =>
        Image.Of(card, Width, Height).Holding(RewardIcon(item, caption, 98).At(0, 10));

    private sealed class Countdown(Label text, int seconds) : Component
    {
        private const int Minute = 60;

        protected override void Start() => StartRoutine(Run());

        private Routine Run()
        {
            for (var left = seconds; left > 0; left -= Minute)
            {
                var (hours, minutes) = Math.DivRem(left / Minute, 60);
                text.Text = $"{hours.ToText("00")}:{minutes.ToText("00")}";
                yield return Wait.Seconds(Minute);
            }
        }
    }
}
