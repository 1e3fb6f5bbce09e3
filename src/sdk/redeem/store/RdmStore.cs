/*
 * Reads and writes typed values in the preferences under a common prefix. Each setter passes
 * through Record, which enters the key and a type code in one index text. GetAll walks that index
 * and lets TextOf pick the getter that fits the code. Writing around the setters would leave a
 * value out of the dump.
 */
using System.Globalization;

namespace RdmNS;

/// <summary>The client's corner of the stored preferences. It indexes its keys, so that all of it can be dumped.</summary>
public static class RdmStore
{
    public const string keyPrefix = "RDM_";
    /// <summary>
    /// The index has no entry for itself. The name "all_keys" is taken, since a value set under it
    /// would overwrite the index.
    /// </summary>
    public const string ALL_KEYS = "RDM_all_keys";

    /// <summary>
    /// These codes are stored in the index, so a changed code would make existing entries
    /// unreadable or read as another type.
    /// </summary>
    private const string IntCode = "1";
    private const string TextCode = "2";
    private const string FloatCode = "3";

    public static int GetInt(string name, int defaultValue) => Prefs.GetInt(keyPrefix + name, defaultValue);

    public static float GetFloat(string name, float defaultValue) => Prefs.GetFloat(keyPrefix + name, defaultValue);

    public static string GetString(string name, string defaultValue) => Prefs.GetString(keyPrefix + name, defaultValue);

    public static void SetInt(string name, int value) => Prefs.SetInt(Record(name, IntCode), value);

    public static void SetFloat(string name, float value) => Prefs.SetFloat(Record(name, FloatCode), value);

    public static void SetString(string name, string value) => Prefs.SetString(Record(name, TextCode), value);

    public static void AddInt(string name, int value) => SetInt(name, GetInt(name, 0) + value);

    public static void AddFloat(string name, float value) => SetFloat(name, GetFloat(name, 0) + value);

    public static void Save() => Prefs.Save();

    /// <summary>Everything ever written, as text by full key.</summary>
    public static Dictionary<string, string> GetAll()
    {
        Dictionary<string, string> all = [];
        foreach (var entry in Prefs.GetString(ALL_KEYS).Split(','))
        {
            // The index ends in a comma, so the last piece is empty and fails this pattern. If a
            // key was written with two types, the later entry wins.
            if (entry.Split('#') is [var key, var typeCode, ..] && TextOf(key, typeCode) is { } text)
                all[key] = text;
        }

        return all;
    }

    private static string? TextOf(string key, string typeCode) => typeCode switch
    {
        IntCode => Prefs.GetInt(key).ToString(CultureInfo.InvariantCulture),
        TextCode => Prefs.GetString(key),
        FloatCode => RdmBase.FloatToStirng(Prefs.GetFloat(key)),
        _ => null,
    };

    /// <summary>Enters a name in the index and returns its full key.</summary>
    private static string Record(string name, string typeCode)
    {
        var key = keyPrefix + name;
        RdmBase.Log($"add key {key}");
        // An entry looks like "RDM_open_times#1,". Names must not contain a comma or a hash,
        // because GetAll splits on both.
        var (index, entry) = (Prefs.GetString(ALL_KEYS), $"{key}#{typeCode},");
        if (!index.Contains(entry))
        {
            RdmBase.Log($"save {ALL_KEYS} {index}{entry}");
            Prefs.SetString(ALL_KEYS, index + entry);
        }

        return key;
    }
}
