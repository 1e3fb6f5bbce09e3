namespace Linkfall.Engine;

/// <summary>The platform's network. No call may block: name lookups and waits happen behind the tasks.</summary>
public interface INetwork
{
    /// <summary>False when the device knows that it is offline.</summary>
    bool IsReachable { get; }

    HttpMessageHandler Http { get; }

    IUdpSocket OpenUdp();
}

/// <summary>An IPv4 datagram socket. Every failure, a time-out included, is an exception.</summary>
public interface IUdpSocket : IDisposable
{
    /// <summary>Looks the host up and aims the socket at its first address.</summary>
    Task ConnectAsync(string host, int port);

    Task SendAsync(byte[] datagram, TimeSpan timeout);

    /// <summary>Waits for one datagram and returns its length.</summary>
    Task<int> ReceiveAsync(byte[] buffer, TimeSpan timeout);
}

public static class Network
{
    public static bool IsReachable => Host.Current.Setup.Network.IsReachable;

    public static IUdpSocket OpenUdp() => Host.Current.Setup.Network.OpenUdp();
}
