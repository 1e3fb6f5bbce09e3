using Orvex.Extra.Utils;

namespace Orvex.Extra.NTP;

/// <summary>Network time. Offline, or without any server to ask, the clock starts from the device's own time.</summary>
public sealed class NTPManager : INTP, INTPInternal
{
    public const string HostsSetting = "Ntp:Hosts";

    private readonly Lifetime _lifetime = new();
    private TaskCompletionSource<bool>? _taskComplete;
    private Job? _timer;

    /// <summary>The servers as <c>host[:port]</c>, in the order in which they are tried.</summary>
    public static IReadOnlyList<string> ServiceList =>
        Host.Setting(HostsSetting)?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>True when the clock was last started from a server's answer.</summary>
    public bool Synced { get; private set; }

    public DateTime Time { get; private set; }

    public long Timestamp { get; private set; }

    private bool InRequest => _taskComplete is { Task.IsCompleted: false };

    public Task<ServiceError?> Start() => ServiceCore.Success;

    public void Quit() => _lifetime.End();

    public Task<bool> Sync()
    {
        if (InRequest)
            return Task.FromResult(true);
        var result = _taskComplete = new TaskCompletionSource<bool>();
        SyncTime(result).Forget();
        return result.Task;
    }

    private async Task SyncTime(TaskCompletionSource<bool> result)
    {
        Log.Info("SyncTime----");
        var servers = ServiceList;
        if (servers.Count == 0 || !Network.IsReachable)
        {
            StartClock(Clock.UtcNow, synced: false);
            result.SetResult(false);
            return;
        }

        foreach (var server in servers.TakeWhile(_ => !_lifetime.Ended))
        {
            var answered = await TrySyncWith(server);
            result.TrySetResult(answered);
            if (answered)
                return;
        }
    }

    private async Task<bool> TrySyncWith(string server)
    {
        Log.Info("SyncTime start --- " + server);
        try
        {
            using var socket = _lifetime.Keep(Network.OpenUdp());
            var time = await Sntp.Ask(socket, server);
            Log.Info($"SyncTime end --- {server} {time is not null}");

            // A reply without a time is this server's failure, not a time in 1900.
            if (time is null)
                throw new InvalidDataException($"The reply of {server} holds no time.");
            StartClock(time.Value, synced: true);
            return true;
        }
        catch (Exception exception)
        {
            // Quitting closes the socket under a running exchange, which is no fault of the server's.
            if (!_lifetime.Ended)
                Log.Error(exception.Message);
            return false;
        }
    }

    private void StartClock(DateTime time, bool synced)
    {
        (Time, Timestamp, Synced) = (time, time.GetUTCTimeStamp(tenBits: true), synced);
        _timer?.Dispose();
        _timer = _lifetime.Every(1, () => (Time, Timestamp) = (Time.AddSeconds(1), Timestamp + 1));
    }
}
