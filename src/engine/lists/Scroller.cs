namespace Linkfall.Engine;

/// <summary>What scroll views and lists share: dragging, the wheel, inertia, and springing back from beyond the ends.</summary>
public abstract class Scroller : Component, IDragHandler
{
    private const float WheelStep = 160;
    private const float GlideSharpness = 14;

    private double? _glideTarget;
    private float _speed;
    private float _dragged;
    private bool _held;

    public bool Horizontal { get; init; }

    /// <summary>Off, only code can scroll.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>The share of its speed that a fling loses in one second.</summary>
    public float DecelerationRate { get; set; } = 0.95f;

    /// <summary>How fast the content moves, in canvas pixels a second. It is zero only when the content has come to rest.</summary>
    public Vector2 Velocity
    {
        get => Forward * _speed;
        set
        {
            Interrupt();
            _speed = Vector2.Dot(value, Forward);
        }
    }

    /// <summary>The way in which the content moves as later items come into view.</summary>
    private protected Vector2 Forward => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    private protected float ViewLength => Horizontal ? Node.Size.X : Node.Size.Y;

    /// <summary>How far the content has been scrolled from its start.</summary>
    private protected abstract double Offset { get; set; }

    private protected abstract (double Min, double Max) Limits { get; }

    /// <summary>The speed below which a fling gives way to the glide to its resting place.</summary>
    private protected virtual float SettleSpeed => 20;

    private protected virtual float WheelDistance => WheelStep;

    void IDragHandler.OnGrab()
    {
        if (!TakesInput)
            return;
        Velocity = default;
        _held = true;
    }

    void IDragHandler.OnDrag(Vector2 delta)
    {
        const float StretchResistance = 0.35f;
        if (!_held)
            return;
        var distance = Vector2.Dot(delta, Forward) * (Offset == Clamp(Offset) ? 1 : StretchResistance);
        Offset += distance;
        _dragged += distance;
    }

    void IDragHandler.OnLetGo()
    {
        if (_held && _speed == 0)
            _glideTarget = RestingPlace(Offset);
        _held = false;
    }

    void IDragHandler.OnWheel(float notches)
    {
        if (!TakesInput)
            return;
        var target = RestingPlace((_glideTarget ?? Offset) - notches * WheelDistance);
        Interrupt();
        _glideTarget = target;
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.DeltaTime;
        if (seconds <= 0)
            return;
        if (_held)
            (_speed, _dragged) = (float.Lerp(_speed, _dragged / seconds, Math.Min(1, seconds * 20)), 0);
        else if (_glideTarget is { } target)
            Glide(target, seconds);
        else if (!Steer(seconds) && _speed != 0)
            Coast(seconds);
    }

    protected override void OnDisable() => _held = false;

    /// <summary>Where content that is let go at an offset ends up.</summary>
    private protected virtual double RestingPlace(double offset) => Clamp(offset);

    /// <summary>Lets a subclass move the content itself for a frame, in which case it answers true.</summary>
    private protected virtual bool Steer(float seconds) => false;

    /// <summary>Ends whatever automatic movement is under way.</summary>
    private protected virtual void Interrupt() => _glideTarget = null;

    private protected double Clamp(double offset) => Math.Clamp(offset, Limits.Min, Math.Max(Limits.Min, Limits.Max));

    private protected void MoveTo(double offset, float seconds) => (_speed, Offset) = ((float)(offset - Offset) / seconds, offset);

    private void Coast(float seconds)
    {
        Offset += _speed * seconds;
        _speed *= MathF.Pow(1 - DecelerationRate, seconds);
        if (Math.Abs(_speed) < SettleSpeed || Offset != Clamp(Offset))
            _glideTarget = RestingPlace(Offset + _speed / GlideSharpness);
    }

    private void Glide(double target, float seconds)
    {
        if (Math.Abs(target - Offset) > 0.5)
            MoveTo(double.Lerp(target, Offset, Math.Exp(-GlideSharpness * seconds)), seconds);
        else
            (Offset, _speed, _glideTarget) = (target, 0, null);
    }
}
