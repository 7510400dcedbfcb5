/*
 * Checks what coins buy in the booster shop, the regional item shop and a single sale offer, and
 * how the bag lists and spends what is held. Purchases are pressed twice on a button found once,
 * so a second charge would show in the balance. Prices come from the game's own tables or from a
 * small table that a test puts in their place.
 */
using static Tarrowind.Game.Tests.Shopper;

namespace Tarrowind.Game.Tests;

public sealed class ItemShopTests
{
    [Theory]
    [InlineData(Put_SkillType.skill_spoon, 60)]
    [InlineData(Put_SkillType.skill_dropper, 150)]
    [InlineData(Put_SkillType.play3, 120)]
    public void A_double_press_buys_three_boosters_once_and_the_shop_closes(Put_SkillType booster, int price)
    {
        // Coins for two purchases are needed here: with fewer, a second charge could fail for lack
        // of money and the double press would prove nothing.
        using var game = OnMap(coins: 2 * price);
        DataManager.Instance.OpenBuySkillSwitchIconType = booster;
        var stock = User.getSkill(booster);

        var buy = game.Open(UIPanelType.BuySkill).Reach("Buy");
        game.Tap(buy).Tap(buy).Advance(2.5f);

        Assert.Equal((price, stock + 3), (User.getGold(), User.getSkill(booster)));
        Assert.Null(BuySkillPanel.panel);
    }

    [Fact]
    public void Too_few_coins_for_a_booster_lead_through_the_coin_shop_and_back()
    {
        const Put_SkillType shuffle = Put_SkillType.skill_xipai;
        using var game = OnMap(coins: 29);
        game.Store.Set(StoredKeys.BoosterStock(shuffle.SkillName!), 0);

        // With no stock, tapping the booster leads to its shop, and 29 coins are one short of the
        // price of 30. The payment adds 50, giving the 79 in the purse, and the purchase leaves
        // 49.
        game.EnterLevel(2).Settle().Tap(shuffle.SkillName!).Tap("Buy").Tap(PayKeys.FewCoins).Pay();
        Assert.Equal(["79"], game.Texts("BuySkillPanel/Purse"));
        game.Tap("Buy").Advance(3);

        Assert.Equal((49, 3), (User.getGold(), User.getSkill(shuffle)));
        Assert.Equal(["3"], game.Texts(shuffle.SkillName!));
    }

    [Fact]
    public void Every_item_is_charged_and_granted_once_however_often_its_confirmation_is_pressed()
    {
        using var game = OnMap(coins: 5000).Open(UIPanelType.BuyChina);

        foreach (var (index, item) in DataManager.Instance.dDataBuyDaojuChina.Rows.Index())
        {
            var reward = (PropsLogType)item.Int("iconid");
            // Both amounts are taken again for each item, because earlier purchases in the loop
            // have already changed them.
            var (coins, held) = (User.getGold(), Held(reward));

            // Three items to a tab, named and described in the player's language, a former price struck out.
            game.Tap($"Tab{index / 3}");
            // Whole-number division finds the tab: index 4 gives tab 1, which must show items 4 to
            // 6 and no others of the nine.
            Assert.Equal(Enumerable.Range(index / 3 * 3 + 1, 3), Enumerable.Range(1, 9).Where(key => game.Shows($"Item{key}")));
            Assert.Contains(Texts.Get(item["bname"]), game.Texts($"Item{item.Key}"));
            Assert.Equal(item.Int("price1") > 0, game.Shows($"Item{item.Key}/Stroke"));

            var buy = game.Tap($"Item{item.Key}/Buy").Reach("ReadBuy/Buy");
            game.Tap(buy).Tap(buy).Advance(3);

            Assert.Equal((coins - item.Int("price"), held + item.Int("iCount")), (User.getGold(), Held(reward)));
            Assert.Null(game.Find<ReadBuy>());
        }

        // Reads the stock that a reward adds to, in the unit of the table's iCount. Unlimited
        // lives are kept in seconds that run down while the test plays, so they are rounded to
        // half hours: 1797 seconds still count as 1.
        static int Held(PropsLogType reward) => reward switch
        {
            Rewards.OneLife => User.getLove1(),
            Rewards.BagOfLives => User.getLove5(),
            Rewards.HalfHourOfLives => (int)Math.Round(User.getLoveInfinite() / 1800.0),
            _ => User.getSkill(reward.BoosterKind),
        };
    }

    [Theory]
    [InlineData("1", 11, true)]
    [InlineData("0", 500, false)]
    public void An_item_that_cannot_be_paid_for_takes_and_gives_nothing(string btype, int coins, bool saysSo)
    {
        // Nine equal rows replace the table, each selling one single life for 12 coins. In the
        // first case 11 coins are one short and the player is told; in the second, btype 0 refuses
        // the purchase silently although 500 coins would be enough.
        var rows = Enumerable.Range(1, 9).Select(id => $"\n{id},{btype},1,12,12,0,BeibaiName12,BeibaiRemark12,");
        var table = "\nid,btype,iCount,iconid,price,price1,bname,intro," + string.Concat(rows);
        using var game = OnMap(coins, new GameOptions().WithFile("GameData/BuyDaojuChina.data", table));

        game.Open(UIPanelType.BuyChina).Tap("Item1/Buy").Tap("ReadBuy/Buy").Advance(0.5f);

        Assert.Equal((coins, 0, saysSo), (User.getGold(), User.getLove1(), game.ShowsText(Texts.Get("Gold_Less"))));
        game.Tap("ReadBuy/Close").Tap("BuyChinaPanel/Close");
    }

    [Fact]
    public void Each_press_without_the_coins_says_so_once_and_a_press_that_buys_says_nothing()
    {
        var rows = Enumerable.Range(1, 9).Select(id => $"\n{id},1,1,12,12,0,BeibaiName12,BeibaiRemark12,");
        var table = "\nid,btype,iCount,iconid,price,price1,bname,intro," + string.Concat(rows);
        using var game = OnMap(5, new GameOptions().WithFile("GameData/BuyDaojuChina.data", table));
        int Said() => game.Texts().Count(text => text.Contains(Texts.Get("Gold_Less"), StringComparison.Ordinal));

        game.Open(UIPanelType.BuyChina).Tap("Item1/Buy").Tap("ReadBuy/Buy").Advance(0.2f).Tap("ReadBuy/Buy").Advance(0.2f);
        Assert.Equal(2, Said());
        User.addGold(10);
        // Six seconds let the two earlier messages disappear, so the count of 0 belongs to this
        // press. The coins are now 15, and the price of 12 leaves 3.
        game.Advance(6).Tap("ReadBuy/Buy").Advance(0.2f);
        Assert.Equal((0, 3), (Said(), User.getGold()));
        Assert.False(game.Advance(1).CanTap("ReadBuy/Buy"));
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 45)]
    public void A_booster_offer_is_cheaper_while_it_is_on_sale(int onSale, int price)
    {
        using var game = OnMap(coins: 100);
        game.Store.Set(StoredKeys.ItemOnSale, onSale);
        // The offer is put straight on the canvas, after the sale flag is stored, so its price can
        // be checked without opening a shop panel.
        UI.Instance.CanvasTransform!.Add(ShopItem.For<ByGoogleDaoJu>("1").Ordered(Layers.Panel));

        game.Tap("Item1/Buy").Tap("ReadBuy/Buy");

        Assert.Equal(100 - price, User.getGold());
    }

    [Fact]
    public void The_bag_lists_what_is_held_and_gives_out_its_lives()
    {
        using var game = OnMap().SpendLives(5);
        User.AddLove1(2);
        User.AddLove5(1);
        var now = Util.GetNowTime();
        // Two timed boosters end after one minute and after 3 hours 2 minutes 30 seconds. The
        // label follows the later end in hours and minutes, hence 03:02, and it reads 03:01 once
        // the first has run out.
        game.Store.Set(StoredKeys.TimedBoosters(Rewards.Spoon), $"{now + 60},{now + 3 * 3600 + 150}");

        Assert.Equal(["03:02"], game.Tap("Menu").Tap("Map_Bag").Advance(1).FindAll("Timed1").SelectMany(game.Texts));
        Assert.False(game.Tap("Slot2").CanTap("Bag_Use"));

        // A second item described while the box shows brings its own use button, or none: a single life's must not
        // stay under a booster, where pressing it would spend a bag of five lives.
        Assert.False(game.Advance(2.5f).Tap("Slot12").Tap("Slot2").CanTap("Bag_Use"));
        game.Tap("Slot13").Tap("Bag_Use").Tap("Slot12").Tap("Bag_Use").Step();

        // All five lives were spent, so the bag of five and one single life make 6, with one of
        // the two single lives left.
        Assert.Equal((6, 1, 0), (User.getPower(), User.getLove1(), User.getLove5()));
        Assert.Equal(["x1"], game.Texts("Slot12"));
        Assert.False(game.Shows("Slot13"));
        Assert.True(game.Tap("Slot12").Advance(2).Shows("Remark"));
        // The description stays for two seconds after the tap and is gone 0.2 seconds later.
        Assert.False(game.Advance(0.2f).Shows("Remark"));
        Assert.Equal(["03:01"], game.Advance(60).Texts("Timed1"));
    }
}
