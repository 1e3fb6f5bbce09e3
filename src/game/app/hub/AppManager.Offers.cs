/*
 * Reacts to finished ads and to offers. A rewarded video goes through OnADHandler, which passes
 * each currency's items to UpdateRedeemDataDiamond; CountVideo then advances the matching orders
 * according to their state. An offer takes a separate path and only chooses a pop-up.
 */
using Game.Core;
using Game.UI;
using Orvex.Extra.UI;
using RdmNS;
using SDK.AD;
using SDK.Zelk;

namespace Game;

// What follows from ads and offers: a rewarded video advances the cash-out orders, and an offer opens its pop-up.
public sealed partial class AppManager
{
    /// <summary>Counts one rewarded video on every open order of a currency, in memory only.</summary>
    public static void UpdateRedeemDataDiamond(
        string currency, IEnumerable<RdmItem>? items, ShopEntityExecute shopEntityExecute, long disapperDur)
    {
        foreach (var item in items ?? [])
        {
            // Items without an order are skipped. The event is raised once for each order that
            // advanced, so one video can raise it several times.
            if (shopEntityExecute.GetRedeem(currency, item.name) is { } order && CountVideo(order, item, disapperDur))
                Bus.Raise(new EventRedeemAdNumberRefresh());
        }
    }

    /// <summary>False when the order stands on a rung where videos do not count.</summary>
    private static bool CountVideo(RedeemData order, RdmItem item, long disapperDur)
    {
        var now = TimeUtil.ServerTimeData.TimeStamp;
        // The state is read once, before any counter moves, so one video adds to one counter of an
        // order at most.
        switch (order.GetRedeemState())
        {
            case ERedeemState.EAdCondi:
                var needed = RdmHelper.GetConditionNumber(item, GameConst.Condi_Ad, 0);
                // Counts first and compares after: with 3 needed, the third video sets the time.
                if (++order.AdNumberCondi >= needed)
                {
                    order.ExchangeTicksFast = now + GameConst.RedeemFassterDuration;
                    EventTipMessage.Show($"The limit daily is 30 orders. You can watch {needed} ads to apply without waiting.");
                }

                return true;
            case ERedeemState.EFastter:
                if (++order.AdNumberFastter >= GameConst.RedeemFassterAdNumber)
                {
                    order.ExchangeTicksDiapper = now + disapperDur;
                    EventTipMessage.Show("Will be redeemed within 14 working days, please be patient!");
                }

                return true;
            default:
                return false;
        }
    }

    private static void OnZelkPanelHandler(ZelkPanel panel)
    {
        Log.Info($"UIGame.OnZelkPanelHandler: {panel.UnitId}, Currency {panel.Currency}");
        var ui = Services.Get<IUI>();
        // Currency goes first, so a diamond offer opens its own pop-up even for the level-pass
        // event.
        if (panel.Currency == GameConst.CURRENCY_Diamond)
            ui.OpenOnce<UIRdmLotteryDD>(panel);
        else if (panel.EventName == GameConst.ZelkEvent_PP_PassLevel)
            ui.OpenOnce<UIRdmCollectPP>(panel);
        else
            ui.OpenOnce<UIRdmLotteryPP>(panel);
    }

    private void OnADHandler(ADEvent ad)
    {
        if (ad.Status != ADStatus.GIVEN)
            return;
        // Counted before the readiness check, so the player's total grows even when no order can
        // advance.
        Player.AddWatchAdTimes(1);
        if (!Services.Get<IZelk>().ZelkReady)
            return;

        var shop = _entityManager.ShopEntityExecute;
        foreach (var currency in ShopEntityExecute.Currencies)
            UpdateRedeemDataDiamond(currency, RdmApi.GetAllItems(currency), shop, GameConst.DisappearDuration);
        // Called once after the loop, because the orders were changed only in memory.
        shop.UpdateEntity();
    }
}
