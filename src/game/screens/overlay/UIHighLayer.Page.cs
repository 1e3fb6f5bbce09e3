/*
 * Builds the top layer's three parts from back to front: the loading blocker, the toast and the
 * colour mask, which covers the other two. The mask is built visible and OnEnable switches it off.
 */
namespace Game.UI;

public sealed partial class UIHighLayer
{
    public Image go_Mask = null!;
    public CanvasGroup go_Image = null!;
    public Label go_TxtTip = null!;
    public Node go_LoadingMask = null!;

    protected override Node Build() => Box(
        Theme.Dimmed(WaitingDots()).As(out go_LoadingMask).Hidden(),
        Toast().At(0, 180).Hidden(),
        Fill(Palette.Night).As(out go_Mask));

    private static Node WaitingDots()
    {
        const int Count = 8;
        return Box([.. Enumerable.Range(0, Count).Select(Dot)]).With(new Spinner(degreesPerSecond: 300));

        // The dots stand 45 degrees apart on a circle of radius 72. They grow from 18 to 39 and
        // from 2/9 alpha to full, like a turning tail.
        static Node Dot(int i) => Picture(Art.Dot, 18 + 3 * i).Tinted(Palette.Gold.WithAlpha((i + 2f) / (Count + 1)))
            .At(72 * float.CosPi(2f * i / Count), 72 * float.SinPi(2f * i / Count));
    }

    private Node Toast() => Picture(Art.RoundedBox, 940, 180).Tinted(Palette.Ink)
        .Holding(
            Picture(Art.Outline, 0, 0).Tinted(Palette.Amber).Stretched(-4, -4, -4, -4),
            Paragraph("", Styles.Counter, 860, 130).As(out go_TxtTip))
        .With(new CanvasGroup(), out go_Image);
}
