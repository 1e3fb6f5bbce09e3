/*
 * Builds a ranking list that the player can't scroll and animates the move from LastRanking to
 * Ranking. Play runs at the start with the level's diamonds and again with the bonus once that is
 * paid. It fills the list first, then hands the animation to ShowAmount, which skips it for a zero
 * amount and shows the buttons at once.
 */
using Game.Core;

namespace Game.UI;

/// <summary>The other screen for a passed level: it replays the last change of place in a window of made-up rivals.</summary>
public sealed class UIGameSuc() : SuccessScreen(nameof(UIGameSuc))
{
    private const int RowsAbove = 7;
    private const int RowsBelow = 2;

    public RankingComp go_GroupRanking = null!;

    [Inject] private readonly IStageM _stageM = null!;
    [Inject] private readonly IEntityManager _entityManager = null!;

    /// <summary>Goes straight on to the next level instead of home.</summary>
    public void OnNextClick()
    {
        // Must match the name given to the base constructor, because the pause was made under it.
        AppManager.Resume(nameof(UIGameSuc));
        _stageM.EnterLevel(_entityManager.GameEntityExcute.Level, true).Forget();
        Close();
    }

    protected override Node Build()
    {
        var list = Scroll(Column(0), out var view).Sized(ListWidth, ListHeight).With(new RankingComp(view), out go_GroupRanking);
        view.Content.Pinned(Anchor.Bottom);
        view.TakesInput = false;
        return SuccessPage(list);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Play(_levelM.Diamond).Forget();
    }

    protected override void OnBonusPaid(float bonus) => Play(bonus).Forget();

    private async Task Play(float diamond)
    {
        var (player, stars) = (_entityManager.GameEntityExcute, _entityManager.LevelEntityExcute.TotalStar);
        // A move from 50 to 45 gives 7 + 5 + 1 = 13, and two rows below make 15 in all.
        var position = RowsAbove + Math.Abs(player.LastRanking - player.Ranking) + 1;
        await go_GroupRanking.ShowItems(player.LastRanking, player.Ranking, stars, position + RowsBelow, position, showstarCount: false);
        ShowAmount(diamond, () => go_GroupRanking.PlayRankingUpAnim(durationY, factorCount: 2, FlyStars, OnSelfDropIn));
    }

    /// <summary>
    /// Reads _itemSelf only when the animation calls back, after ShowItems has been awaited.
    /// </summary>
    private void FlyStars() => PlayFlyRewardStar(_levelM.RewardStarCount, go_GroupRanking._itemSelf!);
}
