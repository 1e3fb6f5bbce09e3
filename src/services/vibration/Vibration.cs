using System.Globalization;

namespace Orvex.Extra.Vibration;

/// <summary>The bridge to a phone's vibrator service. Elsewhere there is no vibrator, and every call does nothing.</summary>
public static class Vibration
{
    private const int FirstVersionWithEffects = 26;
    private const int DefaultAmplitude = -1;
    private const long PeekMilliseconds = 100;

    /// <summary>The API level named in the system's description; 0 on any other system.</summary>
    public static int AndroidVersion =>
        Device.Current.IsAndroid && Device.Current.OperatingSystem.Split("API-") is [_, { Length: >= 2 } level, ..]
        && int.TryParse(level.AsSpan(0, 2), CultureInfo.InvariantCulture, out var version) ? version : 0;

    private static State Bridge => Host.Local<State>();

    public static void Init()
    {
        if (Bridge.Initialized)
            return;
        if (Device.Current.IsMobile && Native.CurrentActivity is { } activity)
        {
            Bridge.Vibrator = (INativeObject?)activity.Call("getSystemService", "vibrator");
            Bridge.Context = activity.Call("getApplicationContext");
            if (AndroidVersion >= FirstVersionWithEffects)
                Bridge.Effects = Native.Class("android.os.VibrationEffect");
        }

        Bridge.Initialized = true;
    }

    public static void Vibrate(long milliseconds) =>
        Bridge.Vibrator?.Call("vibrate", Bridge.Effects?.Call("createOneShot", milliseconds, DefaultAmplitude) ?? milliseconds);

    public static void VibratePeek() => Vibrate(PeekMilliseconds);

    public static void Cancel() => Bridge.Vibrator?.Call("cancel");

    private sealed class State
    {
        public bool Initialized { get; set; }

        public INativeObject? Vibrator { get; set; }

        public object? Context { get; set; }

        /// <summary>Null on systems that know only plain durations.</summary>
        public INativeObject? Effects { get; set; }
    }
}
