using Game.Core;
using Orvex.Extra.Event;
using RdmNS;
using SDK.Zelk;

namespace Game.UI;

/// <summary>Sends redeem requests behind the loading blocker, and turns the accepted ones into orders.</summary>
public static class Orders
{
    /// <summary>
    /// How long the blocker is up before a request leaves. However fast the server answers, the second half of a double click
    /// lands on the blocker.
    /// </summary>
    private const float SendDelay = 0.4f;

    public static long Now => TimeUtil.ServerTimeData.TimeStamp;

    /// <summary>Puts the blocker up and sends one request. Exactly one of the callbacks follows, and must take the blocker down.</summary>
    public static void Submit(string email, string account, RdmItem item, ReviewSuccessDelegate success, ReviewFailDelegate fail)
    {
        SetLoading(true);
        Host.Lifetime.After(SendDelay, () =>
        {
            if (RdmApi.GetRdmStatus() == RdmStatus.RDM_OPEN)
                RdmApi.SendReviewByItem(email, account, item, success, fail);
            else
                fail(RdmCallbackManager.Refused, "The redeem client is not open.");
        });
    }

    /// <summary>Puts the order for an accepted request on the ladder's first rung, and tells the player and the shops.</summary>
    public static void Place(RdmItem item)
    {
        var events = Services.Get<IEvent>();
        new EventTipMessage("Your redeem request has been submitted.\r\n".ToLan() + item.name).Show();
        SetLoading(false);
        events.Call(new ZelkMoney(item.currency));
        SaveRedeemData(item);
        events.Call(new EventRedeemOneItem { RdmName = item.name });
    }

    public static void ReportFailure(long code, string message)
    {
        SetLoading(false);
        RdmBase.Log($"submit fail {code} {message}");
        EventTipMessage.Show("Server not responding");
    }

    public static void SetLoading(bool active) => Bus.Raise(new EventToUIActiveLoading(active));

    private static void SaveRedeemData(RdmItem item)
    {
        var shop = Services.Get<IEntityManager>().ShopEntityExecute;
        var order = new RedeemData { ItemName = item.name, ExchangeTicks1 = Now + GameConst.RedeemCondiDuration };
        shop.AddRedeem(item.currency, order);

        var (cash, diamonds) = (RdmApi.GetCash(GameConst.CURRENCY_PP), RdmApi.GetCash(GameConst.CURRENCY_Diamond));
        Log.Info($"ARdmReward Currency PP: {cash}, AM : {diamonds}");
        shop.UpdateReachTime(item.currency, item.name, order.ExchangeTicks1);
    }
}
