/*
 * Translates the bridge's calls into calls by name on one native class, and turns the untyped
 * answers back into C# values. All of them go through Call, and text answers are parsed as JSON.
 * An answer of an unexpected type becomes false, null or an empty dictionary.
 */
using SDK;

namespace VelmoNS;

/// <summary>Makes each call on the library's one native class.</summary>
public sealed class VelmoBridgeAndroid : VelmoBridge
{
    public const string className = "com.velmo.simplenativebridge.SimpleNativeBridge";

    public void initWithConfig(string fileContent) => Call("hostInit", Native.CurrentActivity, fileContent);

    public void onResume() => Call("onResume", Native.CurrentActivity);

    public void onPause() => Call("onPause", Native.CurrentActivity);

    public void Log(string eventName, IReadOnlyDictionary<string, string>? paramMap) => Call("log", Json.Write(json =>
    {
        json.WriteString("eventName", eventName);
        json.WriteMap("params", paramMap);
    }));

    public StaticInfo? GetStaticInfo() => StaticInfo.fromJson(Call("getStaticInfo") as string);

    /// <summary>
    /// The pattern also makes a null answer false, where a cast to bool would throw.
    /// </summary>
    public bool HasInterstitial() => Call("hasInterstitial") is true;

    public void ShowInterstitial(string adEntry) => Call("showInterstitial", adEntry);

    public bool HasReward() => Call("hasReward") is true;

    public void ShowReward(string adEntry) => Call("showReward", adEntry);

    /// <summary>
    /// Sent as the enum's number, TOP 0 and BOTTOM 1, so the order of BannerPos matters.
    /// </summary>
    public void ShowOrReShowBanner(BannerPos pos) => Call("showOrReShowBanner", (int)pos);

    public void HideBanner() => Call("hideBanner");

    public void RemoveBanner() => Call("removeBanner");

    public Dictionary<string, string> GetLoadingStatusSummary() => Json.Read(Call("getLoadingStatusSummary") as string, json =>
    {
        Dictionary<string, string> summary = [];
        // Values of every JSON type are kept as text, so the number 3 becomes "3"; a repeated name
        // keeps its last value.
        foreach (var member in json.EnumerateObject())
            summary[member.Name] = member.Value.ToString();
        return summary;
    }) ?? [];

    private static object? Call(string method, params object?[] arguments) => Native.Class(className).Call(method, arguments);
}
