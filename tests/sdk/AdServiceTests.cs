/*
 * Checks how the ad service turns calls from the game into library calls, and library messages
 * into ADEvents. SdkHost supplies a scripted library: Hear plays a message from it, Library.Calls
 * records what it was asked to do, and Raised lists the resulting events. The placement of the
 * last video is kept between calls and stamped on later messages, so the order of calls within a
 * test matters.
 */
using SDK.AD;
using VelmoNS;

namespace Linkfall.Tests.Sdk;

public sealed class AdServiceTests : IDisposable
{
    private readonly SdkHost _host = new();

    /// <summary>
    /// The first step initialises the library, which has to happen before a test talks to it.
    /// </summary>
    public AdServiceTests() => _host.Step();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("onRewardedVideoAdPlayStart", ADStatus.OPEN)]
    [InlineData("onRewardedVideoAdPlayClicked", ADStatus.CLICK)]
    [InlineData("onReward", ADStatus.GIVEN)]
    [InlineData("onRewardedVideoAdPlayClosed", ADStatus.CLOSE)]
    [InlineData("onInterstitialAdShow", ADStatus.SHOW)]
    [InlineData("onInterstitialAdClick", ADStatus.CLICK)]
    [InlineData("onInterstitialAdClose", ADStatus.CLOSE)]
    [InlineData("onAdImpress", ADStatus.SHOW)]
    [InlineData("onAdClick", ADStatus.CLICK)]
    public void Every_message_is_raised_under_the_placement_of_the_last_video(string message, ADStatus status)
    {
        // No video has been asked for yet, so this first event carries a null placement, and a
        // null callback record as well.
        _host.Hear(message);
        _host.Ads.ShowRewardAd("Ad_Revive");
        // The interstitial's own placement must not replace "Ad_Revive", even for messages about
        // interstitials.
        _host.Ads.ShowInterstitialAD("Other");
        _host.Hear(message, """{"unitId":"native","callbackInfo":{"network":"n","placementId":"p","adsourceId":"s"}}""");

        Assert.Equal(
            [new(null, status, null), new("Ad_Revive", status, new JsonCallbackInfo("n", "p", "s"))], _host.Raised<ADEvent>());
    }

    [Fact]
    public void A_video_that_is_not_loaded_is_not_shown_but_its_placement_is_remembered()
    {
        // With nothing loaded both calls return false and the library is not asked to show
        // anything. The placement is still stored, so the later failure is reported under
        // "Ad_Spin".
        _host.Library.HasAds = false;
        Assert.False(_host.Ads.ShowRewardAd("Ad_Spin"));
        Assert.False(_host.Ads.ShowInterstitialAD("Other"));
        _host.Hear("onRewardedVideoAdPlayFail", """{"unitId":"native","code":"7","message":"No fill"}""");

        Assert.DoesNotContain(_host.Library.Calls, call => call.Method is "showReward" or "showInterstitial");
        Assert.Equal([new("Ad_Spin", ADStatus.FAIL, null, "7", "No fill")], _host.Raised<ADEvent>());
    }

    [Fact]
    public void A_coupon_pays_at_once_without_a_video()
    {
        // With no ads available, success can come only from the coupon. GIVEN is raised alone,
        // without OPEN or CLOSE.
        _host.Library.HasAds = false;

        Assert.True(_host.Ads.ShowRewardAd("EBoom", useCoupon: true));
        Assert.Equal([new("EBoom", ADStatus.GIVEN, null)], _host.Raised<ADEvent>());
    }

    [Fact]
    public void A_wake_up_shows_nothing_straight_after_another_ad()
    {
        // Each ad that is shown uses up the next wake-up: 1 is shown, 2 skipped, 3 shown, 4
        // skipped. The video then blocks 5, which would otherwise have had its turn, and 6 is
        // shown.
        foreach (var placement in new[] { "1", "2", "3", "4" })
            _host.Ads.ShowWakeup(placement);
        _host.Ads.ShowRewardAd("video");
        _host.Ads.ShowWakeup("5");
        _host.Ads.ShowWakeup("6");

        Assert.Equal(["1", "3", "6"], _host.Library.ArgumentsOf("showInterstitial"));
    }
}
