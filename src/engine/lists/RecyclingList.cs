namespace Linkfall.Engine;

/// <summary>A list of any length that keeps only a viewful of item objects. Its node is the view; it initialises when it starts.</summary>
public abstract class RecyclingList<TParams, THolder>(TParams parameters) : Scroller
    where TParams : ListParams
    where THolder : ViewsHolder
{
    private readonly List<THolder> _visible = [];
    private readonly Stack<THolder> _spare = new();
    private SmoothScroll? _scroll;

    public event Action? Initialized;

    public TParams Parameters => parameters;

    public bool IsInitialized { get; private set; }

    public int ItemCount { get; private set; }

    /// <summary>The holders in view, in the order of their items.</summary>
    public IReadOnlyList<THolder> Visible => _visible;

    /// <summary>The holder nearest the middle of a snapping list; null for a list that does not snap.</summary>
    public THolder? Middle => parameters.Snaps && _visible.Count > 0
        ? _visible[Math.Clamp(SlotInMiddle(Offset) - _visible[0].Slot, 0, _visible.Count - 1)]
        : null;

    private protected override double Offset { get; set; }

    private protected override (double Min, double Max) Limits => parameters.Loops
        ? (double.MinValue, double.MaxValue)
        : (0, StartOf(ItemCount) - parameters.Spacing + parameters.Padding - ViewLength);

    private protected override float SettleSpeed => parameters.Snaps ? 250 : base.SettleSpeed;

    private protected override float WheelDistance => parameters.Snaps ? Pitch : base.WheelDistance;

    private float Pitch => parameters.ItemSize + parameters.Spacing;

    /// <summary>Starts over with that many items, at rest at the first.</summary>
    public void ResetItems(int count)
    {
        while (_visible.Count > 0)
            Recycle(0);
        (ItemCount, Offset, Velocity) = (count, 0, default);
        Refresh();
    }

    /// <summary>Scrolls until a point of an item lies on a point of the view, both given as fractions from the leading edge.</summary>
    /// <param name="duration">Seconds; 0 jumps.</param>
    /// <param name="onDone">Called when the scroll has ended, also when a drag or another scroll cut it short.</param>
    /// <returns>False when another smooth scroll is running and may not be overridden; then nothing happens.</returns>
    public bool SmoothScrollTo(
        int index, float duration, float viewOffset = 0, float itemPivot = 0,
        Action<float>? onProgress = null, Action? onDone = null, bool overrideRunning = false)
    {
        if (_scroll is not null && !overrideRunning)
            return false;
        Velocity = default;
        _scroll = new SmoothScroll(Offset, Clamp(OffsetFor(index, viewOffset, itemPivot)), duration, onProgress, onDone);
        if (duration <= 0)
            Steer(1);
        return true;
    }

    protected abstract THolder CreateViewsHolder(int itemIndex);

    /// <summary>Binds a new or recycled holder to its <see cref="ViewsHolder.ItemIndex"/>.</summary>
    protected abstract void UpdateViewsHolder(THolder holder);

    protected override void OnStart()
    {
        Node.Blocking().With(new Mask()).Holding(Ui.Box().Named("Content").Stretched().As(out var content));
        parameters.Content = content;
        parameters.Init();
        IsInitialized = true;
        Refresh();
        Initialized?.Invoke();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Refresh();
    }

    private protected override double RestingPlace(double offset) =>
        Clamp(parameters.Snaps ? OffsetFor(SlotInMiddle(offset), 0.5f, 0.5f) : offset);

    private protected override bool Steer(float seconds)
    {
        if (_scroll is not { } scroll)
            return false;
        scroll.Elapsed += seconds;
        var progress = scroll.Elapsed >= scroll.Duration ? 1 : scroll.Elapsed / scroll.Duration;
        MoveTo(double.Lerp(scroll.From, scroll.To, Ease.InOutSine.At(progress)), seconds);
        scroll.OnProgress?.Invoke(progress);
        if (progress < 1)
            return true;
        Refresh();
        Velocity = default;
        return true;
    }

    private protected override void Interrupt()
    {
        base.Interrupt();
        (var ended, _scroll) = (_scroll, null);
        ended?.OnDone?.Invoke();
    }

    private double StartOf(int slot) => parameters.Padding + (double)slot * Pitch;

    private double OffsetFor(int slot, float viewOffset, float itemPivot) =>
        StartOf(slot) + parameters.ItemSize * itemPivot - ViewLength * viewOffset;

    private int SlotInMiddle(double offset) => (int)Math.Round((offset - OffsetFor(0, 0.5f, 0.5f)) / Pitch);

    /// <summary>Gives every slot that shows by more than a pixel a holder, and puts each where it belongs.</summary>
    private void Refresh()
    {
        if (!IsInitialized || ItemCount == 0)
            return;
        var first = (int)Math.Ceiling((Offset + 1 - parameters.Padding - parameters.ItemSize) / Pitch);
        var last = (int)Math.Floor((Offset + ViewLength - 1 - parameters.Padding) / Pitch);
        if (!parameters.Loops)
            (first, last) = (Math.Max(first, 0), Math.Min(last, ItemCount - 1));

        for (var i = _visible.Count - 1; i >= 0; i--)
        {
            if (_visible[i].Slot < first || _visible[i].Slot > last)
                Recycle(i);
        }

        for (var slot = first; slot <= last; slot++)
        {
            var place = slot - first;
            if (place == _visible.Count || _visible[place].Slot != slot)
                _visible.Insert(place, Bind(slot));
            _visible[place].Root.AnchoredPosition = Forward * (float)(Offset - OffsetFor(slot, 0.5f, 0.5f));
        }
    }

    private THolder Bind(int slot)
    {
        var index = (slot % ItemCount + ItemCount) % ItemCount;
        var holder = _spare.TryPop(out var spare) ? spare : CreateViewsHolder(index);
        (holder.Slot, holder.ItemIndex) = (slot, index);
        holder.Root.SetActive(true);
        UpdateViewsHolder(holder);
        return holder;
    }

    private void Recycle(int place)
    {
        _visible[place].Root.SetActive(false);
        _spare.Push(_visible[place]);
        _visible.RemoveAt(place);
    }

    private sealed record SmoothScroll(double From, double To, float Duration, Action<float>? OnProgress, Action? OnDone)
    {
        public float Elapsed { get; set; }
    }
}
