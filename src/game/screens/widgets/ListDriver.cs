namespace Game.UI;

/// <summary>
/// Waits until the recycling lists of its own page have initialised, and then passes requests on to each of them.
/// The ranking, the shop's carousels and the multiplier reel are all driven this way.
/// </summary>
public abstract class ListDriver<TAdapter, TParams, TViewsHolder> : Component
    where TAdapter : RecyclingList<TParams, TViewsHolder>
    where TParams : ListParams
    where TViewsHolder : ViewsHolder
{
    private int _InitializedAdapters;

    protected TAdapter[] _Adapters { get; set; } = [];

    public virtual void OnAddItemRequested(int index) => Array.ForEach(_Adapters, adapter => OnAddItemRequested(adapter, index));

    public void OnRemoveItemRequested(int index) => Array.ForEach(_Adapters, adapter => OnRemoveItemRequested(adapter, index));

    public virtual void OnItemCountChangeRequested(int count) =>
        Array.ForEach(_Adapters, adapter => OnItemCountChangeRequested(adapter, count));

    protected override void OnStart()
    {
        InitAdapters();
        var waiting = Array.FindAll(_Adapters, adapter => !adapter.IsInitialized);
        _InitializedAdapters = _Adapters.Length - waiting.Length;
        foreach (var adapter in waiting)
            adapter.Initialized += OnAdapterInitialized;
        if (waiting.Length == 0)
            OnAllAdaptersInitialized();
    }

    protected virtual void InitAdapters() =>
        _Adapters = [.. (Node.GetAbove<PageBehaviour>()?.Node ?? Node).AllBelow<TAdapter>().Where(list => list.Node.ActiveInHierarchy)];

    protected virtual void OnAllAdaptersInitialized() { }

    protected virtual void OnAddItemRequested(TAdapter adapter, int index) { }

    protected virtual void OnRemoveItemRequested(TAdapter adapter, int index) { }

    protected virtual void OnItemCountChangeRequested(TAdapter adapter, int count) { }

    /// <summary>Starts a list over with that many items.</summary>
    protected static void Refill(TAdapter adapter, int count)
    {
        adapter.ResetItems(count);
        Log.Info($"ChangeItemsCountWithChecksInternal count : {count}, new count : {adapter.ItemCount}");
    }

    private void OnAdapterInitialized()
    {
        if (++_InitializedAdapters == _Adapters.Length)
            OnAllAdaptersInitialized();
    }
}
