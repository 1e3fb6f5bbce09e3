namespace Linkfall.Engine;

/// <summary>The game's screen, always 1080 × 1920, and how it sits in a window of any shape.</summary>
public static class Viewport
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>Canvas pixels to one world unit of the screens' camera.</summary>
    public const float PixelsPerUnit = 20;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The window's size in device pixels. The platform keeps it up to date.</summary>
    public static (int Width, int Height) WindowSize
    {
        get => Host.Local<State>().Window;
        set => Host.Local<State>().Window = (Math.Max(1, value.Width), Math.Max(1, value.Height));
    }

    /// <summary>The colour of the bars, and of whatever nothing is drawn over.</summary>
    public static Color BarColor
    {
        get => Host.Local<State>().Bars;
        set => Host.Local<State>().Bars = value;
    }

    /// <summary>Device pixels to one canvas pixel.</summary>
    internal static float Zoom => Math.Min(WindowSize.Width / Width, WindowSize.Height / Height);

    /// <summary>The part of the window that shows the game; the rest is bars.</summary>
    internal static Rect Picture => new(Vector2.Round((new Vector2(WindowSize.Width, WindowSize.Height) - Size * Zoom) / 2), Size * Zoom);

    internal static Matrix3x2 ScreenToWindowMatrix => new(Zoom, 0, 0, -Zoom, Picture.Min.X, Picture.Max.Y);

    /// <summary>A window pixel (y down) as a screen point (y up).</summary>
    public static Vector2 WindowToScreen(Vector2 pixel) => new Vector2(pixel.X - Picture.Min.X, Picture.Max.Y - pixel.Y) / Zoom;

    public static Vector2 ScreenToWindow(Vector2 screen) => Vector2.Transform(screen, ScreenToWindowMatrix);

    private sealed class State
    {
        public (int Width, int Height) Window = (540, 960);
        public Color Bars = Color.Black;
    }
}
