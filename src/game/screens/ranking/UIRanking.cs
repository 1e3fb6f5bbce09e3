/*
 * Fills the ranking list when the screen starts and runs two winner lines across it until it goes
 * away. ShowCongratulation picks the names, KeepCrossing loops each line, and ShowText refills a
 * line after each pass, with nameIndex shared between both. The tip opens and closes through one
 * sequence field, so a new animation replaces the old one. The banner ad is hidden in OnStart and
 * brought back in OnDestroy.
 */
using Game.Core;
using Orvex.Extra.Component;
using SDK.AD;

namespace Game.UI;

/// <summary>The week's top ten and the player's own place, with the prizes running across the top.</summary>
public sealed partial class UIRanking : XExtraBehavior
{
    private const int Winners = 10;
    private const float CrossingSeconds = 10;

    /// <summary>Far enough from the middle to be out of sight.</summary>
    private const float OffScreenX = 1000;

    [Inject] private readonly IConfigRead _configRead = null!;
    [Inject] private readonly IRank _rank = null!;
    [Inject] private readonly IAD _ad = null!;

    /// <summary>
    /// Stays within 0 to 9 and advances at each ShowText. The start shows names 0 and 1, so the
    /// first line's next pass shows 2.
    /// </summary>
    private int nameIndex;
    private Sequence? _seTip;

    protected override void OnCreate()
    {
        go_BtnReturn.Clicked += () => OnReturnClick().Forget();
        go_BtnTip.Clicked += ShowTipInfo;
        go_Tip.Node.Require<Button>().Clicked += HideTipInfo;
        go_Tip.SetActive(false);
    }

    protected override void OnStart()
    {
        go_GroupRanking.ShowItems(_rank.GetMainRankList(), _rank.GetCurrentRank(), uiRank: true);
        ShowCongratulation().Forget();
        ShowCalcDate();
        _ad.HideBannerAD();
    }

    protected override void OnDestroy() => _ad.ShowBannerAD();

    private async Task OnReturnClick()
    {
        // The slide out has to finish before Close, which would otherwise cut it short.
        await Node.Require<PanelMoveComp>().DoHide();
        Close();
    }

    /// <summary>
    /// Worked out once, at the start. The floor of zero keeps a calculation time already past from
    /// giving a negative span.
    /// </summary>
    private void ShowCalcDate() =>
        go_CalcText.Text = TimeUtil.FormatSecToDays(Math.Max(0, _rank.NextCalcTime - TimeUtil.GetLocalZoneServerTime()));

    /// <summary>Two lines cross the screen half a crossing apart, each with a new winner every time.</summary>
    private async Task ShowCongratulation()
    {
        // The slice needs at least ten names in the config.
        var nameArr = _configRead.RankNamesEx.Config.dataArray.UpsetList()[..Winners];
        ShowText(go_CongratulationText1, nameArr);
        ShowText(go_CongratulationText2, nameArr);
        KeepCrossing(go_CongratulationText1, nameArr);
        await Delay(5000);
        KeepCrossing(go_CongratulationText2, nameArr);
    }

    private void KeepCrossing(Label text, List<RankNamesData> nameArr) => text.LocalMoveXTo(-OffScreenX, CrossingSeconds, Ease.Linear)
        .SetLoops(Tweener.Forever)
        .OnStepComplete(() => ShowText(text, nameArr));

    private void ShowText(Label text, List<RankNamesData> nameArr)
    {
        // Places count from one, so the name at index 0 gets the prize of first place.
        var thousands = _rank.GetRankRewardDiamond(nameIndex + 1) / 1000;
        text.Text = $"congratulation:{nameArr[nameIndex].name} get {thousands.FormatStr()}k diamonds.";
        nameIndex = (nameIndex + 1) % Winners;
    }

    private void ShowTipInfo()
    {
        go_Tip.Alpha = 0;
        go_Tip.SetActive(true);
        _seTip?.Kill();
        _seTip = Sequence()
            .Append(go_Tip.FadeTo(1, 0.1f))
            .Append(go_TipInfo.LocalMoveXTo(0, 0.3f, Ease.OutBack));
    }

    private void HideTipInfo()
    {
        // Stops an opening still under way, so that two sequences don't pull the same nodes in
        // opposite directions.
        _seTip?.Kill();
        _seTip = Sequence()
            .Append(go_TipInfo.LocalMoveXTo(OffScreenX, 0.3f, Ease.InBack))
            .Append(go_Tip.FadeTo(0, 0.1f))
            .OnComplete(() => go_Tip.SetActive(false));
    }
}
