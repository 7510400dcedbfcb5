namespace Tarrowind.Game.Tests;

/// <summary>What the tests of the reward panels share.</summary>
internal static class RewardPlay
{
    /// <summary>The player's coins and lives, and the stock of each booster.</summary>
    public static Dictionary<PropsLogType, int> Holdings => new(
        BoosterKinds.All.Select(kind => KeyValuePair.Create(kind.Reward, UserManager.Instance.getSkill(kind))))
    {
        [Rewards.Coins] = UserManager.Instance.getGold(),
        [Rewards.Lives] = UserManager.Instance.getPower(),
    };

    /// <summary>A game on the map, whose host plays every video to its end.</summary>
    public static GameDriver Start(int passed = 30, GameOptions? options = null)
    {
        var game = GameDriver.OnMap(passed, options);
        game.Host.Answers[HostQuestions.IsVideoReady] = "1";
        game.Host.Reactions[HostMethods.PlayVideo] = _ => game.Host.Send(nameof(candysdkmanager), "VideoAdCallBack");
        return game;
    }

    public static List<RewardNum> GainedSince(Dictionary<PropsLogType, int> before) =>
        [.. Holdings.Select(now => new RewardNum(now.Key, now.Value - before[now.Key])).Where(gain => gain.num != 0)];

    public static GameDriver TapIn(this GameDriver game, string row, string control) =>
        game.Tap(game.WaitUntil(() => game.Find(row) is not null).Find(row)!.Find(control)!);

    public static GameDriver WaitForNoPanel(this GameDriver game) => game.WaitUntil(() => game.Find<BasePanel>() is null);

    public static GameDriver ClosePanel(this GameDriver game) => game.Tap("Close").WaitForNoPanel();

    /// <summary>Puts one prize in every slot of the wheel, or another in the first, which then has the least chance.</summary>
    public static GameOptions WheelOf(PropsLogType prize, int count, PropsLogType? first = null) =>
        new GameOptions().WithFile("GameData/zhuanpan.data", $"\nid,icon,inumber,imax0,\n1,{(int)(first ?? prize)},{count},0,"
            + string.Concat(Enumerable.Range(2, 7).Select(id => $"\n{id},{(int)prize},{count},999,")));
}
