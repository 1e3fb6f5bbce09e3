/*
 * Lays out the level screen and hands its parts to the rest of the class through fields that Build
 * fills. Later siblings are drawn over earlier ones, so the touch mask covers the top controls
 * while the tip and the guide stay above it. Balances, CornerButtons and BoosterBar each expose
 * their group's node, which the opening animation in LevelInfoAnim moves or scales.
 */
namespace Game.UI;

public sealed partial class UIGame
{
    /// <summary>How far below the top edge the board's frame begins. Nothing that takes touches may reach lower.</summary>
    private const float BoardTop = 415;

    public Node go_TopAnimPos = null!;
    public Node go_TopGroupAnim = null!;
    public Node go_TopGroupLeft = null!;
    public Node go_TopGroupRight = null!;
    public Node go_LevelInfo = null!;
    public Node go_GroupProp = null!;
    public CanvasGroup go_Balances = null!;
    public XLabel go_PPInfo = null!;
    public XLabel go_AMInfo = null!;
    public Button go_BtnSet = null!;
    public Button go_BtnDaily = null!;
    public Node go_DailyPoint = null!;
    public Button go_BtnSpin = null!;
    public Button go_BtnRocket = null!;
    public Button go_BtnBoom = null!;
    public Button go_BtnReshuffle = null!;
    public Image go_TouchMask = null!;
    public PropInfo go_PropInfo = null!;
    public WidgetPraise go_WidgetPraise = null!;
    public Image go_ShapTip = null!;
    public Node go_TrophyImg = null!;
    public Label go_TrophyTxt = null!;
    public ParticleSystem go_TrophySparks = null!;
    public FlyGiftComp go_FlyGift = null!;
    public GuideMask go_GuideMask = null!;

    private UIGameLevelInfo _levelInfo = null!;

    /// <summary>
    /// This and the three properties below reach into the balance widgets, so they work only once
    /// Build has run.
    /// </summary>
    public Label go_PPText => go_PPInfo.Title;

    public Label go_AMText => go_AMInfo.Title;

    public Node go_PPPos => go_PPInfo.Icon.Node;

    public Node go_AmzPos => go_AMInfo.Icon.Node;

    /// <summary>
    /// The touch mask ends at BoardTop, so an armed booster blocks the controls at the top but the
    /// board below can still be tapped to place it. The hidden parts wait for their handlers to
    /// activate them.
    /// </summary>
    protected override Node Build() => Box(
        Picture(Sprite.Load("UIAll/Level/vignette"), 0, 0).Stretched().As(out go_ShapTip).Hidden(),
        Balances(),
        CornerButtons(),
        Box().At(Anchor.Top, 0, -184).As(out go_TopAnimPos),
        Box(UIGameLevelInfo.Build(out _levelInfo).As(out go_LevelInfo)).At(Anchor.Top, 0, 0).As(out go_TopGroupAnim),
        BoosterBar().At(Anchor.Bottom, 0, Theme.BannerHeight + 180),
        WidgetPraise.Build(out go_WidgetPraise).At(0, 300).Hidden(),
        FlyGiftComp.Build(out go_FlyGift, lowestPoint: BoardTop),
        Box().Sized(Viewport.Width, BoardTop).Pinned(Anchor.Top).Blocking().As(out go_TouchMask).Hidden(),
        PropInfo.Build(out go_PropInfo).At(Anchor.Top, 0, -Theme.TopBar + 2).Hidden(),
        GuideMask.Build(out go_GuideMask));

    /// <summary>
    /// One node serves as both go_TopGroupLeft, which slides, and go_Balances, which fades. The
    /// buttons are discarded here because OnCreate attaches the clicks through the widgets'
    /// AddListener.
    /// </summary>
    private Node Balances() => Box(
        Theme.Balance(Art.Cash, out go_PPInfo).Clickable(out Button _).InTopBar(0),
        Theme.Balance(Art.Diamond, out go_AMInfo).Clickable(out Button _).InTopBar(1))
        .Stretched().With(new CanvasGroup(), out go_Balances).As(out go_TopGroupLeft);

    /// <summary>
    /// The red dot is a child of the daily button, so it disappears whenever that button is hidden,
    /// whatever its own state.
    /// </summary>
    private Node CornerButtons() => Row(14,
        Theme.IconButton(Art.Star, out go_BtnSpin).Hidden(),
        Theme.IconButton(Art.Calendar, out go_BtnDaily).Holding(Theme.RedDot().As(out go_DailyPoint)),
        Theme.IconButton(Art.Gear, out go_BtnSet))
        .Pivoted(Anchor.Right).At(Anchor.TopRight, -40, -Theme.TopBar).As(out go_TopGroupRight);

    /// <summary>
    /// The star counter sits inside go_GroupProp, so it scales in together with the boosters.
    /// </summary>
    private Node BoosterBar() => Box(
        StarCounter().At(-444, 0),
        Row(54,
            PropButton.Build(Art.Rocket, out go_BtnRocket),
            PropButton.Build(Art.Bomb, out go_BtnBoom),
            PropButton.Build(Art.Shuffle, out go_BtnReshuffle))).As(out go_GroupProp);

    private Node StarCounter() => Box(
        Theme.Pill(120, 60, Text("0", Styles.Counter, 90).As(out go_TrophyTxt)).At(0, -50),
        Picture(Art.Star, 96).At(0, 24).As(out go_TrophyImg),
        Theme.Sparks(out go_TrophySparks).At(0, 24));
}
