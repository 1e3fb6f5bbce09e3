/*
 * Follows redeem orders as rewarded videos move them on, and checks when cashing out is possible
 * and which pop-up an offer opens. Each test starts its own game at home, and adds orders straight
 * to the shop record. Ad events and offers then go through the game's event service, so its real
 * handlers do the counting, saving and opening. Results are read from the records, the toasts and
 * the open pages.
 */
using Game;
using Game.Core;
using Game.UI;
using Orvex.Extra.Event;
using Orvex.Extra.Persist;
using RdmNS;
using SDK.AD;
using SDK.Zelk;

namespace Linkfall.Tests.App;

public sealed class OrderTests
{
    [Theory]
    [InlineData(GameConst.CURRENCY_PP)]
    [InlineData(GameConst.CURRENCY_Diamond)]
    public void Rewarded_videos_take_an_order_up_the_ladder(string currency)
    {
        using var game = TestGame.AtHome();
        var (shop, item, toasts) = (game.Records.ShopEntityExecute, RdmApi.GetAllItems(currency)![0], new List<string>());
        // The number of videos comes from the item's own condition, so the test follows the item
        // list.
        var needed = RdmHelper.GetConditionNumber(item, GameConst.Condi_Ad, 0);
        var order = new RedeemData { ItemName = item.name, ExchangeTicks1 = game.ServerNow };
        shop.AddRedeem(currency, order);
        Bus.On<EventTipMessage>(toast => toasts.Add(toast.Message));

        // One video short of the condition. If a single video were enough, this would report none.
        Report(game, ADStatus.GIVEN, needed - 1);
        // Closing a video earns nothing; only GIVEN counts.
        Report(game, ADStatus.CLOSE);
        Assert.Equal((ERedeemState.EAdCondi, true), (order.GetRedeemState(), shop.IsExitsAdTask()));

        // The first video completes the condition and the other 49 count towards the next stage,
        // leaving it one short of 50.
        Report(game, ADStatus.GIVEN, 1 + 49);
        Assert.Equal((ERedeemState.EFastter, false), (order.GetRedeemState(), shop.IsExitsAdTask()));
        Assert.Contains($"watch {needed} ads", Assert.Single(toasts));

        // The first of these is the fiftieth; the second must not count, so the saved number stays
        // at 50.
        Report(game, ADStatus.GIVEN, 2);
        // A fresh manager reads the order back from storage, which shows that the changes were
        // saved and not just held in memory.
        var saved = new EntityManager(new PersistManager()).ShopEntityExecute.GetRedeem(currency, item.name)!;
        Assert.Equal((needed, 50), (saved.AdNumberCondi, saved.AdNumberFastter));
        // The two dates lie 3 and 15 days after the current server time, in seconds.
        Assert.Equal((game.ServerNow + 259200, game.ServerNow + 1296000), (saved.ExchangeTicksFast, saved.ExchangeTicksDiapper));
        Assert.Contains("14 working days", Assert.Single(toasts[1..]));
    }

    [Fact]
    public void While_the_offer_service_is_closed_a_video_is_counted_but_moves_no_order()
    {
        using var game = TestGame.AtHome(offline: true);
        var order = new RedeemData { ItemName = "g0", ExchangeTicks1 = game.ServerNow };
        game.Records.ShopEntityExecute.AddRedeem(GameConst.CURRENCY_PP, order);

        Report(game, ADStatus.GIVEN);

        // The player's total of watched videos still rises, while the order's own count stays at
        // zero.
        Assert.Equal((1, 0), (game.Records.GameEntityExcute._Entity.WatchAdTimes, order.AdNumberCondi));
        Assert.True(game.Records.ShopEntityExecute.IsExitsAdTask());
        Assert.False(game.Records.ShopEntityExecute.IsCanCashout);
    }

    [Fact]
    public void Cashing_out_is_possible_while_an_affordable_item_is_not_requested()
    {
        using var game = TestGame.AtHome();
        var shop = game.Records.ShopEntityExecute;
        var cheapest = RdmApi.GetAllItems(GameConst.CURRENCY_PP)!.MinBy(item => item.value)!;
        Assert.False(shop.IsCanCashout);

        game.Get<IZelk>().CollectCashDirect(cheapest.currency, cheapest.value);
        // Adding an order does not yet count as requesting the item; setting its reach time below
        // does.
        shop.AddRedeem(cheapest.currency, new RedeemData { ItemName = cheapest.name });
        Assert.True(shop.IsCanCashout);

        // The balance is just the price of the cheapest item, so once that is requested nothing
        // affordable is left.
        shop.UpdateReachTime(cheapest.currency, cheapest.name, game.ServerNow);
        Assert.False(shop.IsCanCashout);
    }

    [Theory]
    [InlineData(GameConst.CURRENCY_Diamond, GameConst.ZelkEvent_PP_PassLevel, typeof(UIRdmLotteryDD))]
    [InlineData(GameConst.CURRENCY_PP, GameConst.ZelkEvent_PP_PassLevel, typeof(UIRdmCollectPP))]
    [InlineData(GameConst.CURRENCY_PP, GameConst.ZelkEvent_PP_BallPP, typeof(UIRdmLotteryPP))]
    public void An_offer_opens_its_pop_up_unless_that_is_open_or_opening(string currency, string eventName, Type popup)
    {
        using var game = TestGame.AtHome();
        // Pages already open at home are counted first, so that only new ones are checked at the
        // end.
        var before = game.Get<IUIKit>().Pages.Count;
        var panel = new ZelkPanel("unit", currency, eventName, 1, Direct: false, DoubleRule: false);

        // No frame follows the first offer, so the second meets a pop-up that is still opening.
        // The third comes three frames later and meets it open.
        foreach (var frames in new[] { 0, 3, 3 })
        {
            game.Get<IEvent>().Call(panel);
            game.Step(frames);
        }

        Assert.IsType(popup, Assert.Single(game.Get<IUIKit>().Pages.Skip(before)).Behaviour);
    }

    /// <summary>
    /// Sends one event per video through the service the running game listens to, and nothing when
    /// the number is zero.
    /// </summary>
    private static void Report(TestGame game, ADStatus status, int times = 1)
    {
        for (var i = 0; i < times; i++)
            game.Get<IEvent>().Call(new ADEvent(GameConst.RedeemAD, status, null));
    }
}
