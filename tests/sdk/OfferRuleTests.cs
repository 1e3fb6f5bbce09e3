/*
 * Checks how offers are chosen, refused and rounded, and when an item can be bought. Each test
 * opens a host on a small configuration from Configs, with earnings or videos added through RdmApi
 * where they matter, and asks for event "E" through Ask. Asking is not a neutral query: it counts
 * down intervals and starts cooldowns, so the number and order of the questions are part of each
 * test.
 */
using RdmNS;
using static Linkfall.Tests.Sdk.Configs;

namespace Linkfall.Tests.Sdk;

public sealed class OfferRuleTests
{
    /// <summary>
    /// Both ends of each tier are equal, so the value names the tier. A tier begins at its first
    /// number: 4.99 gives 1, 5 gives 2, and -1 still falls in the first. Under rand_cost_total 100
    /// Fixed coins do not count, while 8 Rand coins reach the third.
    /// </summary>
    [Theory]
    [InlineData("cost_total", CoinRuleType.Fixed, -1, 1)]
    [InlineData("cost_total", CoinRuleType.Fixed, 4.99f, 1)]
    [InlineData("cost_total", CoinRuleType.Fixed, 5, 2)]
    [InlineData("cost_total", CoinRuleType.Fixed, 100, 3)]
    [InlineData("rand_cost_total", CoinRuleType.Fixed, 100, 1)]
    [InlineData("rand_cost_total", CoinRuleType.Rand, 8, 3)]
    public void The_tier_follows_what_the_player_has(string cashRule, CoinRuleType earnedAs, float earned, float offer)
    {
        using var host = SdkHost.OpenOn(With(Rule(coin: null), cashRule, tiers: ["0,1,1", "5,2,2", "8,3,3"]));
        RdmApi.AddCashWithType(earnedAs, Cash, earned);

        Assert.Equal(offer, Ask().value);
    }

    [Fact]
    public void An_interval_rule_refuses_so_many_questions_after_each_offer()
    {
        using var host = SdkHost.OpenOn(With(Rule("interval", 2)));

        // With a parameter of 2, an offer is followed by two refusals that count down, and the
        // fourth question succeeds again.
        Assert.Equal(["", "block by interval 2", "block by interval 1", ""], Enumerable.Range(0, 4).Select(_ => Ask().reason));
    }

    [Fact]
    public void A_fixed_coin_above_its_tier_is_refused_and_starts_no_interval()
    {
        // Under cost_total the coin of 0.5 is refused by a tier that ends at 0.5 and passes one
        // that ends at 0.6, so reaching the upper end is already too much.
        using var host = SdkHost.OpenOn(With(Rule("interval", 2, coin: "0.5"), "cost_total", tiers: ["0,0.1,0.5", "5,0.1,0.6"]));
        Assert.Equal("block by value -1", Ask().reason);

        RdmApi.AddCashWithType(CoinRuleType.Fixed, Cash, 5);
        // Had the refusal started the interval, this question would be blocked by it in spite of
        // the better tier.
        Assert.Equal(0.5f, Ask().value);
    }

    [Fact]
    public void A_cooldown_ends_the_second_after_it_has_run_out()
    {
        using var host = SdkHost.OpenOn(With(Rule("cooldown", 60)));
        Assert.True(Ask().canShow);

        // Exactly 60 seconds later the offer is still blocked; it takes the 61st.
        host.WallClock.Now += TimeSpan.FromSeconds(60);
        Assert.StartsWith("block by time ", Ask().reason);
        host.WallClock.Now += TimeSpan.FromSeconds(1);
        Assert.True(Ask().canShow);
    }

    /// <summary>
    /// At 30 percent about 300 of 1000 questions pass, and the margin of 50 allows for chance.
    /// Rates of 0 and 100 leave no room for it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 250, 350)]
    [InlineData(100, 1000, 1000)]
    public void A_rate_rule_lets_its_share_through(int rate, int least, int most)
    {
        using var host = SdkHost.OpenOn(With(Rule("rate", rate)));

        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => Ask().canShow), least, most);
    }

    /// <summary>
    /// 2.9 becomes 2 and 0.4 becomes 0, yet canShow stays true, because the check is made before
    /// the rounding.
    /// </summary>
    [Theory]
    [InlineData("2.9", 2)]
    [InlineData("0.4", 0)]
    public void Whole_units_are_rounded_down_after_the_offer_has_passed(string coin, float value)
    {
        using var host = SdkHost.OpenOn(With(Rule(coin: coin), isFloat: "0"));
        var offer = Ask();

        Assert.Equal((true, value), (offer.canShow, offer.value));
    }

    [Fact]
    public void An_unknown_currency_or_one_without_a_cash_rule_has_no_offers()
    {
        // The cash rule "by_whim" is unknown. The text still parses, but the currency is left
        // without offers.
        using var host = SdkHost.OpenOn(With(Rule(), "by_whim"));

        Assert.False(Ask().canShow);
        Assert.Equal("not find this currency Gold", RdmApi.ShowCollectWithEvent("Gold", "E").reason);
    }

    /// <summary>
    /// Item g0 needs a balance of 10 and two videos. The second case has the money but one video
    /// too few, and the third has the videos but is 0.01 short.
    /// </summary>
    [Theory]
    [InlineData(10, 2, true)]
    [InlineData(12, 1, false)]
    [InlineData(9.99f, 2, false)]
    public void An_item_needs_its_price_and_its_conditions(float balance, int videos, bool canBuy)
    {
        using var host = SdkHost.OpenOn(With(Rule()));
        RdmApi.AddCashWithType(CoinRuleType.Fixed, Cash, balance);
        for (var i = 0; i < videos; i++)
            RdmApi.IncShowAdNumber();

        Assert.Equal(canBuy, RdmApi.GetRdmItemByIndex(Cash, 0)!.CanBuy());
    }

    private static CanShowResult Ask() => RdmApi.ShowCollectWithEvent(Cash, "E");
}
