using Game.Core;
using Orvex.Extra.Audio;
using Orvex.Extra.Component;
using Orvex.Extra.Event;
using SDK.AD;
using SDK.Zelk;

namespace Game.UI;

/// <summary>What the two screens for a passed level share: the flying stars, the bonus for a video, and the way home.</summary>
public abstract partial class SuccessScreen(string pauseToken) : XExtraBehavior
{
    /// <summary>The seconds over which the stars set off.</summary>
    protected const float durationY = 2;

    private const float BonusShare = 0.2f;

    [Inject] protected readonly ILevelM _levelM = null!;
    [Inject] private readonly IAD _ad = null!;
    [Inject] private readonly IEvent _event = null!;
    [Inject] private readonly IAudio _audio = null!;
    [Inject] private readonly IZelk _zelk = null!;

    private bool isAdSuc;

    public void OnSelfDropIn() => _audio.SimplePlaySound("rankingsure", 0, "mp3");

    protected override void OnCreate()
    {
        _event.Listen<ADEvent>(Lifetime, OnAdHandler);
        go_BtnNext.Clicked += OnHomeClick;
        go_BtnAd.Clicked += OnAdClick;
    }

    protected override void OnStart()
    {
        AppManager.PauseWhileAlive(this, pauseToken);
        ActiveBtns(false);
    }

    /// <summary>The bonus has been added to the balance.</summary>
    protected abstract void OnBonusPaid(float bonus);

    protected void ActiveBtns(bool show)
    {
        go_BtnAd.SetActive(show && !isAdSuc);
        go_BtnNext.SetActive(show);
    }

    /// <summary>Shows an amount and, unless it is nothing, celebrates it.</summary>
    protected void ShowAmount(float diamond, Action celebrate)
    {
        go_TxtStarCount.Text = $"{diamond:0.##}";
        if (diamond == 0)
        {
            ActiveBtns(true);
            return;
        }

        _audio.SimplePlaySound("rankingup", 0, "mp3");
        celebrate();
    }

    /// <summary>Sends stars into a row one after another. The buttons show when the last has arrived.</summary>
    protected void PlayFlyRewardStar(int count, ItemRanking row)
    {
        // In the panel's own space, because the panel may still be popping in.
        var target = go_ImgStar.ToLocal(row.Node.WorldPosition);
        var flights = Sequence().OnComplete(() => ActiveBtns(true));
        for (var i = 0; i < count; i++)
        {
            var star = go_ItemStar.Instantiate(go_ImgStar).Scaled(0.5f);
            flights.Insert(0, Sequence()
                .Append(star.ScaleTo(1, 0.25f))
                .Wait(durationY / count * i)
                .Call(star.AllBelow<ParticleSystem>().First().Play)
                .Append(star.LocalMoveTo(target, 0.2f)).Join(star.ScaleTo(0, 0.2f, Ease.InCubic)));
        }
    }

    private void OnAdClick()
    {
        if (!_ad.IsRewardReady())
        {
            new EventTipMessage().Show();
            return;
        }

        go_BtnAd.SetActive(false);
        _ad.ShowRewardAd(GameConst.Ad_GameSuc);
    }

    /// <summary>News of banners and interstitials bears the last video's name too, and must leave the buttons alone.</summary>
    private void OnAdHandler(ADEvent ad)
    {
        if (ad.UnitID != GameConst.Ad_GameSuc || isAdSuc)
            return;
        if (ad.Status == ADStatus.FAIL)
            ActiveBtns(go_BtnNext.Node.ActiveSelf);
        else if (ad.Status == ADStatus.GIVEN)
            PayBonus();
    }

    private void PayBonus()
    {
        isAdSuc = true;
        go_BtnAd.SetActive(false);
        var bonus = _levelM.Diamond * BonusShare;
        if (bonus == 0)
            return;
        _zelk.CollectCashDirect(GameConst.CURRENCY_Diamond, bonus);
        OnBonusPaid(bonus);
    }

    private void OnHomeClick()
    {
        AppManager.Resume(pauseToken);
        Bus.Raise(new EventGameStausChange(EGameStatus.ToHome, "Game"));
        Close();
    }
}
