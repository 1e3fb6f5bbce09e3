/*
 * Puts saved bodies either in files or, on a device without file access, in the stored
 * preferences, behind one interface from which PersistManager picks. The full path serves as file
 * name or as preference key, so callers need not know which store they have.
 */
namespace Orvex.Extra.Persist;

/// <summary>Where saved bodies lie, by their full paths.</summary>
internal interface IBodyStore
{
    bool Exists(string path);

    Stream Open(string path);

    void Write(string path, byte[] body);

    void SetAside(string path);
}

internal sealed class FileStore : IBodyStore
{
    public static readonly IBodyStore Instance = new FileStore();

    public bool Exists(string path) => Path.Exists(path);

    public Stream Open(string path) => File.OpenRead(path);

    public void Write(string path, byte[] body)
    {
        // An identifier may name subfolders, which have to exist before the write.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Write(path, body);
    }

    public void SetAside(string path) => AtomicFile.SetAside(path);
}

/// <summary>Bodies as Base64 in the stored preferences, which hold only text.</summary>
internal sealed class PrefsStore : IBodyStore
{
    public static readonly IBodyStore Instance = new PrefsStore();

    public bool Exists(string path) => Prefs.HasKey(path);

    public Stream Open(string path) => new MemoryStream(Convert.FromBase64String(Prefs.GetString(path)));

    public void Write(string path, byte[] body)
    {
        Prefs.SetString(path, Convert.ToBase64String(body));
        Prefs.Save();
    }

    public void SetAside(string path)
    {
        // Copied before the key is deleted, so a failed copy leaves the body where it was.
        Prefs.SetString(path + ".damaged", Prefs.GetString(path));
        Prefs.DeleteKey(path);
    }
}
