/*
 * Shows the two balances, opens the screens behind them and celebrates gains. OnZelkOpenHandler
 * refreshes what depends on ZelkReady, while OnZelkMoneyHandler rewrites the balances on each
 * change and, for a gain with this screen on top, first starts the matching flight through
 * ShowGain. A diamond gain can also bring up the guide, whose tap runs the same handler as the
 * diamond balance.
 */
using SDK.Zelk;

namespace Game.UI;

// The balances, the screens behind them, and what happens when they rise.
public sealed partial class UIGame
{
    private const float CouponRadius = 200;

    private void OnPPInfoClick() => _ui.OpenDayBound<UIRdmShopPP>(GameConst.CURRENCY_PP);

    private void OnAMInfoClick()
    {
        // The guide is closed here because this method answers both the balance and the guide
        // mask's own click.
        HideGuide();
        _ui.OpenDayBound<UIRdmShopDiamond>(GameConst.CURRENCY_Diamond);
    }

    private void OnDailyClick() => _ui.OpenDayBound<UIRdmDaily>();

    private void OnBtnSpinClick() => _ui.OpenDayBound<UISpin>();

    private void OnOnlineReardHandler(EventToUIOnlineReward reward) => go_DailyPoint.SetActive(reward.IsTip);

    private void OnZelkOpenHandler(ZelkOpen opened)
    {
        _stageM.OpenZelk(opened.Open);
        CheckShowDaily().Forget();
        StartFlyGift();
        ShowPPButtons();
        ShowCurrencies();
    }

    private async Task CheckShowDaily()
    {
        if (!_zelk.ZelkReady)
            return;
        var (daily, time) = (_entityManager.DailyEntityExcute, TimeUtil.ServerTimeData);
        go_BtnDaily.SetActive(daily.CheckBtnDailyShow());
        // Without a server time the sign-in cannot be judged, so the player gets the network
        // message instead of the pop-up.
        if (!time.Suc)
            EventTipMessage.NetworkError().Show();
        else if (await daily.CanPopSign(time.TimeStamp))
            _ui.OpenOnce<UIRdmDaily>();
    }

    private void StartFlyGift()
    {
        if (_zelk.ZelkReady)
            go_FlyGift.FlyGiftStart();
    }

    private void ShowPPButtons()
    {
        go_AMInfo.SetActive(_zelk.ZelkReady);
        go_PPInfo.SetActive(_zelk.ZelkReady);
        go_BtnDaily.SetActive(_zelk.ZelkReady);
    }

    private void ShowCurrencies()
    {
        go_AMText.Text = _zelk.CentToString(_zelk.GetCurrentCash(GameConst.CURRENCY_Diamond));
        go_PPText.Text = "$".ToLan() + _zelk.CentToString(_zelk.GetCurrentCash(GameConst.CURRENCY_PP));
    }

    private void OnZelkMoneyHandler(ZelkMoney change)
    {
        // Spending, or a gain while another screen is registered on top, only updates the numbers.
        // The name compared is the one that OnStart registers.
        if (change.Money > 0 && _rewardAnim.GetTopUI() == nameof(UIGame))
            ShowGain(change.Currency, change.Money);
        ShowCurrencies();
    }

    private void ShowGain(string currency, float money)
    {
        switch (currency)
        {
            case GameConst.CURRENCY_PP:
                FlyCoins(go_PPPos, ERewardAnimIndex.EPP);
                break;
            case GameConst.CURRENCY_Diamond:
                // This feeds the level's own diamond total, which OnStart sets to zero, and not
                // the balance shown above.
                _levelM.AddDiamond(money);
                FlyCoins(go_AmzPos, ERewardAnimIndex.EAmz);
                // The guide comes back on each diamond gain shown here until this flag is set.
                if (!Player.DiamondShopTutorial)
                    ShowGuide();
                break;
            case GameConst.Spin_Currency_Coupon:
                _rewardAnim.PlayAnim(default, go_PPPos.WorldPosition, (int)money, ERewardAnimIndex.ECouple, CouponRadius, Chink);
                break;
        }

        // The cast drops the fraction, so one is added first: a gain of 0.4 still sends one coin.
        void FlyCoins(Node counter, ERewardAnimIndex coin) =>
            _rewardAnim.PlayCircleAnim(default, counter.WorldPosition, (int)(money + 1), coin, Chink).Forget();

        void Chink(int share)
        {
            // The flight can outlast the screen, and its late callbacks must then stay silent.
            if (!Lifetime.Ended)
                _audio.SimplePlaySound("pp_fly", 0, "mp3");
        }
    }

    private void ShowGuide()
    {
        // The booster's tip lies over the very control that the guide points at.
        CancelArmedProp();
        go_GuideMask.Play(go_AMInfo, "", pivot: Vector2.Zero, handPivot: Anchor.Left);
    }

    private void HideGuide() => go_GuideMask.Close();
}
