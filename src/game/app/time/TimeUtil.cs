using System.Text.Json;
using RdmNS;

namespace Game;

/// <summary>Server time, the day numbers that follow from it, time stamps and countdown texts.</summary>
public static partial class TimeUtil
{
    public const long SEC_DAY = 86400;
    public const long SEC_H = 3600;
    public const long SEC_M = 60;

    /// <summary>Also the least time from one request to the next, which keeps a failing server from being hammered.</summary>
    private const int PollMilliseconds = 500;

    /// <summary>The day number of 1 January 1970.</summary>
    private const int EpochDay = 719162;

    public static ServerTimeData ServerTimeData
    {
        get => Host.Local<State>().Data ??= new ServerTimeData();
        set => Host.Local<State>().Data = value;
    }

    /// <summary>The zone's offset as it was in 1970, so that daylight saving never moves the start of a day.</summary>
    private static long ZoneOffset => (long)Clock.Zone.GetUtcOffset(DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Asks the server for the time, unless it is known. While a request runs, the answer is null at once.</summary>
    public static async Task<ServerTimeData?> LoadingServerTime()
    {
        var state = Host.Local<State>();
        if (state.IsLoading)
            return null;

        state.IsLoading = true;
        try
        {
            var data = ServerTimeData;
            if (!data.Suc)
                await Fetch(data);
            return data;
        }
        finally
        {
            state.IsLoading = false;
        }
    }

    /// <summary>The stamp's local date, as days since 1 January of the year 1.</summary>
    public static int TimeStampToDays(long serverTime) => EpochDay + (int)LocalDays(serverTime);

    /// <summary>The midnight that begins the stamp's local date, in local-zone seconds.</summary>
    public static long TimeStampToLocalZeroTimeStamp(long unixSecTimeStamp) => LocalDays(unixSecTimeStamp) * SEC_DAY;

    /// <summary>Now in local-zone seconds: seconds since 1970 plus the zone's offset.</summary>
    public static long GetLocalZoneServerTime() => ServerTimeData.TimeStamp + ZoneOffset;

    /// <summary>The midnight that began today, in local-zone seconds.</summary>
    public static long GetLocalZoneServerDay0() => TimeStampToLocalZeroTimeStamp(ServerTimeData.TimeStamp);

    private static long LocalDays(long stamp) => (long)Math.Floor((double)(stamp + ZoneOffset) / SEC_DAY);

    private static async Task Fetch(ServerTimeData data)
    {
        var request = Http.Get($"{Host.Setting(RdmSdk.BaseAddressSetting)?.TrimEnd('/')}/timestamp");
        while (!request.IsCompleted)
            await Host.Lifetime.Delay(PollMilliseconds);

        if (ReadMilliseconds(await request) is { } milliseconds)
        {
            data.SetInfo(true, milliseconds / 1000);
            Bus.Raise(new EventServerCallBack(data));
        }
        else
        {
            data.SetInfo(false, GetUtcTimeStamp(true));
        }
    }

    private static long? ReadMilliseconds(HttpReply reply)
    {
        try
        {
            var milliseconds = reply.Succeeded ? JsonSerializer.Deserialize<JsonTime>(reply.Text)?.timestamp : null;
            return milliseconds >= 0 && milliseconds <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds() ? milliseconds : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record JsonTime(long? timestamp);

    private sealed class State
    {
        public ServerTimeData? Data;
        public bool IsLoading;
    }
}
