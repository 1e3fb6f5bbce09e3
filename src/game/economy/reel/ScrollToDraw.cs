namespace Game.UI;

/// <summary>A drum of multipliers that runs fast, then slowly, and stops when the chosen item comes round to its first slot.</summary>
/// <param name="itemTemplate">Carries a <see cref="LotteryNumber"/>.</param>
public sealed class ScrollToDraw(Template itemTemplate, Node contentTrans) : Component
{
    private const int Count = 7;
    private const float Pitch = 200;

    private readonly float[] _progress = new float[Count];
    private bool _isAutoStop = true;
    private bool _isRunning;
    private int _lotteryIndex = 2;
    private Job? _speedRoutine;

    public LotteryNumber[] Items { get; } = new LotteryNumber[Count];

    /// <summary>Hears the multiplier when the drum has stopped.</summary>
    public Action<float>? LotteryAction { get; set; }

    /// <summary>Slots a second.</summary>
    public float AniMoveSpeed { get; private set; } = 3;

    public void StartLottery()
    {
        (_lotteryIndex, _isRunning, _isAutoStop) = (Rng.Range(0, Multipliers.Count), true, false);
        _speedRoutine?.Dispose();
        _speedRoutine = Lifetime.Run(SlowDown(seconds: 2));
    }

    public void SetLotteryIndex(int index) => _lotteryIndex = index;

    protected override void OnStart()
    {
        for (var i = 0; i < Count; i++)
        {
            Items[i] = itemTemplate.Instantiate<LotteryNumber>(contentTrans);
            Items[i].Index = i;
            Items[i].SetValue(Multipliers.At(i));
            Place(i, i);
        }
    }

    protected override void OnUpdate()
    {
        if (!_isRunning)
            return;
        for (var i = 0; i < Count; i++)
        {
            var progress = _progress[i] + Clock.DeltaTime * AniMoveSpeed;
            var wraps = progress >= Count - 1;
            Place(i, wraps ? progress % 1 : progress);
            if (!wraps || i != _lotteryIndex || !_isAutoStop)
                continue;
            _isRunning = false;
            Log.Info("展示奖励界面...");
            LotteryAction?.Invoke(Multipliers.At(i));
        }
    }

    private void Place(int item, float progress) =>
        (_progress[item], Items[item].Node.LocalPosition) = (progress, new Vector2((progress - Count / 2) * Pitch, 0));

    private IEnumerator<Wait> SlowDown(float seconds)
    {
        AniMoveSpeed = 15;
        yield return Wait.Seconds(seconds);
        AniMoveSpeed = 2;
        yield return Wait.Seconds(Rng.Range(0.5f, 1) * seconds);
        _isAutoStop = true;
    }
}

/// <summary>One item of the drum.</summary>
public sealed class LotteryNumber(Label numberText) : Component
{
    public Label NumberText => numberText;

    public float Value { get; private set; }

    public int Index { get; set; }

    public void SetValue(float value) => (Value, NumberText.Text) = (value, Multipliers.TextOf(value));
}
