/*
 * Sells a refill of lives for coins beside two products for money. Build lays out the offers,
 * InitUI starts the countdown that keeps the heart and the refill button up to date, and a refill
 * goes through Call_buyPower in LivesShopPanel. What happens on leaving depends on where the
 * player is: closing on the map may lead to the prize wheel, and a refill within a level loads the
 * game scene again.
 */
using static Tarrowind.Game.Kit;
using static Tarrowind.Game.ShopKit;

namespace Tarrowind.Game;

/// <summary>The lives shop: a refill for coins, and two purchases.</summary>
public sealed class BuyLivesPanel : LivesShopPanel<BuyLivesPanel>
{
    private const int Price = 50;

    /// <summary>The refill button.</summary>
    private Button ImageBtnImg = null!;

    protected override int MostLives => Data.iLoveMaxAll;

    /// <summary>The wheel has rested, and is not kept from a payer who has had the day's spins.</summary>
    private static bool IsWheelDue => PrizeWheel.SecondsToWait <= 0 && !PrizeWheel.IsUsedUp;

    public override void OnS_CloseButton()
    {
        ClickAndClose();
        // The wheel is offered only to a player on the map with the Play panel open, no lives left
        // and a spin due.
        var wantsToPlay = Data.IsOnMap && UI.Instance.IsOpen(UIPanelType.Play);
        if (wantsToPlay && User.getPower() == 0 && IsWheelDue)
            UI.Instance.OpenPanel(UIPanelType.Lottery);
    }

    protected override Node Build() => new("",
        Dialog("Live_Title", OnS_CloseButton, Column(14,
        [
            Heart(),
            Text(Texts.Get("Live_Exp", LevelManager.ResTime / 60), Look.Body with { Size = 27 }),
            Button(Tone.Go,
                Row(6,
                    Label("Live_Refill", Look.On(Tone.Go), 224),
                    Icon("coin", 54),
                    Text(Price.ToText(), Look.On(Tone.Go), 66)),
                OnRetryt_BUtton, 400, 104).Named("Refill").As(out ImageBtnImg),
            Row(10, Offer(PayKeys.FiveLives, "Live_Bundle"), Offer(PayKeys.TwoHoursOfLives, "Live_Unlimited")),
            .. noAdsObj(ContentWidth),
        ])),
        Purse());

    protected override void InitUI()
    {
        // StartCountdown stops the previous routine first, so OnResume can run InitUI again
        // without leaving two timers.
        StartCountdown();
        // Unlimited lives leave nothing to sell, which is also how the panel goes away after such
        // a purchase.
        if (User.getLoveInfinite() > 0)
            Close();
    }

    protected override void OnResume()
    {
        // With no lives left, or on the map, the shop stays and refreshes. In a level with at
        // least one life it closes, so the player can go on.
        if (User.getPower() == 0 || Data.IsOnMap)
            InitUI();
        else
            Close();
    }

    protected override void LoadTime()
    {
        base.LoadTime();
        // Call_buyPower refuses when the lives are full, so the button is blocked and dulled for
        // as long as that is true.
        ImageBtnImg.Interactable = !IsFull;
        ImageBtnImg.Node.Dulled(IsFull);
    }

    private static Node Offer(string payKey, string nameKey) => Image.Of("kit/card", 250, 262).Holding(
        Label(nameKey, Look.Heading with { Size = 26 }, 214).At(0, 98),
        Row(Contents(Product.Of(payKey), size: 108)).At(0, 26),
        PriceButton(payKey, 200).At(0, -74));

    private void OnRetryt_BUtton()
    {
        PlayClick();
        // On false nothing was paid, so the spending event and the closing below must be skipped.
        if (!Call_buyPower(Price, UIPanelType.BuyGold))
            return;
        // Shows the new count at once instead of at the next tick of the countdown.
        LoadTime();
        candysdkmanager.Instance.AaddResourceEventWithFlowType(
            candysdkmanager.SpendFlow, Rewards.Coins, Price, RewardSources.BoughtLives, User.iNowPassLevelID.ToText());
        // The short wait lets the full heart be seen before the panel goes.
        After(0.2f, () =>
        {
            if (Data.IsInLevel)
                SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
            Close();
        });
    }
}
