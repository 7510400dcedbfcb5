/*
 * Checks the coin shop and the savings jar from opening the panel to the host's payment. A tap on
 * an offer only asks for payment; game.Pay() completes it, and coins, jar and the no-ads promise
 * may change only then.
 */
using static Tarrowind.Game.Tests.Shopper;

namespace Tarrowind.Game.Tests;

public sealed class CoinShopTests
{
    [Fact]
    public void Every_offer_grants_the_coins_on_its_card_once_it_is_paid_and_the_first_ends_the_promise_about_ads()
    {
        using var game = OnMap();
        Assert.True(game.Open(UIPanelType.BuyGold).Shows("Shop_NoAds"));
        game.Tap("Shop_More");

        foreach (var payKey in PayKeys.CoinShop)
        {
            var before = User.getGold();
            // The card is read before paying, so the coins granted are compared with what the
            // player was promised.
            var card = game.Texts(game.Tap(payKey).Find(payKey)!.Parent);
            Assert.Equal(before, User.getGold());

            game.Pay();

            Assert.Contains((User.getGold() - before).ToText(), card);
            Assert.False(game.Open(UIPanelType.BuyGold).Shows("Shop_NoAds"));
            game.Tap("Shop_More");
        }
    }

    [Fact]
    public void The_first_two_closings_of_a_day_are_counted()
    {
        using var game = OnMap();

        for (var i = 0; i < 3; i++)
            game.Open(UIPanelType.BuyGold).Tap("BuyGoldPanel/Close").Advance(1);

        // Three closings leave a count of 2, so counting stops there.
        Assert.Equal(2, game.Store.GetInt(StoredKeys.CoinShopCloses(Util.GetNowTime_Day()), 0));
    }

    [Fact]
    public void The_jar_is_for_sale_only_when_it_is_full_and_is_emptied_by_the_payment()
    {
        using var game = OnMap();
        // The jar is full at 8000; one coin less must make no payment call.
        game.Store.Set(StoredKeys.SavingsJar, 7999);
        game.Open(UIPanelType.JinZhu).Tap("Shop_Continue").Advance(1);
        Assert.Null(BuyJingZhuUIWindow.panel);
        Assert.Empty(game.Host.CallsTo(HostMethods.Pay));

        game.Store.Set(StoredKeys.SavingsJar, 8000);
        var promised = game.Open(UIPanelType.JinZhu).Texts("BuyJingZhuUIWindow/Reward").Single().ToInt();
        game.Tap(PayKeys.SavingsJar).Advance(1);
        Assert.Equal(8000, game.Store.GetInt(StoredKeys.SavingsJar, 0));

        game.Pay();
        // The fallback of -1 shows that a 0 was really stored, not that the key is missing.
        Assert.Equal((0, promised), (game.Store.GetInt(StoredKeys.SavingsJar, -1), User.getGold()));
    }

    [Fact]
    public void Emptying_the_jar_without_a_payment_gives_nothing()
    {
        using var game = OnMap();
        BuyJingZhuUIWindow.SetSavings(8000);
        game.Open(UIPanelType.JinZhu).Find<BuyJingZhuUIWindow>()!.GetReward();
        // GetReward called without a payment still empties the jar, but grants no coins.
        Assert.Equal(["0/8000"], game.WaitForNoPanel().Texts(nameof(JzIcon)));
        Assert.Equal(0, User.getGold());
    }
}
