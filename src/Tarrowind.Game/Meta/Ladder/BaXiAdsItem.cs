/*
 * Draws one card of the video ladder with its step number, reward picture and amount. Build lays
 * out the nodes and keeps them in fields; the ladder panel then calls Init at each refresh, so
 * Init sets every changing part anew, the card's colour included.
 */
using static Tarrowind.Game.Kit;
using static Tarrowind.Game.ShopKit;

namespace Tarrowind.Game;

/// <summary>One step of the ladder of rewards for videos.</summary>
public sealed class BaXiAdsItem : View
{
    private const string greenSprite = "shop/card_green";
    private const string pinkSprite = "shop/card_pink";

    private Image img = null!;
    private Image rewardImg = null!;
    private Label numText = null!;
    private Label countText = null!;

    /// <summary>Shows step <paramref name="i"/> to a player whose next step is <paramref name="numBer"/>.</summary>
    public void Init(int i, int numBer)
    {
        var step = LadderStep.Of(i);
        Node.Name = "Step" + i;
        numText.SetNumber(i);
        img.Show(i == numBer ? greenSprite : pinkSprite);
        // Hours are stored as negative counts, so -2 shows 2. Other counts lose any fraction.
        countText.Text = step.IsHours ? (-step.Count).ToText() : ((int)step.Count).ToText();
        rewardImg.Show(Rewards.IconOf(step.Reward));
    }

    protected override Node Build() => Image.Of(pinkSprite, 129, 156).As(out img).Holding(
        Picture(84).At(0, 14).As(out rewardImg),
        Number(size: 32, width: 108).At(0, -40).As(out countText),
        Image.Of("kit/round_info", 42, 42).At(-46, 58)
            .Holding(Text("", Look.On(Tone.Info) with { Size = 22 }, 30).At(0, 2).As(out numText)));
}
