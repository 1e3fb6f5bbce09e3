using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SDK;

/// <summary>Strict reading and compact writing of the JSON that crosses to the ad library and the redeem server.</summary>
public static class Json
{
    // None of these texts is ever embedded in a web page, so a "+" in an address may stay a "+".
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Reads a JSON object. Null when the text is none, or a member is missing, mistyped or no proper number.</summary>
    public static T? Read<T>(string? text, Func<JsonElement, T?> read)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            return document.RootElement.ValueKind == JsonValueKind.Object ? read(document.RootElement) : default;
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException
                                              or FormatException or OverflowException)
        {
            return default;
        }
    }

    /// <summary>A member that must be there and be a string.</summary>
    public static string Text(this JsonElement json, string name) =>
        json.GetProperty(name).GetString() ?? throw new JsonException($"{name} is null.");

    /// <summary>A member that may be absent, and is otherwise a string.</summary>
    public static string Text(this JsonElement json, string name, string fallback) =>
        json.TryGetProperty(name, out _) ? json.Text(name) : fallback;

    /// <summary>A member that must be there and be an array.</summary>
    public static List<T> List<T>(this JsonElement json, string name, Func<JsonElement, T> read) =>
        [.. json.GetProperty(name).EnumerateArray().Select(read)];

    /// <summary>The text of an object whose members the callback writes.</summary>
    public static string Write(Action<Utf8JsonWriter> writeMembers)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Compact))
        {
            json.WriteStartObject();
            writeMembers(json);
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>The text of an object of strings. An absent value is written as the empty string.</summary>
    public static string Write(params IEnumerable<(string Name, string? Value)> members) => Write(json =>
    {
        foreach (var (name, value) in members)
            json.WriteString(name, value ?? "");
    });

    /// <summary>Writes a member that is an object of strings, or null when there is no map.</summary>
    public static void WriteMap(this Utf8JsonWriter json, string name, IReadOnlyDictionary<string, string>? map)
    {
        json.WritePropertyName(name);
        json.WriteRawValue(map is null ? "null" : Write(map));
    }

    public static string Write(IReadOnlyDictionary<string, string> map) =>
        Write(map.Select(entry => (entry.Key, (string?)entry.Value)));
}
