/*
 * Runs the cash-out shop for the currency that a subclass passes in. OnCreate wires buttons and
 * events, then OnStart builds one row for each item still on sale and starts a one-second tick
 * that drives the rows' own updates. Balances are read afresh whenever a money event arrives, and
 * a redeem event is passed on to the row whose item has that name. The rows live in Items, which
 * is filled once, in ShowList.
 */
using Game.Core;
using Orvex.Extra.Audio;
using Orvex.Extra.Event;
using Orvex.Extra.UI;
using RdmNS;
using SDK.AD;
using SDK.Zelk;

namespace Game.UI;

/// <summary>The cash-out shop of one currency: its balance, the coupons, and a row for each item.</summary>
public abstract partial class BaseUIRdmShop(string currency) : PageBehaviour
{
    [Inject] protected readonly IUI _ui = null!;
    [Inject] private readonly IZelk _zelk = null!;
    [Inject] private readonly IEntityManager _entities = null!;
    [Inject] private readonly IEvent _event = null!;
    [Inject] private readonly IAudio _audio = null!;
    [Inject] private readonly IAD _ad = null!;

    public List<ItemShop> Items { get; } = [];

    /// <summary>The items of a currency that the shop has a row for.</summary>
    public static IEnumerable<RdmItem> ItemsOnSale(string currency) =>
        RdmApi.GetAllItems(currency)?.Where(item => item.name is "g0" or "g1" or "g2" or "g3") ?? [];

    protected virtual void OnReturnClick() => _audio.SimplePlaySound("ui_pop_close", 0, "ogg");

    protected override void OnCreate()
    {
        go_BtnReturn.Clicked += OnReturnClick;
        go_BtnRule.Clicked += OnRuleClick;
        go_BtnCoupon.Clicked += OnCouponClick;
        // The event's content is ignored: both amounts are read again, so it does not matter which
        // currency changed.
        _event.Listen<ZelkMoney>(Lifetime, _ => ShowCurrencies());
        _event.Listen<EventRedeemOneItem>(Lifetime, OnRedeemItemHandler);
    }

    protected override void OnStart()
    {
        _audio.SimplePlaySound("ui_pop_open", 0, "ogg");
        ShowList();
        AppManager.PauseWhileAlive(this, nameof(BaseUIRdmShop));
        Lifetime.Every(1, OnIntervalHandler);
        ShowCurrencies();
        if (_ui.GetUI<UIMain>() is not null)
            _ad.HideBannerAD();
    }

    protected override void OnDestroy() => _ad.ShowBannerAD();

    private void ShowList()
    {
        // Items that have already left are skipped here, so they get no row and do not count
        // towards the empty card below.
        foreach (var item in ItemsOnSale(currency).Where(item => !HasLeftShop(item)))
        {
            var row = go_ItemShop.Instantiate<ItemShop>(go_ScrollView.Content);
            row.Init(item);
            Items.Add(row);
        }

        go_Empty.SetActive(Items.Count == 0);
    }

    /// <summary>
    /// An item with no redeem record, or with a time of 0, fails the pattern and stays on sale.
    /// Otherwise the time itself already counts as gone: with leavesAt 1000, the item is listed at
    /// 999 and left out at 1000.
    /// </summary>
    private bool HasLeftShop(RdmItem item) =>
        _entities.ShopEntityExecute.GetRedeem(item.currency, item.name) is { ExchangeTicksDiapper: not 0 and var leavesAt }
        && Orders.Now >= leavesAt;

    private void ShowCurrencies()
    {
        go_TxtAmount.Text = "$".ToLan() + _zelk.GetCurrentCashStr(currency);
        go_TxtTickAmount.Text = $"{RdmApi.GetCash(GameConst.Spin_Currency_Coupon)}";
    }

    private void OnIntervalHandler() => Items.ForEach(row => row.OnUpdateSec());

    /// <summary>
    /// Does nothing when no row matches, for example when the item was left out of the list.
    /// </summary>
    private void OnRedeemItemHandler(EventRedeemOneItem redeemed) => Items.Find(row => row.RdmItem?.name == redeemed.RdmName)?.OnRedeem();

    private void OnRuleClick() => _ui.OpenUIAsync<UIRdmRule>().Forget();

    private void OnCouponClick() => _ui.OpenUIAsync<UIRdmCouponTip>().Forget();
}
