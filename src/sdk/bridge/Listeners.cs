/*
 * Callbacks by which ad news reaches the game: VelmoCallback picks the method by the native
 * message's name, and ADManager implements all three interfaces.
 */
namespace VelmoNS;

public interface VelmoRewardedVideoListener
{
    void onRewardedVideoAdPlayStart(string unitId, CallbackInfo? callbackInfo);

    /// <summary>
    /// Carries a code and message where the others carry a CallbackInfo, so VelmoCallback parses
    /// this message separately.
    /// </summary>
    void onRewardedVideoAdPlayFail(string unitId, string code, string message);

    void onRewardedVideoAdPlayClosed(string unitId, CallbackInfo? callbackInfo);

    void onRewardedVideoAdPlayClicked(string unitId, CallbackInfo? callbackInfo);

    void onReward(string unitId, CallbackInfo? callbackInfo);
}

public interface VelmoInterstitialAdListener
{
    void onInterstitialAdShow(string unitId, CallbackInfo? callbackInfo);

    void onInterstitialAdClose(string unitId, CallbackInfo? callbackInfo);

    void onInterstitialAdClick(string unitId, CallbackInfo? callbackInfo);
}

public interface VelmoBannerAdListener
{
    void onAdImpress(string unitId, CallbackInfo? callbackInfo);

    void onAdClick(string unitId, CallbackInfo? callbackInfo);
}
