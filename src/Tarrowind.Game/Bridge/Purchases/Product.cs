namespace Tarrowind.Game;

/// <summary>A row of the product table.</summary>
/// <param name="Money">The price in US dollars.</param>
/// <param name="Items">Boosters and lives, in the order in which they are granted and shown.</param>
/// <param name="UnlimitedLives">That many lives; when negative, that many hours of unlimited lives.</param>
/// <param name="Activity">The timed activity that the purchase belongs to, or 0.</param>
public sealed record Product(string Key, string StoreId, float Money, int Coins,
    IReadOnlyList<RewardNum> Items, float UnlimitedLives, int Activity)
{
    // "play3" and "cream" are crossed on purpose: tables are written that way.
    private static readonly (string Column, PropsLogType Reward)[] ItemColumns =
    [
        ("spoon", Rewards.Spoon), ("play1", Rewards.FiveMoves), ("play2", Rewards.LineSpecial), ("play3", Rewards.Cream),
        ("xiaotili", Rewards.Lives), ("dropper", Rewards.Dropper), ("brush", Rewards.Brush), ("xipai", Rewards.Shuffle),
        ("cream", Rewards.AreaSpecial),
    ];

    public static IEnumerable<Product> All => ByKey.Values;

    /// <summary>The price as the host gives it.</summary>
    public string DisplayPrice => candysdkmanager.Instance.GetPayPrice(StoreId);

    private static IReadOnlyDictionary<string, Product> ByKey => DataManager.Instance.dDataPayGold.Parsed(Parse);

    public static Product Of(string payKey) => ByKey[payKey];

    public static Product? Find(string payKey) => ByKey.GetValueOrDefault(payKey);

    private static Product Parse(Row row) => new(row.Key, row["GooglePay"], row.Float("money"), row.Int("Gold"),
        [.. ItemColumns.Select(item => new RewardNum(item.Reward, row.Int(item.Column))).Where(item => item.num >= 1)],
        row.Float("unlimitedlives"), row.Int("isActivity"));
}
