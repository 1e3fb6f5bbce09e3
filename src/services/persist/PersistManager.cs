/*
 * Stores an object by turning it into bytes with a serializer, optionally encoding them under a
 * password, and handing them to the file or preference store. The short overloads fill in the
 * instance's settings and call the long ones, where the work is done. Save logs a failure to
 * serialize or write, while Load lets exceptions through; LoadOrSetAside builds on that to move an
 * unreadable body out of the way. Handlers run after a save or load has gone through.
 */
using System.Text;

namespace Orvex.Extra.Persist;

/// <summary>The folder that an identifier is taken to lie in: the player's private one, or the application's own.</summary>
public enum SavePath { PersistentDataPath, DataPath }

public delegate void SaveHandler(
    object? obj, string identifier, bool encode, string password, ISerializer serializer, IEncoder encoder, Encoding encoding,
    SavePath path);

/// <summary>
/// The loaded object is the fallback value if the serializer yielded null; for a missing identifier
/// no handler runs.
/// </summary>
public delegate void LoadHandler(
    object? loadedObj, string identifier, bool encode, string password, ISerializer serializer, IEncoder encoder,
    Encoding encoding, SavePath path);

/// <summary>Saves and loads objects. It holds its settings and caches nothing.</summary>
public sealed class PersistManager : IPersist, IPersistInternal
{
    public const string PasswordSetting = "Persist:EncodePassword";

    public event SaveHandler? OnSaved;

    public event LoadHandler? OnLoaded;

    public SaveHandler? SaveCallback { get; set; }

    public LoadHandler? LoadCallback { get; set; }

    public ISerializer Serializer { get => field ??= new JsonSerializer(); set; }

    public IEncoder Encoder { get => field ??= new SimpleEncoder(); set; }

    public Encoding DefaultEncoding { get; set; } = Encoding.UTF8;

    /// <summary>
    /// Nothing in a stored body tells whether it was encoded, so loading needs the same setting and
    /// password as saving.
    /// </summary>
    public bool Encode { get; set; }

    public SavePath SavePath { get; set; }

    public string EncodePassword { get; set; } = Host.Setting(PasswordSetting) ?? "";

    /// <summary>False on a device without files, where bodies go to the stored preferences.</summary>
    public static bool IOSupported() => Device.Current.HasFileAccess;

    public static bool IsFilePath(string str) => Path.IsPathRooted(str) && !str.AsSpan().ContainsAny(Path.GetInvalidPathChars());

    public Task<ServiceError?> Start() => ServiceCore.Success;

    public void Quit()
    {
    }

    public void Save<T>(string identifier, T obj, ISerializer? serializer) =>
        Save(identifier, obj, Encode, EncodePassword, serializer, Encoder, DefaultEncoding, SavePath);

    public T? Load<T>(string identifier, ISerializer? serializer) =>
        Load(identifier, default(T), Encode, EncodePassword, serializer, Encoder, DefaultEncoding, SavePath);

    public bool Exists(string identifier) => Exists(identifier, SavePath);

    public bool Exists(string identifier, SavePath path) => Store.Exists(FullPath(identifier, path));

    /// <summary>
    /// Tests existence first, since Load answers null for a missing record too, and that must not
    /// count as damage.
    /// </summary>
    public T? LoadOrSetAside<T>(string identifier, ISerializer? serializer) where T : class
    {
        if (!Exists(identifier))
            return null;
        try
        {
            if (Load<T>(identifier, serializer) is { } record)
                return record;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Reached by an exception and by a null result alike, as BinarySerializer logs its failure
        // and returns null.
        Store.SetAside(FullPath(identifier, SavePath));
        return null;
    }

    public void Save<T>(
        string identifier, T obj, bool encode, string password, ISerializer? serializer, IEncoder encoder, Encoding? encoding,
        SavePath path)
    {
        // Outside the try block, so an empty identifier throws at the caller instead of being
        // logged.
        var fullPath = FullPath(identifier, path);
        serializer ??= Serializer;
        encoding ??= DefaultEncoding;
        try
        {
            // Serialized in memory first, so a failure half-way leaves the stored body untouched.
            using var buffer = new MemoryStream();
            serializer.Serialize(obj, buffer, encoding);
            var body = buffer.ToArray();
            // BinarySerializer swallows its exceptions, so an empty body is the only sign of
            // failure here; written out, it would replace a good one.
            if (body.Length == 0)
                throw new InvalidDataException("The serializer wrote nothing.");
            // The encoder takes text, hence the Base64 inside; Decoded undoes the steps in
            // reverse.
            Store.Write(fullPath, encode ? encoding.GetBytes(encoder.Encode(Convert.ToBase64String(body), password)) : body);
        }
        catch (Exception exception)
        {
            Log.Error($"{identifier} could not be saved: {exception.Message}");
            return;
        }

        (SaveCallback + OnSaved)?.Invoke(obj, identifier, encode, password, serializer, encoder, encoding, path);
    }

    public T? Load<T>(
        string identifier, T? defaultValue, bool encode, string password, ISerializer? serializer, IEncoder encoder,
        Encoding? encoding, SavePath path)
    {
        var fullPath = FullPath(identifier, path);
        serializer ??= Serializer;
        encoding ??= DefaultEncoding;
        if (!Store.Exists(fullPath))
        {
            Log.Warning($"The specified identifier ({identifier}) does not exists. please use Exists () to check for existent "
                + "before calling Load.\nreturning the default(T) instance.");
            return defaultValue;
        }

        // The stream is closed before the handlers run. A null result becomes the fallback, but a
        // value type's 0 or false is kept as loaded.
        T? result;
        using (var stored = Store.Open(fullPath))
            result = serializer.Deserialize<T>(encode ? Decoded(stored) : stored, encoding) ?? defaultValue;
        (LoadCallback + OnLoaded)?.Invoke(result, identifier, encode, password, serializer, encoder, encoding, path);
        return result;

        Stream Decoded(Stream stored)
        {
            using var text = new StreamReader(stored, encoding);
            return new MemoryStream(Convert.FromBase64String(encoder.Decode(text.ReadToEnd(), password)));
        }
    }

    private static IBodyStore Store => IOSupported() ? FileStore.Instance : PrefsStore.Instance;

    /// <summary>
    /// A rooted identifier is used as it stands and the path argument is ignored; "slots/a" goes
    /// below the data or asset folder.
    /// </summary>
    private static string FullPath(string identifier, SavePath path)
    {
        ArgumentException.ThrowIfNullOrEmpty(identifier);
        var setup = Host.Current.Setup;
        return IsFilePath(identifier)
            ? identifier
            : $"{(path == SavePath.PersistentDataPath ? setup.DataFolder : setup.AssetFolder)}/{identifier}";
    }
}
