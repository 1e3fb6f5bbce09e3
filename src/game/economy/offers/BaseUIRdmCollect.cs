using Game.Core;
using Game.Manager;
using Orvex.Extra.I18N;
using SDK.AD;
using SDK.Zelk;

namespace Game.UI;

/// <summary>An offer to take as it stands, free or for a video. However it closes, the level's end goes on.</summary>
public abstract partial class BaseUIRdmCollect() : OfferPopup(nameof(BaseUIRdmCollect))
{
    [Inject] private readonly IEntityManager _entity = null!;
    [Inject] private readonly ICmd _cmd = null!;
    [Inject] private readonly II18N _i18n = null!;

    /// <summary>Cash carries the dollar sign; diamonds are a plain count.</summary>
    protected abstract bool CountsDollars { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        go_BtnFreeCollect.Clicked += OnFreeCollectClick;
        go_BtnCollect.Clicked += OnCollectClick;
    }

    protected override void OnStart()
    {
        base.OnStart();
        go_quan.SetActive(_entity.ShopEntityExecute.IsExitsAdTask());
    }

    protected override void ShowOffer(ZelkPanel offer)
    {
        go_StateAd.SetActive(!offer.Direct);
        go_StateFree.SetActive(offer.Direct);
        if (!offer.Direct)
            RevealNoThanks();
        go_TxtNumAd.Text = go_TxtNumFree.Text = (CountsDollars ? _i18n.GetText("$") : "") + _zelk.CentToString(offer.Value);
        go_TxtCashOutTip.Text = $"Win ${_zelk.GetTargetCash(offer.Currency, 0)} to Cash out".ToLan();
    }

    protected override void OnRewardHandler(ADEvent ad)
    {
        if (Offer is not null && ad.UnitID == Offer.UnitId)
            _zelk.CollectCash(Offer.UnitId);
        CloseSelf();
    }

    protected override void CloseSelf()
    {
        base.CloseSelf();
        _cmd.FinishCurAndEnterNextCmd(GameConst.CmdZelkPass);
    }

    private void RevealNoThanks()
    {
        var group = go_BtnNoThanks.Node.Require<CanvasGroup>();
        Sequence()
            .Wait(2)
            .Append(go_BtnNoThanks.ScaleTo(1, 0.3f)).Join(group.FadeTo(1, 0.3f))
            .OnComplete(() => group.BlocksRaycasts = true);
    }

    private void OnFreeCollectClick()
    {
        if (Offer is not null)
            _zelk.CollectCash(Offer.UnitId);
        CloseSelf();
    }

    /// <summary>The offer service credits the offer when its video has paid; the pop-up need not wait for that.</summary>
    private void OnCollectClick()
    {
        if (Offer is null || !CheckVideo())
            return;
        _ad.ShowRewardAd(Offer.UnitId);
        CloseSelf();
    }
}

/// <summary>The cash offer for a passed level.</summary>
public sealed class UIRdmCollectPP : BaseUIRdmCollect
{
    protected override bool CountsDollars => true;

    protected override Node Build() => CollectPage("Level Bonus", Art.CashPile);
}

public sealed class UIRdmCollectAM : BaseUIRdmCollect
{
    protected override bool CountsDollars => false;

    protected override Node Build() => CollectPage("Diamond Bonus", Art.DiamondPile);
}
