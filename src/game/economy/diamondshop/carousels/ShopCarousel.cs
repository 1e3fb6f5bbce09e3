namespace Game.UI;

/// <summary>A sideways list that knows its middle item. Only the shop scrolls it, so that its two carousels move as one.</summary>
public abstract class ShopCarousel<TParams, THolder> : RecyclingList<TParams, THolder>
    where TParams : ListParams
    where THolder : ViewsHolder
{
    private THolder? _last;

    protected ShopCarousel(TParams parameters) : base(parameters) => (Horizontal, TakesInput) = (true, false);

    /// <summary>The index of the item in the middle, or of the one just bound.</summary>
    public float SelIndex { get; protected set; }

    /// <summary>The holder nearest the middle.</summary>
    public THolder? CurrentItem { get; private set; }

    /// <summary>The list has come to rest with another holder in its middle.</summary>
    protected virtual void OnRest(THolder middle) { }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Middle is not { } middle)
            return;

        (CurrentItem, SelIndex) = (middle, middle.ItemIndex);
        CheckScorllStopMove(middle);
    }

    private void CheckScorllStopMove(THolder middle)
    {
        if (Velocity == Vector2.Zero && middle != _last)
            OnRest(_last = middle);
    }
}
