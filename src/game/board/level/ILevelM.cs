using Game.Pool;

namespace Game.Core;

/// <summary>The level being played: its targets, steps and stars.</summary>
public interface ILevelM : IManagerCore
{
    /// <summary>True until the level's one revive has been offered.</summary>
    bool CanRevive { get; }

    int CurLevel { get; }

    /// <summary>The stars earned in this level.</summary>
    int RewardStarCount { get; }

    /// <summary>The steps left.</summary>
    int LimitStep { get; }

    /// <summary>The diamonds gathered while the in-level screen is open.</summary>
    float Diamond { get; }

    void AddRewardStarCount(int rewardcount);

    void SetRewardStarCount(int rewardcount);

    /// <summary>Records the stars earned as those of a level that was won.</summary>
    void SaveSucLevelRewardStarCount(int level);

    /// <summary>Starts a level afresh.</summary>
    void RefreshLevelInfo(int level);

    /// <summary>Counts destroyed pieces towards their colour's target and the any-colour target.</summary>
    void UpdateTaskDesNode(ENodeType nodeType, int count);

    /// <summary>Announces the end of a batch of destroyed pieces.</summary>
    void UpdateTaskDesNodeEnd();

    /// <summary>True when every target is met.</summary>
    bool CheckTaskDesNodeComplete();

    /// <summary>The pieces counted so far, which may exceed the target, and the target.</summary>
    void GetTaskProg(ENodeType nodeType, out int cur, out int max);

    /// <summary>The types that the level asks for.</summary>
    List<ENodeType> GetRealTaskTypes();

    void SubLimitStep();

    /// <summary>A level's row of the table; beyond the table, a generated level that is kept for good.</summary>
    LevelConfigData GetLevelData(int tempLevel);

    void AddLimitStep(int rewardLimitStep);

    /// <summary>Spends the revive.</summary>
    void Revive(int level);

    /// <summary>Moves the player up the ranking by the stars earned, stores the place and returns it.</summary>
    int CacAndSaveRank(float rewardstar, bool save);

    void AddDiamond(float diamond);

    void SetDiamond(float diamond);
}
