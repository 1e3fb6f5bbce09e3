namespace Orvex.Extra.Utils;

/// <summary>Conversions of times and durations.</summary>
public static class Time
{
    private const long Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    /// <summary>Seconds as whole milliseconds, the fraction cut off.</summary>
    public static int ToMilliseconds(this float self) => (int)(self * 1000);

    /// <summary>The span since 1970, without any change of zone: in seconds (ten digits), or else in milliseconds.</summary>
    public static long GetUTCTimeStamp(this DateTime self, bool tenBits)
    {
        var span = self - DateTime.UnixEpoch;
        return (long)Math.Round(tenBits ? span.TotalSeconds : span.TotalMilliseconds, MidpointRounding.ToEven);
    }

    /// <summary>A countdown's text. It shows one second less than it is given, so the last second reads zero.</summary>
    public static string ToDHM(long sec) => (sec - 1) switch
    {
        <= Hour and var s => $"{s / Minute}m {s % Minute}s",
        <= Day and var s => s % Hour < Minute ? $"{s / Hour}h" : $"{s / Hour}h {s % Hour / Minute}m {s % Minute}s",
        var s => s % Day < Minute ? $"{s / Day}d" : $"{s / Day}d {s % Day / Hour}h {s % Hour / Minute}m",
    };
}
