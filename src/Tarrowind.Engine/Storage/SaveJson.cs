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
                if (value.Text is { } text)
                    json.WriteString(key, text);
                else
                    json.WriteNumber(key, value.Number);
            }

            json.WriteEndObject();
        }

        return stream.ToArray();
    }

    /// <summary>Null when the bytes are not a whole JSON object. One odd value costs only itself.</summary>
    public static Dictionary<string, StoredValue>? Read(byte[] bytes, ILog log)
    {
        try
        {
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            Dictionary<string, StoredValue> values = [];
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                var value = entry.Value;
                if (value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = new StoredValue(0, value.GetString());
                else if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) && double.IsFinite(number))
                    values[entry.Name] = new StoredValue(number);
                else
                    log.Write(LogLevel.Warning, $"The saved value \"{entry.Name}\" is no number or text, and is dropped: {value}");
            }

            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
