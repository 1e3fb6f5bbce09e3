using RdmNS;
using SDK.Zelk;

namespace Game.UI;

/// <summary>What the diamond shop's two kinds of row share.</summary>
public static class ShopDiamondFun
{
    /// <summary>The currency's item of that name; null when the redeem client offers none.</summary>
    public static RdmItem? GetRdmItemByIndex(string currency, string itemId) =>
        RdmApi.GetAllItems(currency)?.FirstOrDefault(item => item.name == itemId);

    /// <summary>Decides an offer for its value alone: the offer service keeps nothing that could be collected.</summary>
    public static CanShowResult? GetEventResult(string currency, string eventName)
    {
        var zelk = Services.Get<IZelk>();
        if (zelk.ShowCollectWithEvent(currency, eventName, out var unitId, out var result))
            zelk.CancelEvent(unitId);
        return result;
    }

    public static void LocalAddCash(string currency, float value) =>
        RdmApi.CollectCash(CanShowResult.Success(currency, isFloat: true, PickCondition.nopop, CoinRuleType.Fixed, value));

    public static void WarnOfMissingItem(string currency, string itemId) => Log.Warning($"货币：{currency} 的RdmItemId:{itemId}  ==null ");

    public static void OnFailHandler(long code, string message) => Orders.ReportFailure(code, message);

    public static void ShowTipMsg(string message) => new EventTipMessage(message).Show();
}
