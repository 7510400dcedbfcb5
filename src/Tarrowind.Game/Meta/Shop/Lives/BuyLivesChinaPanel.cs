/*
 * Sells a refill of lives for coins, at half price until one has been bought that day. InitUI
 * settles the price once and starts the countdown of LivesShopPanel, whose LoadTime runs each
 * second and swaps the offer for a closing remark when the lives are full.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>The lives shop of the regional configuration, where the day's first refill is at half price.</summary>
public sealed class BuyLivesChinaPanel : LivesShopPanel<BuyLivesChinaPanel>
{
    private const int Price = 60;

    private int iGold = Price;
    private Label iGoldText = null!;
    private Node Remark = null!;
    private Node NextGameText = null!;
    private Node BuyGameObj = null!;
    private Node WuzheObj = null!;

    /// <summary>
    /// Only the number shown after the slash; whether the lives are full is decided by iLoveMaxAll.
    /// </summary>
    protected override int MostLives => Data.bvipcn ? 35 : 30;

    /// <summary>The remark under the time says what it counts.</summary>
    protected override string Countdown(int seconds) => Durations.Clock(seconds);

    protected override Node Build() => Dialog("Live_Title", OnS_CloseButton,
        Heart(),
        Stack(
            Column(Text(Texts.Get("Live_Regional", MostLives), Look.Body).As(out Remark),
                IconButton(Tone.Go, "icon/coin", "", OnRetrytBtn).Named("Refill").Part(out iGoldText).As(out BuyGameObj)
                    .Holding(Icon("sale", 84).At(160, 26).As(out WuzheObj))),
            Body("Live_NextGame").As(out NextGameText)));

    protected override void InitUI()
    {
        // Call_buyPower stores 1 under this same key for the day, which ends the discount. The
        // badge's state then sets the price below: 30 while it shows, 60 otherwise.
        WuzheObj.Active = !IsFull && Data.GetDBKey(StoredKeys.LivesRefilled(Util.GetNowTime_Day())) == 0;
        iGold = WuzheObj.Active ? Price / 2 : Price;
        iGoldText.SetNumber(iGold);
        StartCountdown();
    }

    protected override void LoadTime()
    {
        base.LoadTime();
        NextGameText.Active = IsFull;
        Remark.Active = BuyGameObj.Active = !IsFull;
    }

    private void OnRetrytBtn() => BaseUIAnimation.action.GuardedPress(this, BuyGameObj, () =>
    {
        // False means that nothing was bought, because the lives are full or the coins too few.
        // The panel then stays open, in the second case with the item shop opened.
        if (!Call_buyPower(iGold, UIPanelType.BuyChina))
            return;
        LoadTime();
        Close();
    });
}
