using Orvex.Extra.Event;
using Orvex.Extra.UI;
using RdmNS;
using SDK.Zelk;

namespace Game.UI;

/// <summary>A row of the cash shop. Its button opens the request form.</summary>
public sealed partial class ItemShop : OrderRow
{
    [Inject] private readonly IUI _ui = null!;
    [Inject] private readonly IZelk _zelk = null!;
    [Inject] private readonly IEvent _event = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        go_BtnRedeem.Clicked += OnRedeemClick;
        _event.Listen<ZelkMoney>(Lifetime, _ => ShowAffordable());
    }

    protected override void ShowGoods(RdmItem item) => _card.Sprite = ShopArt.GiftCardOf(item.name);

    protected override void ShowOffer()
    {
        go_TxtCash.Text = "$".ToLan() + RdmItem?.value.FormatStr();
        ShowAffordable();
    }

    /// <summary>Green while the balance covers the price. A grey button still answers, with the reason.</summary>
    private void ShowAffordable()
    {
        if (RdmItem is { } item)
            go_BtnRedeem.Node.Retone(_zelk.GetCurrentCash(item.currency) >= item.value ? Tone.Green : Tone.Grey);
    }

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
