namespace Tarrowind.Game;

/// <summary>A reward and how many of it.</summary>
public readonly record struct RewardNum(PropsLogType type, int num)
{
    public string CountText => ShopKit.Times(num);

    public static RewardNum Parse(string id, string count) => new((PropsLogType)id.ToInt(), count.ToInt());

    /// <summary>Pairs up two lists whose parts are joined by "|".</summary>
    public static RewardNum[] ParseLists(string ids, string counts) => [.. ids.Split('|').Zip(counts.Split('|'), Parse)];

    /// <summary>Its picture with its count.</summary>
    public Node Icon(float size) => Kit.RewardIcon(type, CountText, size);

    /// <summary>Shows and reports it once it has been granted.</summary>
    public void Announce(RewardLogType source, string itemId, BasePanel? over = null) =>
        new[] { this }.Announce(source, itemId, over);
}

public static class RewardLists
{
    extension(IReadOnlyList<RewardNum> rewards)
    {
        private PropsLogType[] Types => [.. rewards.Select(reward => reward.type)];

        private int[] Counts => [.. rewards.Select(reward => reward.num)];

        /// <param name="over">By default they show over the scene.</param>
        public void Show(BasePanel? over = null) => BaseUIAnimation.action.ShowProp(rewards.Types, rewards.Counts, over?.Node);

        /// <summary>Grants the rewards, shows them and brings the map's counters up to date.</summary>
        public void HandOut(BasePanel? over = null)
        {
            rewards.SendAndShow(over);
            LevelSceneUI.action?.RefreshUI();
        }

        /// <summary>Grants the rewards and shows them. Coins fly to the map's counter, which counts up as they land.</summary>
        public void SendAndShow(BasePanel? over = null)
        {
            foreach (var (type, num) in rewards)
                MapController.SendReward(type, num);
            rewards.Show(over);
        }

        /// <summary>Tells the host where the rewards came from.</summary>
        public void Report(RewardLogType source, string itemId) =>
            candysdkmanager.Instance.SetRewardType(rewards.Types, rewards.Counts, source, itemId);

        /// <summary>Shows and reports rewards that have been granted.</summary>
        public void Announce(RewardLogType source, string itemId, BasePanel? over = null)
        {
            rewards.Show(over);
            rewards.Report(source, itemId);
        }
    }
}
