using Orvex.Extra;

namespace SDK.AD;

/// <summary>Rewarded videos, interstitials and the banner. Every outcome is an <see cref="ADEvent"/> on the typed bus.</summary>
public interface IAD
{
    /// <summary>Starts a video; false when none is loaded. A coupon stands in for the video and pays at once.</summary>
    bool ShowRewardAd(string placeId, bool useCoupon = false);

    bool IsRewardReady();

    bool IsInterstitialReady();

    /// <summary>False when none is loaded.</summary>
    bool ShowInterstitialAD(string placeId);

    /// <summary>Shows an interstitial unless this is the first call since the last full-screen ad.</summary>
    void ShowWakeup(string placeId);

    void ShowBannerAD();

    void HideBannerAD();
}

public interface IADInternal : IServiceLifecycle;

public sealed class ADProvider() : Provider<IAD, IADInternal, ADManager>("Orvex.ADManager");
