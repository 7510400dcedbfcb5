namespace Tarrowind.Game;

/// <summary>One line of a <see cref="Table"/>: texts by column name, in the order of the file.</summary>
public sealed class Row(string key, IReadOnlyDictionary<string, string> fields)
{
    public string Key => key;

    public IReadOnlyDictionary<string, string> Fields => fields;

    public string this[string column] =>
        fields.GetValueOrDefault(column) ?? throw new KeyNotFoundException($"The row \"{key}\" has no column \"{column}\".");

    public bool Flag(string column) => this[column] == "Y";

    public int Int(string column) => this[column].ToInt();

    /// <summary>The number in a column that may be left empty.</summary>
    public int Int(string column, int whenEmpty) => this[column].Length == 0 ? whenEmpty : Int(column);

    public float Float(string column) => this[column].ToFloat();
}
