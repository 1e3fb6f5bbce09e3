/*
 * Sets up the lucky wheel page and keeps its balances, progress bars and button caption current.
 * OnStart subscribes to ad and money events, and ConfigInfoFill then loads the spin config and
 * fills the tiles and slots from it. Later changes arrive as ZelkMoney events, which refresh the
 * counters, or through UpdateProg for fragments. Balances are read from IZelk each time and not
 * kept here, so a prize must be booked before its display is refreshed.
 */
using Game.Core;
using Orvex.Extra.Audio;
using Orvex.Extra.Component;
using Orvex.Extra.Event;
using SDK.AD;
using SDK.Zelk;

namespace Game.UI;

/// <summary>The prize wheel: one free spin a day, and more for a video each.</summary>
public sealed partial class UISpin : XExtraBehavior
{
    /// <summary>
    /// Shown as the worth of the two prizes that are sums of money.
    /// </summary>
    private const float MoneyPrizeWorth = 10000;

    [Inject] private readonly IEntityManager _entity = null!;
    [Inject] private readonly IZelk _zelk = null!;
    [Inject] private readonly IAD _ad = null!;
    [Inject] private readonly IEvent _event = null!;
    [Inject] private readonly IRewardAnim _rewardAnim = null!;
    [Inject] private readonly IAudio _audio = null!;

    /// <summary>
    /// Tiles by currency. RewardEffect also uses the keys to tell fragments from wins that go to a
    /// counter.
    /// </summary>
    private readonly Dictionary<string, ItemFragProg> _itemFrags = [];
    /// <summary>
    /// Null until ConfigInfoFill runs in OnStart; drawing a prize and updating a bar both need it.
    /// </summary>
    private SpinConfigEx _spinConfigEx = null!;

    /// <summary>Coupons are on the wheel for this visit, because the player could cash out.</summary>
    private bool _isCanCashOut;

    private SpinEntityExecute Spins => _entity.SpinEntityExecute;

    /// <summary>
    /// Worked out afresh on each read against server time, so the answer can change while the page
    /// is open.
    /// </summary>
    private bool IsNeedAd => Spins.IsNeedAd(TimeUtil.ServerTimeData.TimeStamp);

    protected override void OnCreate()
    {
        go_BtnReturn.Clicked += OnBtnReturnClick;
        go_BtnSpin.Clicked += OnBtnSpinClick;
    }

    protected override void OnStart()
    {
        _audio.SimplePlaySound("ui_pop_open", 0, "ogg");
        AppManager.PauseWhileAlive(this, nameof(UISpin));
        // Both subscriptions are tied to the page's lifetime.
        _event.Listen<ADEvent>(Lifetime, OnAdHandler);
        _event.Listen<ZelkMoney>(Lifetime, OnZelkMoneyHandler);
        ConfigInfoFill();
        CheckBtnSpin();
        ShowCurrencies();
        // OnZelkMoneyHandler animates only while this page is the top one, so the name is
        // registered here and removed when the page ends.
        _rewardAnim.SetTopUI(nameof(UISpin));
        Lifetime.OnEnd(() => _rewardAnim.RemoveTopUI(nameof(UISpin)));
    }

    private void ConfigInfoFill()
    {
        _spinConfigEx = new SpinConfigEx();
        // Pairs config keys with tiles by order. Zip stops at the shorter side, so a surplus key
        // gets no tile and a surplus tile stays unfilled.
        foreach (var (currency, tile) in _spinConfigEx.LoadFragConfig().Keys.Zip(go_ItemsProg.Children))
        {
            _itemFrags[currency] = tile.Require<ItemFragProg>();
            UpdateProg(currency, isAnim: false);
        }

        // Has to follow the loop that fills the dictionary; a currency missing from the config
        // would throw here.
        _itemFrags[GameConst.SPIN_Currency_PP].SetAmount(MoneyPrizeWorth);
        _itemFrags[GameConst.SPIN_Currency_AMZ].SetAmount(MoneyPrizeWorth);

        _isCanCashOut = _entity.ShopEntityExecute.IsCanCashout;
        // The swap must come before the slots are filled below, or they would show prizes from the
        // config without coupons. The flag is read once, so the wheel and the miss count in
        // RewardDb agree for the whole visit.
        if (_isCanCashOut)
            _spinConfigEx.UpdateSpinConfigsToCoupleConfigs();
        go_CouponInfo.SetActive(_isCanCashOut);
        go_CouponTip.SetActive(_isCanCashOut);

        foreach (var (index, slot) in go_ItemsSpin.Children.Index())
            ShowSlot(slot.Require<ItemSpin>(), _spinConfigEx.GetSpinConfigByIndex(index)!);
    }

    /// <summary>
    /// Currency is tested before the event names, so a coupon slot gets the coupon picture whatever
    /// its event. A slot that matches none of the three is left as Init made it.
    /// </summary>
    private void ShowSlot(ItemSpin item, SpinItemConfig slot)
    {
        item.Init(slot);
        if (slot.Currency == GameConst.Spin_Currency_Coupon)
            item.UpdateIcon(couple);
        else if (slot.EventName == GameConst.Spin_Event_PP20)
            item.UpdateIcon(PP);
        else if (slot.EventName == GameConst.Spin_Event_Amz20)
            item.UpdateIcon(amz);
    }

    private void CheckBtnSpin()
    {
        ShowPrice(video: IsNeedAd);
        go_quan.SetActive(_entity.ShopEntityExecute.IsExitsAdTask());
    }

    /// <summary>
    /// Throws for a currency without a tile, so callers pass only keys of _itemFrags.
    /// </summary>
    private void UpdateProg(string currency, bool isAnim) =>
        _itemFrags[currency].SetData(_zelk.GetCurrentCash(currency), _spinConfigEx.GetFragConfig(currency), isAnim);

    private void ShowCurrencies()
    {
        go_TxtCouponCount.Text = $"{_zelk.GetCurrentCash(GameConst.Spin_Currency_Coupon)}";
        go_TxtPPCount.Text = "$".ToLan() + _zelk.GetCurrentCashStr(GameConst.CURRENCY_PP);

        // Diamonds are a count, not money: a dollar sign in front of them would misstate the balance.
        go_TxtAmzCount.Text = _zelk.GetCurrentCashStr(GameConst.CURRENCY_Diamond);
    }

    private void OnZelkMoneyHandler(ZelkMoney money)
    {
        // The property pattern at the end fails on null, so currencies without a counter are
        // skipped. Adding 1 before the cast keeps a small sum from becoming 0: 0.4 gives 1, and 3
        // gives 4.
        if (_rewardAnim.GetTopUI() == nameof(UISpin) && money.Money > 0 && CounterOf(money.Currency) is var (counter, picture))
            _rewardAnim.PlayAnim(counter.WorldPosition, (int)(money.Money + 1), picture, radius: 200, null);
        // Runs for every money event, animated or not.
        ShowCurrencies();
    }

    private (Node Counter, ERewardAnimIndex Picture)? CounterOf(string currency) => currency switch
    {
        GameConst.CURRENCY_PP => (go_posPp, ERewardAnimIndex.EPP),
        GameConst.CURRENCY_Diamond => (go_posAma, ERewardAnimIndex.EAmz),
        GameConst.Spin_Currency_Coupon => (go_CouponPos, ERewardAnimIndex.ECouple),
        _ => null,
    };

    private void OnBtnReturnClick()
    {
        // The win is booked but will never land, and the screens below would go on showing the old balance.
        if (_pendingWin is { } win)
            _event.Call(new ZelkMoney(win.Currency));
        _audio.SimplePlaySound("ui_pop_close", 0, "ogg");
        Close();
    }
}
