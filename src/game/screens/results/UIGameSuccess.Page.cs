namespace Game.UI;

public sealed partial class UIGameSuccess
{
    public OsaRanking go_SimpleScrollView = null!;
    public OsaRankingEntry go_OsaRankingEntry = null!;
    public ItemRanking go_FlyRanking = null!;

    /// <summary>Keeps the list unseen until it has jumped to where the climb begins.</summary>
    private CanvasGroup _listGroup = null!;

    protected override Node Build() => SuccessPage(
        Places(),
        ItemRanking.Build(ItemRanking.RowWidth, medals: false).Scaled(1.12f).As(out go_FlyRanking));

    /// <summary>The player cannot scroll it, since any row brought to the middle would turn into the player's.</summary>
    private Node Places()
    {
        var rows = new OsaRankingParams
        {
            ItemTemplate = new Template(ItemRanking.Build),
            ItemSize = ItemRanking.RowHeight,
            Padding = (ListHeight - ItemRanking.RowHeight) / 2,
            Snaps = true,
        };
        return Box().Sized(ListWidth, ListHeight)
            .With(new CanvasGroup { Alpha = 0 }, out _listGroup)
            .With(new OsaRanking(rows) { TakesInput = false }, out go_SimpleScrollView)
            .With(new OsaRankingEntry(), out go_OsaRankingEntry);
    }
}
