namespace Tarrowind.Game;

public sealed partial class MapController
{
    /// <summary>Grants a reward, in any scene. Showing it is the caller's business; bags and packs grant nothing.</summary>
    public static void SendReward(PropsLogType type, int count)
    {
        SoundController.Sound.playNow(Sounds.Reward);
        Grant(type, count, User.SendRewardSkill);
        if (type == Rewards.Coins)
            LevelSceneUI.action?.CreateGoldIcon(count);
        else if (type == Rewards.Lives)
            LevelSceneUI.action?.RefreshUI();
    }

    /// <summary>
    /// The stored half of <see cref="SendReward"/>, in silence, for a reward that is to arrive on the screen later
    /// with <see cref="ShowArrival"/>.
    /// </summary>
    public static void Grant(PropsLogType type, int count) => Grant(type, count, User.StockSkill);

    private static void Grant(PropsLogType type, int count, Action<int, int, Put_SkillType> addBoosters)
    {
        switch (type)
        {
            case Rewards.Coins:
                User.addGold(count);
                break;
            case Rewards.Lives:
                User.addPower(count);
                break;
            case Rewards.HalfHourOfLives:
                User.AddLoveInfinite(count * 0.5f);
                break;
            case Rewards.HourOfLives:
                User.AddLoveInfinite(count);
                break;
            case var _ when type.BoosterKind != Put_SkillType.NONE:
                addBoosters(0, count, type.BoosterKind);
                break;
        }
    }

    /// <summary>Sounds a reward that has been granted, and lets its coins fly to their counter.</summary>
    public static void ShowArrival(PropsLogType type, int count)
    {
        SoundController.Sound.playNow(Sounds.Reward);
        if (type == Rewards.Coins)
            LevelSceneUI.action?.CreateGoldIcon(count);
        else if (type.BoosterKind != Put_SkillType.NONE)
            SoundController.Sound.playNow(Sounds.UiShopBuy);
    }

    /// <summary>Sets how many lives come back and how fast, by whether the paid VIP period runs.</summary>
    public static void checkVipStateCN()
    {
        Data.bvipcn = PayManager.RegionalVipLeft > 0;
        (LevelManager.ResTime, Data.iLoveMaxAll) = Data.bvipcn ? (150, 35) : (300, 30);
    }
}
