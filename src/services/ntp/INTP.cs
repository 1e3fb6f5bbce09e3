namespace Orvex.Extra.NTP;

/// <summary>A clock that counts on from the answer of a time server.</summary>
public interface INTP
{
    /// <summary>UTC seconds since 1970; 0 until the clock has been started.</summary>
    long Timestamp { get; }

    /// <summary>
    /// Asks the servers in turn. The result is the first one's: true for an answer, false for a failure or when offline.
    /// While that result is outstanding, a further call gives true at once.
    /// </summary>
    Task<bool> Sync();
}

public interface INTPInternal : IServiceLifecycle;

public sealed class NTPProvider() : Provider<INTP, INTPInternal, NTPManager>("Orvex.NTPManager");
