using SkiaSharp;
using static SDL.SDL3;

namespace Linkfall.Desktop;

/// <summary>Runs the host in the window, sleeping between frames, until the window is closed or a signal comes.</summary>
internal static class FrameLoop
{
    /// <summary>Often enough to keep the game's timers true while nothing is drawn.</summary>
    private const int MinimisedFrameRate = 10;

    private static TimeSpan Now => TimeSpan.FromTicks((long)SDL_GetTicksNS() / TimeSpan.NanosecondsPerTick);

    public static void Run(Host host, Window window, StopSignals signals, Task<SKBitmap>? icon)
    {
        var events = new EventPump(window, host);
        var pacer = new FramePacer(Now);
        var shown = false;
        while (!events.CloseRequested && !signals.Received)
        {
            events.Pump();
            host.Frame(pacer.Begin(Now));
            window.SetCursor(Input.Cursor);
            window.SetTextEntry(Input.WantsText);
            if (!window.IsMinimised)
            {
                window.Surface.Present(host);
                if (!shown)
                    Log.Info("The first frame is on the screen.");
                shown = true;
            }

            if (icon is { IsCompletedSuccessfully: true })
            {
                using var picture = icon.Result;
                window.SetIcon(picture);
                icon = null;
            }

            var rest = pacer.Rest(Now, window.IsMinimised ? MinimisedFrameRate : host.TargetFrameRate);
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }
}
