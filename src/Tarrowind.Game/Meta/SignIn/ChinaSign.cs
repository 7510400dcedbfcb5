using static Tarrowind.Game.Kit;

namespace Tarrowind.Game;

/// <summary>A day of the second calendar, which lists its rewards in a row.</summary>
public sealed class ChinaSign : View
{
    /// <summary>The card of the seventh day.</summary>
    private const string SevImg = "kit/card_gold";

    private Image card = null!;
    private Node RewardObjF = null!;

    /// <summary>The tick of a signed day.</summary>
    private Node right1 = null!;

    /// <summary>The empty box of a day to come.</summary>
    private Node right2 = null!;

    public void SetDay(int index)
    {
        Node.Add(SignDay.Header(index, 120).At(-180, 5));
        if (index == SignPanel.Days)
            card.Show(SevImg);
        var rewards = SignPanel.RewardsOf(DataManager.Instance.dDataSignchina, index);
        RewardObjF.Add(Row(30, [.. rewards.Select(SetSig)]));
    }

    /// <summary>Ticks the day off.</summary>
    /// <param name="ban">After a while and with a bounce, in place of at once.</param>
    public void mingtian(bool ban)
    {
        if (!ban)
        {
            (right1.Active, right2.Active) = (true, false);
            return;
        }

        After(2.5f, () =>
        {
            mingtian(ban: false);
            right1.Scaled(1.5f).Faded(0).Tween().Scale(0.8f, 0.2f).Scale(1.1f, 0.1f).Scale(1, 0.1f).At(0).Fade(1, 0.5f);
        });
    }

    protected override Node Build() => Image.Of("kit/card", ContentWidth, 104).As(out card).Holding(
        new Node("Rewards").At(30, 10).As(out RewardObjF),
        Image.Of("kit/checkbox").At(208, 5).As(out right2),
        Icon("tick", 64).At(208, 5).Hidden().As(out right1));

    /// <summary>The picture of a reward. A timed one, whose count is negative, shows as one.</summary>
    private static Node SetSig(RewardNum reward) => (reward.num < 0 ? reward with { num = 1 } : reward).Icon(70);
}
