/*
 * Lays out the lottery pop-ups: the prize, the amount, a reel of multipliers with a frame over its
 * middle slot, and the buttons. LotteryPage assigns the fields that BaseUIRdmLottery works with,
 * so a subclass's Build must go through it before OnCreate hooks up the buttons and the reel.
 */
using Orvex.Extra.Component;

namespace Game.UI;

public abstract partial class BaseUIRdmLottery
{
    /// <summary>
    /// Sets the reel's window as well as its items: three items of 234 make it 702 wide.
    /// </summary>
    private const float ReelItemWidth = 234;

    /// <summary>Everything that belongs to an offer, free or for a video.</summary>
    public Node go_StateAd = null!;

    /// <summary>What shows instead when there is no offer.</summary>
    public Node go_StateEmpty = null!;

    public XScaleButton go_BtnCollect = null!;
    public XScaleButton go_BtnFreeCollect = null!;
    public Button go_BtnClose = null!;
    public OsaRdmLottery go_OSA = null!;
    public OsaRdmLotteryEntry go_OSAEntry = null!;
    public Image go_FrameNormal = null!;
    public Image go_FrameSelected = null!;

    /// <summary>
    /// Starts on the empty state with the offer hidden, because ShowOffer runs only if an offer
    /// arrives with the opening message; without one, the player sees just the OK button.
    /// </summary>
    protected Node LotteryPage(Sprite pile) => Theme.Popup("Lucky Bonus",
        Prize(pile),
        Column(26,
            Text("", Styles.Amount, Theme.PopupContent).Sized(Theme.PopupContent, 124).As(out go_TxtNumAd),
            Reel(),
            Space(0),
            Theme.Face(Tone.Green, "Collect", video: true).Clickable(out go_BtnCollect),
            Theme.Face(Tone.Green, "Collect").Clickable(out go_BtnFreeCollect)).As(out go_StateAd).Hidden(),
        Column(28,
            Text("No bonus right now", Styles.Heading, Theme.PopupContent),
            Paragraph("Link diamonds and long chains in a level to win one.", Styles.Body, 640, 110),
            Theme.MainButton("OK", out go_BtnClose).PressedByEscape()).As(out go_StateEmpty),
        Theme.PlayMoneyNote(),
        Theme.Decline("No Thanks", out go_BtnNoThanks).UnderPanel().Hidden());

    private Node Reel()
    {
        var items = new LotteryParams
        {
            ItemTemplate = new Template(ReelItem),
            ItemSize = ReelItemWidth,
            Loops = true,
            Snaps = true,
            selectedColor = Palette.Cream,
            nonSelectedColor = Palette.Lilac,
        };
        // The reel takes no input, so the player can't drag it to a multiplier. The gold frame
        // stays hidden until the reel reports that it is about to finish.
        return Picture(Art.RoundedBox, 3 * ReelItemWidth, 140).Tinted(Palette.Ink).With(new OsaRdmLotteryEntry(), out go_OSAEntry).Holding(
            Theme.Plate(Tone.Violet, ReelItemWidth, 172).At(0, -5).As(out go_FrameNormal),
            WinningFrame().At(0, -5).As(out go_FrameSelected).Hidden(),
            Box().Stretched().With(new OsaRdmLottery(items) { Horizontal = true, TakesInput = false }, out go_OSA));
    }

    /// <summary>A multiplier that fades out as it nears an end of the strip, rather than being cut by it.</summary>
    private static Node ReelItem() => Box(Text("", Styles.Title, ReelItemWidth - 40)).With(new Image())
        .With(new CanvasGroup()).With(new EdgeFade(gone: ReelItemWidth / 8, whole: ReelItemWidth / 2));

    /// <summary>
    /// The sparks play on being enabled, so they burst at the moment when this hidden frame is
    /// shown.
    /// </summary>
    private static Node WinningFrame() => Theme.Plate(Tone.Gold, ReelItemWidth + 12, 184,
        Theme.Sparks(out _, reach: 240).Configure<ParticleSystem>(sparks => sparks.PlaysWhenEnabled = true));
}
