namespace Game.Core;

/// <summary>The weekly ranking. There are no other players: every place but the player's own is simulated.</summary>
public interface IRank : IManagerCore
{
    /// <summary>When the week ends, in local-zone seconds.</summary>
    long NextCalcTime { get; }

    /// <summary>The first ten places, followed by the player's own when it is not among them.</summary>
    List<RankData> GetMainRankList();

    int GetCurrentRank();

    /// <summary>Lets the player's place drift, refills every row and returns the place.</summary>
    /// <param name="rankCount">Which of today's refreshes this is, from 1. With 0 the place stays.</param>
    int ReFreshUserRankNo(int rankCount, bool success, float levelDiamond);

    /// <summary>Stores a place as it is given, and counts that as one of today's refreshes.</summary>
    void RecordRank(int rank);

    int GetTodayRankCount();

    /// <summary>The weekly prize of a place.</summary>
    float GetRankRewardDiamond(int rank);

    /// <summary>A made-up diamond count for a place, from the player's balance and the distance to the player.</summary>
    float GetRankDiamond(int rank);

    /// <summary>The row of place <paramref name="index"/> + 1.</summary>
    RankData GetRankData(int index);

    /// <summary>Brings the player's own row up to the current balance.</summary>
    void RefreshRankList();
}

/// <summary>One place of the ranking.</summary>
public sealed class RankData
{
    public string UserName { get; set; } = "";

    public float Diamond { get; set; }

    /// <summary>The place, from 1.</summary>
    public int RankNo { get; init; }

    public Sprite? FlagSprite { get; set; }
}
