using Orvex.Extra.Audio;

namespace Game.UI;

/// <summary>A driver of the lists of a lottery.</summary>
public abstract class LotteryEntry<TAdapter, TParams, TViewsHolder> : ListDriver<TAdapter, TParams, TViewsHolder>
    where TAdapter : RecyclingList<TParams, TViewsHolder>
    where TParams : ListParams
    where TViewsHolder : ViewsHolder;

/// <summary>Keeps the reel spinning until it is asked to stop. Nothing is drawn by lot: the item that comes to rest wins.</summary>
public sealed class OsaRdmLotteryEntry : LotteryEntry<OsaRdmLottery, LotteryParams, LotteryItemViewsHolder>
{
    /// <summary>A multiple of the three multipliers, so that the looping strip has no seam.</summary>
    private const int ItemCount = 9;

    private const float FullSpeed = 5000;

    [Inject] private readonly IAudio _audio = null!;

    private Tweener? _tweener;
    private float _lotteryVelocity;
    private bool _running;
    private bool _triggerAction;

    /// <summary>The reel has come to rest.</summary>
    public Action? LotteryPreCompleted { get; set; }

    /// <summary>One second later, with the multiplier.</summary>
    public Action<float>? LotteryCompleted { get; set; }

    private OsaRdmLottery Reel => _Adapters[0];

    public void StartRunning()
    {
        (_running, _lotteryVelocity) = (true, 500);
        _tweener?.Kill();
        _tweener = Lifetime.Animate(_lotteryVelocity, FullSpeed, 1, speed => _lotteryVelocity = speed, Ease.InQuad);
    }

    /// <summary>Gives the reel a last push and lets it run out.</summary>
    public void Lottery()
    {
        if (_triggerAction)
            return;
        _tweener?.Kill();
        (_running, _triggerAction) = (false, true);
        Reel.DecelerationRate = 0.95f;
        Push(FullSpeed);
    }

    protected override void OnUpdate()
    {
        if (_running)
        {
            Push(_lotteryVelocity);
        }
        else if (_triggerAction && Reel.Velocity == Vector2.Zero)
        {
            _triggerAction = false;
            Log.Info("Lottery Stop");
            ScrollStop(Reel).Forget();
        }
    }

    protected override void OnAllAdaptersInitialized() => OnItemCountChangeRequested(ItemCount);

    protected override void OnAddItemRequested(OsaRdmLottery adapter, int index) => OnItemCountChangeRequested(adapter, adapter.ItemCount + 1);

    protected override void OnRemoveItemRequested(OsaRdmLottery adapter, int index) =>
        OnItemCountChangeRequested(adapter, adapter.ItemCount - 1);

    protected override void OnItemCountChangeRequested(OsaRdmLottery adapter, int count)
    {
        Refill(adapter, Math.Max(count, OsaRdmLottery.MIN_ITEMS));
        StartRunning();
    }

    private void Push(float speed) => Reel.Velocity = -speed * (Reel.Horizontal ? Vector2.UnitX : Vector2.UnitY);

    private async Task ScrollStop(OsaRdmLottery adapter)
    {
        LotteryPreCompleted?.Invoke();
        await Delay(100);
        _audio.SimplePlaySound("lottery_2", 0, "mp3");
        await Delay(900);
        LotteryCompleted?.Invoke(adapter.selectedMulti);
    }
}
