/*
 * Checks the rules of the built-in PlayMoney server through the game's own calls, with HouseAds as
 * the ad library. The host is settled before a test begins, so the configuration has arrived and
 * RdmApi and Zelk can be asked at once. The tests cover offers per event, shop items, cash-out
 * requests and the raw HTTP answers.
 */
using System.Reflection;
using Game;
using Linkfall.Offline;
using Linkfall.Tests.Sdk;
using RdmNS;

namespace Linkfall.Tests.Offline;

public sealed class PlayMoneyTests : IDisposable
{
    private const string Cash = "PayPal";
    private const string Diamond = "Diamond";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so balances and offer counters
    /// do not carry over from one case to the next.
    /// </summary>
    private readonly SdkHost _host = new SdkHost(PlayMoney.UnlessServerIsSet, library: new HouseAds()).Settle();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_event_that_the_game_names_has_a_rule_in_one_currency()
    {
        // Reflection picks up the constants by prefix, so a newly added event name is tested
        // without a change here. The cast requires every field with such a prefix to hold a
        // string.
        var named = typeof(GameConst).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name.StartsWith("ZelkEvent_") || field.Name.StartsWith("Spin_Event_"))
            .Select(field => (string)field.GetValue(null)!);

        // Single fails on no match as well as on two: an event must pay in exactly one currency.
        // Union drops a name that occurs twice.
        Assert.All(named.Union(["CountTimePP", "ExchangeDA"]), name =>
            Assert.Single(RdmApi.GetAllCurrency()!, currency => RdmApi.ShowCollectWithEvent(currency, name).value > 0));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1e6f)]
    public void No_offer_dwindles_away_however_rich_the_player_is(float balance)
    {
        foreach (var (currency, config) in RdmSdk.instance!.rdmConfig!.currencyMap)
        {
            // Offers can depend on what has been earned, so the balance is added before the rules
            // of that currency are asked. Even after a million, each offer must be worth at least
            // 0.4.
            RdmApi.AddCashWithType(CoinRuleType.Rand, currency, balance);
            Assert.All(config.popRules, rule => Assert.True(RdmApi.ShowCollectWithEvent(currency, rule.eventName).value >= 0.4f));
        }
    }

    [Fact]
    public void What_a_screen_shows_beforehand_is_what_it_pays()
    {
        // The trophy gifts, the wheel and the exchange ask again whenever they are drawn.
        (string Currency, string Event)[] shown =
        [
            .. Enumerable.Range(1, 9).Select(gift => (Cash, $"GiftPP{gift}")),
            (Cash, "PP5"), (Cash, "PP20"), (Diamond, "AM5"), (Diamond, "AM20"), (Diamond, "ExchangeDA"),
        ];

        // Five questions in a row must leave one distinct value; an offer that varied from one
        // drawing to the next would leave more.
        Assert.All(shown, offer => Assert.Single(
            Enumerable.Range(0, 5).Select(_ => RdmApi.ShowCollectWithEvent(offer.Currency, offer.Event).value).Distinct()));
    }

    [Fact]
    public void The_shops_and_the_wheel_find_their_items()
    {
        Assert.Equal(["g0", "g1", "g2", "g3"], RdmApi.GetAllItems(Cash)!.Select(item => item.name));
        Assert.Equal(Enumerable.Range(0, 8).Select(index => $"g{index}"), RdmApi.GetAllItems(Diamond)!.Select(item => item.name));
        Assert.All(["PPBIG", "AMBIG", "PS5", "iPhone"], fragment => Assert.True(_host.Zelk.GetTargetCash(fragment, 0) > 1));
    }

    [Theory]
    [InlineData(-0.01f, false)]
    [InlineData(0, true)]
    public void A_request_is_accepted_only_when_the_balance_covers_it(float beyondPrice, bool accepted)
    {
        // With -0.01 the player is a hundredth short, is refused and keeps the balance. With 0 the
        // balance equals the price, so the request is accepted and nothing is left.
        var balance = _host.Zelk.GetTargetCash(Cash, 0) + beyondPrice;
        // Null means that no answer has come yet, which keeps waiting apart from a refusal.
        bool? answer = null;
        _host.Zelk.CollectCashDirect(Cash, balance);
        _host.Zelk.SendReview(Cash, 0, "zoe@example.org", "zoe@example.org", (success, _) => answer = success);
        _host.RunUntil(() => answer is not null);

        Assert.Equal((accepted, accepted ? 0 : balance), (answer, _host.Zelk.GetCurrentCash(Cash)));
        // The address given with the request must not be found in any file directly inside the
        // data folder, nor in the log.
        Assert.DoesNotContain(Directory.GetFiles(_host.DataFolder), file => File.ReadAllText(file).Contains("zoe@"));
        Assert.DoesNotContain(_host.Logs, entry => entry.Message.Contains("zoe@"));
    }

    [Fact]
    public void The_server_tells_the_devices_time_and_turns_strangers_away()
    {
        var now = _host.WallClock.Now.ToUnixTimeMilliseconds();

        // The comparison is exact to the millisecond, so the host's wall clock must not move while
        // the request is under way.
        Assert.Equal($$"""{"timestamp":{{now}}}""", _host.Await(Http.Get(RdmSdk.TIME_UTL)).Text);
        Assert.Equal(400, _host.Await(Http.Post(RdmSdk.RULE_URL, "not encrypted", "text/plain")).Status);
        Assert.Equal(404, _host.Await(Http.Get(RdmSdk.CASH_URL)).Status);
        Assert.Equal("true", Host.Setting(PlayMoney.Setting));
    }
}
