/*
 * OnStart records the old place and has the ranking recalculated. When the list reports that it is
 * ready, ShowRankScroll jumps to a lower place while the list is invisible, fades it in and
 * scrolls to the new place.
 */
using Game.Core;

namespace Game.UI;

/// <summary>A level is passed: the player's place moves, and the list scrolls up to it.</summary>
public sealed partial class UIGameSuccess() : SuccessScreen(nameof(UIGameSuccess))
{
    /// <summary>
    /// With durationY at 2 the stars set off 0.1 seconds apart, and the last lands after about
    /// 2.35.
    /// </summary>
    private const int StarCount = 20;

    /// <summary>Even a small gain scrolls past this many places.</summary>
    private const int ShortestClimb = 100;

    [Inject] private readonly IRank _rank = null!;

    private int _preRankNo;

    protected override void OnCreate()
    {
        base.OnCreate();
        go_OsaRankingEntry.OnScrollInitCompleted = OnScrollInitCompleteHandler;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Has to be read before the refresh below, which may change the current rank.
        _preRankNo = _rank.GetCurrentRank();
        _rank.ReFreshUserRankNo(_rank.GetTodayRankCount() + 1, success: true, _levelM.Diamond);
    }

    protected override void OnBonusPaid(float bonus)
    {
        Play(bonus);
        _rank.RefreshRankList();
    }

    private void OnScrollInitCompleteHandler() => ShowRankScroll().Forget();

    private void Play(float diamond) => ShowAmount(diamond, () => PlayFlyRewardStar(StarCount, go_FlyRanking));

    private async Task ShowRankScroll()
    {
        var index = _rank.GetCurrentRank() - 1;
        Play(_levelM.Diamond);
        go_FlyRanking.SetActive(false);
        Log.Info($"ShowRankScroll preRank : {_preRankNo}, current Rank : {index + 1}");
        go_OsaRankingEntry.SetOsaRanking(GameConst.RANK_LIST_COUNT);

        await Delay(100);
        // Rows count from zero. From place 500 to 480, index is 479 and the start is the larger of
        // 499 and 579, so 579, capped at the last row. The zero duration makes it a jump.
        go_OsaRankingEntry.SmoothScrollTo(Math.Min(Math.Max(_preRankNo - 1, index + ShortestClimb), GameConst.RANK_LIST_COUNT - 1), 0);
        _ = _listGroup.FadeTo(1, 0.1f);

        await Delay(100);
        ShowFlayRanking(_rank.GetRankData(index));
        go_OsaRankingEntry.SmoothScrollTo(index, 1, () =>
        {
            go_FlyRanking.SetActive(false);
            ActiveBtns(true);
        });
    }

    private void ShowFlayRanking(RankData own)
    {
        // Filled before it is shown, so no stale row appears.
        go_FlyRanking.SetInfo(null, self: true, own.UserName, own.Diamond, own.RankNo);
        go_FlyRanking.SetActive(true);
    }
}
