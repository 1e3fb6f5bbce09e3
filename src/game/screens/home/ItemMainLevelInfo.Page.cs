/*
 * Builds the node for one level of the map and fills the fields that the component's setters later
 * write to. Build makes the component first, lets Parts create its pictures and labels, and
 * attaches it last. The visible parts sit inside ItemChilds, so a slot without a level can be
 * emptied and still keep its height in the column.
 */
namespace Game.UI;

public sealed partial class ItemMainLevelInfo
{
    /// <summary>The distance from one level to the next.</summary>
    private const float Pitch = 254;

    /// <summary>A level has faded away this near the map's edge. The path runs on that far past it, to meet the edge.</summary>
    private const float EdgeGap = 64;

    public Node ItemChilds = null!;
    public Node ParentStar = null!;
    public Node ImgSel = null!;
    public Node ImgLock = null!;
    public Label TxtLevel = null!;
    public Label TxtStarCount = null!;
    public Image ImgStateLevel = null!;
    public Image ImgBotLineY = null!;
    public Image ImgBotLineG = null!;
    public Node ParentGift = null!;
    public Image ImgStateGift = null!;
    public Node ParentGrade = null!;
    public Label TxtGrade = null!;
    public Image ImgBgGrade = null!;

    private Node _passed = null!;

    public static Node Build()
    {
        var item = new ItemMainLevelInfo();
        // EdgeFade requires a canvas group on its node, hence the group beside it. With 64 and
        // 127, a node 95.5 from the edge shows at half strength.
        return Box(item.Parts()).Sized(520, Pitch).With(new CanvasGroup()).With(new EdgeFade(gone: EdgeGap, whole: Pitch / 2)).With(item);
    }

    /// <summary>
    /// Hung by its top end, the 318 long line runs down from the level. It fills from the bottom,
    /// so the gold of ActiveBotLine grows up towards the level.
    /// </summary>
    private static Node Path(float width, Color color) => Picture(Sprite.Solid, width, Pitch + EdgeGap).Tinted(color)
        .Pivoted(Anchor.Top).Configure<Image>(line => line.FillOrigin = FillOrigin.Bottom);

    private Node Parts() => Box(
        Path(34, Palette.Ink.WithAlpha(0.5f)).As(out ImgBotLineG),
        Path(22, Palette.Gold).As(out ImgBotLineY),
        Box(
            Picture(Art.Glow, 480).Tinted(Palette.Gold.WithAlpha(0.7f)),
            Picture(Art.Rays, 400).Tinted(Palette.Gold.WithAlpha(0.3f))).As(out ImgSel),
        Tile(),
        Gift().At(182, -46)).As(out ItemChilds);

    /// <summary>
    /// The number's 35 in a box at -27 puts it 8 above the middle. ImgBgGrade and ParentGrade are
    /// one node, so hiding it hides the grade's text too.
    /// </summary>
    private Node Tile() => Picture(null, 168, 164).As(out ImgStateLevel).Holding(
        Box(Text("", Styles.Title, 124).At(0, pos).As(out TxtLevel)).At(0, 8 - pos),
        Picture(Art.Lock, 58).At(72, 62).As(out ImgLock),
        Picture(Art.GreenBadge, 58).Holding(Picture(Art.Tick, 40)).At(72, 62).As(out _passed),
        Row(4, Picture(Art.Star, 40), Text("", Styles.Caption, 50).As(out TxtStarCount)).At(0, -40).As(out ParentStar).Hidden(),
        Picture(null, 220, 52).As(out ImgBgGrade).Holding(Text("", Styles.Tag, 176).As(out TxtGrade)).At(0, -72).As(out ParentGrade));

    /// <summary>The gift stands on a little base in the level's colour.</summary>
    private Node Gift() => Picture(null, 128, 44).As(out ImgStateGift)
        .Holding(Picture(Art.Gift, 120).At(0, 56).Blocking())
        .Clickable(out Button _).As(out ParentGift);
}
