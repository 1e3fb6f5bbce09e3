namespace Game.UI;

public static partial class Theme
{
    public const string PlayMoney = "Play money. Nothing is paid out.";

    /// <summary>True when the built-in server keeps the accounts.</summary>
    public static bool IsPlayMoney => Host.Setting("Redeem:PlayMoney") == "true";

    /// <summary>The line that offers, shops and forms carry. With a real server it is hidden.</summary>
    public static Node PlayMoneyNote(bool onDark = false)
    {
        var note = Text(PlayMoney, onDark ? Styles.LightNote : Styles.Note, PopupContent);
        return IsPlayMoney ? note : note.Hidden();
    }

    /// <summary>The line under a video button while an order is waiting for videos.</summary>
    public static Node OrderVideoNote() => Text("This video also counts for your order", Styles.Note.In(Palette.Forest), PopupContent);

    /// <summary>A pill with a currency's icon on its left end. Make it <c>Clickable</c> to let it lead to a shop.</summary>
    public static Node Balance(Sprite icon, out XLabel label, float width = 350) => Box(
        Pill(0, 0).Stretched(50, 10, 0, 10),
        Picture(icon, 108).Named("icon").At(Anchor.Left, 54, 0),
        Text("", Styles.Counter, 0).Named("title").Stretched(118, 0, 26, 0)).Sized(width, 108).With(new XLabel(), out label);

    /// <summary>Puts a balance into the top bar of a screen; slots count from the left.</summary>
    public static Node InTopBar(this Node balance, int slot) => balance.Pivoted(Anchor.Left).At(Anchor.TopLeft, 36 + slot * 390, -TopBar);

    public static Node ProgressBar(float width, float height, out Image fill) =>
        Picture(Art.Capsule, width, height).Tinted(Palette.Ink).Holding(Picture(Art.Bar, 0, 0).Stretched(4, 4, 4, 4).As(out fill));

    public static Node Input(string hint, out TextField field, float width = PopupContent, float height = 100) =>
        Picture(Art.Field, width, height).Holding(Field(Styles.Body, hint, Palette.Lilac, 28, out field).Stretched());

    /// <summary>A rose disc with a count.</summary>
    public static Node CountBadge(out Label count) => Picture(Art.RoseBadge, 84).Holding(Text("", Styles.Counter, 58).As(out count));

    /// <summary>A green disc that says that a video is the price.</summary>
    public static Node VideoBadge(float size = 84) => Picture(Art.GreenBadge, size).Holding(Picture(Art.Video, size * 0.52f));

    /// <summary>The dot on a button's corner that says that something waits.</summary>
    public static Node RedDot() => Picture(Art.RoseBadge, 46).At(Anchor.TopRight, -10, -10);

    /// <summary>A prize in front of slowly turning rays.</summary>
    public static Node Spotlight(Node prize, float size = 340) => Box(
        Picture(Art.Rays, size * 1.25f).Tinted(Palette.Amber.WithAlpha(0.55f)).With(new Spinner(degreesPerSecond: -18)),
        prize).Sized(size, size);

    /// <summary>A burst of golden sparks that reaches about that far, thrown by <see cref="ParticleSystem.Play"/>.</summary>
    public static Node Sparks(out ParticleSystem sparks, float reach = 120) => new Node("Sparks").With(new ParticleSystem(Art.Spark)
    {
        Palette = [Palette.Gold, Palette.Amber, Color.White],
        Burst = 12,
        Speed = (reach * 2.5f, reach * 5),
        Drag = 5,
        Size = (24 + reach / 12, 36 + reach / 6),
        EndScale = 0.3f,
        Spin = (-200, 200),
    }, out sparks);
}
