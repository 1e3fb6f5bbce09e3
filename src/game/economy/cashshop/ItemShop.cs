using Orvex.Extra.UI;
using RdmNS;
using SDK.Zelk;

namespace Game.UI;

/// <summary>A row of the cash shop. Its button opens the request form.</summary>
public sealed partial class ItemShop : OrderRow
{
    [Inject] private readonly IUI _ui = null!;
    [Inject] private readonly IZelk _zelk = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        go_BtnRedeem.Clicked += OnRedeemClick;
    }

    protected override void ShowOffer() => go_TxtCash.Text = "$".ToLan() + RdmItem?.value.FormatStr();

    /// <summary>The record stays, so each item is ordered only once.</summary>
    protected override void OnOrderOver(RdmItem item) => SetActive(false);

    private void OnRedeemClick()
    {
        if (RdmItem is not { } item)
            return;

        var cash = _zelk.GetCurrentCash(item.currency);
        Log.Info($"cash  : {cash}");
        if (cash < item.value)
        {
            Log.Error("Not enough money");
            EventTipMessage.Show("Not enough money");
        }
        else if (item.currency == GameConst.CURRENCY_PP)
        {
            _ui.OpenUIAsync<UIRdmExchangePp>(item).Forget();
        }
        else if (item.currency == GameConst.CURRENCY_Diamond)
        {
            _ui.OpenUIAsync<UIRdmExchangeAmz>(item).Forget();
        }
    }
}
