/*
 * Holds preferences as strings in memory and mirrors them in a JSON file in the data folder. The
 * host's Store reads that file once, in its constructor; after that, getters and setters touch
 * only its dictionary, and changes raise its Changed flag. Save writes the whole dictionary while
 * that flag is up. Numbers are formatted and parsed with the invariant culture, so the file reads
 * the same under any locale.
 */
using System.Globalization;
using System.Text.Json;

namespace Linkfall.Engine;

/// <summary>Stored preferences: small values by key. Changes reach the disk on <see cref="Save"/> and when the host ends.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static Store Current => Host.Local<Store>();

    public static bool HasKey(string key) => Current.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Current.Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Falls back for a missing key and also for text that is no whole number, such as "1.5" stored
    /// by SetFloat.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // Must compare before the next line overwrites the old value. The |= keeps an earlier
        // unsaved change flagged when this value is the same.
        Current.Changed |= Current.Values.GetValueOrDefault(key) != value;
        Current.Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => Current.Changed |= Current.Values.Remove(key);

    /// <summary>Writes the file if anything has changed. A failure is logged, leaves the old file whole and is retried next time.</summary>
    public static void Save()
    {
        var store = Current;
        if (!store.Changed)
            return;
        try
        {
            AtomicFile.Write(store.File, Serialize(store.Values));
            // A failed write jumps past this line, so the flag stays up.
            store.Changed = false;
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    private static byte[] Serialize(SortedDictionary<string, string> values)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }

        // Taken only after the inner block has disposed the writer, which flushes its last bytes
        // into the buffer.
        return buffer.ToArray();
    }

    private sealed class Store
    {
        public Store()
        {
            if (!Path.Exists(File))
                return;
            try
            {
                using var json = JsonDocument.Parse(System.IO.File.ReadAllBytes(File));
                foreach (var member in json.RootElement.EnumerateObject())
                    Values[member.Name] = member.Value.GetString() ?? "";
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException || AtomicFile.IsFileError(exception))
            {
                // Members ahead of the bad one are already stored: a number as the third value
                // throws after two were added. Clearing gives an empty store instead of a partial
                // one.
                Values.Clear();
                AtomicFile.SetAside(File);
            }
        }

        /// <summary>
        /// Initialisers run before the constructor's body, which already relies on this path and on
        /// Values.
        /// </summary>
        public string File { get; } = Path.Combine(Host.Current.Setup.DataFolder, FileName);

        public SortedDictionary<string, string> Values { get; } = new(StringComparer.Ordinal);

        public bool Changed { get; set; }
    }
}
