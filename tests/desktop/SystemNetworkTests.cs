/*
 * Runs the desktop network layer against real servers on the loopback address, one for datagrams
 * and one for web requests. Each server binds to port 0, so the system picks a free port that the
 * client side then reads back. Patience bounds the waits for a peer, so a lost message ends in a
 * failure and not in a hang.
 */
using System.Net;
using System.Net.Sockets;
using Linkfall.Desktop;

namespace Linkfall.Tests.Desktop;

public sealed class SystemNetworkTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public async Task A_datagram_is_answered_and_silence_times_out()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var socket = new SystemNetwork().OpenUdp();
        var reply = new byte[8];

        await socket.ConnectAsync("localhost", ((IPEndPoint)server.Client.LocalEndPoint!).Port);
        await socket.SendAsync([1, 2], Patience);
        var request = await server.ReceiveAsync().WaitAsync(Patience);
        await server.SendAsync(new byte[] { 3, 4, 5 }, request.RemoteEndPoint);
        var length = await socket.ReceiveAsync(reply, Patience);

        Assert.Equal([1, 2], request.Buffer);
        Assert.Equal([3, 4, 5], reply[..length]);
        // The server has sent its only reply, so this second receive on the same socket can end
        // only by its timeout.
        var error = await Assert.ThrowsAsync<SocketException>(() => socket.ReceiveAsync(reply, TimeSpan.FromMilliseconds(10)));
        Assert.Equal(SocketError.TimedOut, error.SocketErrorCode);
    }

    [Fact]
    public async Task A_web_request_reaches_a_server()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var client = new HttpClient(new SystemNetwork().Http);

        // Not awaited yet: the same method must first accept the connection and write the answer.
        var answer = client.GetStringAsync($"http://{server.LocalEndpoint}/time");
        using var connection = await server.AcceptTcpClientAsync().WaitAsync(Patience);
        var requestLine = await new StreamReader(connection.GetStream()).ReadLineAsync();
        // The length of 4 tells the client where "noon" ends, as the connection is still open when
        // the answer is awaited.
        connection.GetStream().Write("HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\nnoon"u8);

        Assert.Equal("GET /time HTTP/1.1", requestLine);
        Assert.Equal("noon", await answer);
    }
}
