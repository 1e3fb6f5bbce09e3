/*
 * Plays the built-in HouseAds library through a full SdkHost and checks what the game notices of
 * it: the order of ADEvents, the pause, the readiness flags, the banner and the pictures drawn.
 * Start builds the host, lets it settle and then empties the event list, so that Statuses returns
 * what the test itself caused. A test then shows an ad, moves time on with Run or WatchVideo, and
 * reads the outcome while its host is still alive.
 */
using Linkfall.Offline;
using Linkfall.Tests.Sdk;
using SDK.AD;
using VelmoNS;

namespace Linkfall.Tests.Offline;

public sealed class HouseAdsTests
{
    [Fact]
    public void A_video_pauses_the_game_for_three_seconds_then_pays_and_closes()
    {
        using var host = Start();
        var clicks = 0;
        var underneath = host.Show(Ui.Box().Stretched().With(new Button(), out var button));
        button.Clicked += () => clicks++;
        // Real time must advance by about three seconds while game time moves by at most 0.05; the
        // gap between the two readings is what proves the pause.
        var (gameTime, realTime) = (Clock.Time, Clock.RealTime);

        Assert.True(host.Ads.ShowRewardAd("Ad_Spin"));
        // The click is aimed at the stretched box with the button, which lies under the playing
        // video. The counter has to stay at 0, and the button must be clickable again once the
        // video has closed.
        host.ClickAt(TestHost.ScreenPointOf(underneath));
        Assert.False(host.Ads.IsRewardReady() || host.Ads.IsInterstitialReady());
        host.WatchVideo();

        Assert.Equal([ADStatus.OPEN, ADStatus.GIVEN, ADStatus.CLOSE], Statuses(host));
        Assert.InRange(Clock.RealTime - realTime, 3, 3.3);
        Assert.InRange(Clock.Time - gameTime, 0, 0.05);
        Assert.Equal(0, clicks);
        Assert.True(TestHost.CanClick(button) && host.Ads.IsRewardReady());
    }

    /// <summary>
    /// 2.9 stops just short of the three seconds after which a video pays, so CLOSE has to follow
    /// OPEN with no GIVEN between them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2.9f)]
    public void A_video_closed_early_pays_nothing(float after)
    {
        using var host = Start();
        host.Ads.ShowRewardAd("Ad_Spin");
        host.Run(after);
        host.CloseVideoEarly();

        Assert.Equal([ADStatus.OPEN, ADStatus.CLOSE], Statuses(host));
        Assert.False(host.Host.IsPaused);
    }

    [Fact]
    public void An_interstitial_stays_until_it_is_closed()
    {
        using var host = Start();
        host.Ads.ShowInterstitialAD("Between");
        // Twenty seconds is far beyond the length of a video, so a host that is still paused shows
        // that an interstitial does not end by itself.
        host.Run(20);
        Assert.True(host.Host.IsPaused);

        host.CloseInterstitial();
        Assert.Equal([ADStatus.SHOW, ADStatus.CLOSE], Statuses(host));
        Assert.False(host.Host.IsPaused);
    }

    /// <summary>
    /// A length of 1 is taken as it stands, but a negative one is not used and leaves the video at
    /// three seconds.
    /// </summary>
    [Theory]
    [InlineData("""{"videoSeconds":1}""", 1)]
    [InlineData("""{"videoSeconds":-1}""", 3)]
    [InlineData("", 3)]
    public void The_configuration_sets_the_length_of_a_video(string config, float seconds)
    {
        using var host = Start();
        VelmoBridgeFactory.instance.initWithConfig(config);
        var start = Clock.RealTime;
        host.Ads.ShowRewardAd("Ad_Spin");
        host.WatchVideo();

        Assert.InRange(Clock.RealTime - start, seconds, seconds + 0.3);
    }

    [Fact]
    public void The_banner_asked_for_before_the_start_takes_the_bottom_strip_until_it_is_hidden()
    {
        using var host = Start();
        var banner = Assert.Single(Scene.FindAll<Banner>());
        // The strip is 1080 by 140, so its centre is at 1080 / 2 = 540 and 140 / 2 = 70, with y
        // counted from the bottom edge.
        Assert.Equal(new Vector2(540, 70), Vector2.Round(TestHost.ScreenPointOf(banner)));
        Assert.Equal(new Vector2(1080, 140), banner.Node.Size);

        host.Ads.HideBannerAD();
        Assert.Empty(Scene.FindAll<Banner>());
    }

    [Fact]
    public void The_device_id_is_random_and_lasts_as_long_as_the_data_folder()
    {
        using var folder = new TempFolder();
        var id = DeviceId(folder.Path);

        Assert.Equal(id, DeviceId(folder.Path));
        Assert.NotEqual(id, DeviceId(null));

        // Each call starts and disposes a whole host, so an equal id has to come back through the
        // data folder.
        static string DeviceId(string? dataFolder)
        {
            using var host = Start(dataFolder);
            return Velmo.instance!.GetStaticInfo()!.deviceid;
        }
    }

    [Fact]
    public void Every_card_moves_and_goes_into_the_gallery()
    {
        using var host = Start();
        host.Run(2);
        host.Snapshot("ads/banner");
        for (var tip = 1; tip <= Tip.All.Count; tip++)
        {
            host.Ads.ShowRewardAd("Ad_Spin");
            // The pictures are taken 1.4 and 1.4 + 1.5 = 2.9 seconds into the video, both before
            // it ends at three. WatchVideo then plays the rest, so that the next round can show
            // another.
            host.Run(1.4f);
            host.Snapshot($"ads/video-{tip}");
            var linking = BoardColours();
            host.Run(1.5f);
            Assert.NotEqual(linking, BoardColours());
            host.WatchVideo();
        }

        host.Ads.ShowInterstitialAD("Between");
        host.Run(3.6f);
        host.Snapshot("ads/interstitial");

        // Samples one row of pixels, 40 percent of the way along the picture's height. Two samples
        // that differ show that the card has moved.
        uint[] BoardColours()
        {
            using var picture = host.Render();
            return [.. Enumerable.Range(0, picture.Width).Select(x => (uint)picture.GetPixel(x, picture.Height * 4 / 10))];
        }
    }

    private static SdkHost Start(string? dataFolder = null)
    {
        var host = new SdkHost(PlayMoney.UnlessServerIsSet, dataFolder, new HouseAds()).Settle();
        // Events raised while the client was starting would otherwise appear in front of those a
        // test expects.
        host.Events.Clear();
        return host;
    }

    private static IEnumerable<ADStatus> Statuses(SdkHost host) => host.Raised<ADEvent>().Select(ad => ad.Status);
}
