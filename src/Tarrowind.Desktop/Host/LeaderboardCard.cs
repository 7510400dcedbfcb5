/*
 * Builds a card that ranks the player's score among fixed ones. Each entry is numbered before the
 * sort, and that number picks its picture, while its position after the sort gives its place.
 */
using static Tarrowind.Game.Kit;

namespace Tarrowind.Desktop;

/// <summary>The player's results among those of a few made-up villagers.</summary>
internal static class LeaderboardCard
{
    /// <summary>
    /// An entry's index here plus one is its index in LPeopleIcon, so a sixth villager would need a
    /// seventh picture there.
    /// </summary>
    private static readonly (string Name, int Level, int Score)[] Villagers =
    [
        ("Marzi", 520, 21_400_000), ("Toffle", 240, 8_650_000), ("Juniper", 90, 2_730_000),
        ("Pip", 30, 710_000), ("Mallow", 6, 68_000),
    ];

    public static Node Build(int score, int level)
    {
        // Index runs before the sort, so the player stays 0 wherever the score lands: 1,000,000
        // comes fourth, between Juniper and Pip. The sort is stable, so the player stands first in
        // a tie.
        var ranking = Villagers.Prepend((Name: Texts.Get("Rank_You"), Level: level, Score: score)).Index()
            .OrderByDescending(entry => entry.Item.Score);
        return HostCard.Build("Rank_Title", "HOST_NoNetwork",
            Column(6, [.. ranking.Select((entry, index) => Line(index + 1, entry.Index, entry.Item))]),
            Button(Tone.Go, "HOST_Done", CardQueue.Close));
    }

    /// <param name="head">Which picture; the player's is 0.</param>
    private static Node Line(int place, int head, (string Name, int Level, int Score) entry) =>
        Image.Of(head == 0 ? "kit/card_gold" : "kit/card", ContentWidth, 100).Holding(Row(10,
            Image.Of(place == 1 ? "social/rank_first" : "social/rank").Holding(Number(place.ToText(), 22, 34)),
            Image.Of(FaceBookLevelIcon.LPeopleIcon[head], 68, 68),
            Column(0,
                Text(entry.Name, Look.Heading with { Size = 28, Align = TextAlign.Left }, 160),
                Text(Texts.Get("HOST_Level", entry.Level), Look.Note with { Size = 22, Align = TextAlign.Left }, 160)),
            Text(entry.Score.ToText(), Look.Number with { Size = 28, Align = TextAlign.Right }, 165)).At(0, 5));
}
