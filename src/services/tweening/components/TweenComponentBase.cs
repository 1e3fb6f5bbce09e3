namespace Orvex.Extra.Tweening;

/// <summary>An animation that a template sets up and that anybody can start and stop. Times are in seconds.</summary>
public abstract class TweenComponentBase : SceneComponent, IDisposable
{
    public float _Duration = 1;
    public float _DelayBefore;
    public string _Description = "tween1";
    public bool _PlayOnAwake;

    /// <summary>Raised after <see cref="OnFinish"/>.</summary>
    public event Action? _OnTweenFinish;

    /// <summary>Raised after <see cref="OnStop"/>.</summary>
    public event Action? _OnTweenStop;

    public virtual float Duration => _Duration;

    public virtual float DelayBefore => _DelayBefore;

    public abstract bool Playing { get; }

    public virtual Action? OnFinish { get; set; }

    public virtual Action? OnStop { get; set; }

    /// <summary>Takes the settings and shows the start, once. Later changes of the values are not picked up.</summary>
    public abstract void Ready();

    /// <summary>Starts playing, unless it is playing already.</summary>
    public abstract void BeginPlay();

    public virtual void Stop()
    {
        OnStop?.Invoke();
        _OnTweenStop?.Invoke();
    }

    public virtual void Finish()
    {
        OnFinish?.Invoke();
        _OnTweenFinish?.Invoke();
    }

    /// <summary>Stops it if it is playing.</summary>
    public virtual void Dispose()
    {
        if (Playing)
            Stop();
    }

    protected override void OnCreate()
    {
        if (_PlayOnAwake)
            BeginPlay();
    }
}
