using System.Collections.Concurrent;
using System.Reflection;

namespace Tarrowind.Game;

/// <summary>A configuration table: rows by key, in the order of the file. It never changes, so games share it.</summary>
public sealed class Table
{
    private readonly OrderedDictionary<string, Row> rows = [];
    private readonly ConcurrentDictionary<MethodInfo, object> views = [];

    /// <summary>Reads a comment line, a line of column names and then the rows. The last field of every line is dropped.</summary>
    /// <exception cref="FormatException">A key or a column is there twice, or a row is too long.</exception>
    public Table(string name, string text, char separator = ',')
    {
        Name = name;
        var lines = text.Split('\n');
        var columns = lines.Length > 1 ? lines[1].Split(separator)[..^1] : [];
        foreach (var line in lines.Skip(2))
        {
            var row = ReadRow(columns, line.Split(separator));
            if (!rows.TryAdd(row.Key, row))
                throw new FormatException($"There are two rows \"{row.Key}\".");
        }
    }

    public string Name { get; }

    public int Count => rows.Count;

    public IReadOnlyList<string> Keys => rows.Keys;

    public IReadOnlyList<Row> Rows => rows.Values;

    public Row this[string key] => Find(key) ?? throw new KeyNotFoundException($"The table \"{Name}\" has no row \"{key}\".");

    /// <summary>The row whose key is this number.</summary>
    public Row this[int key] => this[key.ToText()];

    public Row? Find(string key) => rows.TryGetValue(key, out var row) ? row : null;

    public bool ContainsKey(string key) => rows.ContainsKey(key);

    /// <summary>
    /// The rows as typed records, in the order of the file. They are made once for each <paramref name="parse"/> and shared
    /// by all games, so they must follow from the row alone and never change.
    /// </summary>
    public IReadOnlyDictionary<string, T> Parsed<T>(Func<Row, T> parse) =>
        (IReadOnlyDictionary<string, T>)views.GetOrAdd(
            parse.Method, static (_, job) => job.Table.ParseAll(job.parse), (Table: this, parse));

    private static Row ReadRow(string[] columns, string[] fields)
    {
        if (fields.Length > columns.Length + 2)
            throw new FormatException($"The row \"{fields[0]}\" has too many fields.");
        OrderedDictionary<string, string> named = [];
        for (var i = 1; i < Math.Min(fields.Length - 1, columns.Length); i++)
            if (!named.TryAdd(columns[i], fields[i]))
                throw new FormatException($"There are two columns \"{columns[i]}\".");
        return new Row(fields[0], named);
    }

    private OrderedDictionary<string, T> ParseAll<T>(Func<Row, T> parse) =>
        new(Rows.Where(row => row.Key.Length > 0).Select(row => KeyValuePair.Create(row.Key, parse(row))));
}
