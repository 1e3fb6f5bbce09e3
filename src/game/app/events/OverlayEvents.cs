namespace Game;

/// <summary>Shows or hides the blocker that covers the screens while a request runs.</summary>
public sealed class EventToUIActiveLoading(bool active)
{
    public bool Active { get; set; } = active;
}

/// <summary>Fades the full-screen colour mask in or out.</summary>
public sealed class EventMaskSwitch(bool isFadeToZero, float duration)
{
    public Color Color { get; set; } = Color.Black;

    public float Duration { get; set; } = duration;

    public bool IsFadeToZero { get; set; } = isFadeToZero;
}
