/*
 * Runs a spin from the tap to the celebration. A tap starts the turn at once when it is free, or
 * shows a video whose GIVEN event starts it. SpinStart then picks a slot, has RewardDb book the
 * prize, and turns the wheel; RewardEffect only shows what is already booked. _pendingWin holds
 * the win between those two moments and is what IsSpinning reads.
 */
using Game.Core;
using RdmNS;
using SDK.AD;
using SDK.Zelk;

namespace Game.UI;

// One spin: the prize is drawn and booked first, and the wheel then turns to it.
public sealed partial class UISpin
{
    private const float TurnSeconds = 2;
    private const float FullTurns = 3;

    /// <summary>The slot that the wheel is turning to; null while it rests.</summary>
    private SpinItemConfig? _pendingWin;

    public bool IsSpinning => _pendingWin is not null;

    private void OnBtnSpinClick()
    {
        // A second tap during a turn would draw and book another prize.
        if (IsSpinning)
            return;
        if (!IsNeedAd)
            SpinStart();
        else if (_ad.IsRewardReady())
            _ad.ShowRewardAd(GameConst.Ad_Spin);
        else
            new EventTipMessage().Show();
        // Comes after the IsNeedAd check, which must judge this tap by the old stamp. The button's
        // caption is not refreshed here but in RewardEffect, once the wheel rests.
        Spins.UpdateFreeTimeStamp(TimeUtil.ServerTimeData.TimeStamp);
    }

    private void OnAdHandler(ADEvent ad)
    {
        // Ad events for other placements arrive here too, so both the status and the unit are
        // checked.
        if (ad is { Status: ADStatus.GIVEN, UnitID: GameConst.Ad_Spin })
            SpinStart();
    }

    private void SpinStart()
    {
        // -1 means that no coupon is due. A due coupon without a slot on the wheel also gives a
        // negative index here, and the ordinary draw decides.
        var owedCoupon = Spins.IsMustRewardCoupon ? _spinConfigEx.GetCouponItemIndex() : -1;
        var index = owedCoupon >= 0 ? owedCoupon : _spinConfigEx.Spin();
        var win = _pendingWin = _spinConfigEx.GetSpinConfigByIndex(index)!;
        RewardDb(index, win);

        _winnerLight.SetActive(false);
        // Brings the angle into 0 to 360 before the next turn. A wheel resting at -990 becomes 90,
        // which looks the same; without this, a second win on that slot would have the same start
        // and end angle and the wheel would not move.
        go_ItemsSpin.Rotation = (go_ItemsSpin.Rotation % 360 + 360) % 360;
        // Subtracting three full turns makes the wheel run clockwise. For a slot angle of 90, the
        // target is 90 - 1080 = -990.
        go_ItemsSpin.RotateTo(_spinConfigEx.AngleClockwishByIndex(index) - FullTurns * 360, TurnSeconds, Ease.OutQuint)
            .OnComplete(() =>
            {
                RewardEffect(win);
                // Cleared only on landing, so that leaving the page in mid-turn still finds the
                // win and announces it.
                _pendingWin = null;
            });
    }

    private void RewardDb(int index, SpinItemConfig win)
    {
        Log.Info($"奖励内容  index:{index}  config:{win}");
        if (!win.IsNullCurrency)
            RdmApi.AddCashWithType(CoinRuleType.Fixed, win.Currency, win.Amount);
        // A win other than a coupon counts as a miss only while coupons are on the wheel.
        if (win.Currency == GameConst.Spin_Currency_Coupon)
            Spins.GainCoupon();
        else if (_isCanCashOut)
            Spins.UnGainCouponCounts();
    }

    private void RewardEffect(SpinItemConfig win)
    {
        CheckBtnSpin();
        var from = go_RewardPos.WorldPosition;
        // A currency with a tile on the prize board is a fragment and flies to its bar, which is
        // updated from the animation's callback. Other wins go out as a ZelkMoney event, which
        // this page also hears and answers with its counter animation.
        if (_itemFrags.TryGetValue(win.Currency, out var bar))
        {
            _rewardAnim.PlayAnim(from, bar.Node.WorldPosition, (int)win.Amount, ERewardAnimIndex.EFrag, radius: 80,
                _ => UpdateProg(win.Currency, isAnim: true));
        }
        else
        {
            _event.Call(new ZelkMoney(win.Currency, win.Amount, from));
        }

        go_Effect.Play();
        _winnerLight.SetActive(true);
        _audio.SimplePlaySound("lottery_2", 0, "mp3");
    }
}
