using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Linkfall.Desktop;

/// <summary>The game's window on the desktop, with its cursor, its text entry and the clipboard.</summary>
internal sealed unsafe class Window : IClipboard, IDisposable
{
    private const string Title = "Linkfall";

    /// <summary>The usable area of a display makes no allowance for the title bar and the frame.</summary>
    private const float ShareOfDisplay = 0.93f;

    private readonly SDL_Window* _window;
    private readonly SDL_Cursor*[] _cursors = new SDL_Cursor*[Enum.GetValues<Cursor>().Length];
    private Cursor _cursor;

    /// <param name="size">Null opens it as large as fits the display.</param>
    public Window(WindowSize? size)
    {
        StartVideo();
        var (width, height) = size ?? LargestThatFits();
        _window = SDL_CreateWindow(
            Title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (_window is null)
            throw new LaunchException($"Cannot open a window: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Surface = new WindowSurface(_window);
    }

    public WindowSurface Surface { get; }

    /// <summary>Device pixels to one unit of the desktop, in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public bool IsMinimised =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    string IClipboard.Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void SetCursor(Cursor cursor)
    {
        if (_cursor == cursor)
            return;

        _cursor = cursor;
        ref var shape = ref _cursors[(int)cursor];
        if (shape is null)
            shape = SDL_CreateSystemCursor(SystemCursorOf(cursor));
        SDL_SetCursor(shape);
    }

    /// <summary>Text entry is on only while it is wanted, since it may bring up an input method or a screen keyboard.</summary>
    public void SetTextEntry(bool wanted)
    {
        if (wanted && !SDL_TextInputActive(_window))
            SDL_StartTextInput(_window);
        else if (!wanted && SDL_TextInputActive(_window))
            SDL_StopTextInput(_window);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput2, a quick tap arrives twice under window managers that intercept a click and then replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL falls back on a driver that shows nothing, and the game would run unseen.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");

        // X11 shares the pixels with us directly; sending them through OpenGL would only cost time and memory.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static WindowSize LargestThatFits()
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area)
            ? WindowSize.PortraitWithin(area.w, (int)(area.h * ShareOfDisplay))
            : new WindowSize(540, 960);
    }

    private static SDL_SystemCursor SystemCursorOf(Cursor cursor) => cursor switch
    {
        Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };
}
