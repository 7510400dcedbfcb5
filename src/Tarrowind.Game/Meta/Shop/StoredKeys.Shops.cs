namespace Tarrowind.Game;

public static partial class StoredKeys
{
    /// <summary>Not 0 for a player who has been a customer of the item shop.</summary>
    public const string ItemShopCustomer = "QuorbelDBbFirstBuy";

    /// <summary>The id of the one booster offer that is on sale.</summary>
    public const string ItemOnSale = "QuorbelDB_BuyInitlist0";

    public const string LadderCoolDown = "BaXiadsTime";

    public static string CoinShopCloses(string day) => $"QuorbelDB_POPBuyPrimaryPackageBtn{day}";

    public static string LivesRefilled(string day) => $"QuorbelDB_FirstBuyPower{day}";

    public static string LadderStep(string day) => $"BaXiAdsNumber{day}";

    public static string LadderLastReward(string day) => $"BaXiAdsLastTime{day}";
}
