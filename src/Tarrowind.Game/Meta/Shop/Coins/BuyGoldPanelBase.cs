namespace Tarrowind.Game;

/// <summary>A panel at which coins are had. The first closings of a day that return to the map are counted.</summary>
public abstract class BuyGoldPanelBase<T> : BasePanel<T> where T : BuyGoldPanelBase<T>
{
    private const int ClosingsCounted = 2;

    private readonly string stime = Util.GetNowTime_Day();
    private bool OpenPrimaryPacage;

    private static DataManager Data => DataManager.Instance;

    public override void OnS_CloseButton()
    {
        ClickAndClose();
        OpenPrimaryPacage = Data.IsOnMap
            && Data.GetDBKey(StoredKeys.CoinShopCloses(stime)) < ClosingsCounted
            && UI.Instance.GetUICount() == 0;
    }

    protected override void OnExit()
    {
        ShopKit.RefreshBoosterBar();
        if (OpenPrimaryPacage)
            Data.AddToDBKey(StoredKeys.CoinShopCloses(stime));
    }
}
