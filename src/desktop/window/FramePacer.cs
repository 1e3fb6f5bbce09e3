namespace Linkfall.Desktop;

/// <summary>Keeps frames on an even beat. Times are measured from any fixed moment.</summary>
internal sealed class FramePacer(TimeSpan start)
{
    private TimeSpan _due = start;
    private TimeSpan _previous = start;

    /// <summary>Begins a frame and returns the seconds since the last one began.</summary>
    public float Begin(TimeSpan now)
    {
        var elapsed = now - _previous;
        _previous = now;
        return (float)elapsed.TotalSeconds;
    }

    /// <summary>How long to sleep before the next frame. Oversleeping is made up for; a long frame is not raced after.</summary>
    public TimeSpan Rest(TimeSpan now, int framesPerSecond)
    {
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (_due < now)
            _due = now;
        return _due - now;
    }
}
