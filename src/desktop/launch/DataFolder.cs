namespace Linkfall.Desktop;

/// <summary>The folder of saves, settings and the log, held against other copies of the game until it is disposed.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "linkfall.lock";

    /// <summary>What Linux, macOS and Windows answer when another process holds a file.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    // The system lets go of this lock when the process ends, however it ends, so a crash never leaves a stale one.
    private readonly FileStream _lock;

    private DataFolder(string path)
    {
        Root = Directory.CreateDirectory(path).FullName;
        EnsureWritable();
        _lock = new FileStream(Path.Combine(Root, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    public string Root { get; }

    public string SettingsFile => Path.Combine(Root, "settings.json");

    public string LogFile => Path.Combine(Root, "linkfall.log");

    /// <summary>Creates and locks the given folder, or the user's own when none is given.</summary>
    public static DataFolder Open(string? path)
    {
        path ??= DefaultPath();
        try
        {
            return new DataFolder(path);
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new LaunchException($"Linkfall is already running with the data folder {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot write to the data folder {path}: {error.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    private static string DefaultPath()
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return userData.Length > 0
            ? Path.Combine(userData, "Linkfall")
            : throw new LaunchException("This user has no data folder. Name one with --data-dir.");
    }

    /// <summary>Saves are written as new files, which a lock file left by an earlier run says nothing about.</summary>
    private void EnsureWritable() =>
        File.Create(Path.Combine(Root, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
}
