/*
 * Gives each reward a number by its place in the enum, and an alias in Rewards through which the
 * booster table and the profile refer to it. The number picks the picture, so Coins, at 6, gets
 * candys_icon_6, and moving a member changes its picture.
 */
namespace Tarrowind.Game;

/// <summary>A reward id. Records carry these names; code uses those of <see cref="Rewards"/>.</summary>
public enum PropsLogType
{
    /// <summary>
    /// Stays at 0, as looking up the Reward of a kind outside the booster table yields the default
    /// value.
    /// </summary>
    None,
    棒棒糖,
    重随,
    炸弹,
    同色消除,
    彩糖,
    金币,
    体力,
    半小时体力,
    加5步,
    横竖消除,
    范围消除,
    /// <summary>
    /// Number 12, where the loop of ClearBackSkill ends; expired timed entries of a reward placed
    /// after it would not be dropped there.
    /// </summary>
    体力1,
    一袋体力,
    一小时体力,
    一袋金币,
    礼包,
    加3步,
}

public static class Rewards
{
    public const PropsLogType Spoon = PropsLogType.棒棒糖;
    public const PropsLogType Shuffle = PropsLogType.重随;
    public const PropsLogType Brush = PropsLogType.炸弹;
    public const PropsLogType Dropper = PropsLogType.同色消除;
    public const PropsLogType Cream = PropsLogType.彩糖;
    public const PropsLogType Coins = PropsLogType.金币;
    public const PropsLogType Lives = PropsLogType.体力;
    public const PropsLogType HalfHourOfLives = PropsLogType.半小时体力;
    public const PropsLogType FiveMoves = PropsLogType.加5步;
    public const PropsLogType LineSpecial = PropsLogType.横竖消除;
    public const PropsLogType AreaSpecial = PropsLogType.范围消除;
    public const PropsLogType OneLife = PropsLogType.体力1;
    public const PropsLogType BagOfLives = PropsLogType.一袋体力;
    public const PropsLogType HourOfLives = PropsLogType.一小时体力;
    public const PropsLogType BagOfCoins = PropsLogType.一袋金币;
    public const PropsLogType GiftPack = PropsLogType.礼包;
    public const PropsLogType ThreeMoves = PropsLogType.加3步;

    /// <summary>The name of the reward's picture, which is 284 by 200.</summary>
    public static string IconOf(PropsLogType reward) => $"Img/myicon/candys_icon_{(int)reward}";
}
