/*
 * Runs the home screen: it connects the buttons and events, fills the view, and keeps it up to
 * date while it is open. OnCreate subscribes and prepares the guide mask, then OnStart draws the
 * gifts, the map and the balances and starts the timer and the delayed checks. Much of the screen
 * depends on ZelkReady, which may turn true only later, so OnZelkOpenHandler repeats those
 * refreshes. What depends on the day also needs the server's time, and is skipped or refused
 * without it.
 */
using Game.Core;
using Orvex.Extra.Audio;
using Orvex.Extra.Component;
using Orvex.Extra.Event;
using Orvex.Extra.UI;
using RdmNS;
using SDK.AD;
using SDK.Zelk;

namespace Game.UI;

/// <summary>The home screen: the level map, the balances, two gifts, and the doors to everything else.</summary>
public sealed partial class UIMain : XExtraBehavior
{
    private const float CoinSpread = 200;

    /// <summary>How long the first home screen waits for the server's time before it asks for the day's sign-in.</summary>
    private const float TimeWaitSeconds = 10;

    [Inject] private readonly IUI _ui = null!;
    [Inject] private readonly IEntityManager _entity = null!;
    [Inject] private readonly ILevelM _levelM = null!;
    [Inject] private readonly IZelk _zelk = null!;
    [Inject] private readonly IEvent _event = null!;
    [Inject] private readonly IRewardAnim _rewardAnim = null!;
    [Inject] private readonly IAudio _audio = null!;
    [Inject] private readonly IAtlas _atlas = null!;
    [Inject] private readonly IAD _ad = null!;

    public override PageLayer Layer => PageLayer.Screen;

    private GameEntityExcute Player => _entity.GameEntityExcute;

    public override void OnMessage(string msgName, object?[] args)
    {
        // The trophy page's message redraws the chest, whose state depends on the keys and clicks
        // counted there. An opening message counts only if its first argument exists and is not
        // null.
        if (msgName == nameof(UIRdmTrophy))
            RefreshGift();
        else if (msgName == OpenMessage && args is [not null, ..])
            ShowDailyOnceADay();
    }

    public void OnBtnSpinClick() => OpenDayBound<UISpin>();

    protected override void OnCreate()
    {
        _event.Listen<ZelkOpen>(Lifetime, _ => OnZelkOpenHandler());
        _event.Listen<ZelkMoney>(Lifetime, OnZelkMoneyHandler);
        // A gift on the map raises this event and so follows the chest's rule: it opens the trophy
        // page only while CanGift holds, and otherwise shows a tip.
        _event.Listen<EventOpenGift>(Lifetime, _ => OnGiftBtnClick());
        Listen<EventToUIOnlineReward>(OnOnlineReardHandler);

        go_PlayBtn.Clicked += OnPlayBtnClick;
        go_BtnSet.Clicked += OnBtnSetClick;
        go_LeaderBtn.Clicked += OnLeaderBtnClick;
        go_BtnGift.Clicked += OnGiftBtnClick;
        go_BtnTimeGift.Clicked += OnTimeGiftBtnClick;
        go_BtnShopD.Clicked += OnDiamondClick;
        go_BtnGuidD.Clicked += OnShopDGuideClick;
        go_BtnDaily.Clicked += OnDailyClick;
        go_LotteryBtn.Clicked += OnLotteryClick;
        go_LabelDiamond.AddListener(OnDiamondClick);
        go_LablePP.AddListener(OnPPClick);

        ShowPPButtons();
        // Init has to come before any Play, because it finds the target area. Without that area
        // the mask closes itself instead of opening.
        go_GuideMask.Init();
        go_GuideMask.clickAction = OnDiamondClick;
    }

    protected override void OnStart()
    {
        // OnZelkMoneyHandler compares this name with the top page, so coins fly only while the
        // home screen is registered as the top one.
        _rewardAnim.SetTopUI(nameof(UIMain));
        go_redpoint.SetActive(_entity.DailyEntityExcute.OnlineCanGainTimes > 0);
        RefreshGift();
        InitItemInfos();
        RefreshRdmBtns();
        RefreshTimeGift();
        // The time left is read afresh each second, which keeps the countdown moving and starts
        // the bounce once it reaches zero.
        Lifetime.Every(1, RefreshTimeGift);
        CheckShowShopGuide().Forget();
        CatchUpOnOpening().Forget();
        UILoading.Ins?.Hide();
        Log.Info($"[GAME_BOOT] {(Clock.Now - Boot.BootTicks).TotalMilliseconds:0}");
        // The banner stays hidden for as long as this screen lives; OnDestroy brings it back.
        _ad.HideBannerAD();
    }

    protected override void OnDestroy()
    {
        _rewardAnim.RemoveTopUI(nameof(UIMain));
        _ad.ShowBannerAD();
    }

    /// <summary>True when the server's time is known; otherwise the player is told that it is not.</summary>
    private static bool CheckServerTime()
    {
        if (TimeUtil.ServerTimeData.Suc)
            return true;
        EventTipMessage.NetworkError().Show();
        return false;
    }

    private static void OnPlayBtnClick() => Bus.Raise(new EventGameStausChange(EGameStatus.ToNormalStart));

    private void OnBtnSetClick() => Open<UISettingMain>();

    private void OnLeaderBtnClick() => Open<UIRanking>();

    private void OnPPClick() => Open<UIRdmShopPP>();

    private void OnLotteryClick() => Open<UIRdmLotteryDD>();

    private void OnDailyClick() => OpenDayBound<UIRdmDaily>();

    private void OnDiamondClick()
    {
        go_GuideMask.Close();
        Open<UIRdmShopDiamond>();
    }

    private void OnShopDGuideClick()
    {
        go_RayMask.SetActive(false);
        OnDiamondClick();
        CheckShowShopGuide().Forget();
    }

    private void Open<T>() where T : PageBehaviour, new() => _ui.OpenUIAsync<T>().Forget();

    /// <summary>
    /// For pages that depend on the day: without the server's time the player gets the network tip
    /// and no page opens.
    /// </summary>
    private void OpenDayBound<T>() where T : PageBehaviour, new()
    {
        if (CheckServerTime())
            Open<T>();
    }

    private void OnOnlineReardHandler(EventToUIOnlineReward reward) => go_redpoint.SetActive(reward.IsTip);

    /// <summary>
    /// The redeem client can open before the first home screen is made, and its notice comes only once. That screen then
    /// does what the notice asks, once the server's time, which may still be on its way, has come.
    /// </summary>
    private async Task CatchUpOnOpening()
    {
        // If the client is not ready, its notice is still to come and the listener from OnCreate
        // will take it.
        if (!_zelk.ZelkReady || Host.Local<OpeningHeard>().Heard)
            return;
        // After ten seconds it goes on without the time, and CheckShowDaily then shows the network
        // tip instead of the sign-in.
        for (var until = Clock.Time + TimeWaitSeconds; !TimeUtil.ServerTimeData.Suc && Clock.Time < until;)
            await Lifetime.NextFrame();
        // Asked again because the notice may have arrived during the wait; a second run could open
        // the sign-in twice.
        if (!Host.Local<OpeningHeard>().Heard)
            OnZelkOpenHandler();
    }

    private void OnZelkOpenHandler()
    {
        Host.Local<OpeningHeard>().Heard = true;
        RefreshRdmBtns();
        CheckShowDaily().Forget();
        ShowPPButtons();
        // The node is null if the notice comes before OnStart has built the map. ShowLevel then
        // reads ZelkReady for itself.
        _itemMainLevel?.ActiveGift(_zelk.ZelkReady);
    }

    private void OnZelkMoneyHandler(ZelkMoney change)
    {
        ShowCurrencies();
        // The balances are redrawn for every change, but only a gain is animated.
        if (change.Money <= 0 || _rewardAnim.GetTopUI() != nameof(UIMain))
            return;

        // The cast drops any fraction, and the added one lets even a gain below 1 show a coin: 3.7
        // flies 4. Coupons fly in their whole number, from the PP balance's icon.
        var whole = (int)change.Money;
        if (change.Currency == GameConst.CURRENCY_PP)
            FlyCoins(go_LablePP, whole + 1, ERewardAnimIndex.EPP);
        else if (change.Currency == GameConst.CURRENCY_Diamond)
            FlyCoins(go_LabelDiamond, whole + 1, ERewardAnimIndex.EAmz);
        else if (change.Currency == GameConst.Spin_Currency_Coupon)
            FlyCoins(go_LablePP, whole, ERewardAnimIndex.ECouple);
    }

    private void FlyCoins(XLabel balance, int count, ERewardAnimIndex picture) => _rewardAnim.PlayAnim(
        balance.Icon.Node.WorldPosition, count, picture, CoinSpread, _ => _audio.SimplePlaySound("pp_fly", 0, "mp3"));

    private void ShowCurrencies()
    {
        go_LabelDiamond.Title.Text = _zelk.CentToString(_zelk.GetCurrentCash(GameConst.CURRENCY_Diamond));
        go_LablePP.Title.Text = "$".ToLan() + _zelk.CentToString(_zelk.GetCurrentCash(GameConst.CURRENCY_PP));
    }

    private void RefreshRdmBtns()
    {
        if (_zelk.ZelkReady)
            ShowCurrencies();
        go_LablePP.Active(_zelk.ZelkReady);
        go_LabelDiamond.Active(_zelk.ZelkReady);
    }

    private void ShowPPButtons()
    {
        // The spin button is hidden whatever the client's state; the buttons listed below follow
        // ZelkReady.
        go_BtnSpin.SetActive(false);
        foreach (var button in (Button[])[go_BtnGift, go_BtnDaily, go_BtnShopD, go_LeaderBtn, go_BtnTimeGift])
            button.SetActive(_zelk.ZelkReady);
    }

    /// <summary>Points a player who has diamonds, and has never seen their shop, to its button.</summary>
    private async Task CheckShowShopGuide()
    {
        // Play cuts the hole from the button's bounds at that moment and closes the mask if they
        // are empty, so the wait comes first.
        await Lifetime.NextFrame();
        if (_zelk.ZelkReady && RdmApi.GetCash(GameConst.CURRENCY_Diamond) > 0 && !Player.DiamondShopTutorial)
            go_GuideMask.Play(go_BtnShopD, "", Anchor.Center, Anchor.BottomLeft);
        else
            go_GuideMask.Close();
    }

    private async Task CheckShowDaily()
    {
        // The order matters: the network tip can appear only when the client is ready, and the
        // sign-in is asked about only with a known time.
        if (_zelk.ZelkReady && CheckServerTime() && await _entity.DailyEntityExcute.CanPopSign(TimeUtil.ServerTimeData.TimeStamp))
            Open<UIRdmDaily>();
    }

    private void ShowDailyOnceADay()
    {
        // Tests the time directly, not through CheckServerTime, because the player did not ask for
        // this page and should see no error.
        if (!_zelk.ZelkReady || !TimeUtil.ServerTimeData.Suc)
            return;
        var (daily, now) = (_entity.DailyEntityExcute, TimeUtil.ServerTimeData.TimeStamp);
        // Compares day numbers, not hours passed: shown late on one day, the page may open again
        // early on the next.
        if (TimeUtil.TimeStampToDays(daily.LastAutoShownTimestamp) == TimeUtil.TimeStampToDays(now))
            return;
        Open<UIRdmDaily>();
        daily.SetLastAutoShownTimestamp(now);
    }

    /// <summary>Whether a home screen of this run has dealt with the opening of the redeem client.</summary>
    private sealed class OpeningHeard
    {
        public bool Heard { get; set; }
    }
}
