using Game.Core;
using Orvex.Extra.Utils;
using RdmNS;
using SDK.AD;

namespace Game.UI;

/// <summary>A rung of the order ladder that counts videos: price, countdown, progress, and a button that plays one more.</summary>
public abstract partial class RedeemItemState : Component
{
    [Inject] private readonly IAD _ad = null!;

    /// <summary>The videos that this rung asks for.</summary>
    public int AdNeed { get; private set; }

    protected RedeemData _redeemDb { get; private set; } = null!;

    protected abstract int AdCount { get; }

    /// <summary>The server time that the countdown runs to.</summary>
    protected abstract long Deadline { get; }

    public void Init(RdmItem item, RedeemData order)
    {
        (_redeemDb, AdNeed) = (order, VideosFor(item));
        TMCash.Text = PriceText(item.value);
        TxtCondiTip.Text = TipText().ToLan();
        RefreshAdNum();
        ShowTicks();
    }

    /// <summary>Redraws the progress, and answers whether the rung has all its videos.</summary>
    public bool RefreshAdNum()
    {
        Prog.FillAmount = AdNeed > 0 ? (float)AdCount / AdNeed : 1;
        TxtProg.Text = $"{AdCount}/{AdNeed}";
        return AdCount >= AdNeed;
    }

    /// <summary>Redraws the countdown. It stops at one second, which reads as zero.</summary>
    public void ShowTicks() => TMCountDown.Text = Time.ToDHM(Math.Max(1, Deadline - Orders.Now));

    protected abstract int VideosFor(RdmItem item);

    protected abstract string PriceText(float price);

    protected abstract string TipText();

    protected override void OnCreate() => go_ADButton.Clicked += OnADClick;

    // The hub counts the video, as it counts every other.
    private void OnADClick()
    {
        if (_ad.IsRewardReady())
            _ad.ShowRewardAd(GameConst.RedeemAD);
        else
            new EventTipMessage().Show();
    }
}
