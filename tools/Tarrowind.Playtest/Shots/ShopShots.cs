/*
 * Photographs the shop panels, over the map or over a running level. The map scripts start from
 * OnMap, which sets 20 passed levels, 240 coins and the product prices; InLevel repeats the coins
 * and prices itself because it starts on a level. Open shows a panel and advances far enough for
 * it to settle. Some panels take their state from static members or singletons, which are
 * therefore set before Open is called.
 */
namespace Tarrowind.Playtest;

internal static class ShopShots
{
    [Shots("shop-coins")]
    public static void Coins(Studio studio)
    {
        using var game = OnMap(studio);
        studio.Take(Open(game, UIPanelType.BuyGold));
        game.Tap("Shop_More").Reach("VlelamoGift_4999");
        studio.Take(game.Scroll(Screen.Area.Centre, -10).Advance(1), "more");
    }

    [Shots("shop-booster")]
    public static void Booster(Studio studio)
    {
        using var game = OnMap(studio);
        // OpenPanel receives only the panel type, so the choice of booster travels through this
        // property and must be made before opening.
        DataManager.Instance.OpenBuySkillSwitchIconType = Put_SkillType.skill_cream;
        studio.Take(Open(game, UIPanelType.BuySkill));
    }

    [Shots("shop-items")]
    public static void Items(Studio studio)
    {
        using var game = OnMap(studio);
        studio.Take(Open(game, UIPanelType.BuyChina), "lives");
        studio.Take(game.Tap("Tab1").Advance(0.5f), "starters");
        studio.Take(game.Tap("Tab0").Advance(0.5f), "tools");
        studio.Take(game.Tap("Item2/Buy").Advance(1), "confirmation");
    }

    [Shots("shop-lives")]
    public static void Lives(Studio studio)
    {
        using var game = OnMap(studio);
        studio.Take(Open(game, UIPanelType.BuyLives), "full");
        // The path names the panel as well as the button, so a Close button elsewhere isn't meant.
        // The panel has to go before it can be opened again in a new state.
        game.Tap("BuyLivesPanel/Close").Advance(1);
        // Takes three lives away, so the next picture differs from "full".
        for (var i = 0; i < 3; i++)
            UserManager.Instance.delPower();
        studio.Take(Open(game, UIPanelType.BuyLives));
        game.Tap("BuyLivesPanel/Close").Advance(1);
        // Swaps the view built for the BuyLivesPanel path, so the same panel type opens the
        // regional layout. It comes after the two standard pictures because they need the usual
        // view.
        Templates.Substitute(Templates.PanelPath(nameof(BuyLivesPanel)), View.Create<BuyLivesChinaPanel>);
        studio.Take(Open(game, UIPanelType.BuyLives), "regional");
    }

    [Shots("shop-bag")]
    public static void Bag(Studio studio)
    {
        using var game = OnMap(studio);
        UserManager.Instance.AddLove5(2);
        UserManager.Instance.AddSkill(-2, Put_SkillType.play2);
        studio.Take(Open(game, UIPanelType.BeiBao));
        studio.Take(game.Tap("Slot13").Advance(0.5f), "item");
    }

    [Shots("shop-jar")]
    public static void Jar(Studio studio)
    {
        using var game = OnMap(studio);
        // A part-filled jar comes first; the second picture stores jzMaxNum, the jar's own limit,
        // so it stays full if that limit changes.
        game.Store.Set(StoredKeys.SavingsJar, 3400);
        studio.Take(Open(game, UIPanelType.JinZhu));
        game.Tap("Shop_Continue").Advance(1).Store.Set(StoredKeys.SavingsJar, BuyJingZhuUIWindow.jzMaxNum);
        studio.Take(Open(game, UIPanelType.JinZhu), "full");
    }

    [Shots("shop-ladder")]
    public static void Ladder(Studio studio)
    {
        using var game = OnMap(studio);
        // A static count, set before opening so that the panel starts with it.
        buyadforbaxiPanel.BaXiAdsNumber = 3;
        studio.Take(Open(game, UIPanelType.buyadforbaxiPanel));
        // Gives the reward without playing an ad. The panel must be open by now, as its static
        // reference is used without a null check.
        buyadforbaxiPanel.panel!.Reward();
        studio.Take(game.Advance(4), "rest");
    }

    /// <summary>The shops that a level can open, each over the level's own ribbon and counters.</summary>
    [Shots("shop-in-level")]
    public static void InLevel(Studio studio)
    {
        using var game = GameDriver.OnLevel(24, studio.Options).Advance(2);
        game.Store.Set(StoredKeys.Coins, 240);
        SetPrices();
        studio.Take(Open(game, UIPanelType.BuyGold), "coins");
        game.Tap("BuyGoldPanel/Close").Advance(1);
        // Chosen before Open for the same reason as in Booster, here with another skill.
        DataManager.Instance.OpenBuySkillSwitchIconType = Put_SkillType.skill_spoon;
        studio.Take(Open(game, UIPanelType.BuySkill), "booster");
        game.Tap("BuySkillPanel/Close").Advance(1);
        UserManager.Instance.delPower();
        studio.Take(Open(game, UIPanelType.BuyLives), "lives");
    }

    private static GameDriver OnMap(Studio studio)
    {
        var game = GameDriver.OnMap(passed: 20, studio.Options);
        game.Store.Set(StoredKeys.Coins, 240);
        SetPrices();
        // Runs once the map exists, because action is used without a null check, and after the
        // coins and prices are in place.
        LevelSceneUI.action!.ResEn();
        return game.Advance(1);
    }

    /// <summary>
    /// Builds one string with "|" between products and "#" between store id and price. The dollar
    /// sign before the price is literal text, so products A at 0.99 and B at 5 give
    /// "A#$0.99|B#$5.00".
    /// </summary>
    private static void SetPrices() => candysdkmanager.Instance.SDK_SetPrices(
        string.Join('|', Product.All.Select(product => $"{product.StoreId}#${product.Money.ToText("0.00")}")));

    private static GameDriver Open(GameDriver game, UIPanelType panel)
    {
        UI.Instance.OpenPanel(panel);
        return game.Advance(1.5f);
    }
}
