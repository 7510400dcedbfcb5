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
        var lives = product.UnlimitedLives;
        (PropsLogType Reward, int Count)[] all =
            [(Rewards.Coins, product.Coins), .. product.Items,
                (lives < 0 ? Rewards.HourOfLives : Rewards.Lives, (int)Math.Abs(lives))];
        var items = Array.FindAll(all, item => item.Count > 0);
        return items switch
        {
            [] => Stack(Rays(260), Icon("gift", 170)),
            [var only] => Stack(Rays(260), Tile(only, 170)),
            _ => Grid(items.Length > 6 ? 4 : 3, items.Select(item => Tile(item, items.Length > 6 ? 96 : 120)), gap: 26),
        };
    }

    private static Node Tile((PropsLogType Reward, int Count) item, float size) => RewardIcon(item.Reward, item.Reward switch
    {
        Rewards.Coins => item.Count.ToText(),
        Rewards.HourOfLives => Texts.Get("HOST_Hours", item.Count),
        _ => $"x{item.Count}",
    }, size);
}
