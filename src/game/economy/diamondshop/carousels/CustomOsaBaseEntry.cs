namespace Game.UI;

/// <summary>Fills the shop's carousels of one class once they are ready, and reports when a launched scroll has stopped.</summary>
public abstract class CustomOsaBaseEntry<TAdapter, TParams, TViewsHolder> : ListDriver<TAdapter, TParams, TViewsHolder>
    where TAdapter : ShopCarousel<TParams, TViewsHolder>
    where TParams : ListParams
    where TViewsHolder : ViewsHolder
{
    public int DefaultCount { get; init; } = 60;

    /// <summary>Runs a second after a launched scroll has stopped, with the index in the middle.</summary>
    public Action<float>? OnScrollEnd { get; set; }

    /// <summary>Runs for each carousel that has been filled with <see cref="DefaultCount"/> items.</summary>
    public Action? OnAddItemComplete { get; set; }

    /// <summary>Suspends the watch for a stop.</summary>
    protected bool running { get; set; }

    /// <summary>A launched scroll has yet to stop.</summary>
    protected bool triggerAction { get; set; }

    public void StartRunning() => running = true;

    protected override void OnAllAdaptersInitialized() => OnItemCountChangeRequested(DefaultCount);

    protected override void OnItemCountChangeRequested(TAdapter adapter, int count)
    {
        ChangeItemsCountWithChecksInternal(adapter, count);
        if (count == DefaultCount)
            OnAddItemComplete?.Invoke();
    }

    protected void ChangeItemsCountWithChecksInternal(TAdapter adapter, int count)
    {
        Refill(adapter, count);
        StartRunning();
    }

    protected override void OnUpdate()
    {
        if (running || !triggerAction || _Adapters[0].Velocity != Vector2.Zero)
            return;
        triggerAction = false;
        Log.Info("Lottery Stop");
        ScrollStop(_Adapters[0]);
    }

    private void ScrollStop(TAdapter adapter) => Lifetime.After(1, () => OnScrollEnd?.Invoke(adapter.SelIndex));
}
