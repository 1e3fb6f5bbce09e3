/*
 * Routes messages from the native library, each a method name with JSON text, to the listener
 * registered for that kind of news. OnNativeMessage sends attribution to AttributionHelper, video
 * failures to ReportFailure and everything else to ReportAdNews, which asks ListenerOf for the
 * method to invoke. Listeners are read from VelmoAd.instance for each message, so a replaced one
 * gets no later news.
 */
using SDK;

namespace VelmoNS;

/// <summary>Takes the native library's messages and hands them to the listeners. A malformed message is dropped.</summary>
public sealed class VelmoCallback : Component, INativeReceiver
{
    /// <summary>The scene object that the library sends its messages to.</summary>
    public const string ObjectName = "NativeInternalObject";

    public static VelmoCallback? instance => Host.Local<State>().Instance;

    public void OnNativeMessage(string method, string text)
    {
        Log.Info($"VelmoCallback {method} {text}");
        switch (method)
        {
            case "SetAttributionInfo":
                SetAttributionInfo(text);
                break;
            // Handled apart because a failure is read for a code and message and not for a
            // callbackInfo.
            case "onRewardedVideoAdPlayFail":
                ReportFailure(text);
                break;
            default:
                ReportAdNews(method, text);
                break;
        }
    }

    protected override void OnCreate() => Host.Local<State>().Instance = this;

    private static void SetAttributionInfo(string text)
    {
        if (AttributionInfo.FromJson(text) is not { } info)
            return;
        // Stored first, since CallOnce does nothing while info is null. A later record replaces
        // info but isn't announced again.
        AttributionHelper.instance.info = info;
        AttributionHelper.instance.CallOnce();
    }

    private static void ReportFailure(string text)
    {
        if (Json.Read(text, json => new Failure(json.Text("unitId"), json.Text("code"), json.Text("message"))) is { } failure)
            VelmoAd.instance.velmoRewardedVideoListener?.onRewardedVideoAdPlayFail(failure.UnitId, failure.Code, failure.Message);
    }

    private static void ReportAdNews(string method, string text)
    {
        // For example, onReward with {"unitId":"7"} gives AdNews("7", null), and ADManager then
        // fires GIVEN with no CallbackInfo.
        if (Json.Read(text, json => new AdNews(json.Text("unitId"), JsonCallbackInfo.Of(json))) is { } news)
            ListenerOf(method)?.Invoke(news.UnitId, news.Info);
    }

    /// <summary>
    /// Null for an unknown name as well as for a known one whose listener isn't set; the caller's
    /// null check then drops the news.
    /// </summary>
    private static Action<string, CallbackInfo?>? ListenerOf(string method)
    {
        var banner = VelmoAd.instance.velmoBannerAdListener;
        var interstitial = VelmoAd.instance.velmoInterstitialAdListener;
        var video = VelmoAd.instance.velmoRewardedVideoListener;
        // The names are matched exactly against the native message; renaming a C# listener method
        // doesn't change them.
        return method switch
        {
            "onAdImpress" when banner is not null => banner.onAdImpress,
            "onAdClick" when banner is not null => banner.onAdClick,
            "onInterstitialAdShow" when interstitial is not null => interstitial.onInterstitialAdShow,
            "onInterstitialAdClose" when interstitial is not null => interstitial.onInterstitialAdClose,
            "onInterstitialAdClick" when interstitial is not null => interstitial.onInterstitialAdClick,
            "onRewardedVideoAdPlayStart" when video is not null => video.onRewardedVideoAdPlayStart,
            "onRewardedVideoAdPlayClosed" when video is not null => video.onRewardedVideoAdPlayClosed,
            "onRewardedVideoAdPlayClicked" when video is not null => video.onRewardedVideoAdPlayClicked,
            "onReward" when video is not null => video.onReward,
            _ => null,
        };
    }

    private sealed record AdNews(string UnitId, CallbackInfo? Info);

    private sealed record Failure(string UnitId, string Code, string Message);

    private sealed class State
    {
        public VelmoCallback? Instance;
    }
}
