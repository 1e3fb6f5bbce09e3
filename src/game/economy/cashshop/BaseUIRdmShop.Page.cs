/*
 * Lays out the cash-out page: wallet and coupon panels at the top, a scrolling column for item
 * rows, and a card for a shop without items. Build and its helpers fill the go_ fields through out
 * arguments, so the fields hold null until Build has run. Both amount labels start empty; the
 * class's other half writes them, adds the rows and decides whether the empty card shows.
 */
namespace Game.UI;

public abstract partial class BaseUIRdmShop
{
    private const float WalletHeight = 230;
    private const float ListTop = 456;
    /// <summary>
    /// Height of the strip above the banner that holds the note: the list ends at BannerHeight +
    /// 76, and the note sits at BannerHeight + 38, the strip's middle.
    /// </summary>
    private const float NoteHeight = 76;

    public Button go_BtnReturn = null!;
    public Button go_BtnRule = null!;
    public Button go_BtnCoupon = null!;
    public ScrollView go_ScrollView = null!;
    public Label go_TxtAmount = null!;
    public Label go_TxtTickAmount = null!;
    public Node go_Empty = null!;
    public Template go_ItemShop = new(ItemShop.Build);

    protected override Node Build() => Theme.Screen(
        Theme.BackButton(out go_BtnReturn),
        Theme.Ribbon("Cash Out").At(Anchor.Top, 0, -Theme.TopBar),
        Theme.IconButton(Art.Help, out go_BtnRule).At(Anchor.TopRight, -100, -Theme.TopBar),
        Row(20, Wallet(), Coupons()).Pinned(Anchor.Top, 0, -200),
        Scroll(Column(20), out go_ScrollView).Stretched(top: ListTop, bottom: Theme.BannerHeight + NoteHeight),
        EmptyShelf().As(out go_Empty),
        Theme.PlayMoneyNote(onDark: true).At(Anchor.Bottom, 0, Theme.BannerHeight + NoteHeight / 2));

    private static Node EmptyShelf() => Theme.Card(OrderRow.Width, 520, Column(24,
        Picture(ShopArt.GiftCard, 260),
        Text("Nothing to order right now", Styles.Heading, 860),
        Text("Your cash stays in your balance.", Styles.Body, 860)));

    private Node Wallet() => Theme.NightPanel(600, WalletHeight, Row(16,
        Picture(Art.Cash, 160),
        Column(0,
            Text("Your balance", Styles.LightNote, 360, TextAlign.Left),
            Text("", Styles.Headline, 360, TextAlign.Left).As(out go_TxtAmount))));

    /// <summary>
    /// The whole panel is the button; the "Get coupons" face is only drawn on it and has no click
    /// of its own.
    /// </summary>
    private Node Coupons() => Theme.NightPanel(380, WalletHeight, Column(4,
        Row(12, Picture(Art.Coupon, 104), Text("", Styles.Title, 110).As(out go_TxtTickAmount)),
        Theme.Face(Tone.Violet, "Get coupons", 320, 88))).Clickable(out go_BtnCoupon, silent: true);
}
