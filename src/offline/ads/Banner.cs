using VelmoNS;

namespace Linkfall.Offline;

/// <summary>A strip along one edge that shows one playing tip after another. Pop-ups dim it with the screen.</summary>
public sealed class Banner : Component
{
    private const float Height = 140;
    private const float SecondsPerTip = 12;
    private const float FadeSeconds = 0.3f;

    private static readonly string[] Tips =
    [
        .. Tip.All.Select(tip => tip.Text),
        "Boosters never cost a step",
        "Long chains earn stars",
        "Stuck? Wait a moment for a hint",
    ];

    private readonly CanvasGroup _fade = new();
    private Label _text = null!;
    private float _age;

    public static Banner Create()
    {
        var banner = new Banner();
        Fill(Look.Night).Named(nameof(Banner)).Blocking().With(banner._fade).With(banner)
            .Holding(Text(Tips[0], Look.OnNight, Viewport.Width - 80).As(out banner._text))
            .SetParent(UIKit.RootOf(PageLayer.Middle));
        return banner;
    }

    public void Show(BannerPos place)
    {
        Node.Pinned(place == BannerPos.TOP ? Anchor.Top : Anchor.Bottom).Sized(Viewport.Width, Height);
        SetActive(true);
    }

    // Screens ask for the banner as they close and hide it as they open; the fade keeps it from flashing in between.
    protected override void OnEnable() => _fade.Alpha = 0;

    protected override void OnUpdate()
    {
        _fade.Alpha = Math.Min(1, _fade.Alpha + Clock.DeltaTime / FadeSeconds);
        _age = (_age + Clock.DeltaTime) % (SecondsPerTip * Tips.Length);
        var shownFor = _age % SecondsPerTip;
        _text.Text = Tips[(int)(_age / SecondsPerTip) % Tips.Length];
        _text.Alpha = Math.Min(1, Math.Min(shownFor, SecondsPerTip - shownFor) / FadeSeconds);
    }
}
