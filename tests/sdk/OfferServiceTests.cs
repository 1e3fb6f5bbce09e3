/*
 * Plays offers through an SdkHost whose client has opened on a scripted rule, and checks when an
 * offer turns into cash. A test sends or decides an offer, keeps the unit id it gets back, and
 * then collects, cancels or plays a video for that id. The id ties these steps together, and an
 * offer that has been paid or dropped no longer answers to it. Results are read from the events
 * the host gathered, from the balance and, in one test, from the preferences file.
 */
using System.Text.Json;
using RdmNS;
using SDK.Zelk;
using static Linkfall.Tests.Sdk.Configs;

namespace Linkfall.Tests.Sdk;

public sealed class OfferServiceTests
{
    [Theory]
    [InlineData("ad", 0.5f, false, false)]
    [InlineData("direct", 0.5f, true, false)]
    [InlineData("double", 1, false, true)]
    public void An_offer_asks_for_its_pop_up_and_is_credited_once(string pick, float value, bool direct, bool doubled)
    {
        using var host = SdkHost.OpenOn(With(Rule(pick: pick)));
        var unitId = host.Zelk.SendEventWithUnitId(Cash, "E");
        Assert.Equal([new(unitId, Cash, "E", value, direct, doubled)], host.Raised<ZelkPanel>());
        // Asking for the pop-up moves no money; the balance changes when the offer is collected.
        Assert.Equal(0, host.Zelk.GetCurrentCash(Cash));

        // The first call uses the offer up, so the second finds nothing to pay and its factor of 3
        // has no effect: one ZelkMoney of the plain value is raised.
        host.Zelk.CollectCash(unitId);
        host.Zelk.CollectCash(unitId, 3);
        Assert.Equal([new(Cash, value)], host.Raised<ZelkMoney>());
        Assert.Equal(value, host.Zelk.GetCurrentCash(Cash));
    }

    [Fact]
    public void An_offer_without_a_pop_up_is_credited_when_it_is_sent_not_when_it_is_decided()
    {
        using var host = SdkHost.OpenOn(With(Rule(pick: "nopop")));
        // Deciding hands out an id for each offer without paying it, which is why no ZelkMoney has
        // been raised by the time one of them is cancelled.
        var (kept, _) = host.Zelk.GetShowResultItem(Cash, "E")!.Value;
        var (cancelled, _) = host.Zelk.GetShowResultItem(Cash, "E")!.Value;
        host.Zelk.CancelEvent(cancelled);
        Assert.Empty(host.Raised<ZelkMoney>());

        // Sending the kept offer pays its 0.5 at once. The cancelled id has no offer behind it any
        // more, so sending it adds neither money nor a panel.
        host.Zelk.SendEvent(kept);
        host.Zelk.SendEvent(cancelled);
        Assert.Equal([new(Cash, 0.5f)], host.Raised<ZelkMoney>());
        Assert.Empty(host.Raised<ZelkPanel>());
    }

    /// <summary>
    /// In the first row two rewards arrive before the close and still pay once. In the others the
    /// close or failure comes first and ends the offer, so the reward after it is too late.
    /// </summary>
    [Theory]
    [InlineData(1, "onRewardedVideoAdPlayStart", "onReward", "onReward", "onRewardedVideoAdPlayClosed")]
    [InlineData(0, "onRewardedVideoAdPlayClosed", "onReward")]
    [InlineData(0, "onInterstitialAdClose", "onReward")]
    [InlineData(0, "onRewardedVideoAdPlayFail", "onReward")]
    public void A_video_pays_and_counts_once_unless_it_ends_first(int paid, params string[] messages)
    {
        using var host = SdkHost.OpenOn(With(Rule()));
        var unitId = host.Zelk.SendEventWithUnitId(Cash, "E");
        host.Ads.ShowRewardAd(unitId);
        // The messages carry the ad library's own unit id, not the offer's, so the link between
        // the two has to come from the ShowRewardAd call.
        foreach (var message in messages)
            host.Hear(message, """{"unitId":"native","code":"1","message":"m"}""");

        Assert.Equal((0.5f * paid, paid), (host.Zelk.GetCurrentCash(Cash), host.Zelk.GetShowAdNumber()));
        // The offer is gone whether or not it was paid, so a failed video cannot be collected for
        // later.
        Assert.False(host.Zelk.HasEvent(unitId));
    }

    [Fact]
    public void A_video_is_on_disk_with_its_credit_before_anyone_hears_of_the_credit()
    {
        // The folder is declared before the host so that it is disposed after it, once nothing
        // uses the files.
        using var folder = new TempFolder();
        using var host = new SdkHost(new FaultyServer { Answers = { [RdmSdk.RulePath] = With(Rule()) } }.Wrap, folder.Path).Settle();
        var unitId = host.Zelk.SendEventWithUnitId(Cash, "E");
        Dictionary<string, string>? stored = null;
        // The snapshot is taken inside the announcement itself. A balance or video count written
        // after the event would be missing from it, and a listener that never ran would leave it
        // null.
        host.Bus.Register<ZelkMoney>(_ => stored = Stored());

        host.Ads.ShowRewardAd(unitId);
        host.Hear("onReward");

        Assert.Equal(("0.5", "1"), (stored?["RDM_cash_amount_Cash"], stored?["RDM_show_ad_number"]));

        Dictionary<string, string> Stored() => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(folder[Prefs.FileName]))!;
    }

    [Fact]
    public void A_lottery_video_pays_its_multiplier_once()
    {
        using var host = SdkHost.OpenOn(With(Rule(pick: "double")));
        var unitId = host.Zelk.SendEventWithUnitId(Cash, "E");
        // This listener tries to collect the offer by itself while the ad service raises its
        // events, so it competes with the payment that the reward brings.
        host.Bus.Register<SDK.AD.ADEvent>(_ => host.Zelk.CollectCash(unitId, 1.2f));

        host.Zelk.ApplyMultiplier(unitId, 1.2f);
        host.Ads.ShowRewardAd(unitId);
        host.Hear("onReward");

        // The "double" rule is worth 1, so the multiplier gives 1 × 1.2 = 1.2. One event shows
        // that the two routes to payment did not both pay.
        Assert.Equal([new(Cash, 1.2f)], host.Raised<ZelkMoney>());
        Assert.Equal((1.2f, 1), (host.Zelk.GetCurrentCash(Cash), host.Zelk.GetShowAdNumber()));
    }

    [Fact]
    public void A_listener_that_throws_cannot_get_an_offer_paid_twice()
    {
        using var host = SdkHost.OpenOn(With(Rule()));
        var unitId = host.Zelk.SendEventWithUnitId(Cash, "E");
        host.Bus.Register<ZelkMoney>(_ => throw new InvalidOperationException());

        // The listener's exception passes out through CollectCash, but by then the offer is used
        // up and the 0.5 is booked.
        Assert.Throws<InvalidOperationException>(() => host.Zelk.CollectCash(unitId));
        // Stands without a guard on purpose of the check: a second credit would call the listener
        // again, and its exception would fail the test here.
        host.Zelk.CollectCash(unitId);
        Assert.Equal(0.5f, host.Zelk.GetCurrentCash(Cash));
    }

    [Fact]
    public void A_refusal_is_handed_back_but_not_stored()
    {
        // A rate of 0 makes the rule refuse. The caller still gets the reason, while the id it
        // gets has no stored offer and the sending call returns an empty id.
        using var host = SdkHost.OpenOn(With(Rule("rate", 0)));

        Assert.False(host.Zelk.ShowCollectWithEvent(Cash, "E", out var unitId, out var refusal));
        Assert.StartsWith("block by rate ", refusal!.reason);
        Assert.False(host.Zelk.HasEvent(unitId));
        Assert.Equal("", host.Zelk.SendEventWithUnitId(Cash, "E"));
    }

    [Fact]
    public void Before_the_client_opens_there_are_balances_but_no_offers_or_items()
    {
        // Settle is not called, so the client has not opened and the event list below holds no
        // ZelkOpen. Balances work regardless and may go below zero: 1 - 2 = -1.
        using var host = new SdkHost();
        (bool, string)? review = null;
        host.Zelk.CollectCashDirect(Cash, 1);
        host.Zelk.SubCash(Cash, 2);
        host.Zelk.SendReview("PayPal", 0, "a@b.cd", "a", (accepted, text) => review = (accepted, text));

        Assert.Equal([new ZelkMoney(Cash, 1), new ZelkMoney(Cash, -2)], host.Events);
        Assert.Equal("-1.00", host.Zelk.GetCurrentCashStr(Cash));
        Assert.Null(host.Zelk.GetShowResultItem("PayPal", "BallPP"));
        Assert.Equal("rdmsdk is not init", RdmApi.ShowCollectWithEvent("PayPal", "BallPP").reason);
        Assert.Equal("0.00", host.Zelk.GetTargetCashStr("PayPal", 0));
        // No frame is run after SendReview, so the refusal must have reached the callback during
        // the call.
        Assert.Equal((false, "submit fail"), review);
    }

    [Fact]
    public void Items_are_found_by_index_and_conditions_by_name()
    {
        using var host = SdkHost.OpenOn(With(Rule()));

        // Indexes on either side of the two items, here -1 and 2, give 0 instead of an exception.
        Assert.Equal([0, 10, 1000.5f, 0], new[] { -1, 0, 1, 2 }.Select(index => host.Zelk.GetTargetCash(Cash, index)));
        Assert.Equal(2, host.Zelk.GetTaskConditionItemValue(Cash, 0, "show_ad_number")!.value);
        Assert.Null(host.Zelk.GetTaskConditionItemValue(Cash, 1, "show_ad_number"));
    }
}
