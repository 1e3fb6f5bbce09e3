/*
 * Drains SDL's event queue once per Pump, which the frame loop calls before it runs the host's
 * frame. Input is queued for the engine, with mouse positions scaled to device pixels, while
 * changes of size, exposure and focus go straight to the surface, the viewport or the host. A
 * request to close only sets a flag, which the loop reads.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Linkfall.Desktop;

/// <summary>Hands the window's events to the engine.</summary>
internal sealed class EventPump(Window window, Host host)
{
    /// <summary>
    /// Lies off the window, whose positions start at 0, so the pointer rests on nothing.
    /// </summary>
    private static readonly Vector2 Outside = new(-1, -1);

    /// <summary>
    /// The last state queued for the left button, kept so that a drag can leave the window without
    /// its position being lost.
    /// </summary>
    private bool _buttonDown;

    public bool CloseRequested { get; private set; }

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Surface.Discard();
                Viewport.WindowSize = window.Surface.Size;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED:
                window.Surface.Expose();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                host.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release of a held button would now go to another window.
                SetButton(false);
                host.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_buttonDown:
                Input.QueueMove(Outside);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveTo(next.motion.x, next.motion.y);
                break;
            // The move is queued first, so that the press or release lands where it happened.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(next.button.x, next.button.y);
                SetButton(next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.QueueWheel(next.wheel.y);
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                Input.QueueText(text);
                break;
            // Keys without a translation match no case and are dropped.
            case SDL_EVENT_KEY_DOWN when KeyMap.Translate(next.key.key, next.key.mod, next.key.repeat) is { } key:
                Input.QueueKey(key, KeyMap.HasShift(next.key.mod));
                break;
        }
    }

    /// <summary>
    /// At a density of 2, the point (100, 50) becomes (200, 100).
    /// </summary>
    private void MoveTo(float x, float y) => Input.QueueMove(new Vector2(x, y) * window.PixelDensity);

    private void SetButton(bool down) => Input.QueueButton(_buttonDown = down);
}
