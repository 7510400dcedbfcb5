namespace Tarrowind.Playtest;

/// <summary>One step of a <see cref="TutorialSketch"/>. With no swap and no panda, it waits for a tap.</summary>
/// <param name="Says">The language key of the guide's speech.</param>
public sealed record StepSketch(string Says)
{
    /// <summary>For the speech: above the board, where it hides none of it.</summary>
    public const int OverHeader = 450;

    /// <summary>For the speech: just under the goals, the moves and the wolf's health.</summary>
    public const int UnderHeader = 190;

    /// <summary>For the speech: just above the shelf with the boosters and the meter.</summary>
    public const int OverShelf = -230;

    /// <summary>The two neighbours that the player must swap. The hand starts on the upper or left one.</summary>
    public Pos[] Swap { get; init; } = [];

    /// <summary>The other cells that are lifted above the mask.</summary>
    public Pos[] Lit { get; init; } = [];

    public SpecialUI Shows { get; init; }

    /// <summary>The height of the speech, in pixels from the middle of the screen; by default, clear of what is shown.</summary>
    public int? SpeechY { get; init; }

    /// <summary>The cells of a rectangle, from its bottom left to its top right.</summary>
    public static Pos[] Area(Pos from, Pos to) =>
        [.. new Size(to.Col - from.Col + 1, to.Row - from.Row + 1).ByRow().Select(pos => from + pos)];

    internal string ToJson(Size board)
    {
        var button = Swap.Length == 0 && Shows != SpecialUI.PANDASKILL ? "next" : "";
        var shown = Shows == SpecialUI.NONE ? "" : Shows.ToString();
        var y = SpeechY ?? Shows switch { SpecialUI.NONE => OverHeader, SpecialUI.PANDASKILL => OverShelf, _ => UnderHeader };
        var rows = board.ByRow().GroupBy(pos => pos.Row).Reverse().Select(row => $"        [{string.Join(", ", row.Select(MarkOf))}]");
        return $$"""
            {
                  "sText": "{{Says}}", "sTextPosX": 0, "sTextPosY": {{y}},
                  "BtnText": "{{button}}", "SpecialUI": "{{shown}}", "isguideCandyContr": {{(Swap.Length > 0 ? 1 : 0)}},
                  "guideCandy": {{(Swap.Length + Lit.Length == 0 ? "null" : $"[\n{string.Join(",\n", rows)}\n      ]")}}
                }
            """;
    }

    private int MarkOf(Pos pos) => Swap.Contains(pos) ? TutorialFile.SwapMark : Lit.Contains(pos) ? TutorialFile.LitMark : 0;
}

/// <summary>A level's tutorial. Its cells are (row, column), with row 0 at the bottom.</summary>
public sealed record TutorialSketch(params StepSketch[] Steps)
{
    /// <summary>The text of the tutorial's file, for a board of that size.</summary>
    public string ToJson(Size board) => $$"""
        {
          "guideListCount": {{Steps.Length}},
          "guideList": {
        {{string.Join(",\n", Steps.Select((step, i) => $"    \"Setp{i + 1}\": {step.ToJson(board)}"))}}
          }
        }

        """;
}
