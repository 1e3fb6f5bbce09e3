namespace Linkfall.Engine;

/// <summary>Everything the engine takes from the outside world. The desktop supplies the real things, tests their own.</summary>
public sealed record HostSetup
{
    /// <summary>The private folder that holds saves and preferences.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder of packaged, read-only assets.</summary>
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The identifier that the application is published under.</summary>
    public string PackageId { get; init; } = "";

    public required int Seed { get; init; }

    /// <summary>The device's wall clock and time zone.</summary>
    public required TimeProvider Time { get; init; }

    public required INetwork Network { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IClipboard Clipboard { get; init; }

    /// <summary>Receives every log line, on the frame thread.</summary>
    public required Action<LogEntry> Log { get; init; }

    /// <summary>Settings by their path, such as <c>Ntp:Hosts</c>.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public Device Device { get; init; } = new();
}

/// <summary>What kind of machine the game runs on.</summary>
public sealed record Device(bool IsMobile = false, string OperatingSystem = "Desktop", string SystemLanguage = "English")
{
    public static Device Current => Host.Current.Setup.Device;

    /// <summary>False on web players, consoles and television sets, where only the stored preferences last.</summary>
    public bool HasFileAccess { get; init; } = true;

    public bool IsAndroid => OperatingSystem.StartsWith("Android", StringComparison.Ordinal);
}

public interface IClipboard
{
    string Text { get; set; }
}
