namespace Tarrowind.Game;

/// <summary>A reward and how many of it.</summary>
public readonly record struct RewardNum(PropsLogType type, int num)
{
    public string CountText => "x" + num.ToText();

    public static RewardNum Parse(string id, string count) => new((PropsLogType)id.ToInt(), count.ToInt());

    /// <summary>Pairs up two lists whose parts are joined by "|".</summary>
    public static RewardNum[] ParseLists(string ids, string counts) => [.. ids.Split('|').Zip(counts.Split('|'), Parse)];

    /// <summary>Its picture with its count.</summary>
    public Node Icon(float size) => Kit.RewardIcon(type, CountText, size);
}

public static class RewardLists
{
    extension(IReadOnlyList<RewardNum> rewards)
    {
        private PropsLogType[] Types => [.. rewards.Select(reward => reward.type)];

        private int[] Counts => [.. rewards.Select(reward => reward.num)];

        /// <summary>Grants the rewards, shows them over a panel and brings the map's counters up to date.</summary>
        public void HandOut(BasePanel over)
        {
            foreach (var (type, num) in rewards)
                MapController.SendReward(type, num);
            BaseUIAnimation.action.ShowProp(rewards.Types, rewards.Counts, over.Node);
            LevelSceneUI.action?.RefreshUI();
        }

        /// <summary>Tells the host where the rewards came from.</summary>
        public void Report(RewardLogType source, int levelOrDay) =>
            candysdkmanager.Instance.SetRewardType(rewards.Types, rewards.Counts, source, levelOrDay.ToText());
    }
}
