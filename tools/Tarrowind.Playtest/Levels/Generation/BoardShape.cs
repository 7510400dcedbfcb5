using System.Text.RegularExpressions;

namespace Tarrowind.Playtest;

/// <summary>A hand-drawn outline of a board. Every one is the same from the left and from the right.</summary>
/// <param name="Rows">From the top; "o" is a cell.</param>
public sealed partial record BoardShape(string Name, string[] Rows)
{
    public static IReadOnlyList<BoardShape> All { get; } = Read();

    public Size Size => new(Rows[0].Length, Rows.Length);

    public bool HasCell(Pos pos) => Size.Contains(pos) && Rows[^(pos.Row + 1)][pos.Col] == 'o';

    /// <summary>The shapes stand side by side in paragraphs, each under its name.</summary>
    private static List<BoardShape> Read()
    {
        using var reader = new StreamReader(typeof(BoardShape).Assembly.GetManifestResourceStream("shapes.txt")!);
        return
        [
            .. from paragraph in reader.ReadToEnd().Split("\n\n").Skip(1)
               let lines = paragraph.Split('\n')
               from name in Word().Matches(lines[0])
               let rows = lines.Skip(1).SelectMany(line => Word().Matches(line)).Where(row => row.Index == name.Index)
               select new BoardShape(name.Value, [.. rows.Select(row => row.Value)]),
        ];
    }

    [GeneratedRegex(@"\S+")]
    private static partial Regex Word();
}
