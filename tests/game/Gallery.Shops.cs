/*
 * Pictures the cash and diamond shops with their orders, rules, forms and guide. Scenes that need
 * funds start from Wealthy, put orders or settings into the records, and only then open the shop,
 * so that it opens on finished data. ShowingDiamondShop pages to one of four kinds, and
 * ShowingDiamondShopGuide clicks through the guide. Screens such as the rules are opened over a
 * shop that is already showing.
 */
using Game.Core;
using Game.UI;
using RdmNS;
using SDK.Zelk;

namespace Linkfall.Tests;

public sealed partial class Gallery
{
    private static TestGame CashShop()
    {
        var game = Wealthy();
        // One reading of the server time serves all three orders, so their times stay in step with
        // one another.
        var (orders, now) = (game.Records.ShopEntityExecute, game.ServerNow);
        // The orders stand at three stages: g1 has its first time still 200000 ahead, g2 has
        // reached that and has its fast time 90000 ahead, and g3 has reached both and has its last
        // time 900000 ahead.
        orders.AddRedeem("PayPal", new RedeemData { ItemName = "g1", ExchangeTicks1 = now + 200000, AdNumberCondi = 4 });
        orders.AddRedeem("PayPal", new RedeemData { ItemName = "g2", ExchangeTicks1 = now, ExchangeTicksFast = now + 90000, AdNumberFastter = 31 });
        orders.AddRedeem("PayPal", new RedeemData { ItemName = "g3", ExchangeTicks1 = now, ExchangeTicksFast = now, ExchangeTicksDiapper = now + 900000 });
        return Showing<UIRdmShopPP>(game);
    }

    /// <summary>A balance that covers no card yet.</summary>
    private static TestGame CashShopShort()
    {
        var game = TestGame.AtHome(12);
        game.Get<IZelk>().CollectCashDirect("PayPal", 11.55f);
        game.Run(2);
        return Showing<UIRdmShopPP>(game);
    }

    private static TestGame CashShopClosed() => Showing<UIRdmShopPP>(TestGame.AtHome(12, offline: true));

    private static TestGame CashShopRules() => Showing<UIRdmRule>(Showing<UIRdmShopPP>(Wealthy()));

    private static TestGame CashShopCouponTip() => Showing<UIRdmCouponTip>(Showing<UIRdmShopPP>(Wealthy()));

    private static TestGame CashForm()
    {
        var game = Showing<UIRdmShopPP>(Wealthy());
        // The address is stored before the form opens, so the form can find it in the records.
        game.Records.CashoutEntityExecute.UpdateAmazonEmail("robin@example.com");
        return Showing<UIRdmExchangePp>(game, RdmApi.GetAllItems("PayPal")![1]);
    }

    private static TestGame DiamondItemForm() => Showing<UIRdmExchangeAmz>(Wealthy(), RdmApi.GetAllItems("Diamond")![0]);

    private static TestGame PlayerIdForm() => Showing<UIRdmExchangeDA>(Wealthy(), RdmApi.GetAllItems("Diamond")![2], "PLAYER-7");

    private static TestGame DiamondShopTidepool() => ShowingDiamondShop(kind: 0);

    private static TestGame DiamondShopComet() => ShowingDiamondShop(kind: 1);

    private static TestGame DiamondShopTurnip() => ShowingDiamondShop(kind: 2);

    private static TestGame DiamondShopCinderwick() => ShowingDiamondShop(kind: 3);

    /// <summary>
    /// Sets the same kind of staged orders as CashShop under the Diamond currency, then hands over
    /// its own game so that the orders are in the one that gets pictured.
    /// </summary>
    private static TestGame DiamondShopOrders()
    {
        var game = Wealthy();
        var now = game.ServerNow;
        game.Records.ShopEntityExecute.AddRedeem("Diamond", new RedeemData { ItemName = "g2", ExchangeTicks1 = now + 150000, AdNumberCondi = 2 });
        game.Records.ShopEntityExecute.AddRedeem("Diamond", new RedeemData { ItemName = "g3", ExchangeTicks1 = now, ExchangeTicksFast = now, ExchangeTicksDiapper = now + 600000 });
        return ShowingDiamondShop(kind: 1, game);
    }

    /// <summary>The rules grant no diamonds for cash today.</summary>
    private static TestGame DiamondShopNothingToExchange() =>
        ShowingDiamondShop(kind: 1, Wealthy(configure: Economy.DiamondShopTests.ServingExchange(rate: "0", coins: "1000").Wrap));

    private static TestGame DiamondShopGuideFirstStep() => ShowingDiamondShopGuide(steps: 0);

    private static TestGame DiamondShopGuideSecondStep() => ShowingDiamondShopGuide(steps: 1);

    private static TestGame DiamondShopGuideLastStep() => ShowingDiamondShopGuide(steps: 2);

    /// <summary>A player with cash, diamonds and a coupon to spend.</summary>
    private static TestGame Wealthy(Action<IEntityManager>? prepare = null, Func<HostSetup, HostSetup>? configure = null)
    {
        // The optional parameters keep this method out of the gallery, which takes methods without
        // any. Both are passed on to AtHome, because they have to act while the game is being set
        // up; the balances come afterwards.
        var game = TestGame.AtHome(12, prepare: prepare, configure: configure);
        foreach (var (currency, amount) in new[] { ("PayPal", 126.4f), ("Diamond", 2460), ("Custom_Coupon", 2) })
            game.Get<IZelk>().CollectCashDirect(currency, amount);
        game.Run(2);
        return game;
    }

    private static TestGame ShowingDiamondShop(int kind, TestGame? game = null)
    {
        // A game that was handed in is kept with its orders and rules; a new one is made only when
        // none was given.
        game = Showing<UIRdmShopDiamond>(game ?? Wealthy());
        var shop = game.Find<UIRdmShopDiamond>()!;
        // The count starts at 1, the kind the shop is taken to open on. Kind 0 gives one click
        // back, kind 1 none, and kind 3 two clicks forward, at steps 1 and 2; at most one of the
        // two loops runs.
        for (var step = 1; step > kind; step--)
            game.Click(shop.go_PreBtn);
        for (var step = 1; step < kind; step++)
        {
            game.Click(shop.go_NextBtn);
            game.Run(0.5f);
        }

        game.Run(1);
        return game;
    }

    private static TestGame ShowingDiamondShopGuide(int steps)
    {
        var game = Wealthy(records =>
        {
            // The tutorial has to be marked as not done before the shop opens, so this goes in
            // through the prepare step and not after Wealthy returns.
            records.GameEntityExcute._Entity.DiamondShopTutorial = false;
            records.GameEntityExcute.UpdateEntity();
        });
        game = Showing<UIRdmShopDiamond>(game);
        var mask = game.Find<UIRdmShopDiamond>()!.go_GuideMask;
        for (var step = 0; step < steps; step++)
        {
            // Calls the mask's click action directly and allows a second for the next step; with
            // steps at 0 the guide stays on its first.
            mask.clickAction?.Invoke();
            game.Run(1);
        }

        return game;
    }
}
