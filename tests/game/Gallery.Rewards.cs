/*
 * Pictures the daily rewards, the spin, the trophy picks and the delivery form. Scenes write the
 * player's state into the records or balances first and open the screen afterwards, so that it is
 * built from that state. Clicks and running time then bring it to the moment wanted.
 */
using Game;
using Game.Core;
using Game.UI;
using SDK.Zelk;

namespace Linkfall.Tests;

public sealed partial class Gallery
{
    private static TestGame DailyFirstDay() => ShowingDaily(signed: 0, claimed: 0, seconds: 0);

    private static TestGame DailyMidweek() => ShowingDaily(signed: 3, claimed: 2, seconds: 420);

    private static TestGame DailyLastDay() => ShowingDaily(signed: 6, claimed: 4, seconds: 0);

    private static TestGame SpinFree() => Showing<UISpin>(TestGame.AtHome(12));

    private static TestGame SpinWon()
    {
        var game = TestGame.AtHome(12);
        // Several balances and one order are set up before the spin opens, so the page has
        // holdings to show beside the win.
        foreach (var (currency, amount) in new[] { ("PayPal", 112.4f), ("Diamond", 1860), ("PPBIG", 64), ("AMBIG", 31), ("PS5", 7) })
            game.Get<IZelk>().CollectCashDirect(currency, amount);
        game.Records.ShopEntityExecute.AddRedeem("PayPal", new RedeemData { ItemName = "g0" });
        game.Click(Showing<UISpin>(game).WaitFor<UISpin>().go_BtnSpin);
        game.Run(2.4f);
        return game;
    }

    private static TestGame TrophyFresh() => Showing<UIRdmTrophy>(TestGame.AtHome(12));

    private static TestGame TrophyFreePicksUsed()
    {
        var game = TrophyFresh();
        // Clicks the gifts at positions 0, 2, 4 and 7, which makes four picks.
        foreach (var gift in game.WaitFor<UIRdmTrophy>().Gifts.Where((_, i) => i is 0 or 2 or 4 or 7))
            game.Click(gift.go_GiftIconBg);
        game.Run(3);
        return game;
    }

    private static TestGame DeliveryAndTicker()
    {
        var game = Showing<UIRdmLogin>(TestGame.AtHome(12));
        var form = game.WaitFor<UIRdmLogin>();
        game.Type(form.Node.AllBelow<TextField>().First(), "Robin Ash");
        // The ticker is hung under the form's own node, so a single picture covers both.
        Marquee.Build(1040).At(0, -760).As(out Marquee ticker).SetParent(form.Node);
        ticker.Init([200, 1000], [GameConst.CURRENCY_PP]);
        game.Step();
        return game;
    }

    private static TestGame ShowingDaily(int signed, int claimed, int seconds)
    {
        var game = TestGame.AtHome(12);
        // Writes the entity's fields directly instead of playing days through. DailyMidweek, for
        // one, becomes three days signed, two online rewards claimed and 420 seconds online, with
        // a last sign time of 0.
        var daily = game.Records.DailyEntityExcute._Entity;
        (daily.SignCount, daily.LastSignTimeStamp, daily.TodayGainOnlineTimes, daily.TodayOnlineSec) = (signed, 0, claimed, seconds);
        return Showing<UIRdmDaily>(game);
    }
}
