namespace Game.UI;

/// <summary>Drives the ranking list of its page.</summary>
public sealed class OsaRankingEntry : ListDriver<OsaRanking, OsaRankingParams, OsaRankingItemViewsHolder>
{
    private int _itemCount;

    /// <summary>Hears a list's item count when a change of it is requested.</summary>
    public Action<int>? OnAddCompleted { get; set; }

    /// <summary>Called once the lists can be filled and scrolled.</summary>
    public Action? OnScrollInitCompleted { get; set; }

    public void SetOsaRanking(int count) => _Adapters[0].ResetItems(_itemCount = count);

    /// <summary>Brings a row to the middle of the view; a duration of 0 jumps.</summary>
    public void SmoothScrollTo(int index, float duration, Action? onScrollDone = null) =>
        _Adapters[0].SmoothScrollTo(index, duration, viewOffset: 0.5f, itemPivot: 0.5f, onDone: onScrollDone);

    protected override void OnAllAdaptersInitialized()
    {
        OnItemCountChangeRequested(_itemCount);
        OnScrollInitCompleted?.Invoke();
    }

    protected override void OnItemCountChangeRequested(OsaRanking adapter, int count)
    {
        OnAddCompleted?.Invoke(adapter.ItemCount);
        Log.Info($"OsaRankingEntry adapter GetItemsCount :  {adapter.ItemCount}, count : {count}");
    }
}
