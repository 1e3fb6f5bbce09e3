/*
 * Holds the state of the level in play. RefreshLevelInfo and PreInit load targets and steps
 * through FillTargets, which takes its row from GetLevelData; UpdateTaskDesNode then feeds
 * destroyed pieces into LevelTargets and announces changed counts on the bus. Stars, generated
 * levels and the ranking are stored through the entity manager.
 */
using Game.Pool;

namespace Game.Core;

/// <inheritdoc cref="ILevelM"/>
public sealed class LevelM(IConfigRead configRead, IEntityManager entityManager) : ILevelM
{
    private const float PlacesPerStar = 7.5f;

    /// <summary>Stars alone never lift the player to this place of the ranking or above it.</summary>
    private const int TopPlaces = 9;

    private LevelTargets _targets = new(new LevelConfigData());

    public bool CanRevive { get; private set; } = true;

    public int CurLevel { get; private set; }

    public int RewardStarCount { get; private set; }

    public int LimitStep { get; private set; }

    public float Diamond { get; private set; }

    public void AddRewardStarCount(int rewardcount) => RewardStarCount += rewardcount;

    public void SetRewardStarCount(int rewardcount) => RewardStarCount = rewardcount;

    /// <summary>
    /// Takes the star count as it stands, so it must run before RefreshLevelInfo sets it back to 0.
    /// </summary>
    public void SaveSucLevelRewardStarCount(int level) => entityManager.LevelEntityExcute.SaveRewardStar(level, RewardStarCount);

    /// <summary>
    /// Changes the number alone; targets and steps stay as they were until FillTargets runs.
    /// </summary>
    public void EnterLevel(int level) => CurLevel = level;

    public void RefreshLevelInfo(int level)
    {
        (CanRevive, CurLevel, RewardStarCount) = (true, level, 0);
        // Reads CurLevel, so the number must be set first.
        FillTargets();
    }

    public void UpdateTaskDesNode(ENodeType nodeType, int count)
    {
        // Five red pieces add 5 to red and 5 to the any-colour target; a reward piece has no
        // target of its own and counts only towards the latter.
        CountTowards(nodeType, count);
        CountTowards(ENodeType.EEverything, count);
    }

    public void UpdateTaskDesNodeEnd() => Bus.Raise(new EventToUITaskValueChangeEnd());

    public bool CheckTaskDesNodeComplete() => _targets.AreMet;

    public void GetTaskProg(ENodeType nodeType, out int cur, out int max) =>
        (cur, max) = (_targets.Progress(nodeType), _targets.Target(nodeType));

    public List<ENodeType> GetRealTaskTypes() => [.. _targets.Types];

    public void SubLimitStep() => LimitStep--;

    public LevelConfigData GetLevelData(int tempLevel)
    {
        if (configRead.LevelEx.TryGetConfigData(tempLevel, out var row))
            return row;

        var record = entityManager.LevelEntityExcute;
        var info = record.LoadLevelInfo(tempLevel);
        if (info is null)
        {
            // The draw is random, so it is stored at once; otherwise each call could return
            // different targets.
            record.SaveLevelInfo(info = LevelGenerator.Generate(tempLevel));
        }
        else if (!LevelGenerator.IsPlayable(info))
        {
            // A damaged record must not lock its level for good: it costs that level its targets, and nothing else.
            Log.Warning($"The stored level {tempLevel} could not be played and was made again.");
            record.ReplaceLevelInfo(info = LevelGenerator.Generate(tempLevel));
        }

        return LevelGenerator.ToRow(info);
    }

    public void AddLimitStep(int rewardLimitStep)
    {
        LimitStep += rewardLimitStep;
        Bus.Raise(new EventToUIRefreshLimitStep());
    }

    public void Revive(int level) => CanRevive = false;

    public int CacAndSaveRank(float rewardstar, bool save)
    {
        var player = entityManager.GameEntityExcute;
        // A ranking of 0 starts from RankingMax. The cast drops the fraction: 3 stars give 22.5,
        // hence 22 places.
        var climbed = (player.Ranking == 0 ? GameConst.RankingMax : player.Ranking) - (int)(rewardstar * PlacesPerStar);
        // From place 40, 22 places lead to 18; from 30 they would lead to 8, so the player stays
        // at 30.
        player.SetRanking(climbed <= TopPlaces ? player.Ranking : climbed);
        return player.Ranking;
    }

    public void AddDiamond(float diamond) => Diamond += diamond;

    public void SetDiamond(float diamond) => Diamond = diamond;

    public Task Preload(object? obj) => Task.CompletedTask;

    public void PreInit(object? obj) => FillTargets();

    public void EnterGame(object? obj) { }

    public void ExitGame(object? obj) { }

    public void Dispose() { }

    private void FillTargets()
    {
        var data = GetLevelData(CurLevel);
        (_targets, LimitStep) = (new LevelTargets(data), data.limitstep);
    }

    private void CountTowards(ENodeType target, int count)
    {
        // A type without a target raises no event.
        if (_targets.Add(target, count))
            Bus.Raise(new EventToUITaskValueChange { TaskType = (int)target });
    }
}
