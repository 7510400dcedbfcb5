/*
 * Names the reasons for gains and spendings, such as SpentInLevel, which DelSkillConut passes on
 * with the booster and the level.
 */
namespace Tarrowind.Game;

/// <summary>Why something was gained or spent. Records carry these names; code uses those of <see cref="RewardSources"/>.</summary>
public enum RewardLogType
{
    None,
    巴西广告,
    不明礼包,
    内购,
    技能购买,
    转盘,
    签到,
    关卡消耗,
    关卡获得,
    买体力,
    星星宝箱,
}

/// <summary>
/// Each constant is its member's value, so VideoLadder.ToString() gives 巴西广告; renaming the member
/// changes that text, renaming the constant does not.
/// </summary>
public static class RewardSources
{
    public const RewardLogType VideoLadder = RewardLogType.巴西广告;
    public const RewardLogType UnnamedPack = RewardLogType.不明礼包;
    public const RewardLogType Purchase = RewardLogType.内购;
    public const RewardLogType BoosterPurchase = RewardLogType.技能购买;
    public const RewardLogType Wheel = RewardLogType.转盘;
    public const RewardLogType SignIn = RewardLogType.签到;
    public const RewardLogType SpentInLevel = RewardLogType.关卡消耗;
    public const RewardLogType WonInLevel = RewardLogType.关卡获得;
    public const RewardLogType BoughtLives = RewardLogType.买体力;
    public const RewardLogType StarChest = RewardLogType.星星宝箱;
}
