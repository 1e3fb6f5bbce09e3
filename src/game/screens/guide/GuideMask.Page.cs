namespace Game.UI;

public sealed partial class GuideMask
{
    private const float HoleMargin = 14;

    public Image GuideHand = null!;
    public Button TargetButton = null!;
    public Label GuideText = null!;
    public Node GuideInfo = null!;

    /// <summary>The mask's tree, to be added last to a page.</summary>
    public static Node Build(out GuideMask mask)
    {
        mask = new GuideMask { Color = Palette.Dim, RaycastTarget = true };

        // The hand is a point with the picture hanging from it, so that the fingertip is on target whatever the pivot.
        return new Node(nameof(GuideMask)).Stretched().With(mask).Holding(
            Box(
                Picture(Art.Outline, 0, 0).Tinted(Palette.Gold).Stretched(-14, -14, -14, -14),
                Box().Stretched().Clickable(out mask.TargetButton)).Named("TargetArea"),
            Theme.Card(860, 200, Paragraph("", Styles.Heading, 780, 150).At(0, 6).As(out mask.GuideText)).As(out mask.GuideInfo),
            Picture(Art.Hand, 0, 0).As(out mask.GuideHand).Holding(Picture(Art.Hand).Pinned(Anchor.TopLeft, -24, 40)));
    }
}
