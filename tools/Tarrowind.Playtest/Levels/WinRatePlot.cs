/*
 * Turns the runs, grouped by level number, into a list of SVG elements and joins them into one
 * picture. Draw first works out each level's share of wins and the totals for the footnote, then
 * places everything through X and Y, which map a level and a share to pixels. It needs at least
 * one level, since the highest number sets the scale.
 */
namespace Tarrowind.Playtest;

/// <summary>The bot's share of wins in each level, as an SVG: a dot for each, in the colour of its difficulty.</summary>
public static class WinRatePlot
{
    private const int Left = 50;
    private const int Top = 40;
    private const int Width = 820;
    private const int Height = 280;

    /// <summary>How far outside its band a level may lie and still count as near it.</summary>
    private const float Tolerance = 0.1001f;

    /// <summary>
    /// The keys must cover the name of every band that Difficulty gives, or the lookup for a dot
    /// throws. The legend is drawn from the same entries.
    /// </summary>
    private static readonly Dictionary<string, string> Colours = new()
    {
        ["gentle"] = "#8e5bd0", ["easy"] = "#2fa84f", ["ordinary"] = "#2b7fe0", ["hard"] = "#e0384f",
    };

    public static string Draw(ILookup<int, BotRun> runs)
    {
        var levels = runs.Select(level => (Number: level.Key, Band: Difficulty.Of(level.Key),
            Wins: (float)level.Count(run => run.Outcome == Outcome.Won) / level.Count())).ToList();
        var last = levels.Max(level => level.Number);
        var wins = runs.SelectMany(level => level).Where(run => run.Outcome == Outcome.Won).ToList();
        // Whole division rounds down, so the four may add up to less than 100: three wins with 1,
        // 2 and 3 stars give 0, 33, 33 and 33. Without wins, the divisor of 1 makes them all 0.
        var stars = Enumerable.Range(0, 4).Select(count => $"{100 * wins.Count(run => run.Stars == count) / Math.Max(wins.Count, 1)}%");
        var near = levels.Count(level => level.Band.Miss(level.Wins) <= Tolerance);

        // Later marks are painted over earlier ones, so the grid comes before the dots.
        string[] marks =
        [
            .. Enumerable.Range(0, 5).Select(quarter => $"""<path d="M{Left} {Y(quarter / 4f)}h{Width}" stroke="#ddd"/>"""
                + Text(Left - 8, Y(quarter / 4f) + 4, $"{quarter * 25}%", "end")),
            .. Enumerable.Range(1, last / 50).Select(step => Text(X(step * 50), Top + Height + 20, (step * 50).ToText(), "middle")),
            .. Colours.Select((entry, i) => Dot(Left + i * 90, 18, entry.Value) + Text(Left + i * 90 + 8, 22, entry.Key)),
            .. levels.Select(level => Dot(X(level.Number), Y(level.Wins), Colours[level.Band.Name])),
            Text(Left, Top + Height + 48, $"{runs.Sum(level => level.Count())} games. {near} of {levels.Count} levels lie within"
                + $" 10 points of their band. Wins with 0, 1, 2 and 3 stars: {string.Join(", ", stars)}."),
        ];
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 900 380" font-family="sans-serif" font-size="13">
            <rect width="900" height="380" fill="#fff"/>
            {string.Join('\n', marks)}
            </svg>

            """;

        // Multiplies before the whole division, which would otherwise lose the fraction: level 50
        // of 200 lands at 50 + 41000 / 200 = 255.
        int X(int level) => Left + Width * level / last;
    }

    /// <summary>
    /// SVG counts y downwards, so a share of 1 is at 40 and a share of 0 at 320.
    /// </summary>
    private static int Y(float share) => Top + (int)(Height * (1 - share));

    private static string Dot(int x, int y, string colour) => $"""<circle cx="{x}" cy="{y}" r="3" fill="{colour}"/>""";

    private static string Text(int x, int y, string words, string anchor = "start") =>
        $"""<text x="{x}" y="{y}" text-anchor="{anchor}">{words}</text>""";
}
