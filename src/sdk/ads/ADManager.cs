/*
 * Starts the ad library, lets a full-screen ad through only when one is loaded, and republishes
 * the library's reports as events on the typed bus. Start has to run first: it fetches the bus,
 * creates the Velmo scene object and registers this one object as all three listeners. Requests
 * then go down through Adapter, and news comes back later through the listener methods, which all
 * end in Fire. Fire stamps the placement that ShowRewardAd stored, and ZelkManager uses that id to
 * find the offer to credit.
 */
using Orvex.Extra.Event;
using VelmoNS;

namespace SDK.AD;

/// <summary>Creates the bridge to the ad library and turns each of its callbacks into an <see cref="ADEvent"/>.</summary>
public sealed class ADManager : IAD, IADInternal, VelmoRewardedVideoListener, VelmoInterstitialAdListener, VelmoBannerAdListener
{
    private IEvent? _event;
    private string? _currentPlaceId;
    /// <summary>
    /// Tells ShowWakeup whether its next call may show. InitSDK sets it and each started video or
    /// interstitial clears it, so with an ad loaded throughout and no other ads between, wake-ups
    /// go show, skip, show, skip.
    /// </summary>
    private bool _showWakeupStatus;

    private static AdapterInterface Adapter => VelmoAd.instance;

    public Task<ServiceError?> Start()
    {
        // Fetched before InitSDK, since Fire drops news while _event is null.
        _event = Services.Get<IEvent>();
        InitSDK();
        ShowBannerAD();
        return ServiceCore.Success;
    }

    public void Quit() => _showWakeupStatus = false;

    public bool ShowRewardAd(string placeId, bool useCoupon = false)
    {
        // Stored before either branch, because the coupon's GIVEN is fired at once and takes its
        // UnitID from here.
        _currentPlaceId = placeId;
        if (useCoupon)
        {
            Fire(ADStatus.GIVEN, null);
            return true;
        }

        if (!IsRewardReady())
            return false;
        _showWakeupStatus = false;
        Adapter.ShowReward(placeId);
        return true;
    }

    public bool IsRewardReady() => Adapter.HasReward();

    public bool IsInterstitialReady() => Adapter.HasInterstitial();

    public bool ShowInterstitialAD(string placeId)
    {
        if (!IsInterstitialReady())
            return false;
        _showWakeupStatus = false;
        Adapter.ShowInterstitial(placeId);
        return true;
    }

    public void ShowWakeup(string placeId)
    {
        // With nothing loaded the call leaves the flag alone, so it doesn't count as the skipped
        // one.
        if (!IsInterstitialReady())
            return;
        if (_showWakeupStatus)
            ShowInterstitialAD(placeId);
        else
            _showWakeupStatus = true;
    }

    public void ShowBannerAD() => Adapter.ShowOrReShowBanner(BannerPos.BOTTOM);

    public void HideBannerAD() => Adapter.HideBanner();

    public void onRewardedVideoAdPlayStart(string unitId, CallbackInfo? callbackInfo) => Fire(ADStatus.OPEN, callbackInfo);

    public void onRewardedVideoAdPlayFail(string unitId, string code, string message) => Fire(ADStatus.FAIL, null, code, message);

    public void onRewardedVideoAdPlayClosed(string unitId, CallbackInfo? callbackInfo) => Fire(ADStatus.CLOSE, callbackInfo);

    public void onRewardedVideoAdPlayClicked(string unitId, CallbackInfo? callbackInfo) => Fire(ADStatus.CLICK, callbackInfo);

    public void onReward(string unitId, CallbackInfo? callbackInfo) => Fire(ADStatus.GIVEN, callbackInfo);

    public void onInterstitialAdShow(string unitId, CallbackInfo? callbackInfo) => Fire(ADStatus.SHOW, callbackInfo);

    public void onInterstitialAdClose(string unitId, CallbackInfo? callbackInfo) => Fire(ADStatus.CLOSE, callbackInfo);

    public void onInterstitialAdClick(string unitId, CallbackInfo? callbackInfo) => Fire(ADStatus.CLICK, callbackInfo);

    public void onAdImpress(string unitId, CallbackInfo? callbackInfo) => Fire(ADStatus.SHOW, callbackInfo);

    public void onAdClick(string unitId, CallbackInfo? callbackInfo) => Fire(ADStatus.CLICK, callbackInfo);

    private void InitSDK()
    {
        _showWakeupStatus = true;
        Velmo.instance = Scene.Add(new Node("Velmo")).Add(new Velmo());
        Adapter.SetVelmoRewardedVideoListener(this);
        Adapter.SetVelmoInterstitialAdListener(this);
        Adapter.SetVelmoBannerAdListener(this);
        ShowBannerAD();
    }

    // The library's own unit ids mean nothing to the game, which knows a video by the placement it asked for.
    private void Fire(ADStatus status, CallbackInfo? callbackInfo, string? code = null, string? message = null) =>
        _event?.Call(new ADEvent(_currentPlaceId, status, callbackInfo, code, message));
}
