using System.Globalization;
using SkiaSharp;

namespace Linkfall.Engine;

/// <summary>
/// One run of the engine. It owns the thread that created it until it is disposed, and every static door of the engine
/// (<see cref="Clock"/>, <see cref="Scene"/>, <see cref="Input"/> and the rest) leads to the host of the calling thread.
/// </summary>
public sealed class Host : IDisposable
{
    [ThreadStatic]
    private static Host? _current;
    private static int _slotCount;

    private readonly FrameContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly CultureInfo _outerCulture = CultureInfo.CurrentCulture;
    private object?[] _locals = new object?[32];

    public Host(HostSetup setup)
    {
        Setup = setup;
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);

        // The game's texts are English, so its numbers are written the same way everywhere.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    public static Host Current => _current ?? throw new InvalidOperationException("No host runs on this thread.");

    /// <summary>Owns whatever lasts for the whole run.</summary>
    public static Lifetime Lifetime => Local<Lifetime>();

    public HostSetup Setup { get; }

    public int TargetFrameRate { get; set; } = 60;

    public bool HasFocus { get; private set; } = true;

    /// <summary>While paused, game time stands still and only <see cref="Scene.Overlay"/> updates and takes clicks.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The running host's own instance of <typeparamref name="T"/>: the home of state behind a static door.</summary>
    public static T Local<T>() where T : class, new()
    {
        var host = Current;
        var slot = Slot<T>.Index;
        if (slot < host._locals.Length && host._locals[slot] is T known)
            return known;

        var created = new T();
        if (slot >= host._locals.Length)
            Array.Resize(ref host._locals, slot * 2);
        host._locals[slot] = created;
        return created;
    }

    /// <summary>The value of a setting, or null when it is unset.</summary>
    public static string? Setting(string path) => Current.Setup.Settings.GetValueOrDefault(path);

    /// <summary>Advances everything by one frame, short of drawing it.</summary>
    public void Frame(float seconds)
    {
        var scene = Local<SceneGraph>();
        Clock.Advance(seconds, IsPaused);
        Input.Deliver();
        Local<PointerRouter>().Route();
        Native.DeliverMessages();
        scene.RunStarts();
        if (!IsPaused)
            UpdateDispatcher.Dispatch();
        scene.RunUpdates();
        if (!IsPaused)
        {
            _context.RunPosted();
            Local<Scheduler>().RunDue();
            Local<TweenRunner>().Advance(Clock.DeltaTime);
        }

        // Whatever this frame created starts now, so that it is never drawn half set up.
        scene.RunStarts();
        scene.RunLateUpdates();
        scene.DestroyPending();
        Layout.RebuildStale();
    }

    /// <summary>
    /// Brings a canvas that still holds the previous frame up to date and returns the rectangles that changed.
    /// Pass <paramref name="everything"/> when the canvas is new or has lost its pixels.
    /// </summary>
    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas, bool everything = false) => Local<Compositor>().Draw(canvas, everything);

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Local<SceneGraph>().Notify(component => component.NotifyFocus(focused));
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Local<SceneGraph>().Notify(component => component.NotifyPause(paused));
    }

    /// <summary>Ends the run: focus is lost, every object is destroyed and the preferences reach the disk.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        // Losing focus is a game's cue to save, and it has kept running if its window was in the background already.
        HasFocus = false;
        var scene = Local<SceneGraph>();
        scene.Notify(component => component.NotifyFocus(false));
        scene.Notify(component => component.NotifyQuit());
        scene.DestroyAll();
        Lifetime.End();
        Prefs.Save();

        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        CultureInfo.CurrentCulture = _outerCulture;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
