/*
 * Lays out the widget for an order rung that counts videos, on a surface that OrderRow supplies
 * hidden and shows when the order reaches that rung. Build must run before Init, RefreshAdNum or
 * ShowTicks, since it assigns the labels and the bar that they write to.
 */
namespace Game.UI;

public abstract partial class RedeemItemState
{
    private const float Margin = 28;
    private const float TextWidth = 430;

    public Label TMCash = null!;
    public Label TMCountDown = null!;
    public Label TxtCondiTip = null!;
    public Label TxtProg = null!;
    /// <summary>
    /// Filled by the share of videos watched: 3 of 4 gives 0.75, and a rung that needs none shows
    /// full.
    /// </summary>
    public Image Prog = null!;
    public Button go_ADButton = null!;

    /// <summary>The widget's contents, on a dark surface that the row provides.</summary>
    public Node Build(Node surface, Sprite currency) => surface.With(this).Holding(
        Row(12, Picture(currency, 56), Text("", Styles.Counter, 250, TextAlign.Left).As(out TMCash))
            .Pinned(Anchor.TopLeft, Margin, -16),
        Row(10, Picture(Art.Clock, 44), Text("", Styles.LightNote, 200).As(out TMCountDown))
            .Pinned(Anchor.TopRight, -Margin + 8, -24),
        Paragraph("", Styles.LightNote, TextWidth, 84, TextAlign.Left | TextAlign.Middle).As(out TxtCondiTip)
            .Pinned(Anchor.Left, Margin, -4),
        Theme.ProgressBar(TextWidth, 44, out Prog).Tinted(Palette.Night).Pinned(Anchor.BottomLeft, Margin, 20)
            .Holding(Text("", Styles.Caption, 200).Sized(200, 44).As(out TxtProg)),
        Theme.Plate(Tone.Green, 200, 124, Picture(Art.Video, 84)).Clickable(out go_ADButton).Pinned(Anchor.BottomRight, -Margin, 22));
}
