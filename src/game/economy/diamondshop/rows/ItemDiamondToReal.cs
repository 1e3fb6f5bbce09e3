/*
 * Offers one diamond item and sends the order for it. OnStart looks the item up by RdmItemId, and
 * ShowOffer shows either the form or the notice. A click is checked for item, player id and
 * balance before Orders.Submit, whose success callback places the order. Money events recolour the
 * button.
 */
using Orvex.Extra.Event;
using RdmNS;
using SDK.Zelk;

namespace Game.UI;

/// <summary>A row that redeems a diamond item to the player's id in a partner game.</summary>
public sealed partial class ItemDiamondToReal : OrderRow
{
    [Inject] private readonly IEvent _event = null!;

    private Job? _observable;

    public int ItemIndex { get; init; }

    /// <summary>
    /// The chest of kind 2 has index 2 * 2 + 1 = 5 and so the id "g5".
    /// </summary>
    private string RdmItemId => $"g{ItemIndex}";

    protected override void OnCreate()
    {
        base.OnCreate();
        BtnRedeem.Clicked += OnRedeemClick;
        _event.Listen<EventRedeemOneItem>(Lifetime, OnRedeemItemHandler);
        // Diamonds gained in the exchange row raise this event too, which can turn the button
        // green without reopening the page.
        _event.Listen<ZelkMoney>(Lifetime, _ => ShowAffordable());
    }

    protected override void OnEnable()
    {
        // Called once directly, since the timer's own calls are a second apart. OnDisable stops
        // the timer, and the next OnEnable starts a new one.
        OnUpdateSec();
        _observable = Lifetime.Every(1, OnUpdateSec);
    }

    protected override void OnStart() => Init(ShopDiamondFun.GetRdmItemByIndex(GameConst.CURRENCY_Diamond, RdmItemId));

    protected override void OnDisable() => _observable?.Dispose();

    protected override void ShowOffer()
    {
        _form.SetActive(RdmItem is not null);
        _unavailable.SetActive(RdmItem is null);
        if (RdmItem is null)
            ShopDiamondFun.WarnOfMissingItem(GameConst.CURRENCY_Diamond, RdmItemId);
        else
            TxtPrice.Text = RdmItem.value.FormatStr();
        ShowAffordable();
    }

    /// <summary>Green while the diamonds cover the price. A grey button still answers, with the reason.</summary>
    private void ShowAffordable()
    {
        if (RdmItem is { } item)
            BtnRedeem.Node.Retone(RdmApi.GetCash(GameConst.CURRENCY_Diamond) >= item.value ? Tone.Green : Tone.Grey);
    }

    /// <summary>The item goes on sale again.</summary>
    protected override void OnOrderOver(RdmItem item)
    {
        // The finished order is removed before OnRedeem runs, so that the row no longer finds it.
        _shopExecute.RemoveRedeem(item.currency, item.name);
        OnRedeem();
    }

    private void OnRedeemItemHandler(EventRedeemOneItem redeemed)
    {
        if (redeemed.RdmName == RdmItem?.name)
            OnRedeem();
    }

    private void OnRedeemClick()
    {
        if (RdmItem is not { } item)
            return;

        var playerId = TxtUserId.Text.Trim();
        // An id of spaces counts as empty after the trim. A balance equal to the price is enough:
        // 50 diamonds buy an item of 50, in line with the green button.
        if (playerId.Length == 0)
            EventTipMessage.PlayIdNull().Show();
        else if (item.value > RdmApi.GetCash(GameConst.CURRENCY_Diamond))
            EventTipMessage.NotEnoughDiamond().Show();
        else
            Orders.Submit(playerId, playerId, item, (_, _) => Orders.Place(item), ShopDiamondFun.OnFailHandler);
    }
}
