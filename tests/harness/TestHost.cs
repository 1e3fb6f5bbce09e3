using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Linkfall.Harness;

/// <summary>
/// The engine without a display, stepped by hand at 60 frames a second. Tests that use it are synchronous: they step frames
/// instead of awaiting. A logged exception fails the test at the end of that frame.
/// </summary>
public partial class TestHost : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly TempFolder? _ownFolder;
    private readonly Queue<string> _faults = new();

    /// <param name="dataFolder">Pass the same folder to a second host to restart; by default each host gets an empty one.</param>
    /// <param name="configure">Changes the setup before the host is made.</param>
    public TestHost(string? dataFolder = null, int seed = 1, Func<HostSetup, HostSetup>? configure = null)
    {
        DataFolder = dataFolder ?? (_ownFolder = new TempFolder()).Path;
        var setup = new HostSetup
        {
            DataFolder = DataFolder,
            Seed = seed,
            Time = new TestClock(),
            Network = Network,
            Audio = Audio,
            Clipboard = Clipboard,
            Log = Record,
        };
        Host = new Host(configure?.Invoke(setup) ?? setup);
    }

    public Host Host { get; }

    public string DataFolder { get; }

    public TestClock WallClock => (TestClock)Host.Setup.Time;

    public TestNetwork Network { get; } = new();

    public RecordingAudio Audio { get; } = new();

    public TestClipboard Clipboard { get; } = new();

    public List<LogEntry> Logs { get; } = [];

    /// <summary>Runs each stepped frame; a benchmark puts its own in place to draw and time them.</summary>
    public Action<Host, float> FrameRunner { get; set; } = static (host, seconds) => host.Frame(seconds);

    /// <summary>Set by a test that provokes an exception on purpose; it then finds it in <see cref="Logs"/>.</summary>
    public bool ExpectsExceptions { get; set; }

    public IEnumerable<string> Logged(LogLevel level) => Logs.Where(entry => entry.Level == level).Select(entry => entry.Message);

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Now += TimeSpan.FromSeconds(seconds);
            FrameRunner(Host, seconds);
            ThrowFaults();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until something holds, and fails if that takes longer than so many seconds of game time.</summary>
    public void RunUntil(Func<bool> done, float within = 20, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var left = within; !done(); left -= FrameSeconds)
        {
            if (left <= 0)
                throw new TimeoutException($"Still not true after {within} s: {what}");
            Step();
        }
    }

    /// <summary>The same for what waits on a real socket: game time runs no faster than real time.</summary>
    public void RunInRealTimeUntil(Func<bool> done, float within = 30, [CallerArgumentExpression(nameof(done))] string what = "") =>
        RunUntil(() => done() || Pause(), within, what);

    /// <summary>Steps until a task has finished, and passes its failure on.</summary>
    public void Await(Task task)
    {
        RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task)"/>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    /// <summary>Puts a tree on the canvas and lets it start.</summary>
    public Node Show(Node node)
    {
        node.SetParent(Scene.Canvas);
        Step();
        return node;
    }

    public void Dispose()
    {
        Host.Dispose();
        _surface?.Dispose();
        _ownFolder?.Dispose();
        GC.SuppressFinalize(this);
        ThrowFaults();
    }

    private static bool Pause()
    {
        Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        return false;
    }

    private void Record(LogEntry entry)
    {
        Logs.Add(entry);
        if (entry.Level == LogLevel.Exception && !ExpectsExceptions)
            _faults.Enqueue(entry.Message);
    }

    [StackTraceHidden]
    private void ThrowFaults()
    {
        if (!_faults.TryDequeue(out var first))
            return;
        _faults.Clear();
        throw new InvalidOperationException($"An exception was logged: {first}");
    }
}
