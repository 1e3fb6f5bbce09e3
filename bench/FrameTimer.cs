using System.Diagnostics;

namespace Linkfall.Bench;

/// <summary>
/// Runs a game's frames as the window does, update and then draw, and keeps the time and the allocation of each under
/// the name that <see cref="Sort"/> gives it after the frame. A frame that it names null is run and drawn but not kept.
/// </summary>
internal sealed class FrameTimer
{
    private readonly TestHost _game;
    private readonly Dictionary<string, Figures> _kept = [];

    public FrameTimer(TestHost game)
    {
        _game = game;
        game.FrameRunner = Run;
    }

    public Func<string?> Sort { get; set; } = () => null;

    public IReadOnlyDictionary<string, Figures> Kept => _kept;

    public Figures this[string name] => _kept.TryGetValue(name, out var figures) ? figures : _kept[name] = new Figures();

    private void Run(Host host, float seconds)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        host.Frame(seconds);
        _game.Draw();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (Sort() is { } name)
            this[name].Add(milliseconds, bytes);
    }
}

/// <summary>The frames kept under one name.</summary>
internal sealed class Figures
{
    private readonly List<double> _milliseconds = [];
    private readonly List<long> _bytes = [];

    public int Count => _milliseconds.Count;

    public double Worst => _milliseconds.Count == 0 ? 0 : _milliseconds.Max();

    public double BytesPerFrame => _bytes.Count == 0 ? 0 : _bytes.Average();

    public void Add(double milliseconds, long bytes)
    {
        _milliseconds.Add(milliseconds);
        _bytes.Add(bytes);
    }

    /// <summary>The time under which that share of the frames stayed, from 0 to 1.</summary>
    public double Percentile(double share)
    {
        if (_milliseconds.Count == 0)
            return 0;
        var sorted = _milliseconds.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
