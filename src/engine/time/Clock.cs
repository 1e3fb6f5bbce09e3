namespace Linkfall.Engine;

/// <summary>Frame time and the device's wall clock.</summary>
public static class Clock
{
    /// <summary>A longer frame (a dragged window, a breakpoint) counts as this long, so that animations do not skip.</summary>
    private const float LongestFrame = 0.25f;

    /// <summary>Seconds that this frame stands for.</summary>
    public static float DeltaTime => Host.Local<State>().Delta;

    /// <summary>Game time: seconds since the start, not counting pauses.</summary>
    public static double Time => Host.Local<State>().Game;

    /// <summary>Seconds since the start, pauses included.</summary>
    public static double RealTime => Host.Local<State>().Real;

    public static long Frame => Host.Local<State>().Frame;

    public static DateTime UtcNow => Host.Current.Setup.Time.GetUtcNow().UtcDateTime;

    /// <summary>The wall-clock time in the device's zone.</summary>
    public static DateTime Now => Host.Current.Setup.Time.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => Host.Current.Setup.Time.LocalTimeZone;

    internal static void Advance(float seconds, bool paused)
    {
        var state = Host.Local<State>();
        state.Frame++;
        state.Real += seconds;
        state.Delta = Math.Min(seconds, LongestFrame);
        if (!paused)
            state.Game += state.Delta;
    }

    private sealed class State
    {
        public long Frame;
        public float Delta;
        public double Game;
        public double Real;
    }
}
