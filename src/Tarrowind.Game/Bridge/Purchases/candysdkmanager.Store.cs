namespace Tarrowind.Game;

public sealed partial class candysdkmanager
{
    private const string UnknownPrice = "$-";
    private const int ShortestPriceItem = 5;

    /// <summary>What each store product costs until the host has said.</summary>
    public IReadOnlyDictionary<string, string> payPrice { get; } =
        Enumerable.Range(1, 6).ToDictionary(number => $"quor.bel.pack.{number}", _ => UnknownPrice);

    /// <summary>The price to show for a store product id.</summary>
    public string GetPayPrice(string paykeys) =>
        Data.GetDBKey(paykeys, "") is { Length: > 0 } sent ? sent : payPrice.GetValueOrDefault(paykeys, UnknownPrice);

    /// <summary>The host sends its prices, as "id#price|id#price".</summary>
    public void SDK_SetPrices(string prices)
    {
        foreach (var item in prices.Split('|').Where(item => item.Length >= ShortestPriceItem))
        {
            var fields = item.Fields('#', least: 2);
            if (IsStoreProduct(fields[0]))
                Data.SaveDBKey(fields[0], fields[1]);
            else
                Log.Warning("A price for an unknown product was not stored.");
        }
    }

    /// <summary>Whether the game sells something under this store id.</summary>
    public bool IsStoreProduct(string storeId) => payPrice.ContainsKey(storeId) || Product.All.Any(product => product.StoreId == storeId);

    public void Pay(string storeId, string payKey)
    {
        Upmylog("clickpay", storeId);
        Call(HostMethods.Pay, storeId, payKey);
    }

    public void PaySuccessCallBack(string payKey) => PayManager.pay.ResultPay(payKey);
}
