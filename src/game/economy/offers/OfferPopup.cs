using Orvex.Extra.Audio;
using Orvex.Extra.Component;
using Orvex.Extra.Event;
using SDK.AD;
using SDK.Zelk;

namespace Game.UI;

/// <summary>What the collect and lottery pop-ups share: they show one offer, hold the game paused, and can be declined.</summary>
public abstract class OfferPopup(string pauseToken) : XExtraBehavior
{
    public Button go_BtnNoThanks = null!;
    public Label go_TxtNumAd = null!;

    [Inject] protected readonly IZelk _zelk = null!;
    [Inject] protected readonly IAD _ad = null!;
    [Inject] private readonly IEvent _event = null!;
    [Inject] private readonly IAudio _audio = null!;

    /// <summary>The offer on show; null when the pop-up was opened without one.</summary>
    public ZelkPanel? Offer { get; private set; }

    public override void OnMessage(string msgName, object?[] args)
    {
        if (args is [ZelkPanel offer, ..])
            ShowOffer(Offer = offer);
    }

    protected override void OnCreate() => go_BtnNoThanks.Clicked += OnNoThanksClick;

    protected override void OnStart()
    {
        _audio.SimplePlaySound("ui_pop_open", 0, "ogg");
        AppManager.PauseWhileAlive(this, pauseToken);
        _event.Listen<ADEvent>(Lifetime, ad =>
        {
            if (ad.Status == ADStatus.GIVEN && !Node.IsDestroyed)
                OnRewardHandler(ad);
        });
    }

    protected abstract void ShowOffer(ZelkPanel offer);

    /// <summary>A video has paid, for this offer or for anything else.</summary>
    protected abstract void OnRewardHandler(ADEvent ad);

    protected virtual void CloseSelf()
    {
        Close();
        _audio.SimplePlaySound("ui_pop_close", 0, "ogg");
    }

    /// <summary>True when a video is loaded; otherwise the player is told that there is none.</summary>
    protected bool CheckVideo()
    {
        if (_ad.IsRewardReady())
            return true;
        new EventTipMessage().Show();
        return false;
    }

    /// <summary>The prize in its spotlight, throwing sparks as the pop-up opens.</summary>
    protected static Node Prize(Sprite pile) => Theme.Spotlight(Box(
        Theme.Sparks(out _, reach: 300).Configure<ParticleSystem>(sparks => sparks.PlaysWhenEnabled = true),
        Picture(pile)), size: 300);

    private void OnNoThanksClick()
    {
        _ad.ShowInterstitialAD(GameConst.Ad_Ins_CloseRdmPanel);
        CloseSelf();
    }
}
