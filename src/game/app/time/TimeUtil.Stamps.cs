using Orvex.Extra.Utils;

namespace Game;

// Stamps of the device's clock: seconds since 1970 with tenBits, else milliseconds.
public static partial class TimeUtil
{
    public static long GetUtcTimeStamp(bool tenBits) => DateToTimeStamp(Clock.UtcNow, tenBits);

    public static long GetLocalTimeStamp(bool tenBits) => DateToTimeStamp(Clock.Now, tenBits);

    public static long GetTimeStamp(bool tenBits) => GetLocalTimeStamp(tenBits);

    public static long GetLocalDayZero(bool tenBits) => DateToTimeStamp(Clock.Now.Date, tenBits);

    public static long GetLocalNextDayZero(bool tenBits) => DateToTimeStamp(Clock.Now.Date.AddDays(1), tenBits);

    public static long GetUtcDayZero(bool tenBits) => GetUtcDayZero(Clock.UtcNow, tenBits);

    public static long GetUtcNextDayZero(bool tenBits) => GetUtcDayZero(Clock.UtcNow.AddDays(1), tenBits);

    public static long GetUtcDayZero(DateTime now, bool tenBits) => DateToTimeStamp(now.Date, tenBits);

    /// <summary>Takes the date and time as they read, without converting between zones, and rounds to the nearest unit.</summary>
    public static long DateToTimeStamp(DateTime dateTime, bool tenBits) => dateTime.GetUTCTimeStamp(tenBits);

    /// <summary>What the device's clock would have read when the stamps began.</summary>
    public static DateTime GetStartTimeStamp(bool tenBits) => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.Zone);

    /// <summary>Seconds as hours.</summary>
    public static double SToHour(long msTime) => (double)msTime / SEC_H;
}
