namespace Tarrowind.Game;

// There is no state between the start of a purchase and its result, which may come at any time and in any scene: what was
// paid for is delivered wherever it arrives, and only the shop that sells it closes.
public sealed partial class PayManager
{
    private const int SignInPackCoins = 300;
    private const int LastActivity = 5;

    /// <summary>Completes a purchase.</summary>
    /// <exception cref="MessageRefusedException">There is no such product.</exception>
    public void ResultPay(string PayKey)
    {
        var product = Product.Find(PayKey) ?? throw new MessageRefusedException("there is no such product");
        Data.SaveDBKey(StoredKeys.HasBought, 1);
        Data.SaveDBKey(StoredKeys.Payer, 1);
        var shop = ShopOf(PayKey);
        UI.Instance.panelStack.LastOrDefault(panel => panel.GetUIPanelType() == shop)?.Close();

        if (PayKey == PayKeys.SavingsJar)
            BuyJingZhuUIWindow.SetSavings(0);

        if (PayKey == PayKeys.Vip)
            ResultVIP();
        else if (PayKey == PayKeys.RegionalVip)
            StartRegionalVip();
        else
            Deliver(product);
    }

    /// <summary>The panel that sells a product; other products come from the host alone, and close nothing.</summary>
    private static UIPanelType? ShopOf(string payKey) =>
        PayKeys.CoinShop.Contains(payKey) ? UIPanelType.BuyGold
        : PayKeys.LivesShop.Contains(payKey) ? UIPanelType.BuyLives
        : payKey == PayKeys.SavingsJar ? UIPanelType.JinZhu
        : null;

    private void Deliver(Product product)
    {
        var key = product.Key;
        SoundController.Sound.playNow(Sounds.UiShopBuy);
        if (key is PayKeys.PrimaryPack or PayKeys.BravePack)
            Data.SaveDBKey(key == PayKeys.PrimaryPack ? StoredKeys.PrimaryPackBought : StoredKeys.BravePackBought, 1);
        PayGive(product);
        AddGold(product);

        if (PayKeys.FamilyPacks.Contains(key))
            Data.SaveDBKey(StoredKeys.FamilyPackBought, 1);
        if (Data.IsInLevel && (key == PayKeys.PrimaryPack || PayKeys.FamilyPacks.Contains(key)))
        {
            UI.Instance.ClosePanel(clearAllUI: true);
            PassLevel.action?.MoveLosePanel();
        }

        if (key == PayKeys.SignInPack)
            GiveSignInPack();
        if (PayKeys.Sales.Contains(key))
            Data.AddToDBKey(StoredKeys.SalesBought);
        if (PayKeys.WithBonus.Contains(key))
            PayReward(product);

        Data.SaveDBKey(StoredKeys.AdFree, 1);
        Data.SaveDBKey(StoredKeys.WeeklyMoneyPaid, Data.GetDBKey(StoredKeys.WeeklyMoneyPaid, 0f) + product.Money);
        if (product.Activity is >= 1 and <= LastActivity)
            RestActivity(product.Activity);
        ShopKit.RefreshBoosterBar();
    }

    private static void GiveSignInPack()
    {
        RewardNum[] pack = [new(Rewards.Coins, SignInPackCoins)];
        pack.HandOut();
        pack.Report(RewardSources.UnnamedPack, "");
    }

    /// <summary>A sale ends when it is bought, and stays away for its cool-down.</summary>
    private static void RestActivity(int id)
    {
        var (now, hours) = (Util.GetNowTime(), Data.dDataActivity.Find(id.ToText())?.Int("activity_cd_time") ?? 0);
        Data.SaveDBKey(StoredKeys.ActivityEnd, now.ToText());
        Data.SaveDBKey(StoredKeys.ActivityRestsUntil(id), now + hours * Durations.Hour);
        Data.SaveDBKey(StoredKeys.RunningActivity, 0);
        GameActivity.activity.iNowActivity = 0;
        LevelSceneUI.action?.CloseActivity();
    }
}
