namespace Tarrowind.Game;

/// <summary>Starts purchases, and turns the results of purchases and videos into grants.</summary>
public sealed partial class PayManager : Component
{
    private const int SecondsBetweenPurchases = 5;
    private const int ShortestPayKey = 3;

    public static PayManager pay => Published<PayManager>.Required;

    public static bool IsPayer => Data.GetDBKey(StoredKeys.Payer) == 1;

    /// <summary>The latest text that the host has sent about each product that the game sells, by its store id.</summary>
    public Dictionary<string, string> productInfo { get; } = [];

    private static DataManager Data => DataManager.Instance;

    private static UserManager User => UserManager.Instance;

    private static candysdkmanager Bridge => candysdkmanager.Instance;

    private static bool IsLoading => World.Current.Scene.Name == nameof(LoadingScene);

    /// <summary>
    /// The host describes its products, as "id#…|id#…". Only those that the game sells are kept, each once, so that no
    /// number of messages can fill the memory.
    /// </summary>
    public void ShowProductList(string list)
    {
        var known = list.Split('|').Select(item => (Id: item.Split('#')[0], Item: item))
            .Where(entry => Bridge.IsStoreProduct(entry.Id)).ToList();
        if (known.Count == 0)
            throw new MessageRefusedException("it names no product that the game sells");
        foreach (var (id, item) in known)
            productInfo[id] = item;
    }

    /// <summary>A feature switch. Every feature is on.</summary>
    public bool getConfigByKey(string key) => true;

    /// <summary>Starts the purchase of a row of the product table, unless another was started a moment ago.</summary>
    public void Pay(string PayKey)
    {
        var product = Product.Of(PayKey);
        Log.Info($"PayKey = {PayKey}");
        var (last, now) = (Data.GetDBKey(StoredKeys.PurchaseStartedAt), Util.GetNowTime());
        if (last >= 1 && Math.Abs(now - last) < SecondsBetweenPurchases)
            return;
        Data.SaveDBKey(StoredKeys.PurchaseStartedAt, now);
        if (PayKey.Length < ShortestPayKey)
            return;
        if (candysdkmanager.GrantsAtOnce)
            ResultPay(PayKey);
        else if (candysdkmanager.androidjava is not null)
            Bridge.Pay(product.StoreId, PayKey);
    }

    /// <summary>Grants a reward and shows it.</summary>
    public void buyForID(PropsLogType reward, int count)
    {
        buyForIDSendRewardNoShow(reward, count);
        if (reward is >= Rewards.Spoon and <= Rewards.BagOfLives)
            BaseUIAnimation.action.ShowProp(reward, count);
        LevelSceneUI.action?.RefreshUI();
    }

    public void buyForIDSendRewardNoShow(PropsLogType reward, int count)
    {
        switch (reward)
        {
            case Rewards.Coins: User.addGold(count); break;
            case Rewards.Lives: User.addPower(count); break;
            case Rewards.HalfHourOfLives: User.AddLoveInfinite(count * 0.5f); break;
            case Rewards.OneLife: User.AddLove1(count); break;
            case Rewards.BagOfLives: User.AddLove5(count); break;
            case var _ when reward.BoosterKind != Put_SkillType.NONE: User.buySkill(0, count, reward.BoosterKind); break;
        }
    }

    /// <summary>The host's quit request.</summary>
    public void OpenQuit()
    {
        if (IsLoading || UI.Instance.CanvasTransform is null)
            throw new MessageRefusedException("no panel can open now");
        UI.Instance.OpenPanel(UIPanelType.Exit);
    }

    /// <summary>The host says "Pay" when it knows the player as a payer.</summary>
    public void IsPaySuccess(string state)
    {
        if (state == "Pay")
            Data.SaveDBKey(StoredKeys.Payer, 1);
    }

    /// <summary>The host names a purchase that is still to be made up for.</summary>
    public void onPaySuccessChinaID(string id) => Data.SaveDBKey(StoredKeys.PurchaseToMakeUp, id.Number(least: int.MinValue));

    public void onPaySuccessChinaRewardID() => Data.SaveDBKey(StoredKeys.PurchaseToMakeUp, 0);

    protected override void Awake() => this.KeepFirst();
}
