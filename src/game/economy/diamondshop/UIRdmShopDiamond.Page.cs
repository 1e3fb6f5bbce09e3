/*
 * Builds the shop's node tree and fills the fields that the rest of the class works with. Build
 * stacks the background, the panel and the guide's mask; within the panel, Kinds makes the row of
 * tabs and Pages the pager below it. The pager starts with empty frames and calls PageOf through a
 * template when a game's page is first needed. Build has to run before OnCreate, which uses the
 * buttons, the mask and the background.
 */
namespace Game.UI;

public sealed partial class UIRdmShopDiamond
{
    private const int TabsInView = 3;
    private const float KindsTop = 196;
    /// <summary>
    /// 196 + 340 + 24 = 560, so the pages start 24 below the tabs.
    /// </summary>
    private const float PagesTop = KindsTop + ItemShopDKind.Height + 24;
    private const float NoteHeight = 120;

    /// <summary>The kind whose page has the cash-to-diamond row: the one that the shop opens on.</summary>
    private const int ExchangeKind = DEFAULT_INDEX;

    public Image go_Bg = null!;
    public Button go_BtnReturn = null!;
    public Button go_PreBtn = null!;
    public Button go_NextBtn = null!;
    public OsaScrollShopKinds go_KindScroll = null!;
    public OsaScrollShopRedeem go_ContentsScroll = null!;
    public OsaEntryShopKinds go_KindsEntry = null!;
    public GuideMask go_GuideMask = null!;
    public XLabel go_LablePP = null!;
    public XLabel go_LabelDiamond = null!;

    private PanelMoveComp _panelMoveComp = null!;
    /// <summary>
    /// Separate from _shelves because SetDefaultIndex may still run while the shop closes: it
    /// unblocks _shelves only and leaves the block that OnCloseClick sets here.
    /// </summary>
    private CanvasGroup _panelGroup = null!;

    /// <summary>Keeps the panel out of sight and reach until both carousels stand on the default kind.</summary>
    private CanvasGroup _shelves = null!;

    protected override Node Build()
    {
        // The background has a group of its own, so PanelMoveComp can treat it apart from the
        // panel. Its picture is set in OnCreate.
        var background = Picture(null, 0, 0).Stretched().As(out go_Bg).With(new CanvasGroup(), out var backgroundGroup);
        var panel = Box(
            Theme.BackButton(out go_BtnReturn),
            Theme.Balance(Art.Cash, out go_LablePP, 400).Pivoted(Anchor.Left).At(Anchor.TopLeft, 200, -Theme.TopBar),
            Theme.Balance(Art.Diamond, out go_LabelDiamond, 400).Pivoted(Anchor.Left).At(Anchor.TopLeft, 636, -Theme.TopBar),
            Kinds().Named("GroupKinds").Pinned(Anchor.Top, 0, -KindsTop),
            Pages().Stretched(top: PagesTop, bottom: NoteHeight),
            Theme.PlayMoneyNote(onDark: true).At(Anchor.Bottom, 0, NoteHeight / 2))
            .Named("Content").Stretched()
            .With(new CanvasGroup(), out _panelGroup)
            .With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }, out _shelves);

        return Box(background, panel, GuideMask.Build(out go_GuideMask)).Blocking()
            .With(new PanelMoveComp(panel, _panelGroup, backgroundGroup), out _panelMoveComp);
    }

    private static Node PageOf(PartnerGame game, int kind)
    {
        // Each kind owns two consecutive item indexes: kind 0 has 0 and 1, kind 3 has 6 and 7. The
        // names Item0 and Item1 repeat on every page, because the guide looks them up within the
        // current page.
        var page = Column(20,
            Theme.Pill(OrderRow.Width, 84, Text(game.Tagline, Styles.LightBody, 900)),
            ItemDiamondToReal.Build(2 * kind, ShopArt.Pouch, "Pouch", game).Named("Item0"),
            ItemDiamondToReal.Build(2 * kind + 1, ShopArt.Chest, "Chest", game).Named("Item1")).Pinned(Anchor.Top);
        return kind == ExchangeKind ? page.Holding(ItemPPToDiamond.Build(itemIndex: 0, "ExchangeDA")) : page;
    }

    private Node Kinds()
    {
        var tabs = new ItemKindsParams { ItemTemplate = new(ItemShopDKind.Build), ItemSize = ItemShopDKind.Width, Snaps = true };
        // Three tabs take 3 * 276 = 828 of the 1030, which leaves 202 for the two arrows of 92. A
        // view of exactly three tabs is what puts item k + 1 in the middle when item k leads.
        return Box(
            Box().Sized(TabsInView * ItemShopDKind.Width, ItemShopDKind.Height)
                .With(new OsaScrollShopKinds(tabs), out go_KindScroll).With(new OsaEntryShopKinds(), out go_KindsEntry),
            Theme.IconButton(Art.ArrowLeft, out go_PreBtn, 92).Pinned(Anchor.Left, 0, 30),
            Theme.IconButton(Art.ArrowRight, out go_NextBtn, 92).Pinned(Anchor.Right, 0, 30)).Sized(1030, ItemShopDKind.Height);
    }

    private Node Pages()
    {
        // An item is as wide as the viewport, so one page shows at a time. The templates keep the
        // order of PartnerGame.All, which makes a page's index its kind.
        var pages = new ItemRedeemParams
        {
            ItemTemplate = new(() => Box().Stretched()),
            ItemSize = Viewport.Width,
            Snaps = true,
            PageTemplates = [.. PartnerGame.All.Select((game, kind) => new Template(() => PageOf(game, kind)))],
        };
        return Box().With(new OsaScrollShopRedeem(pages), out go_ContentsScroll).With(new OsaEntryShopRedeemContent());
    }
}
