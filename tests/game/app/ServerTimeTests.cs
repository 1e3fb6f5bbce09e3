/*
 * Checks how the game takes the time from its server and how it counts days from it. The
 * constructor routes the host's network to a TimeServer, which records each request and gives
 * whatever Answer holds at that moment, so a test can change the answer while the host runs. The
 * time itself is read through the static TimeUtil.ServerTimeData.
 */
using System.Net;
using Game;

namespace Linkfall.Tests.App;

public sealed class ServerTimeTests : IDisposable
{
    private readonly TimeServer _server = new();
    private readonly TestHost _host = new(configure: setup => setup with
    {
        Settings = new Dictionary<string, string> { ["Redeem:BaseAddress"] = "http://127.0.0.1/" },
    });

    public ServerTimeTests() => _host.Network.Http = _server;

    private static ServerTimeData Time => TimeUtil.ServerTimeData;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_time_is_fetched_once_and_runs_on_from_the_moment_it_arrived()
    {
        var arrivals = 0;
        Bus.On<EventServerCallBack>(_ => arrivals++);
        _host.Run(30);

        // The answer cannot have come during the thirty seconds above, or the clock would now read
        // about 3630.
        _host.RunUntil(() => Time.Suc);
        Assert.Equal(3600, Time.TimeStamp);

        // The milliseconds are cut off on arrival: 3600 + 10.5 reads as 3610, whereas 3600.999 +
        // 10.5 would read as 3611. The second load must neither send a request nor raise the event
        // again.
        _host.Run(10.5f);
        _host.Await(TimeUtil.LoadingServerTime());
        Assert.Equal((3610, 1), (Time.TimeStamp, arrivals));
        Assert.Equal(["http://127.0.0.1/timestamp"], _server.Requests);
    }

    /// <summary>
    /// The first body is valid, so only its status can rule it out. The last number still fits in a
    /// long, so parsing alone does not reject it.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.InternalServerError, """{"timestamp":3600999}""")]
    [InlineData(HttpStatusCode.OK, "<html>")]
    [InlineData(HttpStatusCode.OK, "{}")]
    [InlineData(HttpStatusCode.OK, """{"timestamp":"soon"}""")]
    [InlineData(HttpStatusCode.OK, """{"timestamp":9000000000000000000}""")]
    public void A_bad_answer_leaves_the_device_time_and_is_retried(HttpStatusCode status, string body)
    {
        var good = _server.Answer;
        _server.Answer = (status, body);
        for (var frame = 0; frame < 300; frame++)
        {
            Assert.False(Time.Suc);
            _host.Step();
        }

        Assert.InRange(_server.Requests.Count, 2, 4);
        Assert.InRange(Time.TimeStamp - _host.WallClock.Now.ToUnixTimeSeconds(), -1, 1);

        _server.Answer = good;
        _host.RunUntil(() => Time.Suc, within: 5);
    }

    /// <summary>
    /// With zone 8, 57600 + 28800 = 86400 starts day two, and one second less is still day one.
    /// With zone -5, 17999 - 18000 = -1 must round down to the day before, not towards zero. The
    /// midnight is counted in local seconds, so it is a multiple of 86400 and not the UTC moment.
    /// </summary>
    [Theory]
    [InlineData(8, 57599, 719162, 0)]
    [InlineData(8, 57600, 719163, 86400)]
    [InlineData(-5, 18000, 719162, 0)]
    [InlineData(-5, 17999, 719161, -86400)]
    public void A_day_begins_at_local_midnight(int zoneHours, long stamp, int day, long midnight)
    {
        _host.WallClock.ZoneOffset = TimeSpan.FromHours(zoneHours);

        Assert.Equal((day, midnight), (TimeUtil.TimeStampToDays(stamp), TimeUtil.TimeStampToLocalZeroTimeStamp(stamp)));
    }

    private sealed class TimeServer : HttpMessageHandler
    {
        public (HttpStatusCode Status, string Body) Answer { get; set; } = (HttpStatusCode.OK, """{"timestamp":3600999}""");

        public List<string> Requests { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requests.Add(request.RequestUri!.ToString());
            return Task.FromResult(new HttpResponseMessage(Answer.Status) { Content = new StringContent(Answer.Body) });
        }
    }
}
