/*
 * Lets the host draw with Skia straight into the memory of an SDL window surface. Present asks SDL
 * for the surface each frame, builds a new canvas when the pixels have moved or Discard has
 * dropped the old one, then sends the whole window or just the changed rectangles to the display.
 * Expose only sets a flag, which the next Present acts on and clears.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Linkfall.Desktop;

/// <summary>The window's own pixels as a Skia canvas. Only the rectangles that changed are sent to the display.</summary>
internal sealed unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    private SKSurface? _skia;
    private nint _pixels;
    private bool _exposed;

    /// <summary>In device pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>The display has lost the picture, though we still hold it.</summary>
    public void Expose() => _exposed = true;

    /// <summary>The window changed size, so SDL is about to replace its pixels.</summary>
    public void Discard()
    {
        _skia?.Dispose();
        _skia = null;
    }

    public void Present(Host host)
    {
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            throw new LaunchException($"Cannot draw in the window: {SDL_GetError()}");
        // The canvas writes to this address, so it must not outlive a move of the pixels. Discard
        // covers the other case, a new size at the same address.
        if (surface->pixels != _pixels)
            Discard();

        // Taken before the canvas is created below. New pixels hold nothing of the last frame, so
        // the host must then paint everything.
        var isNew = _skia is null;
        _pixels = surface->pixels;
        _skia ??= SKSurface.Create(Describe(surface), surface->pixels, surface->pitch);
        Viewport.WindowSize = (surface->w, surface->h);
        var changed = host.Draw(_skia.Canvas, everything: isNew);

        if (isNew || _exposed)
            SDL_UpdateWindowSurface(window);
        else if (changed.Count > 0)
            Update(changed);
        _exposed = false;
    }

    public void Dispose() => Discard();

    private static SKImageInfo Describe(SDL_Surface* surface)
    {
        // SDL names these formats from the highest bit down and Skia by bytes in memory: on a
        // little-endian machine XRGB8888 lies as B, G, R, X, hence Bgra8888.
        var colours = surface->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            var other => throw new LaunchException($"Cannot draw on a display whose pixels are {other}."),
        };
        return new SKImageInfo(surface->w, surface->h, colours, SKAlphaType.Premul);
    }

    private void Update(IReadOnlyList<SKRectI> changed)
    {
        var rectangles = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
            rectangles[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        SDL_UpdateWindowSurfaceRects(window, rectangles, changed.Count);
    }
}
