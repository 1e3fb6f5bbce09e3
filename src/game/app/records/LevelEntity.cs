using Game.Pool;

namespace Game.Core;

/// <summary>The stars of every passed level, and the levels generated beyond the table.</summary>
[Serializable]
public sealed class LevelEntity : BaseEntity
{
    public int TotalStar;
    public Dictionary<int, int> RewardStarCount = [];
    public List<LevelInfo> LevelInfo = [];
}

/// <summary>A generated level.</summary>
[Serializable]
public sealed class LevelInfo(int level)
{
    public int Level = level;

    /// <summary>Pieces to clear, by the number of their <see cref="ENodeType"/>.</summary>
    public Dictionary<int, int> DicCondi = [];

    public int LimitStep;
}

/// <summary>Reads and changes the <see cref="LevelEntity"/>.</summary>
public sealed class LevelEntityExcute : BaseEntityExcute<LevelEntity>
{
    public int TotalStar => _Entity.TotalStar;

    public bool TryGetRewardStar(int level, out int count) => _Entity.RewardStarCount.TryGetValue(level, out count);

    /// <summary>Records a level's stars. A level that is recorded again keeps its better result.</summary>
    public void SaveRewardStar(int level, int rewardstar) => Change(levels =>
    {
        var recorded = levels.RewardStarCount.GetValueOrDefault(level);
        var best = Math.Max(recorded, rewardstar);
        levels.RewardStarCount[level] = best;
        levels.TotalStar += best - recorded;
    });

    /// <summary>Keeps a generated level for good, unless that level or a later one is stored already.</summary>
    public void SaveLevelInfo(LevelInfo dInfo)
    {
        if (_Entity.LevelInfo is not [.., var last] || last.Level < dInfo.Level)
            Change(levels => levels.LevelInfo.Add(dInfo));
    }

    /// <summary>Puts a level in the place of the stored one of the same number.</summary>
    public void ReplaceLevelInfo(LevelInfo dInfo) => Change(levels =>
        levels.LevelInfo[levels.LevelInfo.FindIndex(info => info.Level == dInfo.Level)] = dInfo);

    public LevelInfo? LoadLevelInfo(int level) => _Entity.LevelInfo.Find(info => info.Level == level);
}
