/*
 * Follows a cash-out request from RdmApi to the server and back to the balance. The constructor
 * starts a client against a FaultyServer and credits 12.1 PayPal; a test then sets the server's
 * answer or fault and sends the request through Submit. Submit turns the two callbacks into one
 * line of text, so that the outcome, the code and the message can be compared together.
 */
using RdmNS;

namespace Linkfall.Tests.Sdk;

public sealed class CashOutTests : IDisposable
{
    /// <summary>
    /// Costs 10 and has no conditions, so the balance of 12.1 covers it and leaves 2.1.
    /// </summary>
    private static readonly RdmItem Item = new("PayPal", "g0", 10, []);

    private readonly FaultyServer _server = new();
    private readonly SdkHost _host;

    public CashOutTests()
    {
        // This package name has to appear in the request body.
        _host = new SdkHost(setup => _server.Wrap(setup with { PackageId = "own.package" })).Settle();
        _host.Zelk.CollectCashDirect("PayPal", 12.1f);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_accepted_request_costs_the_items_value_and_is_saved()
    {
        _server.Answers[RdmSdk.CashPath] = """{"isSuccess":true,"data":{"reviewId":"R-1","timestamp":1234}}""";

        Assert.Equal("accepted R-1 1234", Submit());
        // Subtracting 10 from 12.1 is not exact in floating point, hence the tolerance.
        Assert.Equal(2.1f, RdmApi.GetCash("PayPal"), 0.001f);
        // The saved value is a comma followed by the id, even for the first request.
        Assert.Contains("\",R-1\"", File.ReadAllText(Path.Combine(_host.DataFolder, Prefs.FileName)));
        // The amount sent is the balance before the price is taken off. The line breaks in the
        // literal are removed because the body is a single line.
        Assert.Equal(
            """
            {"gameId":"game","packageName":"own.package","system":"android","deviceId":"device-7","idfa":"ad-id",
            "cashInfo":{"amount":12.1,"paypalAccount":"Zoë","email":"zoe@example.org",
            "itemName":"g0","itemValue":10,"itemCurrency":"PayPal"},
            "achievement":{"RDM_open_times":"1","RDM_active_day":"1","RDM_last_date":"2026-03-11",
            "RDM_cash_amount_PayPal":"12.1"}}
            """.ReplaceLineEndings(""),
            _server.BodiesSentTo("/submitV2_1").Single());
    }

    /// <summary>
    /// The code tells the failures apart: -1 is a refusal by the server, an HTTP error keeps its
    /// status, 0 means that no answer came, and -2 an answer that cannot be read. A timestamp of
    /// 1.5 counts as unreadable because it is not a whole number.
    /// </summary>
    [Theory]
    [InlineData(ServerFault.Refusal, null, "failed -1 review is not pass right now.Not today.")]
    [InlineData(ServerFault.Error500, null, "failed 500 ")]
    [InlineData(ServerFault.Down, null, "failed 0 ")]
    [InlineData(ServerFault.Slow, null, "failed 0 ")]
    [InlineData(ServerFault.Garbage, null, "failed -2 ")]
    [InlineData(ServerFault.None, "{}", "failed -2 ")]
    [InlineData(ServerFault.None, """{"isSuccess":true,"data":{"reviewId":"R-1","timestamp":1.5}}""", "failed -2 ")]
    public void Any_other_outcome_is_a_failure_that_costs_nothing(ServerFault fault, string? answer, string outcome)
    {
        _server.Fault = fault;
        if (answer is not null)
            _server.Answers[RdmSdk.CashPath] = answer;

        Assert.StartsWith(outcome, Submit());
        Assert.Equal(12.1f, RdmApi.GetCash("PayPal"));
    }

    [Fact]
    public void The_whole_balance_can_be_asked_for()
    {
        var accepted = false;
        // The failure callback fails the test at once instead of leaving RunUntil waiting.
        RdmApi.SendReviewWithAllAmount(
            "zoe@example.org", "Zoë", "PayPal", (_, _) => accepted = true, (_, error) => Assert.Fail(error));
        _host.RunUntil(() => accepted);

        Assert.Equal(0, RdmApi.GetCash("PayPal"));
    }

    private string Submit()
    {
        List<string> outcomes = [];
        RdmApi.SendReviewByItem(
            "zoe@example.org", "Zoë", Item,
            (id, time) => outcomes.Add($"accepted {id} {time}"), (code, error) => outcomes.Add($"failed {code} {error}"));
        // Sixteen seconds is long enough for a request to a slow server to be given up. Single
        // then requires exactly one callback, so a request that reported twice would fail here.
        _host.Run(16);
        return Assert.Single(outcomes);
    }
}
