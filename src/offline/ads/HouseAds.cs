/*
 * Answers the calls that arrive through the registration made by Install, and sends later events
 * back as named messages to VelmoCallback. Call picks the handler; ShowVideo and ShowInterstitial
 * build a card and give it to Present, which pauses the host until the card has gone. The call
 * "hostInit" has to come first, since no card or banner shows before it. While one card is up,
 * _cardShowing keeps another from opening.
 */
using SDK;
using VelmoNS;

namespace Linkfall.Offline;

/// <summary>
/// The built-in ad library. It stands behind the bridge's native calls and answers with the same messages as a real one, but
/// shows playing tips and talks to no network.
/// </summary>
public sealed class HouseAds : INativeObject
{
    private const string NetworkName = "house";
    private const float DefaultVideoSeconds = 3;

    private StaticInfo? _device;
    private Banner? _banner;
    private BannerPos? _bannerPlace;
    private float _videoSeconds;
    private bool _initialised;
    private bool _cardShowing;
    private int _cardsShown;

    private bool IsReady => _initialised && !_cardShowing;

    public static void Install() => Native.Register(VelmoBridgeAndroid.className, new HouseAds());

    /// <summary>
    /// Matches the argument count and types along with the name, so a known method with, say, a
    /// null placement also ends in the MissingMethodException.
    /// </summary>
    public object? Call(string method, params object?[] arguments) => (method, arguments) switch
    {
        ("hostInit", [_, string config]) => Do(() => Initialise(config)),
        ("getStaticInfo", []) => (_device ??= DeviceRecord.Load("Linkfall")).toJson(),
        ("hasReward" or "hasInterstitial", []) => IsReady,
        ("showReward", [string placement]) => Do(() => ShowVideo(placement)),
        ("showInterstitial", [string placement]) => Do(() => ShowInterstitial(placement)),
        ("showOrReShowBanner", [int place]) => Do(() => PlaceBanner((BannerPos)place)),
        ("hideBanner" or "removeBanner", []) => Do(() => PlaceBanner(null)),
        ("getLoadingStatusSummary", []) => Json.Write(("reward", Status), ("interstitial", Status)),

        // Nothing loads in the background, and nobody collects statistics.
        ("onPause" or "onResume" or "log", [_]) => null,
        _ => throw new MissingMethodException(nameof(HouseAds), method),
    };

    private string Status => IsReady ? "ready" : "unavailable";

    private static object? Do(Action action)
    {
        action();
        return null;
    }

    private static void Send(string message, string text) => Native.Send(VelmoCallback.ObjectName, message, text);

    private static void Report(string message, string placement) => Send(message, Json.Write(json =>
    {
        json.WriteString("unitId", placement);
        json.WriteStartObject("callbackInfo");
        json.WriteString("network", NetworkName);
        json.WriteString("placementId", placement);
        json.WriteString("adsourceId", "tips");
        json.WriteEndObject();
    }));

    private void Initialise(string config)
    {
        var seconds = Json.Read(config, json => json.GetProperty("videoSeconds").GetSingle());
        // Json.Read gives 0 for a config that is unreadable or lacks a numeric "videoSeconds", so
        // that case falls back to 3 seconds as zero and negative lengths do. VideoCard divides by
        // this number, so it must stay above zero.
        _videoSeconds = seconds > 0 && float.IsFinite(seconds) ? seconds : DefaultVideoSeconds;
        _initialised = true;
        Send("SetAttributionInfo", new AttributionInfo("none", "organic", "none", "none", "none").ToJson());
        // Carries out a banner wish noted before initialisation. It works only after _initialised
        // is set, or the wish would just be noted again.
        PlaceBanner(_bannerPlace);
    }

    private void ShowVideo(string placement)
    {
        if (!IsReady)
        {
            Send("onRewardedVideoAdPlayFail", Json.Write(("unitId", placement), ("code", "1"), ("message", "Not ready")));
            return;
        }

        Report("onRewardedVideoAdPlayStart", placement);
        var video = new VideoCard(NextTip(), _videoSeconds);
        Present(video, () =>
        {
            // The reward is reported before the closing, and only if the countdown ran out; a card
            // closed early sends the closing message alone.
            if (video.WatchedToEnd)
                Report("onReward", placement);
            Report("onRewardedVideoAdPlayClosed", placement);
        });
    }

    private void ShowInterstitial(string placement)
    {
        if (!IsReady)
            return;
        Report("onInterstitialAdShow", placement);
        Present(new InterstitialCard(NextTip()), () => Report("onInterstitialAdClose", placement));
    }

    /// <summary>
    /// Videos and interstitials share the counter: with four tips, the fifth card shows the first
    /// tip again.
    /// </summary>
    private Tip NextTip() => Tip.All[_cardsShown++ % Tip.All.Count];

    private void Present(AdCard card, Action closed)
    {
        _cardShowing = true;
        Host.Current.SetPaused(true);
        card.Open(() =>
        {
            // The flag and the pause are undone before closed() sends its messages, so a listener
            // that reacts to them finds the library ready and the game running.
            _cardShowing = false;
            Host.Current.SetPaused(false);
            closed();
        });
    }

    /// <summary>Shows the banner, or hides it for null. Before the library is initialised the wish is only noted.</summary>
    private void PlaceBanner(BannerPos? place)
    {
        _bannerPlace = place;
        if (!_initialised || place is null)
        {
            _banner?.SetActive(false);
            return;
        }

        // An impression is reported when the banner is missing or hidden. Moving a visible one to
        // the other edge reports nothing.
        if (_banner is not { IsActiveAndEnabled: true })
            Report("onAdImpress", "banner");
        (_banner ??= Banner.Create()).Show(place.Value);
    }
}
