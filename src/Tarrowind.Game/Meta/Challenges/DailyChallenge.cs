namespace Tarrowind.Game;

/// <summary>A row of the "Challenge" table.</summary>
/// <param name="Event">One of the <see cref="ChallengeEvents"/>.</param>
/// <param name="Rosette">"1" to "3", by how hard it is.</param>
/// <param name="Picture">The sprite of what is counted.</param>
public sealed record DailyChallenge(
    int Id, string Event, int Goal, string Rosette, string Picture, IReadOnlyList<RewardNum> Prizes)
{
    /// <summary>It is only ever the player's first.</summary>
    private const int Opener = 1;

    public bool IsHard => Rosette == "3";

    public int Progress => Data.getChallenge(Event, Id);

    /// <summary>The goal is reached.</summary>
    public bool brewardok => Progress >= Goal;

    private static DataManager Data => DataManager.Instance;

    private static IReadOnlyDictionary<string, DailyChallenge> All => Data.dDataChallenge.Parsed(Parse);

    /// <param name="slot">From 1 to <see cref="DataManager.ChallengeSlots"/>.</param>
    public static DailyChallenge? InSlot(int slot) =>
        Data.GetDBKey(StoredKeys.ChallengesOpen) != 0 && Data.GetDBKey(StoredKeys.ChallengeSlot(slot)) is > 0 and var id
            ? All[id.ToText()]
            : null;

    /// <summary>Draws a challenge that counts something else than those in the slots do.</summary>
    public static DailyChallenge DrawAnother()
    {
        var counted = Enumerable.Range(1, DataManager.ChallengeSlots).Select(slot => InSlot(slot)?.Event).ToList();
        return Dice.Rules.Pick([.. All.Values.Where(other => other.Id != Opener && !counted.Contains(other.Event))]);
    }

    public void ClearProgress() => Data.SetChallenge(Event, 0, bclear: true, Id);

    private static DailyChallenge Parse(Row row) => new(row.Key.ToInt(), row["titlekey"], row.Int("number"), row["icon"],
        row["picture"], RewardNum.ParseLists(row["reward1"], row["reward2"]));
}
