/*
 * Checks purchases from the tap in a shop to the delivery of coins, boosters, lives and VIP
 * periods. Most tests skip the shop and send PaySuccessCallBack with a product key, as the host
 * does once a payment has gone through; others call PayManager or tap through the panels.
 * Deliveries are measured on the shared UserManager, often as a difference from counts taken
 * beforehand, because a player may already hold some of each. Tests that depend on time move the
 * game's clock by hand and restart to see what was saved.
 */
namespace Tarrowind.Game.Tests;

public sealed class PurchaseTests
{
    private static UserManager User => UserManager.Instance;

    [Fact]
    public void A_second_purchase_within_five_seconds_either_way_is_ignored()
    {
        using var game = new GameDriver().Step();
        List<int> started = [];
        // The jumps put the clock at 0, 3, 5, 1 and 0 seconds. The purchase at 3 is too close to
        // the one at 0, while at 5 it is accepted. After that the clock runs backwards: 1 is four
        // seconds from 5 and ignored, 0 is five away and accepted. An ignored try does not restart
        // the wait, or the one at 5 would fail.
        foreach (var seconds in new[] { 0, 3, 2, -4, -1 })
        {
            game.Clock.Jump(TimeSpan.FromSeconds(seconds));
            PayManager.pay.Pay(PayKeys.FewCoins);
            started.Add(game.Host.CallsTo(HostMethods.Pay).Count);
        }

        Assert.Equal([1, 1, 2, 2, 3], started);
    }

    [Fact]
    public void The_columns_grant_what_they_stand_for_and_an_odd_price_has_no_bonus()
    {
        // A table of one product replaces the shipped one. Its price of 0.5 matches none that
        // carries a bonus, so what the player gets comes from the columns alone.
        using var game = new GameDriver(new GameOptions().WithFile("GameData/PayGold.data", """
            Products.
            id,GooglePay,money,Gold,spoon,xipai,brush,dropper,play1,play2,play3,cream,xiaotili,unlimitedlives,isActivity,note
            Vellamo_099_01,odd,0.5,7,0,0,0,0,0,0,2,1,2,-2,0,
            """)).Tell("PaySuccessCallBack", "Vellamo_099_01");

        // Kinds whose column is 0 stay at 1, so the 3 holds the two of play3 and the last 2 holds
        // the one of cream.
        Assert.Equal([1, 1, 1, 1, 3, 1, 1, 2], BoosterKinds.All.Select(User.getSkill));
        // The -2 under unlimitedlives stands for two hours, which makes 7200 seconds.
        Assert.Equal((7, 10, 7200), (User.getGold(), User.getPower(), User.getLoveInfinite()));
        Assert.Equal(["彩糖 2", "体力 2", "范围消除 1", "一小时体力 2", "金币 7"],
            game.Host.CallsTo(HostMethods.ResourceEvent).Select(call => $"{call[1]} {call[2]}"));
    }

    [Fact]
    public void Purchases_whose_prices_add_up_to_the_weeks_money_goal_reach_it()
    {
        // Added up as they come, 0.99 and 4.99 fall a hair short of 5.98.
        using var game = new GameDriver(new GameOptions().WithFile("GameData/Challenge2.data", """
            Weekly tasks.
            id,type,num,text,reward1,reward2,reward3,note
            12,4,5.98,Task_Money,6#30,6#30,6#30,
            """)).Tell("PaySuccessCallBack", "VlelamoLive_099").Advance(6).Tell("PaySuccessCallBack", "VlelamoCoin_135");

        Assert.True(new WeeklyTask(12).IsReady);
    }

    [Theory]
    [InlineData(EnumSceneType.MainScene)]
    [InlineData(EnumSceneType.LevelScene)]
    [InlineData(EnumSceneType.GameScene)]
    public void Every_product_is_delivered_wherever_its_result_arrives(EnumSceneType scene)
    {
        using var game = new GameDriver().Enter(scene);
        // All products are delivered in one game, one after another, so holdings pile up and each
        // round has to compare with counts taken just before its own message.
        foreach (var product in Product.All)
        {
            var (coins, boosters) = (User.getGold(), BoosterKinds.All.Sum(User.getSkill));
            game.Tell("PaySuccessCallBack", product.Key);

            // Boosters given on top of the product's listed items: three for the regional VIP, one
            // for products with a bonus, none for the rest.
            var extra = product.Key == PayKeys.RegionalVip ? 3 : PayKeys.WithBonus.Contains(product.Key) ? 1 : 0;
            // Two products do not give the coins in their own field: the sign-in pack gives 300
            // and the regional VIP gives none.
            Assert.Equal(product.Key switch { PayKeys.SignInPack => 300, PayKeys.RegionalVip => 0, _ => product.Coins },
                User.getGold() - coins);
            // Lives are listed among a product's items but are not boosters, so they are taken out
            // of the expected sum.
            Assert.Equal(product.Items.Where(item => item.type != Rewards.Lives).Sum(item => item.num) + extra,
                BoosterKinds.All.Sum(User.getSkill) - boosters);
            game.Advance(0.5f);
        }

        Assert.Equal(6, game.Advance(5).Store.GetInt(StoredKeys.SalesBought));
    }

    [Theory]
    [InlineData(UIPanelType.BuyGold, PayKeys.FewCoins)]
    [InlineData(UIPanelType.BuyLives, PayKeys.FiveLives)]
    [InlineData(UIPanelType.JinZhu, PayKeys.SavingsJar)]
    public void A_purchase_paid_after_its_shop_has_closed_is_delivered_and_leaves_the_panel_now_open_alone(
        UIPanelType shop, string payKey)
    {
        // Three lives are spent so that lives which arrive can be told from a counter that was
        // already full.
        using var game = Shopper.OnMap().SpendLives(3);
        // Fills the jar to its maximum before its shop is opened.
        game.Store.Set(StoredKeys.SavingsJar, BuyJingZhuUIWindow.jzMaxNum);
        // The purchase is begun, its shop closed and the panel of level 21 opened, all before the
        // payment is settled.
        game.Open(shop).Tap(payKey).ClosePanel().Tap("Levels/21").Reach("PlayPanel/Start");
        var before = RewardPlay.Holdings;

        game.Pay();

        var product = Product.Of(payKey);
        // The coins must grow by exactly the product's amount. Lives are only compared as more or
        // not more, and should rise just when the product has items.
        Assert.Equal((product.Coins, product.Items.Sum(item => item.num) > 0),
            (User.getGold() - before[Rewards.Coins], User.getPower() > before[Rewards.Lives]));
        // A count of one shows that the delivery neither closed the level's panel nor put another
        // on top of it.
        Assert.Equal((UIPanelType.Play, 1), (UI.Instance.TopPanel?.uiType, UI.Instance.GetUICount()));
    }

    [Fact]
    public void The_lives_of_a_VIP_period_survive_a_restart_and_end_with_it()
    {
        using var game = new GameDriver().Tell("PaySuccessCallBack", PayKeys.RegionalVip);
        // After 30 days the raised limit of 35 lives and the 150 seconds for each still hold; two
        // more days bring back 5 and 1800. The period therefore ends somewhere between day 30 and
        // day 32.
        game.Clock.Jump(TimeSpan.FromDays(30));
        game.Restart().Step();
        Assert.Equal((35, 150), (DataManager.Instance.iLoveMaxAll, LevelManager.ResTime));

        game.Clock.Jump(TimeSpan.FromDays(2));
        game.Restart().Step();
        Assert.Equal((5, 1800), (DataManager.Instance.iLoveMaxAll, LevelManager.ResTime));
    }

    [Fact]
    public void The_regional_VIP_shows_and_gives_its_three_boosters_and_no_coins_of_the_second_currency()
    {
        using var game = GameDriver.OnMap(passed: 5);
        var boosters = BoosterKinds.All.Sum(User.getSkill);
        game.Tell("PaySuccessCallBack", PayKeys.RegionalVip);
        var display = game.WaitFor<RewardDisplay>().Node;
        game.Advance(1.5f);

        Assert.Equal((35, 150), (DataManager.Instance.iLoveMaxAll, LevelManager.ResTime));
        Assert.Equal((0, boosters + 3), (User.getGold(), BoosterKinds.All.Sum(User.getSkill)));
        // The coin icon must be missing from the display and the three booster icons present, so
        // what is shown agrees with what was granted above.
        Assert.Equal([false, true, true, true],
            new[] { Rewards.Coins, Rewards.Brush, Rewards.Dropper, Rewards.Spoon }
                .Select(reward => display.Find(Path.GetFileName(Rewards.IconOf(reward))) is not null));
    }

    [Fact]
    public void The_lives_of_the_regional_VIP_count_at_once_in_a_level_and_when_it_arrives_on_the_title()
    {
        using var game = GameDriver.OnMap(passed: 5);
        game.Tap("Levels/5").Tap("PlayPanel/Start").WaitForScene(nameof(EnumSceneType.GameScene)).Advance(4);
        game.Tell("PaySuccessCallBack", PayKeys.RegionalVip).Advance(1);
        // The limit and the refill time are already raised inside the level, without a return to
        // the map or a restart.
        Assert.Equal((23, 35, 150), (User.getPower(), DataManager.Instance.iLoveMaxAll, LevelManager.ResTime));


        // The title has no lives counter, but the map that follows it must not show those of a player without the VIP.
        using var onTitle = GameDriver.OnMap(passed: 5).Enter(EnumSceneType.MainScene);
        onTitle.Tell("PaySuccessCallBack", PayKeys.RegionalVip).EnterMap();
        Assert.Equal((35, 150), (DataManager.Instance.iLoveMaxAll, LevelManager.ResTime));
        // Reads the counter as drawn, since the manager's numbers could be right while the map
        // still showed old ones.
        Assert.Equal("35", onTitle.Texts("Lives")[0]);
    }

    [Fact]
    public void Coins_by_reward_id_are_granted()
    {
        using var game = new GameDriver().Step();
        // buyForID is given a reward's id and an amount here, not a product's key.
        PayManager.pay.buyForID(Rewards.Coins, 12);
        Assert.Equal(12, User.getGold());
    }
}
