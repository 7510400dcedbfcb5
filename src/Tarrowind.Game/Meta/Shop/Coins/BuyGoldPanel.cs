/*
 * Sells the products of PayKeys.CoinShop as cards on a scrolling shelf. Build makes the frame and
 * keeps the list in ContentH; InitUI then fills it with the first cards and a button, and a press
 * on that button replaces the rows with the full set. Products and looks are paired by position,
 * and a look with a name gives a bundle card where one without gives a plain coin card.
 */
using static Tarrowind.Game.Kit;
using static Tarrowind.Game.ShopKit;

namespace Tarrowind.Game;

/// <summary>The coin shop: four offers for money at first, and all eight on request.</summary>
public sealed class BuyGoldPanel : BuyGoldPanelBase<BuyGoldPanel>
{
    private const int FirstOffers = 4;

    /// <summary>For each product of the shop, which heap of coins it shows, and its name when it is a bundle.</summary>
    private static readonly (int Heap, string? NameKey)[] Looks =
    [
        (4, "Shop_Bundle1"), (1, null), (2, null), (3, null),
        (5, null), (4, "Shop_Bundle2"), (5, "Shop_Bundle3"), (6, "Shop_Bundle4"),
    ];

    private ScrollView ContentH = null!;

    /// <summary>
    /// Zip pairs by position and stops at the shorter list, so a product added to PayKeys.CoinShop
    /// without an entry at the same place in Looks is silently left out. The sequence is lazy: Take
    /// builds only the cards it needs, and each reading makes new nodes.
    /// </summary>
    private static IEnumerable<Node> BuyBtnItem => PayKeys.CoinShop.Zip(Looks, (payKey, look) => look.NameKey is null
        ? Coins(payKey, $"icon/coins_{look.Heap}")
        : Bundle(payKey, look.NameKey, $"icon/coins_{look.Heap}"));

    protected override Node Build() => new("",
        Stall("Shop_CoinsTitle", OnS_CloseButton,
            [ScrollList(ShelfWidth, 820).As(out ContentH), .. noAdsObj(ShelfWidth)]).At(0, -28),
        Purse());

    protected override void InitUI()
    {
        var more = Button(Tone.Info, "Shop_More", OnShowMoreBtn, 300, 76);
        ContentH.SetRows([Eaves(), .. BuyBtnItem.Take(FirstOffers), more]);
    }

    private static Node Coins(string payKey, string picture) => Image.Of("kit/card", ShelfWidth, 124).Holding(
        Image.Of(picture, 142, 108).At(-190, 7),
        Text(Product.Of(payKey).Coins.ToText(), Look.Number with { Size = 50, Align = TextAlign.Left }, 170).At(-8, 6),
        PriceButton(payKey).At(176, 4));

    private static Node Bundle(string payKey, string nameKey, string picture)
    {
        var product = Product.Of(payKey);
        var extras = Contents(product, size: 68);
        // Rounds up so that the extras fit in two rows: 5 extras give (5 + 1) / 2 = 3 columns,
        // each 320 / 3, or about 107, wide.
        var columns = (extras.Length + 1) / 2;
        var contents = Grid(columns, extras.Select(extra => extra.Sized(320f / columns, extra.Size.Y)), gap: 2);
        return Image.Of("shop/card_royal", ShelfWidth, 282).Holding(
            Clipped(ShelfWidth - 16, 268, Rays(250).At(-184, 48)),
            Image.Of(picture, 184, 144).At(-184, 56),
            Number(product.Coins.ToText(), 46, 180).At(-184, -8),
            Image.Of("kit/card", 352, 166).At(90, 43).Holding(contents.At(0, 6)),
            Label(nameKey, Look.Outlined(34, Palette.Purple.Rim) with { Align = TextAlign.Left }, 330).At(-94, -80),
            PriceButton(payKey).At(176, -82));
    }

    /// <summary>
    /// Sets the whole list again, not just the remaining cards, so the button goes and the first
    /// four cards are rebuilt.
    /// </summary>
    private void OnShowMoreBtn() => ContentH.SetRows([Eaves(), .. BuyBtnItem]);
}
