/*
 * Tests the network clock, first over a real UDP socket and then with scripted ones, along with
 * the time formatting helpers. Online builds a host with a list of time servers and a socket
 * factory, and the NTPManager made after it takes both from there. Scripted chooses its behaviour
 * by the host's name, so a test row describes a whole series of failures in one string.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Linkfall.Desktop;
using Orvex.Extra.NTP;
using Orvex.Extra.Utils;

namespace Linkfall.Tests.ServiceLayer;

public sealed class NetworkTimeTests
{
    private const long ServerTime = 1_800_000_000;

    [Fact]
    public void ARealExchangeOnLoopbackSetsAClockThatCountsOn()
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var host = Online($"{server.Client.LocalEndPoint}", () => new Patient(new UdpSocket()));
        var ntp = new NTPManager();

        var sync = ntp.Sync();
        // A call made while the first is still waiting succeeds at once and sends nothing, which
        // the empty socket at the end confirms.
        Assert.True(ntp.Sync() is { IsCompletedSuccessfully: true, Result: true });
        host.RunInRealTimeUntil(() => server.Available > 0);
        IPEndPoint? client = null;
        // An NTP request is 48 bytes. The first, 0x23, stands for version 4 in client mode, and
        // the rest are zero.
        Assert.Equal([0x23, .. new byte[47]], server.Receive(ref client));
        server.Send(Reply(), client);
        host.RunInRealTimeUntil(() => sync.IsCompleted);

        Assert.True(host.Await(sync) && ntp.Synced);
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(ServerTime + 0.25), ntp.Time);
        host.Run(2);
        // The clock stood at a quarter second past the stamp, so two more seconds give 2.25, of
        // which the timestamp shows 2.
        Assert.Equal(ServerTime + 2, ntp.Timestamp);
        Assert.Equal(0, server.Available);
    }

    /// <summary>
    /// Servers are tried in the order listed, with port 123 unless one is given, until one sets the
    /// clock; "unasked" is therefore never reached. One that times out writes no end line.
    /// </summary>
    [Theory]
    [InlineData("silent, good:99, unasked", "silent:123 good:99", ServerTime, "good:99 True")]
    [InlineData("short,good", "short:123 good:123", ServerTime, "short False|good True")]
    [InlineData("silent,short", "silent:123 short:123", 0, "short False")]
    [InlineData("zero,good", "zero:123 good:123", ServerTime, "zero False|good True")]
    [InlineData("silent,zero", "silent:123 zero:123", 0, "zero False")]
    public void AFailedHostDecidesTheResultButALaterOneStillSetsTheClock(
        string hosts, string expectedAsked, long timestamp, string expectedEnds)
    {
        var asked = new List<string>();
        using var host = Online(hosts, () => new Scripted(asked));
        var ntp = new NTPManager();

        // The first failure already settles the result as false. The remaining servers are tried
        // afterwards, so a few more frames are needed before the clock is read.
        Assert.False(host.Await(ntp.Sync()));
        host.Step(5);

        Assert.Equal((expectedAsked, timestamp, timestamp != 0), (string.Join(' ', asked), ntp.Timestamp, ntp.Synced));
        // Each failed server logs one error: two when both fail, one when the second succeeds.
        Assert.Equal(timestamp == 0 ? 2 : 1, host.Logged(LogLevel.Error).Count());
        Assert.Equal(
            expectedEnds.Split('|').Select(end => "SyncTime end --- " + end),
            host.Logged(LogLevel.Info).Where(line => line.StartsWith("SyncTime end")));
    }

    [Theory]
    [InlineData("good", false)]
    [InlineData("", true)]
    public void OfflineOrWithoutHostsTheDevicesTimeServes(string hosts, bool reachable)
    {
        // The factory throws, so an attempt to open a socket would show.
        using var host = Online(hosts, () => throw new InvalidOperationException());
        host.Network.IsReachable = reachable;
        var (ntp, start) = (new NTPManager(), host.WallClock.Now.ToUnixTimeSeconds());

        // The second call runs because the first returned false, so both results are checked.
        Assert.False(host.Await(ntp.Sync()) || host.Await(ntp.Sync()));
        host.Run(3);
        ntp.Quit();
        host.Run(3);

        // Three seconds are counted before Quit and none of the three after it. Calling Sync twice
        // did not make the clock run at double speed either.
        Assert.Equal((start + 3, false), (ntp.Timestamp, ntp.Synced));
        Assert.Empty(host.Logged(LogLevel.Error));
    }

    /// <summary>
    /// The text fits one second less than the argument: 3663 gives 3662 s, or 1h 1m 2s. A larger
    /// unit takes over only past its full length, so 3600 s is still "60m 0s" and 3601 s is "1h".
    /// </summary>
    [Theory]
    [InlineData(1, "0m 0s")]
    [InlineData(61, "1m 0s")]
    [InlineData(3601, "60m 0s")]
    [InlineData(3602, "1h")]
    [InlineData(3663, "1h 1m 2s")]
    [InlineData(86401, "24h")]
    [InlineData(86402, "1d")]
    [InlineData(90121, "1d 1h 2m")]
    public void ACountdownShowsTheUnitsThatMatter(long seconds, string text) => Assert.Equal(text, Time.ToDHM(seconds));

    [Fact]
    public void StampsRoundHalvesToEvenAndMillisecondsAreCut()
    {
        Assert.Equal(2, DateTime.UnixEpoch.AddSeconds(1.5).GetUTCTimeStamp(tenBits: true));
        Assert.Equal(2, DateTime.UnixEpoch.AddSeconds(2.5).GetUTCTimeStamp(tenBits: true));
        Assert.Equal(2500, DateTime.UnixEpoch.AddSeconds(2.5).GetUTCTimeStamp(tenBits: false));
        Assert.Equal(1, 0.0019f.ToMilliseconds());
    }

    /// <summary>
    /// The nested initialiser changes the network the host already has and does not replace it.
    /// </summary>
    private static TestHost Online(string hosts, Func<IUdpSocket> open) =>
        new(configure: setup => setup with { Settings = new Dictionary<string, string> { [NTPManager.HostsSetting] = hosts } })
        {
            Network = { IsReachable = true, Udp = open },
        };

    private static byte[] Reply()
    {
        const long SecondsFrom1900To1970 = 2_208_988_800, QuarterSecond = 1 << 30;
        var reply = new byte[48];
        // The transmit stamp sits at byte 40: seconds since 1900 in the upper 32 bits, the
        // fraction in the lower. 2^30 of 2^32 is a quarter second. The seconds, 4,008,988,800, fit
        // in 32 bits but set the sign bit of the long, which leaves the written bits correct.
        BinaryPrimitives.WriteInt64BigEndian(reply.AsSpan(40), (ServerTime + SecondsFrom1900To1970) << 32 | QuarterSecond);
        return reply;
    }

    /// <summary>The real socket with long time-outs, so that a busy machine cannot fail the test.</summary>
    private sealed class Patient(IUdpSocket socket) : IUdpSocket
    {
        public Task ConnectAsync(string host, int port) => socket.ConnectAsync(host, port);

        public Task SendAsync(byte[] datagram, TimeSpan timeout) => socket.SendAsync(datagram, timeout * 300);

        public Task<int> ReceiveAsync(byte[] buffer, TimeSpan timeout) => socket.ReceiveAsync(buffer, timeout * 300);

        public void Dispose() => socket.Dispose();
    }

    /// <summary>Answers as the host's name says: not at all, too short, with a zero stamp, or well.</summary>
    private sealed class Scripted(List<string> asked) : IUdpSocket
    {
        private string _host = "";

        public async Task ConnectAsync(string host, int port)
        {
            // The host is kept for ReceiveAsync, which has no other way to know whom it plays.
            asked.Add($"{_host = host}:{port}");
            await Host.Lifetime.NextFrame();
        }

        public Task SendAsync(byte[] datagram, TimeSpan timeout) => Task.CompletedTask;

        public Task<int> ReceiveAsync(byte[] buffer, TimeSpan timeout)
        {
            // A server that has no time of its own leaves the transmit stamp at zero.
            if (_host != "zero")
                Reply().CopyTo(buffer, 0);
            return _host == "silent" ? throw new TimeoutException() : Task.FromResult(_host == "short" ? 47 : 48);
        }

        public void Dispose()
        {
        }
    }
}
