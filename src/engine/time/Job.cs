namespace Linkfall.Engine;

/// <summary>A timer or routine in the frame loop. Disposing it stops it.</summary>
public sealed class Job : IDisposable
{
    /// <summary>Frame times are floats; without slack, thirty frames could fall a hair short of half a second.</summary>
    private const double Slack = 1e-5;

    private readonly Lifetime _owner;
    private readonly Func<float?> _step;
    private readonly bool _keepsBeat;
    private double _due;
    private long _scheduledInFrame;
    private bool _stopped;

    /// <param name="step">Does the work and returns the seconds until the next step, or null when there is none.</param>
    internal Job(Lifetime owner, Func<float?> step, bool keepsBeat = false) => (_owner, _step, _keepsBeat) = (owner, step, keepsBeat);

    public bool IsRunning => !_stopped && !_owner.Ended;

    public void Dispose() => _stopped = true;

    internal Job Schedule(float seconds)
    {
        (_due, _scheduledInFrame) = (Clock.Time + seconds, Clock.Frame);
        Host.Local<Scheduler>().Add(this);
        return this;
    }

    internal bool IsDue(double time, long frame) => IsRunning && frame > _scheduledInFrame && time + Slack >= _due;

    internal void Step()
    {
        try
        {
            if (IsRunning && _step() is { } wait)
            {
                (_due, _scheduledInFrame) = ((_keepsBeat ? _due : Clock.Time) + wait, Clock.Frame);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        _stopped = true;
    }
}

/// <summary>Steps the jobs that are due, in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Job> _jobs = [];

    public int Count => _jobs.Count(job => job.IsRunning);

    public void Add(Job job) => _jobs.Add(job);

    public void RunDue()
    {
        var (time, frame) = (Clock.Time, Clock.Frame);
        for (var i = 0; i < _jobs.Count; i++)
        {
            if (_jobs[i].IsDue(time, frame))
                _jobs[i].Step();
        }

        _jobs.RemoveAll(static job => !job.IsRunning);
    }
}
