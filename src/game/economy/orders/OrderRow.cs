using Game.Core;
using RdmNS;

namespace Game.UI;

/// <summary>A shop row that shows one redeem item on the rung of the ladder that its order has reached.</summary>
public abstract partial class OrderRow : Component
{
    [Inject] private readonly IEntityManager _entities = null!;

    private Dictionary<ERedeemState, Node> _dicState = [];
    private RedeemData? _redeemData;

    /// <summary>Null while the redeem client offers no such item.</summary>
    public RdmItem? RdmItem { get; private set; }

    public ERedeemState CurState { get; private set; }

    /// <summary>The widget on show, when the order is on a rung that counts videos.</summary>
    public RedeemItemState? VideoRung => CurState switch
    {
        ERedeemState.EAdCondi => go_StateAdCondi,
        ERedeemState.EFastter => go_StateFastter,
        _ => null,
    };

    protected ShopEntityExecute _shopExecute => _entities.ShopEntityExecute;

    public void Init(RdmItem? item)
    {
        RdmItem = item;
        if (item is not null)
            ShowGoods(item);
        OnRedeem();
    }

    /// <summary>Reads the item's order again.</summary>
    public void OnRedeem()
    {
        _redeemData = RdmItem is null ? null : _shopExecute.GetRedeem(RdmItem.currency, RdmItem.name);
        CheckState();
    }

    public void OnUpdateSec() => VideoRung?.ShowTicks();

    public void CheckState() => SwitchState(_redeemData?.GetRedeemState() ?? ERedeemState.ENormal);

    public void SwitchState(ERedeemState state)
    {
        CurState = state;
        foreach (var (key, widget) in _dicState)
            widget.SetActive(key == state);

        if (state == ERedeemState.ENormal)
            ShowOffer();
        else if (RdmItem is { } item && _redeemData is { } order)
            ShowOrder(item, order);
    }

    /// <summary>Shows what the row's item is, whatever rung its order stands on.</summary>
    protected virtual void ShowGoods(RdmItem item)
    {
    }

    /// <summary>Fills the widget of an item that has no order.</summary>
    protected abstract void ShowOffer();

    /// <summary>The order has been in processing for all of its time.</summary>
    protected abstract void OnOrderOver(RdmItem item);

    protected override void OnCreate()
    {
        _dicState = new()
        {
            [ERedeemState.ENormal] = go_StateNormal,
            [ERedeemState.EAdCondi] = go_StateAdCondi.Node,
            [ERedeemState.EFastter] = go_StateFastter.Node,
            [ERedeemState.EWaitDes] = go_StateWaitDes.Node,
        };
        Listen<EventRedeemAdNumberRefresh>(OnAdRefreshHandler);
    }

    private void ShowOrder(RdmItem item, RedeemData order)
    {
        if (VideoRung is { } rung)
        {
            rung.Init(item, order);
            return;
        }

        go_TxtWaitDesTip.Text = "The Gift Card are processing. Please wait in patient.".ToLan();
        if (order.ExchangeTicksDiapper < Orders.Now)
            OnOrderOver(item);
    }

    // The event may be about another order, so it is the record that says whether this one has moved on.
    private void OnAdRefreshHandler(EventRedeemAdNumberRefresh refresh)
    {
        if (VideoRung?.RefreshAdNum() == true)
            CheckState();
    }
}
