namespace VelmoNS;

public enum BannerPos { TOP, BOTTOM }

/// <summary>The calls that go down to the native ad and attribution library.</summary>
public interface VelmoBridge
{
    void initWithConfig(string fileContent);

    void onResume();

    void onPause();

    void Log(string eventName, IReadOnlyDictionary<string, string>? paramMap);

    /// <summary>The device record, or null when the library's answer is malformed.</summary>
    StaticInfo? GetStaticInfo();

    bool HasInterstitial();

    void ShowInterstitial(string adEntry);

    bool HasReward();

    void ShowReward(string adEntry);

    void ShowOrReShowBanner(BannerPos pos);

    void HideBanner();

    void RemoveBanner();

    Dictionary<string, string> GetLoadingStatusSummary();
}

public static class VelmoBridgeFactory
{
    public static VelmoBridge instance { get; } = newBridge();

    public static VelmoBridge newBridge() => new VelmoBridgeAndroid();
}
