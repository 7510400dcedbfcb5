namespace Tarrowind.Playtest;

/// <summary>
/// A level drawn as text, for tests and for the generator. Each line is a row from the top and each word a cell; see
/// <see cref="SketchCell"/> for the words.
/// </summary>
public sealed record LevelSketch(string Board)
{
    public string Name { get; init; } = "sketch";

    public LevelsType Type { get; init; } = LevelsType.COMMON;

    public int Moves { get; init; } = 50;

    /// <summary>The goals; on a wolf's level, the candies that hurt it with their damage.</summary>
    public (string Code, int Count)[] Goals { get; init; } = [("A", 999)];

    public int WolfHp { get; init; }

    /// <summary>The colours that are drawn, one letter each.</summary>
    public string Colours { get; init; } = "ABCDEF";

    public int[] StarScores { get; init; } = [1000, 5000, 10_000];

    public int PandaScore { get; init; } = LevelFile.DefaultPandaScore;

    public bool HasTutorial { get; init; }

    public Size Size => new(Words[0].Length, Words.Count);

    private List<string[]> Words =>
    [
        .. Board.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    /// <summary>A full board of nine by nine, with two given cells at (4, 3) and (4, 4).</summary>
    public static LevelSketch Around(string pair) =>
        new(string.Join('\n', Enumerable.Range(0, 9).Select(row => row == 4 ? $". . . {pair} . . . ." : ". . . . . . . . .")));

    /// <summary>The text of the level's file, with one row of the board to a line.</summary>
    public string ToJson()
    {
        var rows = Words.ConvertAll(row => row.Select(SketchCell.Strings).ToList());
        var layers = LevelCell.Layers.Select((layer, i) => $"    \"{layer}\": [\n"
            + string.Join(",\n", rows.Select(row => $"      [{string.Join(",", row.Select(cell => $"\"{cell[i]}\""))}]")) + "\n    ]");
        return $$"""
            {
              "name": "{{Name}}",
              "isOpenGuide": "{{(HasTutorial ? 1 : 0)}}",
              "Objective": { "imove": {{Moves}}, "levelTpye": {{(int)Type}}, {{Objective()}} },
              "levelMasteryScore1": {{StarScores[0]}}, "levelMasteryScore2": {{StarScores[1]}}, "levelMasteryScore3": {{StarScores[2]}},
              "iPandaScore": {{PandaScore}},
              "gemSpawnChance": {{Pairs(Colours.Select(colour => (colour.ToString(), 1)))}},
              "board": {
                "visibleSize": { "width": {{rows[0].Count}}, "height": {{rows.Count}} },
            {{string.Join(",\n", layers)}}
              }
            }

            """;
    }

    private static string Pairs(IEnumerable<(string Code, int Count)> pairs) =>
        $"{{ {string.Join(", ", pairs.Select(pair => $"\"{pair.Code}\": {pair.Count}"))} }}";

    private string Objective() => Type == LevelsType.WOLF
        ? $$"""
            "wolfHp": {{WolfHp}}, "wolfbout": 5, "wolfskill": { "CHO": 1 }, "wolftarget": {{Pairs(Goals)}}
            """
        : $$"""
            "target": [{{string.Join(", ", Goals.Select(goal => Pairs([goal])))}}], "targetPeople": {}
            """;
}
