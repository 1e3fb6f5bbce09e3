/*
 * Runs the shop's life from opening to closing and keeps the two balances current. OnCreate
 * connects the buttons, carousel and events; OnStart claims the top place for reward animations,
 * pauses the game and hides the banner, and OnDestroy gives back the first and, where needed, the
 * last. Each ZelkMoney event may fly coins to a balance and then rereads both. The return button
 * goes through OnCloseClick, which plays the hiding move before Close.
 */
using Orvex.Extra.Audio;
using Orvex.Extra.Component;
using Orvex.Extra.Event;
using Orvex.Extra.UI;
using SDK.AD;
using SDK.Zelk;

namespace Game.UI;

/// <summary>The shop in which diamonds are spent on rewards in partner games.</summary>
public sealed partial class UIRdmShopDiamond : XExtraBehavior
{
    private const float CoinRadius = 200;

    [Inject] private readonly IRewardAnim _rewardAnim = null!;
    [Inject] private readonly IEvent _event = null!;
    [Inject] private readonly IAudio _audio = null!;
    [Inject] private readonly IZelk _zelk = null!;
    [Inject] private readonly IAD _ad = null!;
    [Inject] private readonly IUI _ui = null!;

    private bool _closing;

    protected override void OnCreate()
    {
        go_PreBtn.Clicked += OnPreClick;
        go_NextBtn.Clicked += OnNextClick;
        go_BtnReturn.Clicked += () => OnCloseClick().Forget();
        // Only the tab carousel reports its filling. Hooking the pager as well would run
        // ShowDefault, and so the guide, a second time.
        go_KindsEntry.OnAddItemComplete = OnAddItemCompleted;
        go_GuideMask.Init();
        go_Bg.Sprite = GetBg(DEFAULT_INDEX);
        _event.Listen<ZelkMoney>(Lifetime, OnZelkMoneyHandler);
        Listen<EventShopClick>(OnShopItemClickHandler);
    }

    protected override void OnStart()
    {
        _rewardAnim.SetTopUI(nameof(UIRdmShopDiamond));
        AppManager.PauseWhileAlive(this, nameof(UIRdmShopDiamond));
        ShowCurrencies();
        ShowPreButtons();
        _ad.HideBannerAD();
    }

    protected override void OnDestroy()
    {
        _rewardAnim.RemoveTopUI(nameof(UIRdmShopDiamond));
        // While UIMain is present, the banner is left to it.
        if (_ui.GetUI<UIMain>() is null)
            _ad.ShowBannerAD();
    }

    private void ShowCurrencies()
    {
        go_LabelDiamond.Title.Text = _zelk.GetCurrentCashStr(GameConst.CURRENCY_Diamond);
        go_LablePP.Title.Text = "$".ToLan() + _zelk.GetCurrentCashStr(GameConst.CURRENCY_PP);
    }

    private void OnZelkMoneyHandler(ZelkMoney change)
    {
        // Money spent arrives as a negative change and flies no coins. Nor do coins fly while
        // another UI is on top.
        if (change.Money > 0 && _rewardAnim.GetTopUI() == nameof(UIRdmShopDiamond))
        {
            if (change.Currency == GameConst.CURRENCY_PP)
                FlyCoins(change.Money, ERewardAnimIndex.EPP, go_LablePP);
            else if (change.Currency == GameConst.CURRENCY_Diamond)
                FlyCoins(change.Money, ERewardAnimIndex.EAmz, go_LabelDiamond);
        }

        // The texts come from the stored balances and not from the change, so whoever raises
        // ZelkMoney must have updated the balance first.
        ShowCurrencies();
    }

    /// <summary>
    /// Adding 1 before the cast gives even a fraction something to fly: 0.4 becomes 1 and 2.5
    /// becomes 3.
    /// </summary>
    private void FlyCoins(float money, ERewardAnimIndex coin, XLabel balance) => _rewardAnim.PlayAnim(
        balance.Icon.Node.WorldPosition, (int)(money + 1), coin, CoinRadius, _ => _audio.SimplePlaySound("pp_fly", 0, "mp3"));

    private async Task OnCloseClick()
    {
        _closing = true;
        // Blocks the panel before the wait, so that a second tap cannot start another close during
        // the move.
        _panelGroup.BlocksRaycasts = false;
        go_GuideMask.Close();
        await _panelMoveComp.DoHide();
        Close();
    }
}
