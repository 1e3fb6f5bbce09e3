namespace Game.UI;

public abstract partial class SuccessScreen
{
    /// <summary>The list shows five rows, the player's in the middle.</summary>
    protected const float ListHeight = 5 * ItemRanking.RowHeight;

    /// <summary>Wider than its rows, so that a lifted row is not cut off.</summary>
    protected const float ListWidth = 860;

    private const float GainHeight = 250;
    private const float ListRim = 16;

    public Label go_TxtStarCount = null!;
    public Button go_BtnAd = null!;
    public Button go_BtnNext = null!;
    public Node go_ImgStar = null!;
    public Template go_ItemStar = new(() => Box(Theme.Sparks(out _, reach: 150), Picture(Art.Diamond, 110)));

    /// <param name="list">The ranking, and whatever lies over it.</param>
    protected Node SuccessPage(params Node[] list)
    {
        // The gain comes after the ranking so that its stars fly over the rows.
        var page = Theme.Popup("Level Complete",
            Box(
                Theme.Well(Theme.PopupContent, ListHeight + 2 * ListRim, list).Pinned(Anchor.Bottom),
                Gain().Pinned(Anchor.Top)).Sized(Theme.PopupContent, GainHeight + ListHeight + 3 * ListRim),
            Text("Weekly ranking. Your rivals are simulated.", Styles.Note, Theme.PopupContent),
            Column(24,
                Theme.MainButton("Next", out go_BtnNext),
                Theme.Face(Tone.Violet, "Bonus +20%", 560, 132, video: true).Clickable(out go_BtnAd)).UnderPanel());
        page.Children[0].At(0, 220);
        return page;
    }

    private Node Gain() => Box(
        Theme.Spotlight(Picture(Art.DiamondPile, 230), GainHeight).At(-190, 10),
        Text("Diamonds", Styles.Heading, 380).At(150, 76),
        Text("", Styles.Amount, 380).At(150, -20).As(out go_TxtStarCount),
        Box().At(-190, 10).As(out go_ImgStar)).Sized(Theme.PopupContent, GainHeight);
}
