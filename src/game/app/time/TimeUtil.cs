using RdmNS;
using SDK;

namespace Game;

/// <summary>Server time, the day numbers that follow from it, time stamps and countdown texts.</summary>
public static partial class TimeUtil
{
    public const long SEC_DAY = 86400;
    public const long SEC_H = 3600;
    public const long SEC_M = 60;

    private const int PollMilliseconds = 500;
    private const int TimeoutSeconds = 15;
    private const int LongestRetryPauseSeconds = 10;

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
                await Fetch(data, state);
            return data;
        }
        finally
        {
            state.IsLoading = false;
        }
    }

    /// <summary>The stamp's local date, as days since 1 January of the year 1.</summary>
    public static int TimeStampToDays(long serverTime) => EpochDay + (int)LocalDays(serverTime);

    /// <summary>The date of a stamp that holds the zone's offset already, as days since 1 January of the year 1.</summary>
    public static int LocalZoneStampToDays(long localZoneTime) => EpochDay + (int)WholeDays(localZoneTime);

    /// <summary>The midnight that begins the stamp's local date, in local-zone seconds.</summary>
    public static long TimeStampToLocalZeroTimeStamp(long unixSecTimeStamp) => LocalDays(unixSecTimeStamp) * SEC_DAY;

    /// <summary>Now in local-zone seconds: seconds since 1970 plus the zone's offset.</summary>
    public static long GetLocalZoneServerTime() => ServerTimeData.TimeStamp + ZoneOffset;

    /// <summary>The midnight that began today, in local-zone seconds.</summary>
    public static long GetLocalZoneServerDay0() => TimeStampToLocalZeroTimeStamp(ServerTimeData.TimeStamp);

    private static long LocalDays(long stamp) => WholeDays(stamp + ZoneOffset);

    private static long WholeDays(long seconds) => (long)Math.Floor((double)seconds / SEC_DAY);

    private static async Task Fetch(ServerTimeData data, State state)
    {
        // The hub asks again in every frame, so a failing server is given one more second of peace with each failure.
        if (state.Failures > 0)
            await new Delay(Host.Lifetime, Math.Min(state.Failures, LongestRetryPauseSeconds));

        var request = Http.Get(RdmSdk.TIME_UTL, TimeoutSeconds);
        while (!request.IsCompleted)
            await Host.Lifetime.Delay(PollMilliseconds);

        var reply = await request;
        if (reply.Succeeded && JsonTime.Read(reply.Text) is { IsDate: true } time)
        {
            data.SetInfo(true, time.timestamp / 1000);
            Bus.Raise(new EventServerCallBack(data));
            return;
        }

        data.SetInfo(false, GetUtcTimeStamp(true));
        if (++state.Failures == 1)
            Log.Warning($"The server's time is unknown and will be asked for again: {reply.Error ?? "unreadable answer"}");
    }

    /// <param name="timestamp">Milliseconds since 1970.</param>
    private sealed record JsonTime(long timestamp)
    {
        public bool IsDate => timestamp >= 0 && timestamp <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

        public static JsonTime? Read(string text) =>
            Json.Read(text, json => new JsonTime(json.GetProperty("timestamp").GetInt64()));
    }

    private sealed class State
    {
        public ServerTimeData? Data;
        public bool IsLoading;
        public int Failures;
    }
}
