using Game.Core;
using Game.Core.Pool;
using Orvex.Extra.Pool;

namespace Game.UI;

/// <summary>Ranking rows in a plain scroll view: a given list of places, or a window of made-up rivals around the player.</summary>
public sealed partial class RankingComp(ScrollView scrollRect) : Component
{
    private const int RowsPerFrame = 10;

    /// <summary>How many stars the nearest made-up rivals are away from the player.</summary>
    private const int StarLead = 10;

    [Inject] private readonly IConfigRead _configRead = null!;
    [Inject] private readonly IAtlas _atlas = null!;
    [Inject] private readonly IPool _pool = null!;

    private readonly Sprite _sprBgSelf = ItemRanking.SelfBackground;
    private readonly Sprite _sprBgOther = ItemRanking.OtherBackground;
    private readonly List<ItemRanking> _rented = [];

    /// <summary>Owns the waits and tweens that work on the rented rows, and ends when those go back.</summary>
    private Lifetime _lease = new();

    /// <summary>Makes the rows that are copied instead of rented.</summary>
    public Template RowTemplate { get; init; } = new(ItemRanking.Build);

    /// <summary>The player's row in a window.</summary>
    public ItemRanking? _itemSelf { get; private set; }

    /// <summary>The row of the place that the player moves to, if the window holds it.</summary>
    public ItemRanking? _itemTarget { get; private set; }

    private Node Content => scrollRect.Content;

    private Layout Layout => Content.Require<Layout>();

    /// <param name="selfIndex">The player's place.</param>
    /// <param name="uiRank">Copies the rows from <see cref="RowTemplate"/> instead of renting them.</param>
    public void ShowItems(List<RankData> ranks, int selfIndex, bool uiRank = false)
    {
        foreach (var rank in ranks)
        {
            var row = uiRank ? RowTemplate.Instantiate<ItemRanking>(Content) : RentRanking();
            var self = rank.RankNo == selfIndex;
            row.SetInfo(self ? _sprBgSelf : _sprBgOther, rank.FlagSprite, self, rank.UserName, rank.Diamond, rank.RankNo);
            row.ActiveStar(true);
        }

        Layout.Rebuild();
    }

    /// <summary>Lays out a window of consecutive places, a few rows a frame.</summary>
    /// <param name="selfIndex">The position of the player's row in the window, from 1.</param>
    public async Task ShowItems(int lastRanking, int targetRanking, int totalstar, int itemsCount, int selfIndex, bool showstarCount)
    {
        ReturnItems();
        var last = lastRanking == 0 ? GameConst.RankingMax : lastRanking;
        var first = last - selfIndex;

        // Near the top the window reaches above place 1, where there is nobody.
        for (var i = Math.Max(1, 1 - first); i <= itemsCount; i++)
        {
            if (i % RowsPerFrame == 0)
                await _lease.NextFrame();

            var (row, place, rowsAbove) = (RentRanking(), first + i, selfIndex - i);
            if (place == targetRanking)
                _itemTarget = row;
            if (place == last)
                (_itemSelf = row).SetInfo(_sprBgSelf, null, self: true, "You".ToLan());
            else
                row.SetInfo(_sprBgOther, _atlas.RanFlagSpr(), self: false, RanName());
            row.ActiveStar(showstarCount);
            row.SetStarCount(totalstar + rowsAbove + Math.Sign(rowsAbove) * StarLead);
            row.SetRank(place);
        }

        Layout.Rebuild();
    }

    public ItemRanking RentRanking()
    {
        var row = _pool.Rent<ItemRankingPool, ItemRanking>()!;
        row.Node.Scaled(1).SetParent(Content);
        _rented.Add(row);
        return row;
    }

    /// <summary>Empties the list. Only rented rows go back to the pool, which copies would swell with every visit.</summary>
    public void ReturnItems()
    {
        _lease.End();
        (_lease, _itemSelf, _itemTarget, Layout.Enabled) = (new Lifetime(), null, null, true);
        _rented.ForEach(_pool.Return<ItemRankingPool, ItemRanking>);
        _rented.Clear();
        foreach (var copy in Content.Children)
            copy.Destroy();
    }

    public string RanName() => Rng.Pick(_configRead.RankNamesEx.Config.dataArray).name;

    public void ShowStar()
    {
    }

    protected override void OnDestroy() => ReturnItems();
}
