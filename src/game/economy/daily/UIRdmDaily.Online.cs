/*
 * Shows progress towards the next online reward and pays it out on a tap. RefreshOnline is the
 * entry point: it redraws the icons and bar, then starts Countdown unless everything is claimed.
 * Countdown redraws once a second until the reward is reached, then turns the button green.
 * Claimed is both the number of rewards taken and the index of the next one, so it must not index
 * OnlineDuration once all are claimed.
 */
namespace Game.UI;

// The online half. The hub counts the seconds; this only shows them and claims.
public sealed partial class UIRdmDaily
{
    private const float HopHeight = 10;

    /// <summary>Seconds after the pop-up opens before a reached diamond first shakes.</summary>
    private const double ShakeDelay = 1;

    /// <summary>
    /// Set in OnStart before the first RefreshOnline, because the shake delay is measured from it.
    /// </summary>
    private double _openedAt;

    private Job? _countdown;
    private Sequence? _seqTween;

    private int Claimed => Daily.TodayGainOnlineTimes;

    private bool AllClaimed => Claimed >= GameConst.OnlineDuration.Count;

    private void RefreshOnline()
    {
        // The old countdown must stop first, or two of them would write to the same button and
        // bar.
        _countdown?.Dispose();
        RefreshIcons(Daily.OnlineCanGainTimes);
        // For example, with five rewards, one claimed and half of the next wait served, the bar is
        // (0.5 + 1 - 1) / 4 = 0.125 full.
        RefreshBar();
        go_BtnClaim.SetActive(!AllClaimed);
        _allClaimedNote.SetActive(AllClaimed);
        if (!AllClaimed)
            _countdown = Lifetime.Run(Countdown());
    }

    private IEnumerator<Wait> Countdown()
    {
        ShowClaimButton(reached: false);
        while (Daily.OnlineCanGainTimes <= 0 && SecondsLeft() > 0)
        {
            RefreshBar();
            go_TxtTime.Text = TimeUtil.FormatSecToMaohao(SecondsLeft());
            yield return Wait.Seconds(1);
        }

        ShowClaimButton(reached: true);
        // The wait is over, so one reward is passed as reached without asking Daily again, whose
        // count may still be 0 if the loop ended on the seconds.
        RefreshIcons(canGain: 1);
        RefreshBar();

        long SecondsLeft() => GameConst.OnlineDuration[Claimed] - _app.OnlineTotalDuration;
    }

    /// <summary>The first icon stands at the bar's start, so the bar stays empty until that reward is claimed.</summary>
    private void RefreshBar() => go_Fill.FillAmount = AllClaimed ? 1
        : Claimed == 0 ? 0
        : ((float)_app.OnlineTotalDuration / GameConst.OnlineDuration[Claimed] + Claimed - 1) / (GameConst.OnlineDuration.Count - 1);

    private void RefreshIcons(int canGain)
    {
        // The running hop is stopped before the icons are put back to rest; otherwise it would go
        // on moving the old icon. With Claimed 2 and canGain 1, icons 0 and 1 are ticked, 0 to 2
        // are enabled, and only icon 2 shakes.
        _seqTween?.Kill();
        foreach (var (i, icon) in go_AmzIcons.Children.Index())
        {
            var (holder, mark, minutes) = (icon.Children[0], icon.Children[1], icon.Children[2]);
            var (diamond, reached) = (holder.Children[0], i < Claimed + canGain);
            mark.SetActive(i < Claimed);
            icon.SetEnable(reached);
            minutes.Require<Label>().Text = $"{GameConst.OnlineDuration[i] / TimeUtil.SEC_M}m";
            (holder.LocalPosition, diamond.Rotation) = (Vector2.Zero, 0);
            // Opened at 10.0 and redrawn at 10.3, the icon waits 0.7 seconds; from 11.0 on it
            // starts at once.
            if (reached && i == Claimed)
                Shake(holder, diamond, (float)Math.Max(0, _openedAt + ShakeDelay - Clock.RealTime));
        }
    }

    /// <param name="delay">Seconds before the first hop; the loop then repeats without it.</param>
    private void Shake(Node holder, Node diamond, float delay) => _seqTween = Sequence()
        .Append(holder.LocalMoveYTo(HopHeight, 0.15f))
        .Append(diamond.ShakeRotation(0.5f, strength: 40, vibrato: 50, randomness: 40))
        .Append(holder.LocalMoveYTo(0, 0.15f))
        .Wait(1)
        .SetLoops(Tweener.Forever)
        .SetDelay(delay);

    private void OnBtnClaimClick()
    {
        if (Daily.OnlineCanGainTimes <= 0)
            return;
        Daily.OnlineRewardGainOnce();
        _zelk.SendEvent(GameConst.CURRENCY_Diamond, GameConst.ZelkEvent_DA_OnlineDA);
        _app.ClearOnlineDuration();
        Close();
        // Raised after the claim is booked and the seconds are cleared, so isTip tells whether a
        // further reward can be taken now.
        Bus.Raise(new EventToUIOnlineReward(isTip: Daily.OnlineCanGainTimes > 0));
    }
}
