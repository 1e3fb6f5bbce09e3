using SkiaSharp;

namespace Linkfall.Desktop;

/// <summary>Starts the game in a window, and says in one line why when it cannot.</summary>
internal static class Program
{
    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    private static int Main(string[] args)
    {
        // The icon is the first SVG to be drawn, so making it now warms up the drawing libraries while the window opens.
        var icon = Task.Run(() => WindowIcon.Render(Path.Combine(Assets, "Icon.svg")));
        try
        {
            var options = args.Length == 0 ? new Options() : CommandLine.Parse(args, Console.Out);
            if (options is not null)
                Launch(options, icon);
            return 0;
        }
        catch (LaunchException error)
        {
            Console.Error.WriteLine($"linkfall: {error.Message}");
            return 1;
        }
    }

    private static void Launch(Options options, Task<SKBitmap> icon)
    {
        using var signals = new StopSignals();
        using var folder = DataFolder.Open(options.DataDir);
        var settings = Settings.Load(folder.SettingsFile);
        var network = new SystemNetwork();
        using var window = new Window(options.Size);

        // Only a start that is sure to succeed replaces the last run's log.
        using var log = new LogFile(folder.LogFile);
        var mixer = new Mixer(log.Warn);
        using var audio = new AudioDevice(mixer, Path.Combine(Assets, "Audios"), log.Warn);
        var setup = new HostSetup
        {
            DataFolder = folder.Root,
            AssetFolder = Assets,
            Seed = options.Seed ?? Random.Shared.Next(),
            Time = TimeProvider.System,
            Network = network,
            Audio = mixer,
            Clipboard = window,
            Log = log.Write,
            Settings = settings,
        };

        try
        {
            Play(setup, window, signals, icon);
        }
        catch (Exception error) when (error is not LaunchException)
        {
            log.Write(new LogEntry(LogLevel.Exception, error.ToString()));
            throw new LaunchException($"The game stopped on an error: {error.Message} There is more in {folder.LogFile}.");
        }
    }

    private static void Play(HostSetup setup, Window window, StopSignals signals, Task<SKBitmap> icon)
    {
        using var host = new Host(Wiring.Complete(setup));
        Log.Info($"Linkfall {typeof(Program).Assembly.GetName().Version?.ToString(3)} starts with seed {setup.Seed}.");
        Viewport.WindowSize = window.Surface.Size;
        Wiring.Start();
        FrameLoop.Run(host, window, signals, icon);
        Log.Info("Linkfall quits.");
    }
}
