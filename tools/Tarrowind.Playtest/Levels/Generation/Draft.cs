namespace Tarrowind.Playtest;

/// <summary>The layers of a cell, each of which holds at most one thing.</summary>
[Flags]
public enum Slots
{
    Piece = 1,
    Top = 2,
    Barrier = 4,
    Ice = 8,
    Transfer = 16,
    Ground = 32,

    /// <summary>What hides or replaces the candy. Two such things in one cell would only confuse.</summary>
    Face = Piece | Top,
}

/// <summary>A level while its features are being laid out on a shape.</summary>
public sealed class Draft(int number, BoardShape shape, Dice dice)
{
    private readonly Dictionary<Pos, (List<string> Words, Slots Taken)> cells =
        shape.Size.ByRow().Where(shape.HasCell).ToDictionary(pos => pos, _ => (new List<string>(), default(Slots)));

    /// <summary>The holes that stop pieces.</summary>
    private readonly HashSet<Pos> solid = [];

    public int Number => number;

    public Dice Dice => dice;

    public Size Size => shape.Size;

    /// <summary>Row by row from the bottom.</summary>
    public IEnumerable<Pos> Cells => Size.ByRow().Where(cells.ContainsKey);

    public LevelsType Type { get; set; } = LevelsType.COMMON;

    /// <summary>Goals that the board holds a fixed number of.</summary>
    public List<(string Code, int Count)> FixedGoals { get; } = [];

    /// <summary>Goals that never run out, with the count that an ordinary level asks for. Tuning scales them.</summary>
    public List<(string Code, float Count)> OpenGoals { get; } = [];

    /// <summary>The cells that the features so far make interesting, where a later one does best to put its goal.</summary>
    public List<Pos> Focus { get; } = [];

    /// <summary>The order in which colours are taken, so that a level of five uses the first five.</summary>
    public string Colours { get; set; } = string.Concat("ABCDEF".OrderBy(_ => dice.Next()));

    public bool HasGoal => FixedGoals.Count + OpenGoals.Count > 0;

    /// <summary>The most layers that an obstacle may have here: one more for every forty levels since it was first met.</summary>
    public int Strongest(int metAt, int most) => dice.Range(1, Math.Min(3 + (number - metAt) / 40, most + 1));

    public Pos Mirror(Pos pos) => pos with { Col = Size.Width - 1 - pos.Col };

    public bool IsCell(Pos pos) => cells.ContainsKey(pos);

    public bool IsFree(Pos pos, Slots slots) => cells.TryGetValue(pos, out var cell) && (cell.Taken & slots) == 0;

    public bool Holds(Pos pos, Func<string, bool> test) => cells.TryGetValue(pos, out var cell) && cell.Words.Any(test);

    /// <summary>Whether a line of three can be made through a cell, so that wearing it down needs no special.</summary>
    public bool IsPlayable(Pos pos) => Pos.Sides.ToArray().Count(side =>
        IsOpen(pos.Step(side)) && (IsOpen(pos.Step(side, 2)) || IsOpen(pos.Step(side.Opposite)))) >= 2;

    /// <param name="word">As in a <see cref="SketchCell"/>; null only keeps the slots free of other things.</param>
    public void Put(Pos pos, string? word, Slots slots)
    {
        var (words, taken) = cells[pos];
        if (word is not null)
            words.Add(word);
        cells[pos] = (words, taken | slots);
    }

    /// <summary>Turns a position into a hole that nothing falls through.</summary>
    public void Wall(Pos pos)
    {
        cells.Remove(pos);
        solid.Add(pos);
    }

    public string Picture() =>
        string.Join('\n', Size.ByRow().GroupBy(pos => pos.Row).Reverse().Select(row => string.Join(' ', row.Select(WordAt))));

    private bool IsOpen(Pos pos) => IsFree(pos, Slots.Ground);

    private string WordAt(Pos pos) =>
        !cells.TryGetValue(pos, out var cell) ? solid.Contains(pos) ? "#" : "_"
        : cell.Words.Count == 0 ? "."
        : string.Join('+', cell.Words);
}
