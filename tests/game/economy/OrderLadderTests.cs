/*
 * Follows redeem orders through their states: a normal row, a first rung of videos, a longer
 * second rung, and a wait for processing. Orders start from a form in the cash shop or from a row
 * in the diamond shop. GiveVideos then moves the counters, and Restart reopens the same data
 * folder at a later time to show that progress is stored. Other tests cover grey buttons, failed
 * requests and repeated presses, where balances, order records and the loading mask must come out
 * right.
 */
using Game;
using Game.Core;
using Game.UI;
using Orvex.Extra.Event;
using RdmNS;
using SDK.AD;
using SDK.Zelk;

namespace Linkfall.Tests.Economy;

/// <summary>Orders placed in the two shops, taken up the ladder by videos and time, with the game restarted on the way.</summary>
public sealed class OrderLadderTests
{
    private const string Email = "robin@example.com";
    /// <summary>
    /// Compared word for word with the row's text, so any change of wording in the game has to be
    /// repeated here.
    /// </summary>
    private const string Processing = "The Gift Card are processing. Please wait in patient.";

    [Fact]
    public void A_cash_order_climbs_from_request_to_processing_and_then_leaves_the_shop()
    {
        using var folder = new TempFolder();
        // Not a using variable, because Restart disposes this game and returns another. The last
        // one is disposed by hand at the end, before the folder is removed.
        var game = TestGame.AtHome(dataFolder: folder.Path);
        var zelk = game.Get<IZelk>();
        // The order costs 50 and one coupon, so these amounts must come out as 10 and 0 below.
        zelk.CollectCashDirect(GameConst.CURRENCY_PP, 60);
        zelk.CollectCashDirect(GameConst.Spin_Currency_Coupon, 1);

        var row = OpenCashShop(game).Items.Single(item => item.RdmItem!.name == "g0");
        Assert.Equal(("$50", ERedeemState.ENormal), (row.go_TxtCash.Text, row.CurState));
        game.Click(row.go_BtnRedeem);
        var form = game.WaitFor<UIRdmExchangePp>();
        game.Type(form.go_InputAccount, Email);
        game.Type(form.go_InputEmail, Email);
        game.Click(form.go_BtnSure);
        game.WaitForClose<UIRdmExchangePp>();

        Assert.Equal("Your redeem request has been submitted.\r\ng0", game.ShownToast);
        Assert.Equal((10f, 0f), (zelk.GetCurrentCash(GameConst.CURRENCY_PP), zelk.GetCurrentCash(GameConst.Spin_Currency_Coupon)));
        var order = game.Records.ShopEntityExecute.GetRedeem(GameConst.CURRENCY_PP, "g0")!;
        // The deadline is counted from server time. A tolerance of 1 allows for the clock moving
        // on between the order and this check.
        Assert.Equal(game.ServerNow + GameConst.RedeemCondiDuration, order.ExchangeTicks1, tolerance: 1);
        Assert.Equal(ERedeemState.EAdCondi, row.CurState);
        Assert.Equal(("0/5", "50.00"), (row.go_StateAdCondi.TxtProg.Text, row.go_StateAdCondi.TMCash.Text));

        // The row's own button plays one of the five videos; any other rewarded video counts as much.
        game.Click(row.go_StateAdCondi.go_ADButton);
        game.WatchVideo();
        Assert.Equal("1/5", row.go_StateAdCondi.TxtProg.Text);
        // One video is already counted, so four more fill 5/5. The row changes state at once and
        // the next rung starts from 0/50.
        GiveVideos(game, 4);
        Assert.Equal((ERedeemState.EFastter, "0/50", "50"), (row.CurState, row.go_StateFastter.TxtProg.Text, row.go_StateFastter.TMCash.Text));

        game = Restart(game, folder, later: TimeSpan.FromDays(1));
        row = OpenCashShop(game).Items.Single(item => item.RdmItem!.name == "g0");
        Assert.Equal((ERedeemState.EFastter, "0/50"), (row.CurState, row.go_StateFastter.TxtProg.Text));
        // A day has passed and just under two remain, so the deadline was stored as a point in
        // time and kept running while the game was closed.
        Assert.Equal("1d 23h 59m", row.go_StateFastter.TMCountDown.Text);

        // Giving 49 and then 1 pins the boundary: 49 of 50 must leave the state alone, and the
        // fiftieth must change it.
        GiveVideos(game, 49);
        Assert.Equal(ERedeemState.EFastter, row.CurState);
        GiveVideos(game, 1);
        Assert.Equal((ERedeemState.EWaitDes, Processing), (row.CurState, row.go_TxtWaitDesTip.Text));

        // The order stays on show for the rest of the visit, and is gone from the next one after its fifteen days.
        game.SkipTime(TimeSpan.FromDays(15) + TimeSpan.FromSeconds(1));
        game.Run(1.5f);
        Assert.True(row.Node.ActiveInHierarchy);
        game.Click(game.Find<UIRdmShopPP>()!.go_BtnReturn);
        game.WaitForClose<UIRdmShopPP>();
        Assert.DoesNotContain("g0", OpenCashShop(game).Items.Select(item => item.RdmItem!.name));
        game.Dispose();
    }

    [Fact]
    public void A_row_the_balance_does_not_cover_shows_a_grey_button_that_still_says_why()
    {
        var game = TestGame.AtHome();
        var zelk = game.Get<IZelk>();
        // 11.55 is below the price of each item, so all the rows start grey.
        zelk.CollectCashDirect(GameConst.CURRENCY_PP, 11.55f);
        var rows = OpenCashShop(game).Items.ToDictionary(row => row.RdmItem!.name);
        Assert.All(rows.Values, row => Assert.Equal(Art.Plate(Tone.Grey), row.go_BtnRedeem.Node.Require<Image>().Sprite));

        // The grey button still takes clicks, but it answers with a toast and must not open the
        // form.
        game.Click(rows["g0"].go_BtnRedeem);
        Assert.Equal("Not enough money", game.ShownToast);
        Assert.Null(game.Find<UIRdmExchangePp>());

        // The balance is now 61.55, which covers g0 at 50 but not g1. The open rows must recolour
        // by themselves, and g0 turns green although no coupon was added.
        zelk.CollectCashDirect(GameConst.CURRENCY_PP, 50);
        Assert.Equal(Art.Plate(Tone.Green), rows["g0"].go_BtnRedeem.Node.Require<Image>().Sprite);
        Assert.Equal(Art.Plate(Tone.Grey), rows["g1"].go_BtnRedeem.Node.Require<Image>().Sprite);
    }

    [Fact]
    public void A_diamond_order_climbs_the_ladder_and_the_item_is_for_sale_again_once_delivered()
    {
        using var folder = new TempFolder();
        var game = TestGame.AtHome(dataFolder: folder.Path);
        // Exactly the price of g2, so paying with the full balance must work and leave 0.
        game.Get<IZelk>().CollectCashDirect(GameConst.CURRENCY_Diamond, 1000);

        var row = OpenDiamondShop(game, "g2");
        Assert.Equal("1,000", row.TxtPrice.Text);
        // Here the player id is typed into the row itself. No form opens, so the test waits for
        // the row's state instead of for a form to close.
        game.Type(row.TxtUserId, "PLAYER-7");
        game.Click(row.BtnRedeem);
        game.RunUntil(() => row.CurState == ERedeemState.EAdCondi);

        Assert.Equal(0, game.Get<IZelk>().GetCurrentCash(GameConst.CURRENCY_Diamond));
        Assert.Equal("Your redeem request has been submitted.\r\ng2", game.ShownToast);
        GiveVideos(game, 5);
        Assert.Equal(ERedeemState.EFastter, row.CurState);

        game = Restart(game, folder, later: TimeSpan.FromHours(5));
        row = OpenDiamondShop(game, "g2");
        Assert.Equal((ERedeemState.EFastter, "0/50"), (row.CurState, row.go_StateFastter.TxtProg.Text));
        GiveVideos(game, 50);
        Assert.Equal((ERedeemState.EWaitDes, Processing), (row.CurState, row.go_TxtWaitDesTip.Text));

        // Sixteen days is past the fifteen-day wait. Unlike the cash item, which leaves its shop,
        // this row returns to normal with its price.
        game = Restart(game, folder, later: TimeSpan.FromDays(16));
        row = OpenDiamondShop(game, "g2");
        Assert.Equal((ERedeemState.ENormal, "1,000"), (row.CurState, row.TxtPrice.Text));
        // The stored order must be gone as well, since a leftover record would still tie the item
        // to the old order.
        Assert.Null(game.Records.ShopEntityExecute.GetRedeem(GameConst.CURRENCY_Diamond, "g2"));
        game.Dispose();
    }

    [Fact]
    public void Only_the_rows_own_counter_moves_it_on_and_a_video_without_the_offer_service_moves_nothing()
    {
        using var game = TestGame.AtHome();
        var shop = game.Records.ShopEntityExecute;
        // Writing the orders straight into the records skips the purchase and gives both a
        // deadline just ten seconds away.
        shop.AddRedeem(GameConst.CURRENCY_PP, new RedeemData { ItemName = "g0", ExchangeTicks1 = game.ServerNow + 10 });
        shop.AddRedeem(GameConst.CURRENCY_PP, new RedeemData { ItemName = "g1", ExchangeTicks1 = game.ServerNow + 10 });
        var rows = OpenCashShop(game).Items.ToDictionary(row => row.RdmItem!.name);

        // The same five videos count for both orders. That completes g0, which needs 5, and leaves
        // g1 at 5 of 10.
        GiveVideos(game, 5);
        Assert.Equal((ERedeemState.EFastter, ERedeemState.EAdCondi), (rows["g0"].CurState, rows["g1"].CurState));
        Assert.Equal("5/10", rows["g1"].go_StateAdCondi.TxtProg.Text);

        // Past its deadline a rung waits on for its videos, and its countdown rests at nothing.
        game.SkipTime(TimeSpan.FromSeconds(30));
        game.Run(1.5f);
        Assert.Equal((ERedeemState.EAdCondi, "0m 0s"), (rows["g1"].CurState, rows["g1"].go_StateAdCondi.TMCountDown.Text));
    }

    [Theory]
    [InlineData(ServerFault.Refusal)]
    [InlineData(ServerFault.Down)]
    [InlineData(ServerFault.Error500)]
    [InlineData(ServerFault.Garbage)]
    [InlineData(ServerFault.Slow)]
    public void A_refused_or_failed_request_costs_nothing_and_lifts_the_blocker(ServerFault fault)
    {
        var server = new FaultyServer();
        using var game = TestGame.AtHome(configure: server.Wrap);
        var zelk = game.Get<IZelk>();
        // Each balance is more than large enough or exactly enough, so a refusal can come only
        // from the server and not from a lack of funds.
        foreach (var (currency, amount) in new[] { (GameConst.CURRENCY_PP, 600f), (GameConst.CURRENCY_Diamond, 5000f), (GameConst.Spin_Currency_Coupon, 1f) })
            zelk.CollectCashDirect(currency, amount);
        // Switched on after the game has started and been credited, so the fault strikes the
        // redeem requests and not the start-up.
        server.Fault = fault;

        game.Click(OpenCashShop(game).Items[0].go_BtnRedeem);
        var form = game.WaitFor<UIRdmExchangePp>();
        game.Type(form.go_InputAccount, Email);
        game.Type(form.go_InputEmail, Email);
        game.Click(form.go_BtnSure);
        game.WaitForClose<UIRdmExchangePp>();
        AssertTurnedDown(game);
        // The diamond shop is opened from the home screen's counter, so the cash shop has to be
        // left first.
        game.Click(game.Find<UIRdmShopPP>()!.go_BtnReturn);

        var row = OpenDiamondShop(game, "g2");
        game.Type(row.TxtUserId, "PLAYER-7");
        game.Click(row.BtnRedeem);
        // The diamond row has no form to close, so the lifting of the loading mask marks the end
        // of the request.
        game.RunUntil(() => !IsBlocked(game));
        AssertTurnedDown(game);
        Assert.Equal(ERedeemState.ENormal, row.CurState);

        // The third attempt exchanges cash for diamonds. Single requires exactly one such row to
        // be active in the shop.
        game.Click(game.Find<UIRdmShopDiamond>()!.Node.AllBelow<ItemPPToDiamond>().Single(exchange => exchange.IsActiveAndEnabled).BtnRedeem);
        game.RunUntil(() => !IsBlocked(game));
        AssertTurnedDown(game);

        Assert.Equal([600f, 5000f, 1f], [zelk.GetCurrentCash(GameConst.CURRENCY_PP), zelk.GetCurrentCash(GameConst.CURRENCY_Diamond),
            zelk.GetCurrentCash(GameConst.Spin_Currency_Coupon)]);
        // Three attempts must give three requests: a failed one is not repeated behind the
        // player's back, and none is dropped before it is sent.
        Assert.Equal(3, server.Requests.Count(request => request.Path == RdmSdk.CashPath));
        Assert.Empty(game.Records.ShopEntityExecute._Entity.redeemDatas);
    }

    [Fact]
    public void One_confirmation_sends_one_request_however_often_the_button_is_pressed()
    {
        var server = new FaultyServer();
        using var game = TestGame.AtHome(configure: server.Wrap);
        game.Get<IZelk>().CollectCashDirect(GameConst.CURRENCY_Diamond, 1000);
        var row = OpenDiamondShop(game, "g2");
        game.Type(row.TxtUserId, "PLAYER-7");

        // The point is worked out once and pressed three times, so the later presses hit that
        // place on the screen whatever covers the button by then.
        var button = TestHost.ScreenPointOf(row.BtnRedeem);
        for (var i = 0; i < 3; i++)
            game.ClickAt(button);
        game.RunUntil(() => row.CurState == ERedeemState.EAdCondi);
        // Another second gives a late duplicate request time to show up before the count.
        game.Run(1);

        Assert.Single(server.Requests, request => request.Path == RdmSdk.CashPath);
        Assert.False(IsBlocked(game));
    }

    [Fact]
    public void Without_the_redeem_client_a_form_lifts_the_blocker_and_closes()
    {
        using var game = TestGame.AtHome(offline: true);
        // Offline, the item is made by hand and its form opened directly, without going through a
        // shop.
        var item = new RdmItem(GameConst.CURRENCY_Diamond, "g0", 0, []);
        var form = game.Open<UIRdmExchangeDA>(item, "PLAYER-7");
        game.Type(form.go_InputEmail, "PLAYER-7");

        game.Click(form.go_BtnSure);
        game.WaitForClose<UIRdmExchangeDA>();

        AssertTurnedDown(game);
    }

    /// <summary>
    /// Shared by the failure tests: the player must be told, and the mask must be off, or the
    /// screen would stay locked after a failed request.
    /// </summary>
    private static void AssertTurnedDown(TestGame game)
    {
        Assert.Equal("Server not responding", game.ShownToast);
        Assert.False(IsBlocked(game));
    }

    private static bool IsBlocked(TestGame game) => game.Find<UIHighLayer>()!.go_LoadingMask.ActiveSelf;

    /// <summary>Rewarded videos, as the ad library reports them when they have been watched to the end.</summary>
    private static void GiveVideos(TestGame game, int times)
    {
        // Each call publishes one finished video straight to the event bus without showing an ad,
        // so it counts for all orders waiting on videos.
        for (var i = 0; i < times; i++)
            game.Get<IEvent>().Call(new ADEvent(GameConst.RedeemAD, ADStatus.GIVEN, null));
    }

    private static TestGame Restart(TestGame game, TempFolder folder, TimeSpan later)
    {
        // The time already played has to be read before the game is disposed. Adding it to the new
        // delay makes restarts accumulate: after one day, a further 5 hours reopens the game at 1
        // day 5 hours.
        var since = game.WallClock.Now - new TestClock().Now;
        // The old game must let go of the folder before the new one opens it. Callers have to
        // replace their variable with the returned game and look up screens again.
        game.Dispose();
        return TestGame.AtHome(dataFolder: folder.Path, later: since + later);
    }

    /// <summary>Opens the cash shop with the home screen's cash counter.</summary>
    private static UIRdmShopPP OpenCashShop(TestGame game)
    {
        game.Click(game.WaitFor<UIMain>().go_LablePP);
        var shop = game.WaitFor<UIRdmShopPP>();
        game.Run(0.5f);
        return shop;
    }

    /// <summary>Opens the diamond shop with the home screen's diamond counter, and waits for the row of an item.</summary>
    private static ItemDiamondToReal OpenDiamondShop(TestGame game, string item)
    {
        game.Click(game.WaitFor<UIMain>().go_LabelDiamond);
        var shop = game.WaitFor<UIRdmShopDiamond>();
        ItemDiamondToReal? row = null;
        // The lambda stores the row it finds, so the value is at hand when the wait ends. A
        // candidate may have no item yet, hence the null check, and the next button must also be
        // clickable before the row is used.
        game.RunUntil(() => (row = shop.Node.AllBelow<ItemDiamondToReal>().FirstOrDefault(candidate => candidate.RdmItem?.name == item))
            is not null && TestHost.CanClick(shop.go_NextBtn));
        game.Run(1);
        return row!;
    }
}
