using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarrowind.Engine;

/// <summary>The form of a save: one flat JSON object from stored key to number or text.</summary>
internal static class SaveJson
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Write(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (value.Found is { } found)
                {
                    json.WritePropertyName(key);
                    json.WriteRawValue(found, skipInputValidation: true);
                }
                else if (value.Text is { } text)
                    json.WriteString(key, text);
                else
                    json.WriteNumber(key, value.Number);
            }

            json.WriteEndObject();
        }

        return stream.ToArray();
    }

    /// <summary>
    /// Null when the bytes are not a whole JSON object. One odd value costs only itself: a number too large for a number
    /// reads as the largest one, and a value of no other kind is kept as it was found, to read as any default.
    /// </summary>
    public static Dictionary<string, StoredValue>? Read(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            Dictionary<string, StoredValue> values = [];
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = ValueOf(entry.Value);
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static StoredValue ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => new StoredValue(0, value.GetString()),
        JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => new StoredValue(number),
        JsonValueKind.Number => new StoredValue(value.GetRawText().StartsWith('-') ? -double.MaxValue : double.MaxValue),
        _ => StoredValue.Unreadable(value.GetRawText()),
    };
}
