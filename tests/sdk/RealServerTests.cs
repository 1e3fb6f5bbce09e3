/*
 * Runs the client against a play-money server over real HTTP on the loopback interface.
 * LoopbackServer accepts the connections, notes each request and hands it to a message handler,
 * either the server itself or a Breakable around it. Client and server must share the key, and the
 * host is stepped in real time because the answers arrive from other threads. The first test
 * follows a whole cash-out; the second opens twice on one data folder, with the server broken the
 * second time.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Game;
using Linkfall.Desktop;
using Linkfall.Offline;
using RdmNS;
using SDK.Zelk;
using VelmoNS;

namespace Linkfall.Tests.Sdk;

public sealed class RealServerTests
{
    private const string Key = "sixteen byte key";

    [Fact]
    public void The_client_opens_tells_the_time_and_cashes_out_over_a_socket()
    {
        var serverClock = new TestClock { Now = new DateTimeOffset(2031, 5, 6, 12, 0, 0, TimeSpan.Zero) };
        using var folder = new TempFolder();
        File.WriteAllText(folder["config.json"], Configs.With(Configs.Rule()));
        using var server = new LoopbackServer(new PlayMoneyServer(Key, serverClock, folder["config.json"]));
        // Real HTTP and the server's address are put in before Wiring.Complete gets the setup. The
        // slash is added here because Address has none; Serve joins Address to a path that already
        // begins with one.
        using var host = new SdkHost(setup => Wiring.Complete(setup with
        {
            Network = setup.Network.WithHttp(new SystemNetwork().Http),
            Settings = new Dictionary<string, string> { ["Redeem:BaseAddress"] = $"{server.Address}/", ["Redeem:Key"] = Key },
        }));
        VelmoBase.debug = true;

        var time = TimeUtil.LoadingServerTime();
        // Opening, the time task and the count of active days finish independently, so all three
        // are awaited. Both the time task and the day count need the server's time, which fits the
        // two timestamp requests expected below.
        host.RunInRealTimeUntil(() => time.IsCompleted && host.Raised<ZelkOpen>().Count > 0 && RdmApi.GetDayActive() == 1);
        bool? accepted = null;
        host.Zelk.CollectCashDirect(Configs.Cash, 12);
        host.Zelk.SendReview(Configs.Cash, 0, "zoe@example.org", "Zoë", (success, _) => accepted = success);
        host.RunInRealTimeUntil(() => accepted is not null);

        // The first item costs 10, so an accepted review leaves 12 - 10 = 2.
        Assert.Equal((true, 2), (accepted, host.Zelk.GetCurrentCash(Configs.Cash)));
        Assert.Equal(serverClock.Now.ToUnixTimeSeconds(), TimeUtil.ServerTimeData.UnitxStartTimeStamp);
        // The requests are sorted because their order of arrival is not fixed. A GET has no
        // content type, which leaves the space at the end of its entry.
        Assert.Equal(
            ["GET /timestamp ", "GET /timestamp ", "POST /mulitConfigV2_1 text/plain", "POST /submitV2_1 text/plain"],
            server.Requests.Order());
        Assert.Null(Host.Setting(PlayMoney.Setting));
        Assert.DoesNotContain(host.Logs, entry => entry.Message.Contains(Key));
    }

    [Theory]
    [InlineData(ServerFault.Down)]
    [InlineData(ServerFault.Error500)]
    [InlineData(ServerFault.Garbage)]
    public void A_real_server_that_breaks_leaves_the_game_on_its_cache_and_its_own_clock(ServerFault fault)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["config.json"], Configs.With(Configs.Rule()));
        var server = new Breakable(new PlayMoneyServer(Key, new TestClock(), folder["config.json"]));
        using var socket = new LoopbackServer(server);
        // The first run fills the folder with a configuration and a balance of 12. It is disposed
        // before the second host opens on the same files.
        using (var first = Connect(folder.Path, socket.Address))
        {
            first.RunInRealTimeUntil(() => first.Zelk.ZelkReady);
            first.Zelk.CollectCashDirect(Configs.Cash, 12);
        }

        var cached = File.ReadAllText(folder["rdm_config.dat"]);
        // A server that is down is played by closing the listener, so Breakable needs no case for
        // it; the other faults still answer, but with something useless.
        if (fault == ServerFault.Down)
            socket.Dispose();
        server.Fault = fault;
        using var host = Connect(folder.Path, socket.Address);
        var time = TimeUtil.LoadingServerTime();
        host.RunInRealTimeUntil(() => time.IsCompleted && host.Raised<ZelkOpen>().Count > 0);

        // The client still reports success, as it opens on the cached configuration. The
        // comparison of the file below shows that the bad answer did not replace that cache.
        Assert.Equal([new(true, null)], host.Raised<ZelkOpen>());
        Assert.Equal(12, host.Zelk.GetCurrentCash(Configs.Cash));
        Assert.Equal(cached, File.ReadAllText(folder["rdm_config.dat"]));
        Assert.False(TimeUtil.ServerTimeData.Suc);
        // Real seconds pass between the two readings of the clock, hence the tolerance.
        Assert.Equal(host.WallClock.Now.ToUnixTimeSeconds(), TimeUtil.ServerTimeData.TimeStamp, tolerance: 2);
    }

    /// <summary>
    /// Gives each run the same wiring as the first test but a folder of the caller's choice, so
    /// that a later host can find what an earlier one stored.
    /// </summary>
    private static SdkHost Connect(string dataFolder, string address) => new(setup => Wiring.Complete(setup with
    {
        Network = setup.Network.WithHttp(new SystemNetwork().Http),
        Settings = new Dictionary<string, string> { ["Redeem:BaseAddress"] = $"{address}/", ["Redeem:Key"] = Key },
    }), dataFolder);

    /// <summary>Passes requests on to a server until told to fail them.</summary>
    private sealed class Breakable(HttpMessageHandler server) : DelegatingHandler(server)
    {
        /// <summary>
        /// Read at each request, so setting it between two runs changes the answers of a server
        /// that is already listening.
        /// </summary>
        public ServerFault Fault { get; set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            Fault switch
            {
                ServerFault.Error500 => Reply("Something broke.", HttpStatusCode.InternalServerError),
                ServerFault.Garbage => Reply("<html>Sign in to the guest network</html>", HttpStatusCode.OK),
                _ => base.SendAsync(request, cancellation),
            };

        private static Task<HttpResponseMessage> Reply(string text, HttpStatusCode status) =>
            Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(text) });
    }

    /// <summary>Serves a handler on a loopback port, one request to a connection.</summary>
    private sealed class LoopbackServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, which can be read from Address once the
        /// listener has started.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private readonly HttpMessageInvoker _handler;

        public LoopbackServer(HttpMessageHandler handler)
        {
            _handler = new HttpMessageInvoker(handler);
            // Starting before the constructor returns gives Address its real port, and lets
            // clients connect before the loop below first accepts.
            _listener.Start();
            // Serve is not awaited, so a slow request does not hold up the next connection.
            Task.Run(async () =>
            {
                // Disposing the listener ends the loop.
                while (true)
                    _ = Serve(await _listener.AcceptTcpClientAsync());
            });
        }

        public string Address => $"http://{_listener.LocalEndpoint}";

        /// <summary>The method, path and content type of each request.</summary>
        public ConcurrentQueue<string> Requests { get; } = new();

        public void Dispose() => _listener.Dispose();

        private async Task Serve(TcpClient connection)
        {
            using var reader = new StreamReader(connection.GetStream());
            var requestLine = (await reader.ReadLineAsync())!.Split(' ');
            Dictionary<string, string> headers = [];
            // A header such as "Content-Length: 5" splits into exactly two parts. The empty line
            // before the body gives one part, which ends the loop.
            while ((await reader.ReadLineAsync())!.Split(": ") is [var name, var value])
                headers[name] = value;
            // Content-Length counts bytes and the buffer counts characters, so the two agree for
            // ASCII bodies. Without the header the length is 0 and no read is tried, which would
            // otherwise wait on the client.
            var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
            if (body.Length > 0)
                await reader.ReadBlockAsync(body);
            // Noted before the handler runs, so a client that has its answer can rely on finding
            // its request in the queue.
            Requests.Enqueue($"{requestLine[0]} {requestLine[1]} {headers.GetValueOrDefault("Content-Type")}");

            using var request = new HttpRequestMessage(new HttpMethod(requestLine[0]), Address + requestLine[1]);
            request.Content = new StringContent(new string(body));
            using var response = await _handler.SendAsync(request, default);
            var text = await response.Content.ReadAsStringAsync();
            // No length is sent; the end of the connection marks the end of the body. Disposing
            // the reader on the way out closes the stream and so completes the answer.
            await reader.BaseStream.WriteAsync(Encoding.UTF8.GetBytes(
                $"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}\r\nConnection: close\r\n\r\n{text}"));
        }
    }
}
