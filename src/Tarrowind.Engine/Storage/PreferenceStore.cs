using System.Globalization;

namespace Tarrowind.Engine;

/// <summary>A text, or else a number; or, as <see cref="Unreadable"/>, a stored value of neither kind.</summary>
public readonly record struct StoredValue(double Number, string? Text = null)
{
    /// <summary>The value as it was found, for one that is no number or text: it reads as every default, and is kept.</summary>
    public string? Found { get; private init; }

    public int? AsInt => Text is null
        ? Number == (int)Number ? (int)Number : null
        : int.TryParse(Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    public float? AsFloat => Text is null && float.IsFinite((float)Number) ? (float)Number : null;

    public string? AsText =>
        Text ?? AsInt?.ToString(CultureInfo.InvariantCulture) ?? AsWholeNumber?.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>
    /// A whole number of any size, as a number or as its decimal text; null for any other value. Digits too many for a
    /// number read as the largest one.
    /// </summary>
    public double? AsWholeNumber => Text is null
        ? Math.Floor(Number) == Number ? Number : null
        : double.TryParse(Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            && !double.IsNaN(number) && Text.TrimStart('-', '+').All(char.IsAsciiDigit)
            ? Math.Clamp(number, -double.MaxValue, double.MaxValue)
            : null;

    /// <summary>A value of neither kind, kept as the text of what was found.</summary>
    public static StoredValue Unreadable(string found) => new(double.NaN) { Found = found };
}

/// <summary>
/// Preferences in memory. A read converts between an integer and its decimal text, and brings a whole number beyond the
/// range of an integer to the nearest end of it; a value of any other wrong kind reads as the fallback. Each is reported
/// once.
/// </summary>
public sealed class PreferenceStore(IEnumerable<KeyValuePair<string, StoredValue>>? initial = null, ILog? log = null)
    : IPreferenceStore
{
    private readonly Dictionary<string, StoredValue> values = new(initial ?? []);
    private readonly HashSet<string> misread = [];

    /// <summary>Rises with every change.</summary>
    public long Version { get; private set; }

    public KeyValuePair<string, StoredValue>[] Snapshot() => [.. values];

    public int GetInt(string key, int fallback = 0)
    {
        if (!values.TryGetValue(key, out var value))
            return fallback;
        if (value.AsInt is { } number)
            return number;
        if (value.AsWholeNumber is not { } whole)
            return Misread(key, "a whole number", fallback);

        var nearest = whole < 0 ? int.MinValue : int.MaxValue;
        if (misread.Add(key))
            log?.Write(LogLevel.Warning, $"The saved value \"{key}\" is beyond the range of a whole number, so {nearest} is used.");
        return nearest;
    }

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

    public IEnumerable<string> Keys => values.Keys;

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
