using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarrowind.Engine;

/// <summary>The form of a save: one flat JSON object from stored key to number or text.</summary>
internal static class SaveJson
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly JsonReaderOptions AnyDepth = new() { MaxDepth = int.MaxValue };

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
    /// reads as the largest one, a value of no other kind is kept as it was found, to read as any default, however deep it
    /// is nested, and a name that is no text (such as a lone half of a character) is left out.
    /// </summary>
    public static Dictionary<string, StoredValue>? Read(byte[] file)
    {
        // A text editor may have put the mark of its encoding in front.
        var bytes = file.AsSpan(file.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0);
        try
        {
            var json = new Utf8JsonReader(bytes, AnyDepth);
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                return null;
            Dictionary<string, StoredValue> values = [];
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                var name = TextOf(ref json);
                json.Read();
                var value = ValueOf(ref json, bytes);
                if (name is not null)
                    values[name] = value;
            }

            return json.Read() ? null : values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static StoredValue ValueOf(ref Utf8JsonReader json, ReadOnlySpan<byte> bytes)
    {
        var start = (int)json.TokenStartIndex;
        if (json.TokenType == JsonTokenType.String && TextOf(ref json) is { } text)
            return new StoredValue(0, text);
        if (json.TokenType == JsonTokenType.Number)
            return json.TryGetDouble(out var number) && double.IsFinite(number)
                ? new StoredValue(number)
                : new StoredValue(bytes[start] == '-' ? -double.MaxValue : double.MaxValue);
        json.Skip();
        return StoredValue.Unreadable(Encoding.UTF8.GetString(bytes[start..(int)json.BytesConsumed]));
    }

    /// <summary>Null for a text that holds half of a character, or bytes that are no characters.</summary>
    private static string? TextOf(ref Utf8JsonReader json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
