/*
 * Passes ad requests straight to the native bridge and remembers who is to hear the results.
 * BridgeAdapterInterface adds only the three listener slots, which ADManager fills at start and
 * VelmoCallback reads when a native message arrives. Both reach the adapter through
 * VelmoAd.instance, which is what joins a request to its later news.
 */
namespace VelmoNS;

/// <summary>The ad operations of the bridge, with the listeners that hear how each ad went.</summary>
public interface AdapterInterface
{
    /// <summary>
    /// One slot, not a list: a new listener replaces the last, and null detaches it, after which
    /// VelmoCallback drops that kind of news.
    /// </summary>
    void SetVelmoRewardedVideoListener(VelmoRewardedVideoListener? listener);

    void SetVelmoInterstitialAdListener(VelmoInterstitialAdListener? listener);

    void SetVelmoBannerAdListener(VelmoBannerAdListener? listener);

    bool HasReward();

    void ShowReward(string adEntry);

    bool HasInterstitial();

    void ShowInterstitial(string adEntry);

    void ShowOrReShowBanner(BannerPos pos);

    void HideBanner();

    void RemoveBanner();

    Dictionary<string, string> GetLoadingStatusSummary();
}

public sealed class BridgeAdapterInterface(VelmoBridge bridge) : AdapterInterface
{
    public VelmoBannerAdListener? velmoBannerAdListener { get; private set; }

    public VelmoInterstitialAdListener? velmoInterstitialAdListener { get; private set; }

    public VelmoRewardedVideoListener? velmoRewardedVideoListener { get; private set; }

    public void SetVelmoRewardedVideoListener(VelmoRewardedVideoListener? listener) => velmoRewardedVideoListener = listener;

    public void SetVelmoInterstitialAdListener(VelmoInterstitialAdListener? listener) => velmoInterstitialAdListener = listener;

    public void SetVelmoBannerAdListener(VelmoBannerAdListener? listener) => velmoBannerAdListener = listener;

    public bool HasReward() => bridge.HasReward();

    public void ShowReward(string adEntry) => bridge.ShowReward(adEntry);

    public bool HasInterstitial() => bridge.HasInterstitial();

    public void ShowInterstitial(string adEntry) => bridge.ShowInterstitial(adEntry);

    public void ShowOrReShowBanner(BannerPos pos) => bridge.ShowOrReShowBanner(pos);

    public void HideBanner() => bridge.HideBanner();

    public void RemoveBanner() => bridge.RemoveBanner();

    public Dictionary<string, string> GetLoadingStatusSummary() => bridge.GetLoadingStatusSummary();
}

/// <summary>The door to the one adapter.</summary>
public static class VelmoAd
{
    /// <summary>
    /// Typed as the class, because VelmoCallback needs the listener properties that
    /// AdapterInterface doesn't expose.
    /// </summary>
    public static BridgeAdapterInterface instance => Host.Local<State>().Adapter;

    private sealed class State
    {
        /// <summary>
        /// Built once per State, so the listeners are still there at the next read; an expression
        /// body would give a fresh adapter with empty slots each time.
        /// </summary>
        public BridgeAdapterInterface Adapter { get; } = new(VelmoBridgeFactory.instance);
    }
}
