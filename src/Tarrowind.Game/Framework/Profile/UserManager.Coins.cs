namespace Tarrowind.Game;

// Nothing here checks the balance: whoever sells something does.
public sealed partial class UserManager
{
    public int getGold() => Data.GetDBKey(StoredKeys.Coins);

    public void addGold(int gold) => Data.AddToDBKey(StoredKeys.Coins, gold);

    /// <summary>Spends coins and shows the new balance on the map.</summary>
    public void delGold(int gold)
    {
        addUseGoldCount(gold);
        if (Data.ChangeSceneType != EnumSceneType.GameScene)
            LevelSceneUI.action?.ResEn();
    }

    /// <summary>Spends coins and counts that for the challenges and the statistics.</summary>
    public void addUseGoldCount(int _iGold)
    {
        CountForWeek(StoredKeys.WeeklyCoinsSpent, _iGold);
        Data.SetChallenge(ChallengeEvents.CoinsSpent);
        Data.AddToDBKey(StoredKeys.CoinSpendings);
        addGold(-_iGold);
        GameActivity.activity.FirstActivate();
    }

    public void buyMove(int Gold) => Pay(Gold, "buyMove");

    public void buyResChallenge(int Gold) => Pay(Gold, "buyResChallenge");

    /// <summary>Buys lives.</summary>
    public void buyPower(int Gold, int Power)
    {
        Pay(Gold, "Power");
        addPower(Power);
    }

    public void addGoldLog(int gold) => Data.AddToDBKey(StoredKeys.CoinsBought, gold);

    public void addMoneyLog(float price) => Data.SaveDBKey(StoredKeys.MoneyPaid, Data.GetDBKey(StoredKeys.MoneyPaid, 0f) + price);

    /// <summary>Counts a purchase of coins.</summary>
    public void addTopUpCount()
    {
        Data.AddToDBKey(StoredKeys.CoinPurchases);
        GameActivity.activity.FirstActivate();
    }

    /// <summary>The balance of a second currency, which the profile does not keep.</summary>
    public int GetcnGb() => 0;

    private void Pay(int gold, string purpose)
    {
        delGold(gold);
        GameController.Instance.upGoldData(0, gold, purpose);
    }
}
