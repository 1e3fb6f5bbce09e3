using Game.Core;

namespace Game.UI;

/// <summary>All places of the ranking. Whichever row is in the middle shows the player, so a scroll looks like a climb.</summary>
public sealed class OsaRanking(OsaRankingParams parameters)
    : RecyclingList<OsaRankingParams, OsaRankingItemViewsHolder>(parameters)
{
    public void InitRanking(int count) => ResetItems(count);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var middle = Middle;
        for (var i = 0; i < Visible.Count; i++)
        {
            var isCurrent = Visible[i] == middle;
            Visible[i].SetCurrent(isCurrent, isCurrent ? Parameters.spriteBg2 : Parameters.spriteBg1);
        }
    }

    protected override OsaRankingItemViewsHolder CreateViewsHolder(int itemIndex)
    {
        var holder = new OsaRankingItemViewsHolder();
        holder.Init(Parameters.ItemTemplate, Parameters.Content, itemIndex);
        return holder;
    }

    /// <summary>What a row shows depends on where it is, so the frame's step has the last word.</summary>
    protected override void UpdateViewsHolder(OsaRankingItemViewsHolder holder) => holder.SetCurrent(false, Parameters.spriteBg1);
}

public sealed class OsaRankingParams : ListParams
{
    /// <summary>The rivals' background.</summary>
    public Sprite spriteBg1 { get; init; } = ItemRanking.OtherBackground;

    /// <summary>The middle row's background.</summary>
    public Sprite spriteBg2 { get; init; } = ItemRanking.SelfBackground;
}

/// <summary>A row of the list. It remembers what it shows, and is written only when that changes.</summary>
public sealed class OsaRankingItemViewsHolder : ViewsHolder
{
    private readonly IRank _rank = Services.Get<IRank>();
    private (Sprite Background, Sprite? Flag, bool Self, string Name, float Diamond, int Place) _shown;

    public ItemRanking _itemRanking { get; private set; } = null!;

    /// <param name="isCurrent">Shows the player instead of the row's own place.</param>
    public void SetCurrent(bool isCurrent, Sprite sprite)
    {
        var data = _rank.GetRankData(isCurrent ? Math.Max(0, _rank.GetCurrentRank() - 1) : ItemIndex);
        var wanted = (sprite, data.FlagSprite, isCurrent, data.UserName, data.Diamond, data.RankNo);
        if (_shown == wanted)
            return;
        _shown = wanted;
        _itemRanking.SetInfo(sprite, data.FlagSprite, isCurrent, data.UserName, data.Diamond, data.RankNo);
    }

    protected override void CollectViews() => _itemRanking = Root.Require<ItemRanking>();
}
