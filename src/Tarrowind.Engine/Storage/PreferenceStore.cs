using System.Globalization;

namespace Tarrowind.Engine;

/// <summary>A text, or else a number.</summary>
public readonly record struct StoredValue(double Number, string? Text = null)
{
    public int? AsInt => Text is null
        ? Number == (int)Number ? (int)Number : null
        : int.TryParse(Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    public float? AsFloat => Text is null && float.IsFinite((float)Number) ? (float)Number : null;

    public string? AsText => Text ?? AsInt?.ToString(CultureInfo.InvariantCulture);
}

/// <summary>
/// Preferences in memory. A read converts between an integer and its decimal text; a value of any other wrong kind reads as
/// the fallback, and is reported once.
/// </summary>
public sealed class PreferenceStore(IEnumerable<KeyValuePair<string, StoredValue>>? initial = null, ILog? log = null)
    : IPreferenceStore
{
    private readonly Dictionary<string, StoredValue> values = new(initial ?? []);
    private readonly HashSet<string> misread = [];

    /// <summary>Rises with every change.</summary>
    public long Version { get; private set; }

    public KeyValuePair<string, StoredValue>[] Snapshot() => [.. values];

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var value) ? value.AsInt ?? Misread(key, "a whole number", fallback) : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out var value) ? value.AsFloat ?? Misread(key, "a number", fallback) : fallback;

    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var value) ? value.AsText ?? Misread(key, "a text", fallback) : fallback;

    public void Set(string key, int value) => Put(key, new StoredValue(value));

    public void Set(string key, float value) => Put(key, float.IsFinite(value)
        ? new StoredValue(value)
        : throw new ArgumentOutOfRangeException(nameof(value), $"Only a finite number can be stored under \"{key}\"."));

    public void Set(string key, string value) => Put(key, new StoredValue(0, value));

    public bool Contains(string key) => values.ContainsKey(key);

    public void Delete(string key)
    {
        if (values.Remove(key))
            Version++;
    }

    public void DeleteAll()
    {
        values.Clear();
        Version++;
    }

    private void Put(string key, StoredValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        Version++;
    }

    private T Misread<T>(string key, string wanted, T fallback)
    {
        if (misread.Add(key))
            log?.Write(LogLevel.Warning, $"The saved value \"{key}\" is not {wanted}, so its default is used.");
        return fallback;
    }
}
