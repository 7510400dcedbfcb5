namespace Tarrowind.Game;

public sealed partial class MapController
{
    /// <summary>Grants a reward, in any scene. Showing it is the caller's business; bags and packs grant nothing.</summary>
    public static void SendReward(PropsLogType type, int count)
    {
        SoundController.Sound.playNow(Sounds.Reward);
        var user = UserManager.Instance;
        switch (type)
        {
            case Rewards.Coins:
                user.addGold(count);
                LevelSceneUI.action?.CreateGoldIcon(count);
                break;
            case Rewards.Lives:
                user.addPower(count);
                LevelSceneUI.action?.RefreshUI();
                break;
            case Rewards.HalfHourOfLives:
                user.AddLoveInfinite(count * 0.5f);
                break;
            case Rewards.HourOfLives:
                user.AddLoveInfinite(count);
                break;
            case var _ when type.BoosterKind != Put_SkillType.NONE:
                user.SendRewardSkill(0, count, type.BoosterKind);
                break;
        }
    }

    /// <summary>Sets how many lives come back and how fast, by whether the paid VIP period runs.</summary>
    public static void checkVipStateCN()
    {
        var data = DataManager.Instance;
        data.bvipcn = IsVip;
        (LevelManager.ResTime, data.iLoveMaxAll) = data.bvipcn ? (150, 35) : (300, 30);
    }

    internal static bool IsVip => DataManager.Instance.GetDBKey(StoredKeys.RegionalVipUntil) > Util.GetNowTime();
}
