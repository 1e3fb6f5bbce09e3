/*
 * Lays out the home screen and hands its controls, through out arguments, to the fields that the
 * handlers and refresh methods use. Apart from the node template, those fields are empty until
 * Build has run. Tile gives the side buttons their common look, and Gift adds the bounce for the
 * time gift and the chest. The captions of those two start empty and get their text from
 * RefreshTimeGift and RefreshGift.
 */
namespace Game.UI;

public sealed partial class UIMain
{
    /// <summary>
    /// PlaceMap measures from the play button's world position, so a change here also moves the
    /// place where the current level comes to rest.
    /// </summary>
    private const float PlayY = -700;
    private const float TileSize = 160;
    private const float TileIcon = 112;

    public Button go_PlayBtn = null!;
    public Button go_BtnSet = null!;
    public Button go_LeaderBtn = null!;
    public Button go_BtnShopD = null!;
    public Button go_LotteryBtn = null!;
    public Button go_BtnDaily = null!;
    public Button go_BtnSpin = null!;
    public Node go_redpoint = null!;
    public XLabel go_LablePP = null!;
    public XLabel go_LabelDiamond = null!;
    public ScrollView go_ScrollView = null!;
    public Template go_ItemMainLevelInfo = new(ItemMainLevelInfo.Build);

    public Button go_BtnGift = null!;
    public Label go_TxtGiftCondi = null!;
    public GiftBounce go_trans = null!;
    public Node go_TrophyImg = null!;
    public Spinner go_Shine = null!;

    public Button go_BtnTimeGift = null!;
    public Label go_TxtTimeGiftCondi = null!;
    public GiftBounce go_TimeGiftTrans = null!;
    public Node go_TimeGiftImg = null!;

    public GuideMask go_GuideMask = null!;
    public Node go_RayMask = null!;
    public Button go_BtnGuidD = null!;
    public Image go_ImgArrow = null!;

    /// <summary>
    /// Later children lie over earlier ones. The map therefore comes first, and the shop pointer
    /// and the guide mask come last, where they can cover the buttons.
    /// </summary>
    protected override Node Build() => Theme.Screen(
        Scroll(Column(0), out go_ScrollView).Stretched(top: 177, bottom: 340),
        Theme.Face(Tone.Green, "PLAY", 560, 184).Clickable(out go_PlayBtn).At(0, PlayY),
        Theme.Balance(Art.Cash, out go_LablePP).Clickable(out Button _).InTopBar(0),
        Theme.Balance(Art.Diamond, out go_LabelDiamond).Clickable(out Button _).InTopBar(1),
        Theme.IconButton(Art.Gear, out go_BtnSet).At(Anchor.TopRight, -100, -Theme.TopBar),
        Column(30,
            Tile(Picture(Art.Trophy, TileIcon), Caption("Ranking")).Clickable(out go_LeaderBtn),
            Tile(Picture(Art.Diamond, TileIcon), Caption("Shop")).Clickable(out go_BtnShopD),
            Tile(Picture(Sprite.Load("UIAll/Home/clover"), TileIcon), Caption("Lottery")).Clickable(out go_LotteryBtn),
            Tile(Picture(Art.Coupon, TileIcon), Caption("Spin")).Clickable(out go_BtnSpin)).Pinned(Anchor.TopLeft, 40, -256),
        Column(30, TimeGift(), Daily(), Chest()).Pinned(Anchor.TopRight, -40, -256),
        ShopPointer(),
        GuideMask.Build(out go_GuideMask));

    /// <summary>A square button's looks, with its caption under it.</summary>
    private static Node Tile(Node icon, Node caption) =>
        Box(Theme.Plate(Tone.Violet, TileSize, TileSize, icon).Pinned(Anchor.Top), caption.Pinned(Anchor.Bottom)).Sized(180, 210);

    private static Node Caption(string text = "") => Text(text, Styles.Caption, 236);

    /// <summary>
    /// The picture needs a box of its own because GiftBounce moves the box and turns the picture.
    /// The box's place in the tile is the rest position to which the bounce returns.
    /// </summary>
    private static Node Gift(Sprite sprite, out Node picture, out GiftBounce holder) =>
        Box(Picture(sprite, TileIcon).As(out picture)).With(new GiftBounce(picture), out holder);

    private Node TimeGift() => Tile(Gift(Art.Gift, out go_TimeGiftImg, out go_TimeGiftTrans), Caption().As(out go_TxtTimeGiftCondi))
        .Clickable(out go_BtnTimeGift);

    /// <summary>
    /// The dot is switched by OnStart from the count of online rewards, and after that by
    /// OnOnlineReardHandler.
    /// </summary>
    private Node Daily() => Tile(Picture(Art.Calendar, TileIcon), Caption("Daily"))
        .Holding(Theme.RedDot().As(out go_redpoint).At(-20, -10))
        .Clickable(out go_BtnDaily);

    private Node Chest()
    {
        var shine = Picture(Art.Rays, 270).Tinted(Palette.Gold).With(new Spinner(degreesPerSecond: -30), out go_Shine);
        var chest = Tile(Gift(Sprite.Load("UIAll/Home/chest"), out go_TrophyImg, out go_trans), Caption().As(out go_TxtGiftCondi));
        // Half a tile, 80, below the top is the middle of the plate. The rays are 270 wide, so
        // they reach 55 past the chest's top edge.
        chest.Holding(shine.At(Anchor.Top, 0, -TileSize / 2));
        // The rays are added after the plate and the caption, so they must be moved to the first
        // place to lie behind the gift.
        shine.SetSiblingIndex(0);
        return chest.Clickable(out go_BtnGift);
    }

    /// <summary>A plainer way to the diamond shop than the guide mask. It starts hidden.</summary>
    private Node ShopPointer() => Theme.Dimmed(
        Theme.IconButton(Art.Diamond, out go_BtnGuidD, TileSize).At(Anchor.TopLeft, 130, -576),
        Picture(Art.ArrowLeft, 90).As(out go_ImgArrow).At(Anchor.TopLeft, 290, -576)).As(out go_RayMask).Hidden();
}
