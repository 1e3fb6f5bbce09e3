/*
 * Checks how the client gets its configuration at start: from the server, by trying again, or from
 * the cache of an earlier run. Start wraps a FaultyServer around the host and gives it the test's
 * own folder, so hosts started one after another share cache and balances like restarts of one
 * game. Settle runs until the start has been decided, after which the ZelkOpen events, request
 * bodies, log calls and cache file show which way was taken.
 */
using RdmNS;
using SDK.Zelk;

namespace Linkfall.Tests.Sdk;

public sealed class ClientStartTests : IDisposable
{
    /// <summary>
    /// The same event is expected for an unreachable server and for a refusal, so it cannot tell
    /// the two apart.
    /// </summary>
    private static readonly ZelkOpen Closed = new(false, "did not pass the rule");

    private readonly TempFolder _folder = new();

    private string Cache => _folder["rdm_config.dat"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_client_introduces_itself_opens_and_reports_it()
    {
        var server = new FaultyServer();
        using var host = Start(server).Settle();

        Assert.Equal([new(true, null)], host.Raised<ZelkOpen>());
        // The space at the start of the second literal keeps its first quote apart from the
        // delimiter. TrimStart applies to that literal alone and takes the space out again.
        Assert.Equal(
            """{"gameId":"game","system":"android","packageName":"library.package","deviceId":"device-7","idfa":"ad-id",""" +
            """ "channel":"posters","appVersion":"2.1"}""".TrimStart(),
            server.BodiesSentTo("/mulitConfigV2_1").Single());
        // The opening is logged before the status. The saved counters are JSON within a JSON
        // string, hence the escaped quotes.
        Assert.Collection(
            host.Library.ArgumentsOf("log"),
            open => Assert.Equal(
                """{"eventName":"rdm_open","params":{"rdm_sdk_version":"rdmv2-v0.2.2","is_open":"True","open_times":"1"}}""",
                open),
            status => Assert.StartsWith(
                """{"eventName":"rdm_status","params":{"archieves":"{\"RDM_open_times\":\"1\",""", $"{status}"));
    }

    /// <summary>
    /// Faults that show at once take 20 seconds over three tries, all of it waiting. A slow server
    /// adds 45 seconds, which is 15 for each try before it is given up.
    /// </summary>
    [Theory]
    [InlineData(ServerFault.Down, 20)]
    [InlineData(ServerFault.Error500, 20)]
    [InlineData(ServerFault.Garbage, 20)]
    [InlineData(ServerFault.Slow, 65)]
    public void Without_a_cache_a_broken_server_is_tried_three_times(ServerFault fault, float seconds)
    {
        var server = new FaultyServer(fault);
        using var host = Start(server).Settle();
        Assert.InRange(Clock.Time, seconds, seconds + 0.5);
        // Another thirty seconds give a fourth try the time to show up, and there must not be one.
        host.Run(30);

        Assert.Equal([Closed], host.Raised<ZelkOpen>());
        Assert.Equal(3, server.BodiesSentTo(RdmSdk.RulePath).Count());
        Assert.Empty(host.Library.ArgumentsOf("log"));
        Assert.False(File.Exists(Cache));
    }

    [Fact]
    public void A_server_that_recovers_is_reached_by_the_next_try()
    {
        var server = new FaultyServer(ServerFault.Down);
        using var host = Start(server);
        // After five seconds the first try has failed but the client has not given up, so the
        // recovered server can still answer a later one.
        host.Run(5);
        server.Fault = ServerFault.None;

        Assert.True(host.Settle().Zelk.ZelkReady);
    }

    [Theory]
    [InlineData(ServerFault.Down)]
    [InlineData(ServerFault.Error500)]
    [InlineData(ServerFault.Garbage)]
    [InlineData(ServerFault.Slow)]
    [InlineData(ServerFault.None)]
    public void The_cache_stands_in_for_a_broken_server_or_a_flawed_configuration(ServerFault fault)
    {
        // The first host must be disposed before the cache is read and the next host starts,
        // because both use the same folder.
        using (var first = Start(new FaultyServer()).Settle())
            first.Zelk.CollectCashDirect("PayPal", 12.5f);
        var cached = File.ReadAllText(Cache);

        // With ServerFault.None this answer does arrive, but its data is empty. It counts as a
        // failure too: the cached configuration is used after a single request and the file stays
        // unchanged.
        var server = new FaultyServer(fault) { Answers = { [RdmSdk.RulePath] = """{"isSuccess":true,"data":{}}""" } };
        using var host = Start(server).Settle();

        Assert.True(host.Zelk.ZelkReady);
        Assert.Single(server.BodiesSentTo(RdmSdk.RulePath));
        Assert.Equal(12.5f, host.Zelk.GetCurrentCash("PayPal"));
        Assert.Equal(cached, File.ReadAllText(Cache));
    }

    [Fact]
    public void A_refusal_replaces_the_cache_and_holds_while_the_server_is_down()
    {
        Start(new FaultyServer()).Settle().Dispose();
        // The order matters. The refusal has to overwrite the good cache of the first run, so that
        // the server being down afterwards still leaves the client closed. Unlike a failure
        // without a cache, both runs log an opening with is_open False.
        foreach (var fault in new[] { ServerFault.Refusal, ServerFault.Down })
        {
            using var host = Start(new FaultyServer(fault)).Settle();
            Assert.Equal([Closed], host.Raised<ZelkOpen>());
            Assert.Contains("\"is_open\":\"False\"", $"{host.Library.ArgumentsOf("log").Single()}");
        }
    }

    [Fact]
    public void A_cache_that_cannot_be_written_does_not_keep_the_client_closed()
    {
        // A directory at the path of the cache file makes writing the file fail.
        Directory.CreateDirectory(Cache);
        using var host = Start(new FaultyServer()).Settle();

        Assert.True(host.Zelk.ZelkReady);
    }

    [Fact]
    public void A_second_root_object_and_a_second_start_are_ignored()
    {
        var server = new FaultyServer();
        using var host = Start(server).Settle();
        var second = Scene.Add(new Node()).Add(new RdmSdk());
        // The client has already started, so this call must neither send a second request nor fail
        // on its empty arguments.
        RdmApi.Init(default, null, null);
        host.Run(1);

        Assert.True(second.Node.IsDestroyed);
        Assert.Single(server.BodiesSentTo(RdmSdk.RulePath));
    }

    private SdkHost Start(FaultyServer server) => new(server.Wrap, _folder.Path);
}
