/*
 * Builds the card that confirms a purchase, with the goods, the price and two buttons, of which
 * only Confirm runs onConfirmed.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Desktop;

internal static class PurchaseCard
{
    public static Node Build(Product product, string price, Action onConfirmed) => HostCard.Build("HOST_Purchase", "HOST_NoMoney",
        Well(Contents(product), Text(price, Look.Heading with { Size = 52 }, 400)),
        Row(14,
            Button(Tone.Stop, "HOST_Cancel", CardQueue.Close, 228),
            Button(Tone.Go, "HOST_Confirm", () => HostCard.Finish(onConfirmed), 268)));

    private static Node Contents(Product product)
    {
        // Counted before the icons are made, as they need their size: three items, 500 coins and
        // unlimited lives make 5, so size 120 and three columns. Seven would give 96 and four.
        var count = product.Items.Count + Math.Sign(product.Coins) + (product.UnlimitedLives == 0 ? 0 : 1);
        var size = count switch { 1 => 170, <= 6 => 120, _ => 96 };
        Node[] coins = product.Coins > 0 ? [RewardIcon(Rewards.Coins, product.Coins.ToText(), size)] : [];
        Node[] items = [.. coins, .. ShopKit.Contents(product, size)];
        return items switch
        {
            [] => Stack(Rays(260), Icon("gift", 170)),
            [var only] => Stack(Rays(260), only),
            _ => Grid(count > 6 ? 4 : 3, items, gap: 26),
        };
    }
}
