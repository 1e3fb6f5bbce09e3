/*
 * Keeps the connection as a task that ConnectAsync starts and that sending, receiving and
 * disposing all build on. A transfer may therefore be asked for while the lookup still runs: it
 * waits for the socket, and if connecting failed it fails with the same error. ConnectAsync has to
 * be called first.
 */
using System.Net;
using System.Net.Sockets;

namespace Linkfall.Desktop;

/// <summary>A real datagram socket, created and used on pool threads only.</summary>
internal sealed class UdpSocket : IUdpSocket
{
    /// <summary>
    /// Null until ConnectAsync is called; transfers then fail with NotConnected.
    /// </summary>
    private Task<Socket>? _connection;

    public Task ConnectAsync(string host, int port) => _connection = Task.Run(() => Connect(host, port));

    public Task SendAsync(byte[] datagram, TimeSpan timeout) =>
        Within(timeout, (socket, expiry) => socket.SendAsync(datagram, expiry));

    public Task<int> ReceiveAsync(byte[] buffer, TimeSpan timeout) =>
        Within(timeout, (socket, expiry) => socket.ReceiveAsync(buffer, expiry));

    /// <summary>A lookup may still be under way; its socket is then closed as soon as it exists.</summary>
    public void Dispose() => _connection?.ContinueWith(
        connection => connection.Result.Dispose(),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnRanToCompletion,
        TaskScheduler.Default);

    private static async Task<Socket> Connect(string host, int port)
    {
        // Asks for IPv4 addresses only, to match the socket made below.
        var addresses = await Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork);
        if (addresses.Length == 0)
            throw new SocketException((int)SocketError.HostNotFound);

        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.Connect(addresses[0], port);
            return socket;
        }
        catch
        {
            // No one else has the socket yet, so it must be closed here.
            socket.Dispose();
            throw;
        }
    }

    private Task<int> Within(TimeSpan timeout, Func<Socket, CancellationToken, ValueTask<int>> transfer) => Task.Run(async () =>
    {
        var socket = await (_connection ?? throw new SocketException((int)SocketError.NotConnected));
        // The clock starts once the socket is ready, so time spent on the lookup is not counted in
        // the timeout.
        using var expiry = new CancellationTokenSource(timeout);
        try
        {
            return await transfer(socket, expiry.Token);
        }
        catch (OperationCanceledException)
        {
            // Gives a timeout the same exception type as the other socket failures.
            throw new SocketException((int)SocketError.TimedOut);
        }
    });
}
