/*
 * Takes an offer through one spin to its payment. Either collect button leads to GotoLottery, and
 * the reel answers first through OnPreLotteryCompleted, which lights the frame, then through
 * OnLotteryHandler with the multiplier. A free offer is collected there and the pop-up closes; a
 * video offer has its multiplier registered, plays the video and closes in OnRewardHandler.
 */
using Game.Manager;
using SDK.AD;
using SDK.Zelk;

namespace Game.UI;

/// <summary>An offer with a spinning reel. Taking it stops the reel, and the offer is paid times the multiplier in the frame.</summary>
public abstract partial class BaseUIRdmLottery() : OfferPopup(nameof(BaseUIRdmLottery))
{
    private const int NoThanksDelayMs = 3000;

    [Inject] private readonly ICmd _cmd = null!;

    private bool _hasLottery;
    private DateTime _lotteryTicks;

    protected abstract void ShowRewardText(float value);

    protected override void OnCreate()
    {
        base.OnCreate();
        go_BtnFreeCollect.OnClick += GotoLottery;
        go_BtnCollect.OnClick += OnCollectClick;
        go_BtnClose.Clicked += CloseSelf;
        go_OSAEntry.LotteryPreCompleted = OnPreLotteryCompleted;
        go_OSAEntry.LotteryCompleted = OnLotteryHandler;
    }

    /// <summary>
    /// Moves the level's end on from here, so that each way of closing does so, including the empty
    /// state's OK button.
    /// </summary>
    protected override void OnDestroy() => _cmd.FinishCurAndEnterNextCmd(GameConst.CmdZelkPass);

    protected override void ShowOffer(ZelkPanel offer)
    {
        go_StateEmpty.SetActive(false);
        go_StateAd.SetActive(true);
        go_BtnFreeCollect.SetActive(offer.Direct);
        go_BtnCollect.SetActive(!offer.Direct);
        // This is the amount before any multiplier.
        ShowRewardText(offer.Value);
        if (!offer.Direct)
            ShowNoThanks().Forget();
    }

    /// <summary>The offer service hears of the video first, and has credited the multiplied offer by now.</summary>
    protected override void OnRewardHandler(ADEvent ad)
    {
        Log.Info($"OnReward adEvent -> {ad.Status}, UnitID : {ad.UnitID}, _zelkPanelUnitID : {Offer?.UnitId}");
        // A paid video for another unit must not close this offer.
        if (Offer is not null && ad.UnitID == Offer.UnitId)
            CloseSelf();
    }

    private async Task ShowNoThanks()
    {
        await Delay(NoThanksDelayMs);
        go_BtnNoThanks.SetActive(true);
    }

    private void OnCollectClick()
    {
        // Checks for a video before the spin, so that the player doesn't win a multiplier with no
        // video to claim it.
        if (CheckVideo())
            GotoLottery();
    }

    private void GotoLottery()
    {
        // The flag is never cleared, which allows one spin per pop-up.
        if (_hasLottery)
            return;
        (_hasLottery, _lotteryTicks) = (true, Clock.Now);
        go_BtnCollect.Interactable = go_BtnFreeCollect.Interactable = false;
        go_OSAEntry.Lottery();
    }

    private void OnPreLotteryCompleted()
    {
        Log.Info($"抽奖时间：{(Clock.Now - _lotteryTicks).TotalMilliseconds}");
        go_FrameNormal.SetActive(false);
        go_FrameSelected.SetActive(true);
    }

    private void OnLotteryHandler(float multi)
    {
        if (Offer is { Direct: true })
        {
            _zelk.CollectCash(Offer.UnitId, multi);
            CloseSelf();
        }
        else if (Offer is not null && !Node.IsDestroyed)
        {
            // The multiplier must be in place before the video starts, as the offer is credited
            // when the video pays.
            _zelk.ApplyMultiplier(Offer.UnitId, multi);
            _ad.ShowRewardAd(Offer.UnitId);
        }
    }
}

public sealed class UIRdmLotteryPP : BaseUIRdmLottery
{
    protected override Node Build() => LotteryPage(Art.CashPile);

    protected override void ShowRewardText(float value) => go_TxtNumAd.Text = "$" + _zelk.CentToString(value);
}

public sealed class UIRdmLotteryDD : BaseUIRdmLottery
{
    protected override Node Build() => LotteryPage(Art.DiamondPile);

    protected override void ShowRewardText(float value) => go_TxtNumAd.Text = _zelk.CentToString(value);
}
