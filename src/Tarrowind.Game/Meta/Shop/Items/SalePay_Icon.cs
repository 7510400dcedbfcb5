/*
 * Shows a sale item's picture, number and name on a card whose background can be changed. Build
 * creates the parts and starts with the plain card; the setters write straight to those parts, so
 * they can be called only once the view is built.
 */
using static Tarrowind.Game.Kit;
using static Tarrowind.Game.ShopKit;

namespace Tarrowind.Game;

/// <summary>One item of a sale, on a card.</summary>
public sealed class SalePay_Icon : View
{
    private static readonly string[] Lbg = ["kit/card", "kit/card_gold", "shop/card_green", "shop/card_pink"];

    private Image bg = null!;
    private Image icon = null!;
    private Label IconName = null!;
    private Label number = null!;

    public void SetName(string text) => IconName.Text = text;

    public void SetNumber(string text) => number.Text = text;

    public void SetIcon(int reward) => icon.Show(Rewards.IconOf((PropsLogType)reward));

    /// <summary>
    /// Takes 0 to 3, the places in Lbg; any other index throws.
    /// </summary>
    public void SetBg(int index) => bg.Show(Lbg[index]);

    protected override Node Build() => Image.Of(Lbg[0], 160, 190).As(out bg).Holding(
        Picture(104).At(0, 28).As(out icon),
        Number().At(0, -16).As(out number),
        Note(null, width: 136).At(0, -54).As(out IconName));
}
