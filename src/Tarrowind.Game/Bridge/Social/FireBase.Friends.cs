namespace Tarrowind.Game;

public sealed partial class FireBase
{
    private const string Repeated = "that friend has been reported already";

    /// <summary>The level that each friend has reached.</summary>
    public Dictionary<string, int> dDataFBFriendlevel { get; } = [];

    /// <summary>The scores that have come in for the running search.</summary>
    public Dictionary<string, int> FriendListRank { get; } = [];

    /// <summary>The last ranking that was not to be shown.</summary>
    public IReadOnlyList<KeyValuePair<string, int>> _TempFriendListRank { get; private set; } = [];

    /// <summary>The friends that were asked.</summary>
    public int iFriendListRankCount { get; private set; }

    /// <summary>The friends that have answered.</summary>
    public int iFriendListRankReturnCount { get; private set; }

    /// <summary>The friends that are online have been asked for.</summary>
    public bool bPlexoSearchFriendSum { get; set; }

    /// <summary>The next ranking is kept instead of shown.</summary>
    public bool bSearchNoShow { get; set; }

    /// <summary>The best first, without those who have no score.</summary>
    public static List<KeyValuePair<string, int>> DictionarySort(IEnumerable<KeyValuePair<string, int>> scores) =>
        [.. scores.Where(entry => entry.Value >= 1).OrderByDescending(entry => entry.Value)];

    /// <summary>Begins to collect the friends' scores for the selected level. The host sends them of its own accord.</summary>
    public void PlexoSearchRankScore(IReadOnlyList<string> FriendList)
    {
        (iFriendListRankCount, iFriendListRankReturnCount) = (FriendList.Count, 0);
        if (FriendList.Count == 0)
            ShowRank(RankingWithOwnScore(DataManager.iSelectNowLv));
    }

    /// <summary>Begins to count the friends that are online.</summary>
    public void PlexoSearchFriendSum(IReadOnlyList<string> FriendList)
    {
        bPlexoSearchFriendSum = true;
        if (FriendList.Count == 0)
            FaceBookApi.FacebookFriendOnline = 0;
    }

    /// <summary>A friend's level, as "id,level".</summary>
    public void ReturnFBFriendFBNowLevel(string text)
    {
        if (!TryAddFriend(dDataFBFriendlevel, text))
            throw new MessageRefusedException(Repeated);
    }

    /// <summary>A friend's score, as "id,score"; "Null" or "0" for a friend who has none.</summary>
    public void ReturnRankScore(string text)
    {
        // A friend reported twice still counts as an answer, so that the search is not left waiting for one more.
        if (text is not ("Null" or "0") && !TryAddFriend(FriendListRank, text))
            Log.Warning($"The score \"{text}\" is left out: {Repeated}.");
        if (++iFriendListRankReturnCount != iFriendListRankCount)
            return;
        var ranking = RankingWithOwnScore(LevelManager.iLevelIndex);
        if (!bSearchNoShow)
            ShowRank(ranking);
        else if (ranking.Count > 0)
            _TempFriendListRank = ranking;
    }

    /// <summary>Adds "id,value" unless the friend is there already, whose first value stays.</summary>
    private static bool TryAddFriend(Dictionary<string, int> values, string text)
    {
        var fields = text.Fields(',', least: 2);
        return values.TryAdd(fields[0], fields[1].Number(least: int.MinValue));
    }

    private List<KeyValuePair<string, int>> RankingWithOwnScore(int level)
    {
        if (User.ScoreOf(level) is >= 1 and var score)
            FriendListRank[FaceBookApi.Action?.UserId ?? ""] = score;
        return DictionarySort(FriendListRank);
    }

    private void ShowRank(List<KeyValuePair<string, int>> ranking)
    {
        WinUI_FacebookShare.action?.OnlineFacebook(ranking);
        FriendListRank.Clear();
    }
}
