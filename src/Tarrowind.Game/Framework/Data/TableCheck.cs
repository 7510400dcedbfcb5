/*
 * Checks the data tables against a list of expected shapes and throws at the first fault. Each
 * Shape joins a table to its required rows and to the Kind of its columns, and a Kind pairs a test
 * with the phrase that ends the message "is not ...". Faults are produced lazily, so Run stops
 * reading as soon as one turns up.
 */
using System.Globalization;

namespace Tarrowind.Game;

/// <summary>Reads every table through, so that damage stops the start with one clear line and does not surface in play.</summary>
public static partial class TableCheck
{
    private const int LargestCount = 1_000_000;

    /// <exception cref="DataFileException">A row or a column is missing, or a cell cannot be used.</exception>
    public static void Run()
    {
        foreach (var shape in Shapes(DataManager.Instance))
            if (shape.Faults.FirstOrDefault() is { } fault)
                throw new DataFileException($"The data file GameData/{shape.Table.Name}.data is damaged. {fault}");
    }

    private static Kind Text { get; } = new("text", _ => true);

    private static Kind Flag { get; } = new("\"Y\" or nothing", cell => cell is "Y" or "");

    private static Kind Count { get; } = Whole(0, LargestCount);

    /// <summary>
    /// The upper bound follows the enum, so a new largest member widens the range by itself.
    /// </summary>
    private static Kind Reward { get; } = Whole(1, (int)Enum.GetValues<PropsLogType>().Max());

    /// <summary>
    /// An empty cell, "1.5" or a number too large for int fails to parse and so is refused.
    /// </summary>
    private static Kind Whole(int least, int most) => new($"a whole number from {least} to {most}",
        cell => int.TryParse(cell, CultureInfo.InvariantCulture, out var number)
            && number >= least && number <= most);

    /// <summary>
    /// NumberStyles.Float allows no thousands separators, so "1,5" is refused and not read as 15.
    /// NaN parses but fails both comparisons.
    /// </summary>
    private static Kind Number(int least, int most) => new($"a number from {least} to {most}",
        cell => float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && number >= least && number <= most);

    private static Kind KeyOf(Table table) => new($"a key of the table \"{table.Name}\"", table.ContainsKey);

    /// <summary>
    /// The pattern needs exactly two parts: with '*', "1*50" passes, while "1" and "1*50*2" do not.
    /// </summary>
    private static Kind Prize(char separator) => new($"a reward and its count around \"{separator}\"",
        cell => cell.Split(separator) is [var id, var count] && Reward.Accepts(id) && Count.Accepts(count));

    private static IEnumerable<string> UpTo(int last) => Enumerable.Range(1, last).Select(number => number.ToText());

    /// <summary>What a cell may hold.</summary>
    private sealed record Kind(string Name, Func<string, bool> Accepts)
    {
        /// <summary>
        /// Splitting keeps empty parts, so a list of counts refuses "1|2|", and an empty cell
        /// passes only if the inner kind accepts "".
        /// </summary>
        public Kind List => new($"a list of which each part is {Name}", cell => cell.Split('|').All(Accepts));

        public Kind Or(string other) => new($"\"{other}\" or {Name}", cell => cell == other || Accepts(cell));
    }

    /// <param name="Rows">The keys that the game asks for by itself.</param>
    /// <param name="Columns">Each entry names one column, or several with spaces between them.</param>
    private sealed record Shape(Table Table, IEnumerable<string> Rows, params (string Names, Kind Kind)[] Columns)
    {
        public Kind Keys { get; init; } = Text;

        /// <summary>
        /// Missing rows are reported before bad cells. Rows with an empty key are skipped.
        /// </summary>
        public IEnumerable<string> Faults =>
            Rows.Where(key => !Table.ContainsKey(key)).Select(key => $"It has no row \"{key}\".")
                .Concat(Table.Rows.Where(row => row.Key.Length > 0).SelectMany(FaultsOf));

        private IEnumerable<string> FaultsOf(Row row)
        {
            if (!Keys.Accepts(row.Key))
                yield return $"The key \"{row.Key}\" is not {Keys.Name}.";
            foreach (var (names, kind) in Columns)
            {
                foreach (var column in names.Split(' '))
                {
                    // An absent column is a fault of its own; an empty cell goes on to the kind,
                    // which may allow it.
                    if (!row.Fields.TryGetValue(column, out var cell))
                        yield return $"The row \"{row.Key}\" has no column \"{column}\".";
                    else if (!kind.Accepts(cell))
                        yield return $"In the row \"{row.Key}\", \"{column}\" holds \"{cell}\", which is not {kind.Name}.";
                }
            }
        }
    }
}
