/*
 * Builds the node tree of a ranking row: a background picture that holds a face with place, flag,
 * name and count, and a medal if asked for. The tree writes its views into the row's fields as it
 * is built, and the row is attached last, so SetInfo and its kin need a row made here.
 */
namespace Game.UI;

public sealed partial class ItemRanking
{
    /// <summary>A row's size in a pop-up. The height includes the gap to its neighbours.</summary>
    public const float RowWidth = 700, RowHeight = 124;

    public Image ImgBg = null!;
    public Image ImgFlag = null!;
    public Image ImgStar = null!;
    /// <summary>
    /// Null in a row built without medals, which then writes even places 1 to 3 as text.
    /// </summary>
    public Image? ImgRank;
    public Label TxtName = null!;
    public Label TxtRanking = null!;
    public Label TxtStarCount = null!;

    private readonly Sprite firstSprite = Medal(1);
    private readonly Sprite secondSprite = Medal(2);
    private readonly Sprite thirdSprite = Medal(3);

    public static Sprite SelfBackground => Sprite.Load("UIAll/Ranking/row_self");

    public static Sprite OtherBackground => Sprite.Load("UIAll/Ranking/row");

    public static Sprite Medal(int place) => Sprite.Load($"UIAll/Ranking/medal{place}");

    /// <summary>The row as the pool makes it.</summary>
    public static Node Build() => Build(RowWidth);

    public static Node Build(float width, bool medals = true)
    {
        var row = new ItemRanking();
        var face = row.Face(width);
        if (medals)
            face.Holding(Picture(null, 100).At(Anchor.Left, 76, 0).As<Image>(out row.ImgRank).Hidden());
        return Picture(SelfBackground, width, RowHeight).As(out row.ImgBg).Holding(face).With(row);
    }

    /// <summary>The flag covers a star, which so marks the player's own row.</summary>
    private Node Face(float width)
    {
        // The 324 is the 236 before the name, the 78 after the count and 10 between them. A width
        // of 700 leaves 376, about 214 for the name and 162 for the count.
        var (nameWidth, countWidth) = ((width - 324) * 0.57f, (width - 324) * 0.43f);
        return Box(
            Text("", Styles.Subheading.In(Palette.Violet), 116).At(Anchor.Left, 76, 0).As(out TxtRanking),
            Picture(Art.Star, 56).At(Anchor.Left, 182, 0),
            Box(Picture(null, 82, 58).As(out ImgFlag)).At(Anchor.Left, 182, 0),
            Text("", Styles.Subheading, nameWidth, TextAlign.Left).Pinned(Anchor.Left, 236).As(out TxtName),
            Text("", Styles.Subheading, countWidth, TextAlign.Right).Pinned(Anchor.Right, -78).As(out TxtStarCount)
                .Holding(Picture(Art.Diamond, 52).Pinned(Anchor.Right, 58).As(out ImgStar))).Stretched(bottom: 8);
    }
}
