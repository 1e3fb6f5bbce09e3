namespace Game.UI;

public sealed partial class ItemSign
{
    private const float Header = 62;

    /// <summary>A narrow leaf is tall enough for the prize and today's button, one above the other.</summary>
    public const float NarrowHeight = 284;

    public Image ImgIcon = null!;
    public Image IconAd = null!;
    public Image IconSignIn = null!;
    public Label TxtTitle = null!;
    public Label TxtMoney = null!;
    public Button BtnItem = null!;

    private Image _frame = null!;
    private Node _invitation = null!;
    private Node _goods = null!;
    private Node _glow = null!;
    private float _lift;

    /// <summary>A calendar leaf. One wider than it is tall has the amount beside the picture.</summary>
    public static Node Build(string amount, float width, float height) => new ItemSign().Leaf(amount, width, height);

    private Node Leaf(string amount, float width, float height)
    {
        var wide = width > height;
        var iconAt = wide ? new Vector2(-80, -24) : Vector2.Zero;
        _lift = wide ? 0 : 44;
        return Box(
            Picture(Art.RoundedBox, width, height).As(out _frame),
            Picture(Art.RoundedBox, 0, 0).Tinted(Palette.Cream).Stretched(8, Header, 8, 8),
            Text("", Styles.Caption, width - 40).At(Anchor.Top, 0, -Header / 2).As(out TxtTitle),
            Box(Picture(Art.Glow, 150).Tinted(Palette.Gold).At(iconAt.X, iconAt.Y)).Stretched().As(out _glow),
            Box(
                Box(
                    Picture(null).At(iconAt.X, iconAt.Y).Scaled(wide ? 1 : 0.8f).As(out ImgIcon),
                    Text(amount, wide ? Styles.Price : Styles.Subheading, 160).At(wide ? 50 : 0, wide ? -24 : -80).As(out TxtMoney))
                    .Stretched().As(out _goods),
                Invitation(wide).At(wide ? 236 : 0, wide ? -26 : -height / 2 + 44))
                .Stretched().Clickable(out BtnItem, silent: true),
            Picture(Art.Tick, 84).At(iconAt.X + 52, iconAt.Y - 14).As(out IconSignIn),
            Theme.VideoBadge(60).At(Anchor.TopRight, -16, -16).As(out IconAd)).Sized(width, height).With(this);
    }

    /// <summary>The button that today's leaf wears inside its lower edge.</summary>
    private Node Invitation(bool wide) => Theme.Face(Tone.Green, "Collect", wide ? 220 : 196, 76).As(out _invitation);

    /// <summary>Today's leaf is rose and asks to be tapped; on a narrow leaf the prize moves up to make room.</summary>
    private void Highlight(bool today)
    {
        _frame.Color = today ? Palette.Rose : Palette.Violet;
        TxtTitle.Style = Styles.Caption.On(today ? Tone.Rose : Tone.Violet);
        _goods.At(0, today ? _lift : 0);
        _glow.At(0, today ? _lift : 0);
        _invitation.SetActive(today);
        _invitation.KillTweens();
        if (today)
            _invitation.Scaled(1).ScaleTo(1.08f, 0.5f, Ease.InOutSine).SetLoops(Tweener.Forever, LoopType.Yoyo);
    }
}
