/*
 * Lays out the daily pop-up: the sign-in week above, the online rewards below. Dots and icons are
 * spread along the bar by the same AlongTrack, so each icon lies on its dot. Other parts of the
 * class find leaves and icon parts by child index, so the order of children in Week and OnlineIcon
 * must be kept.
 */
namespace Game.UI;

public sealed partial class UIRdmDaily
{
    private const float TrackWidth = 540;

    public Button go_BtnClose = null!;
    public Node go_ContainerItems = null!;
    public Button go_BtnClaim = null!;
    public Label go_TxtTime = null!;
    public Label go_TxtClaim = null!;
    /// <summary>
    /// This picture and the next are never shown; ShowWeek only borrows their sprites for the
    /// leaves.
    /// </summary>
    public Image go_SprProvidepp = null!;
    public Image go_SprProvideTick = null!;
    public Node go_AmzIcons = null!;
    public Image go_Fill = null!;

    private Node _allClaimedNote = null!;

    protected override Node Build() => Theme.Popup("Daily Rewards", close: out go_BtnClose,
        Week().As(out go_ContainerItems),
        Theme.Well(Theme.PopupContent, 436,
            Text("Stay online for diamonds", Styles.Heading, 660).At(0, 162),
            Theme.ProgressBar(TrackWidth, 36, out go_Fill).At(0, 58),
            AlongTrack(() => Picture(Art.Dot, 128).Tinted(Palette.Violet)).At(0, 58),
            AlongTrack(OnlineIcon).At(0, 58).As(out go_AmzIcons),
            ClaimButton().At(0, -132),
            Text("All claimed. More tomorrow!", Styles.Subheading, 660).At(0, -132).As(out _allClaimedNote)),
        Theme.PlayMoneyNote(),
        Picture(Art.Cash).As(out go_SprProvidepp).Hidden(),
        Picture(Art.Coupon).As(out go_SprProvideTick).Hidden());

    /// <summary>Two rows of three days, and the last day across the bottom.</summary>
    private static Node Week()
    {
        // Rows are 284 + 24 = 308 apart, so the last leaf starts at 616 and, being 210 high, ends
        // at 826 within the box's 836.
        var pitch = new Vector2(254, ItemSign.NarrowHeight + 24);
        return Box([.. Enumerable.Range(1, GameConst.MaxSignDays).Select(Day)]).Sized(Theme.PopupContent, 2 * pitch.Y + 220);

        Node Day(int day)
        {
            var amount = KindOf(day) == EDailyType.ETick ? $"x{CouponsPerDay}" : "Cash";
            // Day 5 gives (1, 1): second row, middle column, x = 0. The last day uses only its
            // row, since it spans the full width.
            var (row, column) = Math.DivRem(day - 1, 3);
            return day < GameConst.MaxSignDays
                ? ItemSign.Build(amount, 232, ItemSign.NarrowHeight).Pinned(Anchor.Top, (column - 1) * pitch.X, -row * pitch.Y)
                : ItemSign.Build(amount, Theme.PopupContent, 210).Pinned(Anchor.Top, 0, -row * pitch.Y);
        }
    }

    /// <summary>One for each online reward, from end to end of the bar.</summary>
    private static Node AlongTrack(Func<Node> build)
    {
        // There must be at least two stops, because the spacing divides by stops - 1. Five stops
        // stand at -270, -135, 0, 135 and 270.
        var stops = GameConst.OnlineDuration.Count;
        return Box([.. Enumerable.Range(0, stops).Select(i => build().At(TrackWidth * (i / (stops - 1f) - 0.5f), 0))]);
    }

    /// <summary>
    /// RefreshIcons reads the children as holder, tick and minutes. The diamond has a box of its
    /// own so that the box can hop while the picture inside it turns.
    /// </summary>
    private static Node OnlineIcon() => Box(
        Box(Picture(Art.Diamond, 92).At(0, -4)),
        Picture(Art.Tick, 68).At(40, -34),
        Text("", Styles.Subheading, 140).At(0, -90));

    private Node ClaimButton() => Theme.Plate(Tone.Grey, 420, 120,
        Text("", Styles.Label, 340).As(out go_TxtTime),
        Text("Claim", Styles.Label.On(Tone.Green), 340).As(out go_TxtClaim)).Clickable(out go_BtnClaim);

    /// <summary>
    /// The time and the word "Claim" share one plate, so exactly one of them is shown.
    /// </summary>
    private void ShowClaimButton(bool reached)
    {
        go_TxtTime.SetActive(!reached);
        go_TxtClaim.SetActive(reached);
        go_BtnClaim.AnswersPointer = reached;
        go_BtnClaim.Node.Retone(reached ? Tone.Green : Tone.Grey);
    }
}
