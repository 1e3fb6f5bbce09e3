namespace Linkfall.Engine;

/// <summary>
/// The editing keys that text fields understand, and the two that press a button: Escape the close or back button of the
/// screen on top, Enter the main button of the form that has the keyboard. The platform maps its own keys onto them.
/// </summary>
public enum Key { Backspace, Delete, Left, Right, Home, End, Tab, Enter, Escape, SelectAll, Copy, Cut, Paste }

/// <summary>
/// The pointer and the keyboard. The platform queues events as they come; a frame takes them up to the first button change
/// and leaves the rest, so that a click shorter than a frame is still seen as a press and then a release.
/// </summary>
public static class Input
{
    private enum Kind { Move, Press, Release, Wheel, Text, Key }

    /// <summary>The pointer as a screen point: canvas pixels from the lower left.</summary>
    public static Vector2 Pointer => Current.Pointer;

    /// <summary>Every screen point that the pointer passed in this frame, so that a quick drag skips nothing.</summary>
    public static IReadOnlyList<Vector2> Trail => Current.Trail;

    /// <summary>The button went down in this frame.</summary>
    public static bool Pressed => Current.Pressed;

    /// <summary>The button is down, from the frame of the press on.</summary>
    public static bool Held => Current.Held;

    /// <summary>The button went up in this frame.</summary>
    public static bool Released => Current.Released;

    /// <summary>Escape or Enter, when it was pressed in this frame. Like a button change, it has a frame to itself.</summary>
    public static Key? Shortcut => Current.Shortcut;

    /// <summary>Notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel => Current.Wheel;

    /// <summary>True when something of the screens lies under the pointer and takes its clicks.</summary>
    public static bool IsOverUI => Host.Local<PointerRouter>().Hit is not null;

    /// <summary>What the pointer should look like where it is.</summary>
    public static Cursor Cursor => Host.Local<PointerRouter>().Cursor;

    /// <summary>True while a text field has the keyboard.</summary>
    public static bool WantsText => TextField.Focused is not null;

    /// <summary>Only the first pointer is ever tracked; a game says here whether it could use more.</summary>
    public static bool MultiTouchEnabled
    {
        get => Current.MultiTouch;
        set => Current.MultiTouch = value;
    }

    private static State Current => Host.Local<State>();

    /// <param name="windowPixel">In device pixels from the window's top left.</param>
    public static void QueueMove(Vector2 windowPixel) => Current.Queue.Enqueue(new(Kind.Move, Viewport.WindowToScreen(windowPixel)));

    public static void QueueButton(bool down) => Current.Queue.Enqueue(new(down ? Kind.Press : Kind.Release));

    public static void QueueWheel(float notches) => Current.Queue.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    public static void QueueText(string text) => Current.Queue.Enqueue(new(Kind.Text, Text: text));

    public static void QueueKey(Key key, bool shift = false) => Current.Queue.Enqueue(new(Kind.Key, Key: key, Shift: shift));

    internal static void Deliver()
    {
        var state = Current;
        (state.Pressed, state.Released, state.Wheel, state.Shortcut) = (false, false, 0, null);
        state.Trail.Clear();
        while (!state.Pressed && !state.Released && state.Shortcut is null && state.Queue.TryPeek(out var next))
        {
            // The last stretch of a drag gets a frame with the button still down.
            if (next.Kind == Kind.Release && state.Trail.Count > 0)
                return;
            Apply(state, state.Queue.Dequeue());
        }
    }

    private static void Apply(State state, Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move when next.Point != state.Pointer:
                state.Trail.Add(state.Pointer = next.Point);
                break;
            case Kind.Press when !state.Held:
                state.Pressed = state.Held = true;
                break;
            case Kind.Release when state.Held:
                (state.Released, state.Held) = (true, false);
                break;
            case Kind.Wheel:
                state.Wheel += next.Point.Y;
                break;
            case Kind.Text when !Host.Current.IsPaused:
                TextField.Focused?.Type(next.Text);
                break;
            // These act like a click, and so reach a card over the paused game too.
            case Kind.Key when next.Key is Key.Escape or Key.Enter:
                state.Shortcut = next.Key;
                break;
            case Kind.Key when !Host.Current.IsPaused:
                TextField.Focused?.Press(next.Key, next.Shift);
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Point = default, string Text = "", Key Key = default, bool Shift = false);

    private sealed class State
    {
        public readonly Queue<Event> Queue = new();
        public readonly List<Vector2> Trail = [];
        public Vector2 Pointer = new(-1, -1);
        public bool Pressed, Held, Released, MultiTouch;
        public float Wheel;
        public Key? Shortcut;
    }
}
