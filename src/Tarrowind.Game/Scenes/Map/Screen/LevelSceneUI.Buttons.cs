namespace Tarrowind.Game;

// The handlers that open panels.
public sealed partial class LevelSceneUI
{
    public void OpenLotteryUI() => ClickAndOpen(UIPanelType.Lottery);

    public void OpenSignBtnUI() => ClickAndOpen(UIPanelType.Sign);

    public void OpenDailyUI() => ClickAndOpen(UIPanelType.Challenge);

    public void OpenWeeklyUI() => ClickAndOpen(UIPanelType.Challenge2);

    public void OpenBagUI() => ClickAndOpen(UIPanelType.BeiBao);

    public void OpenBuyGoldUI()
    {
        ClickCounter();
        AfterPress(() => Open(UIPanelType.BuyGold));
    }

    /// <summary>Opens the item shop.</summary>
    public void OpenBuyChinaDJUI()
    {
        ClickCounter();
        AfterPress(() => OpenAtFirstTab(UIPanelType.BuyChina));
    }

    /// <summary>Opens the lives shop, until the title or a level has been left by its button.</summary>
    public void OpenBuyLivesUI()
    {
        ClickCounter();
        if (!Data.isPauseExit)
            Open(UIPanelType.BuyLives);
    }

    public void OpenBuyLiveUI2()
    {
        ClickCounter();
        Open(UIPanelType.BuyLives);
    }

    /// <summary>Opens the coin shop at once.</summary>
    public void ClickOpenDaojuUI() => OpenAtFirstTab(UIPanelType.BuyGold);

    public void ClickOpenAdsUI() => Open(UIPanelType.buyadforbaxiPanel);

    /// <summary>Opens the leaderboard.</summary>
    public void ClickOpenPHB() => Open(UIPanelType.PHBPanel);

    public void ClickOpenCdKeyUI()
    {
        Open(UIPanelType.Cdk);
        AfterPress(CloseSideMenu);
    }

    /// <summary>Folds the side menu in, and opens the settings.</summary>
    public void OpenSettingUI() => AfterPress(() =>
    {
        CloseSideMenu();
        Open(UIPanelType.Setting);
    });

    // These two have no panel, and only punch a button.
    public void OpenSaleUI() => Punch(SaleBtn);

    public void ClickOpenSignChina() => Punch(SignBtn);

    // These four have no panel, and only sound.
    public void OpenCdKey() => Click();

    public void OpenFreeCoinsUI() => Click();

    public void OpenGoogleBuyVip() => Click();

    public void OpenChallenge() => Click();

    private static void Punch(Node button)
    {
        if (DataManager.bClick)
            BaseUIAnimation.action.ClickButton(button);
    }

    private static void ClickCounter()
    {
        Data.OpenUILive_Money = true;
        Click();
    }

    private void AfterPress(Action act) => After(DataManager.btnAnimationTime, act);

    private void ClickAndOpen(UIPanelType panel)
    {
        Click();
        Open(panel);
    }

    private void OpenAtFirstTab(UIPanelType shop)
    {
        Data.iSelectBuyChinaType = 0;
        Open(shop);
    }

    // The side menu stays as it is, under the panel; only the settings and the code panel fold it in.
    private static void Open(UIPanelType panel) => UI.Instance.OpenPanel(panel);
}
