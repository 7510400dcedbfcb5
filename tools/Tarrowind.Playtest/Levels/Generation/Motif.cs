namespace Tarrowind.Playtest;

/// <summary>A symmetrical figure on a board: its cells, each with how deep inside the figure it lies, from 0.</summary>
public sealed record Motif(List<(Pos Cell, int Depth)> Cells)
{
    /// <summary>
    /// Each is a distance from something. A figure is the cells nearer than some limit, or a band of them; x and y count
    /// from the middle of the board, and up from its bottom row.
    /// </summary>
    private static readonly Func<(int X, int Y, int Up, int In), int>[] Distances =
    [
        at => Math.Max(at.X, at.Y), // squares around the middle
        at => at.X + at.Y, // diamonds around the middle
        at => at.Up, // the bottom rows
        at => at.Up + at.X, // a pyramid
        at => at.Up + at.In, // the bottom corners
        at => at.In, // the sides
        at => at.X, // the middle columns
        at => at.Y, // the middle rows
        at => Math.Min(at.X, at.Y), // a plus
        at => Math.Abs(at.X - at.Y), // a saltire
        at => 8 - at.X - at.Y, // the four corners
        at => Math.Min(at.In, at.Up), // a trough
        at => Math.Abs(at.Up - at.X - 1), // a chevron
        at => Math.Abs(at.X - 2) + at.Y, // two diamonds
        at => Math.Max(Math.Abs(at.X - 2), Math.Abs(at.Up - 2)), // two squares
        at => Math.Max(at.X, Math.Abs(at.Up - 1)), // a hearth
        at => at.X % 2 * 9 + at.Up, // pillars
        at => (at.X + at.Up) % 2 * 9 + at.Up, // a chequered floor
        at => (at.X + at.Y) % 2 * 9 + Math.Max(at.X, at.Y), // a chequered middle
        at => at.Up % 2 * 9 + at.Up / 2, // shelves
    ];

    public IEnumerable<Pos> Positions => Cells.Select(entry => entry.Cell);

    /// <summary>A figure of that many cells, all of which pass a test; null when none of the tried ones fits.</summary>
    public static Motif? Draw(Draft draft, int fewest, int most, Func<Pos, bool> fits)
    {
        for (var attempt = 0; attempt < 40; attempt++)
        {
            var distance = draft.Dice.Pick(Distances);
            var (from, width) = (draft.Dice.Pick([0, 0, 0, 1, 2]), draft.Dice.Range(1, 6));
            var figure = draft.Cells.Select(pos => (Cell: pos, Distance: distance(Coordinates(draft.Size, pos)) - from))
                .Where(entry => entry.Distance >= 0 && entry.Distance < width).ToList();
            var kept = figure.FindAll(entry => fits(entry.Cell));

            // A figure that has lost much of itself to other things no longer looks like one.
            if (kept.Count >= fewest && kept.Count <= most && kept.Count >= 0.7 * figure.Count)
                return new Motif(kept.ConvertAll(entry => (entry.Cell, kept.Max(other => other.Distance) - entry.Distance)));
        }

        return null;
    }

    /// <summary>The cells that the features so far have made interesting, when there are enough; otherwise any figure.</summary>
    public static Motif? AtFocus(Draft draft, int fewest, int most, Func<Pos, bool> fits) =>
        draft.Focus.Distinct().Where(fits).ToList() is var focus && focus.Count >= fewest && focus.Count <= most
            ? new Motif(focus.ConvertAll(pos => (pos, pos.Row <= focus.Average(other => other.Row) ? 1 : 0)))
            : Draw(draft, fewest, most, fits);

    /// <summary>Lays a word for each cell by its layers, which grow towards the heart of the figure.</summary>
    /// <returns>The layers of all the cells together.</returns>
    public int Lay(Draft draft, int strongest, Slots slots, Func<int, string> word)
    {
        var weakest = Math.Max(1, strongest - Cells.Max(entry => entry.Depth));
        var layers = Cells.ConvertAll(entry => (entry.Cell, Count: Math.Min(weakest + entry.Depth, strongest)));
        layers.ForEach(entry => draft.Put(entry.Cell, word(entry.Count), slots));
        return layers.Sum(entry => entry.Count);
    }

    private static (int X, int Y, int Up, int In) Coordinates(Size size, Pos pos) =>
        (Math.Abs(2 * pos.Col - size.Width + 1) / 2, Math.Abs(2 * pos.Row - size.Height + 1) / 2,
            pos.Row, Math.Min(pos.Col, size.Width - 1 - pos.Col));
}
