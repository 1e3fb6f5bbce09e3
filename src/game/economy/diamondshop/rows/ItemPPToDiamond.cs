using Orvex.Extra.Event;
using RdmNS;
using SDK.Zelk;

namespace Game.UI;

/// <summary>A row that trades the price of a cash item for diamonds, which are paid as soon as the server accepts.</summary>
public sealed partial class ItemPPToDiamond : Component
{
    [Inject] private readonly IEvent _event = null!;

    private RdmItem? _rdmItemCost;
    private CanShowResult? _rdmRewardResult;

    public int PPItemIndex { get; init; }

    /// <summary>The offer event whose rule says how many diamonds are paid.</summary>
    public required string RewardZelkEventId { get; init; }

    private float Reward => _rdmRewardResult?.value ?? 0;

    /// <summary>A refused decision, or one worth less than a whole diamond, would take the cash and give nothing back.</summary>
    private bool PaysDiamonds => _rdmRewardResult is { canShow: true, value: > 0 };

    protected override void OnCreate() => BtnRedeem.Clicked += OnRedeemClick;

    protected override void OnStart()
    {
        var itemId = $"g{PPItemIndex}";
        _rdmItemCost = ShopDiamondFun.GetRdmItemByIndex(GameConst.CURRENCY_PP, itemId);
        if (_rdmItemCost is null)
        {
            SetActive(false);
            ShopDiamondFun.WarnOfMissingItem(GameConst.CURRENCY_PP, itemId);
            return;
        }

        _rdmRewardResult = ShopDiamondFun.GetEventResult(GameConst.CURRENCY_Diamond, RewardZelkEventId);
        TxtPrice.Text = _rdmItemCost.value.FormatStr();
        TxtReward.Text = Reward.FormatStr();
        BtnRedeem.Node.Retone(PaysDiamonds ? Tone.Violet : Tone.Grey);
    }

    /// <summary>A grey button still answers, with the reason, but sends nothing.</summary>
    private void OnRedeemClick()
    {
        if (!PaysDiamonds)
            EventTipMessage.Show("No diamonds on offer right now");
        else if (_rdmItemCost is { } item)
            Orders.Submit("", "", item, (_, _) => OnSucHandler(item), ShopDiamondFun.OnFailHandler);
    }

    private void OnSucHandler(RdmItem item)
    {
        Orders.SetLoading(false);
        ShopDiamondFun.LocalAddCash(GameConst.CURRENCY_Diamond, Reward);
        _event.Call(new ZelkMoney(GameConst.CURRENCY_Diamond, Reward));
        _event.Call(new ZelkMoney(GameConst.CURRENCY_PP, -item.value));
    }
}
