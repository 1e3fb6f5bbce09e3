/*
 * Lays out the ranking page: a countdown, a strip for winnings, the list of places and a dimmed
 * layer with the prize rules. Build puts the tree together from one method per section, and each
 * hands the views that change at run time to the go_ fields, so these are null until Build has
 * run. Texts for time and winnings start empty. The prizes in the rules come from RankRules.Prize,
 * asked with one place of each tier, so they follow what the week's settlement pays.
 */
using Game.Core;

namespace Game.UI;

public sealed partial class UIRanking
{
    /// <summary>
    /// The rows' width on this page, where pop-ups use 700. The strip and the panel add 48, which
    /// is 24 on either side.
    /// </summary>
    private const float ListWidth = 940;

    /// <summary>The places that share a prize, each with one of them.</summary>
    private static readonly (string Places, int Place)[] PrizeTiers =
        [("#1", 1), ("#2", 2), ("#3", 3), ("#4", 4), ("#5", 5), ("#6–10", 6), ("#11–100", 11), ("#101+", 101)];

    public RankingComp go_GroupRanking = null!;
    public Button go_BtnReturn = null!;
    public Button go_BtnTip = null!;
    public Label go_CongratulationText1 = null!;
    public Label go_CongratulationText2 = null!;
    public Label go_CalcText = null!;
    public CanvasGroup go_Tip = null!;
    /// <summary>
    /// The panel on the dimmed layer go_Tip. It is built at OffScreenX, so showing the rules takes
    /// moving it in as well as bringing up the layer.
    /// </summary>
    public Node go_TipInfo = null!;

    protected override Node Build()
    {
        var screen = Theme.Screen(
            Theme.BackButton(out go_BtnReturn),
            Theme.Ribbon("Ranking").At(Anchor.Top, 0, -Theme.TopBar - 4),
            Theme.IconButton(Art.Help, out go_BtnTip).At(Anchor.TopRight, -100, -Theme.TopBar),
            Column(22, TimeLeft(), Winnings(), Places(), Text("Your rivals are simulated.", Styles.LightNote, ListWidth))
                .Pinned(Anchor.Top, 0, -204));
        // The rules lie beside the screen, not in it, and the move component is given the screen
        // alone.
        return Box(screen, Rules()).Blocking().With(new PanelMoveComp(screen) { Hide2Right = true });
    }

    /// <summary>Room enough that every tier's places and prize show at one size.</summary>
    private static Node Prize((string Places, int Place) tier) => Theme.Well(362, 92,
        Text(tier.Places, Styles.Detail.In(Palette.Violet), 150, TextAlign.Left).Pinned(Anchor.Left, 20),
        Text(RankRules.Prize(tier.Place).FormatStr(), Styles.Detail, 140, TextAlign.Right).Pinned(Anchor.Right, -60),
        Picture(Art.Diamond, 44).Pinned(Anchor.Right, -12));

    private Node TimeLeft() => Row(16,
        Picture(Art.Clock, 64),
        Text("Week ends in", Styles.Caption, 280),
        Theme.Pill(500, 72, Text("", Styles.Caption.In(Palette.Gold), 450).As(out go_CalcText)));

    /// <summary>
    /// Both labels wait at OffScreenX, and the mask cuts off what lies outside the strip, so a text
    /// shows only once it is moved in.
    /// </summary>
    private Node Winnings() => Theme.Pill(ListWidth + 48, 72, Box(
        Text("", Styles.LightBody, 940).At(OffScreenX, 0).As(out go_CongratulationText1),
        Text("", Styles.LightBody, 940).At(OffScreenX, 0).As(out go_CongratulationText2)).Stretched(24, 0, 24, 0).With(new Mask()));

    /// <summary>
    /// Eleven rows fit without scrolling, the first ten places and the player's own below them; the
    /// 44 is the margin of 22 above and below. The template makes rows of this page's width, and
    /// only ShowItems with uiRank set copies it, while rented rows come from the pool.
    /// </summary>
    private Node Places() => Theme.NightPanel(ListWidth + 48, 11 * ItemRanking.RowHeight + 44,
        Scroll(Column(0), out var view).Stretched(0, 22, 0, 22)
            .With(new RankingComp(view) { RowTemplate = new Template(() => ItemRanking.Build(ListWidth)) }, out go_GroupRanking));

    /// <summary>A click anywhere, or Escape, puts the rules away again.</summary>
    private Node Rules() => Theme.Dimmed(
        Theme.Panel(872, 1200,
            Theme.Ribbon("Weekly Prizes").At(Anchor.Top, 0, -6),
            Column(26,
                Text("Your rivals are simulated.", Styles.Heading, Theme.PopupContent),
                Paragraph(
                    "There are no other players. Win levels to climb; losing, time away and each new day set you back.",
                    Styles.Body, Theme.PopupContent, 170),
                Grid(2, 16, [.. PrizeTiers.Select(Prize)]),
                Paragraph(
                    "Your prize is added to your diamonds when you first start the game after the week has ended.",
                    Styles.Body, Theme.PopupContent, 170),
                Theme.PlayMoneyNote()).At(0, -24),
            Picture(Art.RoseBadge, 104).Holding(Picture(Art.Close, 50)).At(Anchor.TopRight, -28, -28))
            .At(OffScreenX, 20).As(out go_TipInfo))
        .With(new CanvasGroup(), out go_Tip).With(new Button { AnswersPointer = false, Shortcut = Key.Escape });
}
