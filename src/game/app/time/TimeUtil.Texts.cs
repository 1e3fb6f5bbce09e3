namespace Game;

// Countdown texts. A unit appears only once the time is above it: a full hour still reads as 60 minutes.
public static partial class TimeUtil
{
    /// <summary>Clock style: 02:59, 01:00:01.</summary>
    public static string FormatSecToMaohao(long sec) => sec <= SEC_H
        ? $"{sec / SEC_M:00}:{sec % SEC_M:00}"
        : $"{sec / SEC_H:00}:{MinutePart(sec):00}:{sec % SEC_M:00}";

    /// <summary>In hours at most: 2m 59s, 2h, 2h 1m 0s.</summary>
    public static string FormatSecToH(long sec) => sec switch
    {
        <= SEC_H => $"{sec / SEC_M}m {sec % SEC_M}s",
        _ when MinutePart(sec) == 0 => $"{sec / SEC_H}h",
        _ => $"{sec / SEC_H}h {MinutePart(sec)}m {sec % SEC_M}s",
    };

    /// <summary>As <see cref="FormatSecToH"/> up to a day, then 1Days 1Hours 1Mins.</summary>
    public static string FormatSecToDays(long sec) =>
        sec <= SEC_DAY ? FormatSecToH(sec) : $"{sec / SEC_DAY}Days {HourPart(sec)}Hours {MinutePart(sec)}Mins";

    /// <summary>One second less than given, in units: 1h 2m 1s, 1d 1h 0m.</summary>
    public static string FormatSec(long sec) => Orvex.Extra.Utils.Time.ToDHM(sec);

    /// <summary>One second less than given, in clock style: 01:59. Whole hours and whole days are a single number.</summary>
    public static string FormatSec2(long sec) => (sec - 1) switch
    {
        > SEC_DAY and var s when s % SEC_DAY < SEC_M => $"{s / SEC_DAY:00}",
        > SEC_DAY and var s => $"{s / SEC_DAY:00}:{HourPart(s):00}:{MinutePart(s):00}",
        > SEC_H and var s when MinutePart(s) == 0 => $"{s / SEC_H:00}",
        var s => FormatSecToMaohao(s),
    };

    private static long HourPart(long sec) => sec % SEC_DAY / SEC_H;

    private static long MinutePart(long sec) => sec % SEC_H / SEC_M;
}
