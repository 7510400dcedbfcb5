/*
 * Turns a product row into grants once a purchase is paid. Deliver calls PayGive for boosters and
 * lives, then AddGold for coins and the money totals, and PayReward only for products in
 * PayKeys.WithBonus.
 */
namespace Tarrowind.Game;

public sealed partial class PayManager
{
    private const int LivesInBundle = 5;
    private const int LeastActivityCoins = 26;

    /// <summary>Grants the boosters and lives of a product.</summary>
    private void PayGive(Product product)
    {
        List<RewardNum> shown = [.. product.Items];
        // For lives, the row's count only says that a bundle is included: 1 and 3 both grant five.
        // The announced list keeps the row's number.
        foreach (var (reward, count) in product.Items)
            buyForIDSendRewardNoShow(reward, reward == Rewards.Lives ? LivesInBundle : count);

        User.addPower((int)product.UnlimitedLives);
        // The sign is flipped to read hours: -2 adds two hours of unlimited lives, while 0 or more
        // skips this block.
        if (-product.UnlimitedLives is > 0 and var hours)
        {
            User.AddLoveInfinite(hours);
            if (product.Key != PayKeys.HourOfLives)
            {
                shown.Add(new RewardNum(Rewards.HourOfLives, (int)hours));
                LevelSceneUI.action?.CreateLiveIcon(LivesInBundle);
            }
        }

        LevelSceneUI.action?.RefreshUI();
        if (shown.Count > 0)
            shown.Announce(RewardSources.Purchase, product.Key);
    }

    private static void AddGold(Product product)
    {
        FaceBookApi.Action?.FbEvPay(product.Money, "USD", product.Key);
        User.addGold(product.Coins);
        User.addGoldLog(product.Coins);
        User.addMoneyLog(product.Money);
        // Only a product outside the timed activities, with at least 26 coins, wins the open
        // activity. Clearing the flag keeps the next purchase from winning it again.
        if (product is { Coins: >= LeastActivityCoins, Activity: 0 }
            && GameActivity.activity is { isopeninfinite_power: true } activity)
        {
            Data.SaveDBKey(StoredKeys.ActivityWon(activity.infinite_power_id), 1);
            activity.isopeninfinite_power = false;
        }

        if (Data.IsOnMap)
        {
            if (product.Coins >= 1)
                LevelSceneUI.action?.CreateGoldIcon(product.Coins);
            // The copy is needed because closing a panel may change panelStack during the loop.
            foreach (var panel in UI.Instance.panelStack.Where(open => open is LotteryPanel or SignPanel).ToList())
                panel.OnS_CloseButton();
        }

        User.addTopUpCount();
        Bridge.SetRewardType([Rewards.Coins], [product.Coins], RewardSources.Purchase, product.Key);
    }

    /// <summary>Draws a bonus booster; the dearer the product, the better the odds.</summary>
    private static void PayReward(Product product)
    {
        var roll = Dice.Rules.Range(1, 100);
        // Prices are matched exactly, so a row with another price gives no bonus even if it is
        // listed in WithBonus. At 4.99, a roll of 9 gives Spoon, 10 to 59 Brush, and 60 or more
        // Dropper.
        var bonus = product.Money switch
        {
            0.99f or 1.99f => roll < 70 ? Rewards.Spoon : Rewards.Shuffle,
            4.99f or 9.99f => roll < 10 ? Rewards.Spoon : roll < 60 ? Rewards.Brush : Rewards.Dropper,
            19.99f or 49.99f or 99.99f => roll < 20 ? Rewards.Brush : roll < 50 ? Rewards.Dropper : Rewards.Cream,
            _ => PropsLogType.None,
        };
        if (bonus == PropsLogType.None)
            return;
        User.buySkill(0, 1, bonus.BoosterKind);
        Data.FreeDropsID = bonus;
        new RewardNum(bonus, 1).Announce(RewardSources.Purchase, product.Key);
    }
}
