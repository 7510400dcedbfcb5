/*
 * Checks how lives are refilled with coins or money, what the lives shop shows while the clock
 * runs, and where leaving it leads. A player starts with five lives, so SpendLives makes room for
 * a refill before the shop is opened. Balances, stored times and open panels are then read from
 * User, the game's store and UI.Instance.
 */
using static Tarrowind.Game.Tests.Shopper;

namespace Tarrowind.Game.Tests;

public sealed class LivesShopTests
{
    [Theory]
    [InlineData(120, 70, 5, null)]
    [InlineData(49, 49, 2, UIPanelType.BuyGold)]
    public void A_refill_costs_fifty_coins_once(int coins, int coinsAfter, int livesAfter, UIPanelType? panelAfter)
    {
        using var game = OnMap(coins).SpendLives(3).Open(UIPanelType.BuyLives);

        var refill = game.Reach("Refill");
        // Two presses with 120 coins must charge 50 once and leave 70. With 49 nothing is bought,
        // the two lives stay, and the coin shop opens instead.
        game.Tap(refill).Tap(refill).Advance(1);

        Assert.Equal((coinsAfter, livesAfter, panelAfter), (User.getGold(), User.getPower(), UI.Instance.TopPanel?.uiType));
    }

    [Fact]
    public void A_refill_after_a_lost_level_starts_that_level_again()
    {
        using var game = GameDriver.OnLevel(2).SpendLives(5);
        game.Store.Set(StoredKeys.Coins, 50);
        // The old scene is kept because the level index is 2 before and after; its destruction is
        // what proves a new start.
        var lost = game.World.Scene;

        game.Open(UIPanelType.Play).Tap("PlayPanel/Start").Tap("Refill").WaitUntil(() => lost.IsDestroyed && game.IsPrompted);

        // The refill gives five lives for all 50 coins, and starting the level spends one of them.
        Assert.Equal((2, 0, 4), (LevelManager.iLevelIndex, User.getGold(), User.getPower()));
    }

    [Fact]
    public void The_countdown_keeps_to_the_clock_after_a_visit_to_the_coin_shop()
    {
        using var game = OnMap().SpendLives(3).Open(UIPanelType.BuyLives).Tap("Refill").Tap("BuyGoldPanel/Close").Advance(2);

        // The time is changed behind the open panel, so the label can be right only if it is
        // worked out from the store again. At 3601 seconds it shows hours; two seconds later,
        // below an hour, it drops them.
        game.Store.Set(StoredKeys.LivesFullAt, Util.GetNowTime() + 3603);

        game.WaitUntil(() => game.Texts("BuyLivesPanel").Contains("Full in 01:00:01"), timeout: 3.1f);
        Assert.Contains("Full in 59:59", game.Advance(2).Texts("BuyLivesPanel"));
    }

    [Fact]
    public void A_life_that_comes_back_while_the_shop_is_open_shows_there_and_a_full_heart_takes_no_refill()
    {
        using var game = OnMap(coins: 120).SpendLives(1).Open(UIPanelType.BuyLives);
        Assert.Contains("4/5", game.Texts("BuyLivesPanel"));

        // One second more than a life needs to come back brings 4 up to 5.
        game.Clock.Jump(TimeSpan.FromSeconds(LevelManager.ResTime + 1));
        game.Advance(2);
        Assert.Contains("5/5", game.Texts("BuyLivesPanel"));
        Assert.True(game.Shows("Live_Full"));
        Assert.False(game.CanTap("Refill"));
    }

    [Fact]
    public void Lives_can_be_bought_for_money_and_the_shop_does_not_stay_while_they_are_unlimited()
    {
        using var game = OnMap().SpendLives(5);

        game.Open(UIPanelType.BuyLives).Tap(PayKeys.FiveLives).Pay();
        Assert.Equal(5, User.getPower());
        Assert.False(game.Open(UIPanelType.BuyLives).CanTap("Refill"));

        game.Tap(PayKeys.TwoHoursOfLives).Pay();
        Assert.InRange(User.getLoveInfinite(), 7190, 7200);
        UI.Instance.OpenPanel(UIPanelType.BuyLives);
        Assert.Null(game.Advance(1).Find<BuyLivesPanel>());
    }

    /// <summary>
    /// The wheel is due 300 seconds after the last spin, and 299 is too early. The day's limit
    /// depends on the payer flag: three earlier spins still allow an offer at 0 but not at 1, where
    /// two do.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 3, true)]
    [InlineData(299, 0, 0, false)]
    [InlineData(300, 1, 2, true)]
    [InlineData(300, 1, 3, false)]
    public void Leaving_without_lives_offers_the_wheel_when_it_is_due(int sinceSpin, int payer, int spins, bool offered)
    {
        using var game = OnMap().SpendLives(5).Open(UIPanelType.Play).Tap("PlayPanel/Start");
        game.Store.Set(StoredKeys.Payer, payer);
        game.Store.Set(StoredKeys.SpinsOn(Util.GetNowTime_Day()), spins);
        var close = game.Reach("BuyLivesPanel/Close");
        var second = Util.GetNowTime();
        // Waiting for a fresh second leaves nearly all of it for the tap; otherwise 299 could turn
        // into 300 before the shop closes.
        game.WaitUntil(() => Util.GetNowTime() > second).Store.Set(StoredKeys.LastSpin, Util.GetNowTime() - sinceSpin);

        game.Tap(close);

        Assert.Equal(offered, UI.Instance.IsOpen(UIPanelType.Lottery));
    }

    [Fact]
    public void The_regional_shop_halves_the_first_refill_of_a_day()
    {
        using var game = OnMap(coins: 100);
        // The regional panel takes the place of the usual template, so opening BuyLives shows it.
        Templates.Substitute(Templates.PanelPath(nameof(BuyLivesPanel)), View.Create<BuyLivesChinaPanel>);

        int Refill()
        {
            game.SpendLives(2).Open(UIPanelType.BuyLives).Tap("Refill").Advance(1);
            return User.getGold();
        }

        // The calls run from left to right on one balance: 100 - 30 = 70 at half price, then 70 -
        // 60 = 10 at full price. The third cannot be paid, so 10 remain and the item shop opens.
        Assert.Equal([70, 10, 10], [Refill(), Refill(), Refill()]);
        Assert.True(UI.Instance.IsOpen(UIPanelType.BuyChina));
    }
}
