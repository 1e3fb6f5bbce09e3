/*
 * Reads the configuration text in a routine run on the owner's Lifetime and passes it, or null
 * when the file can't be read, to the callback that GetConfig stored.
 */
namespace VelmoNS;

/// <summary>Fetches the native library's configuration from the packaged assets. Its content is the library's business.</summary>
public static class VelmoConfig
{
    public const string fileName = "VelmoConfig.json";

    public static Action<string?>? configCallback
    {
        get => Host.Local<State>().Callback;
        private set => Host.Local<State>().Callback = value;
    }

    public static void GetConfig(Component owner, Action<string?> callback)
    {
        // Stored before the routine runs, because RunAfterReadFile returns silently when there is
        // none.
        configCallback = callback;
        owner.Lifetime.Run(ReadStreamAssetsFile(fileName, RunAfterReadFile));
    }

    private static IEnumerator<Wait> ReadStreamAssetsFile(string name, Action<string?> done)
    {
        var path = Path.Combine(Host.Current.Setup.AssetFolder, name);
        // An asset folder given as a URL can't be opened through File, so it is fetched over Http
        // instead.
        if (!path.Contains("://"))
        {
            done(ReadFile(path));
            yield break;
        }

        var download = Http.Get(path);
        // Waits a frame at a time, so Result is read only once complete and doesn't block.
        while (!download.IsCompleted)
            yield return Wait.Frame;
        done(download.Result.Text);
    }

    private static string? ReadFile(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Warning($"{fileName} could not be read: {exception.Message}");
            return null;
        }
    }

    private static void RunAfterReadFile(string? text)
    {
        if (configCallback is not { } callback)
            return;
        Log.Info("config load finish and callback");
        callback(text);
    }

    private sealed class State
    {
        public Action<string?>? Callback;
    }
}
