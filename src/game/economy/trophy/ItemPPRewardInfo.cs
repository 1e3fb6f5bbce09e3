/*
 * Draws one gift on the trophy page and reports taps on it. Build makes the component and its tree
 * together, and Init then gives it an index, an event name and a callback. It decides nothing
 * itself: the page calls ShowInfo and ShowPrice whenever the state changes, and Celebrate after a
 * gift is taken.
 */
using Orvex.Extra.Component;
using Orvex.Extra.I18N;

namespace Game.UI;

/// <summary>One of a trophy's gifts.</summary>
public sealed class ItemPPRewardInfo : Component
{
    public Label go_amount = null!;
    public Button go_GiftIconBg = null!;
    public XScaleButton go_GiftContainer = null!;
    public Image GetRewarded = null!;
    public Image go_IconImage = null!;

    [Inject] private readonly II18N _i18n = null!;

    private Node _videoBadge = null!;
    private ParticleSystem _sparks = null!;
    private Action<int>? _action;
    private int _index;

    /// <summary>
    /// Empty until Init; the page looks up the gift's offer by it.
    /// </summary>
    public string EventName { get; private set; } = "";

    public static Node Build() => new ItemPPRewardInfo().Tile();

    /// <summary>
    /// Call once per tile. The handlers are added, not replaced, so a second call would report
    /// every tap twice.
    /// </summary>
    public void Init(int index, string eventName, Action<int> action)
    {
        (_index, EventName, _action) = (index, eventName, action);
        go_GiftIconBg.Node.Require<Image>().SetNativeSize();
        go_GiftIconBg.Clicked += OnBtnGiftClick;
        go_GiftContainer.OnClick += OnBtnGiftClick;
    }

    /// <summary>
    /// A collected gift loses both of its tap targets: the frame stops responding, and the gift
    /// picture gives way to the tick. An unknown amount arrives as "?" and reads "$?".
    /// </summary>
    public void ShowInfo(string amount, bool collected)
    {
        go_amount.Text = _i18n.GetText("$") + amount;
        go_GiftContainer.Interactable = !collected;
        go_GiftIconBg.SetActive(!collected);
        GetRewarded.SetActive(collected);
    }

    public void ShowPrice(bool video) => _videoBadge.SetActive(video);

    /// <summary>
    /// Needs ShowInfo with collected set first, since the tick that grows here is inactive until
    /// then.
    /// </summary>
    public void Celebrate()
    {
        _sparks.Play();
        GetRewarded.Node.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack);
    }

    private void OnBtnGiftClick() => _action?.Invoke(_index);

    /// <summary>
    /// The gift picture is silent because the page plays its own sound for a tap that it accepts.
    /// </summary>
    private Node Tile() => Box(
        Theme.Plate(Tone.Violet, 228, 268).Holding(
            Picture(Art.Glow, 210).Tinted(Palette.Gold.WithAlpha(0.7f)).At(0, 40),
            Picture(Art.Gift).At(0, 42).Scaled(1.15f).Clickable(out go_GiftIconBg, silent: true),
            Picture(Art.Cash, 48).At(-66, -68).As(out go_IconImage),
            Text("", Styles.Label, 126).At(26, -68).As(out go_amount),
            Theme.VideoBadge(68).At(Anchor.TopRight, -30, -22).As(out _videoBadge))
            .Clickable(out go_GiftContainer).Configure<XScaleButton>(frame => frame.AudioName = ""),
        Picture(Art.Tick, 130).At(0, 40).As(out GetRewarded),
        Theme.Sparks(out _sparks).At(0, 40)).Sized(228, 268).With(this);
}
