namespace Game.Core;

/// <summary>The player's main record: level, boosters, tutorials, place in the ranking and the time gift.</summary>
[Serializable]
public sealed class GameEntity : BaseEntity
{
    public int Level = 1;
    public int LastGainMainGiftLevel;
    public long OfflineTimeStamp;
    public bool IsPassTutorial;
    public bool DiamondShopTutorial;
    public string? LanRegion;
    public int WatchAdTimes;
    public bool Tutorial;
    public int BoomCount;
    public int ShuffleCount;
    public int RocketCount;
    public int LastRanking = GameConst.RankingMax;
    public int Ranking = GameConst.RankingMax;
    public int TodayRankCount;
    public long LastRankingTimestamp;
    public long LastCalcRankTimestamp;
    public int TimeGift;
    public bool GainTimeGift = true;
}

/// <summary>Reads and changes the <see cref="GameEntity"/>.</summary>
public sealed class GameEntityExcute : BaseEntityExcute<GameEntity>
{
    private const int TimeGiftCooldown = 120;

    /// <summary>The level that the player plays next.</summary>
    public int Level => _Entity.Level;

    public int LastGainMainGiftLevel => _Entity.LastGainMainGiftLevel;

    public bool DiamondShopTutorial => _Entity.DiamondShopTutorial;

    public bool Tutorial => _Entity.Tutorial;

    public int BoomCount => _Entity.BoomCount;

    public int RocketCount => _Entity.RocketCount;

    public int ShuffleCount => _Entity.ShuffleCount;

    public int Ranking => _Entity.Ranking;

    /// <summary>The place before the last change.</summary>
    public int LastRanking => _Entity.LastRanking;

    public int TodayRankCount => _Entity.TodayRankCount;

    public long LastRankingTimestamp => _Entity.LastRankingTimestamp;

    /// <summary>The midnight at which the ranking's week began.</summary>
    public long CalcRankTimestamp => _Entity.LastCalcRankTimestamp;

    /// <summary>Seconds until the time gift can be claimed again.</summary>
    public int TimeGift => _Entity.TimeGift;

    public string? LanRegion => _Entity.LanRegion;

    public int EnterNextLevel()
    {
        Change(game => game.Level++);
        return Level;
    }

    public void SetDiamondShopTutorial() => Change(game => game.DiamondShopTutorial = true);

    public void GainMainGiftLevel(int giftLevel) => Change(game => game.LastGainMainGiftLevel = giftLevel);

    public void SetTutorial() => Change(game => game.Tutorial = true);

    public void AddBoom(int num) => Change(game => game.BoomCount += num);

    public void AddRocket(int num) => Change(game => game.RocketCount += num);

    public void AddShuffle(int num) => Change(game => game.ShuffleCount += num);

    public void AddWatchAdTimes(int factor) => Change(game => game.WatchAdTimes += factor);

    public void SetRanking(int ranking) => Change(game => (game.LastRanking, game.Ranking) = (game.Ranking, ranking));

    public void SetLastRankingTimestamp(long timestamp) => Change(game => game.LastRankingTimestamp = timestamp);

    public void SetCalcRankTimestamp(long timestamp) => Change(game => game.LastCalcRankTimestamp = timestamp);

    public void AddTodayRankCount(int count) => Change(game => game.TodayRankCount += count);

    public void SetTodayRankCount(int count) => Change(game => game.TodayRankCount = count);

    /// <summary>Claims the time gift, if it is ready, and starts its countdown.</summary>
    public void GainTimeGift()
    {
        if (_Entity.GainTimeGift)
            Change(game => (game.GainTimeGift, game.TimeGift) = (false, TimeGiftCooldown));
    }

    /// <summary>Takes one second off the time gift's countdown.</summary>
    public void UpdateTimeGift()
    {
        if (TimeGift > 0)
            Change(game => game.GainTimeGift |= --game.TimeGift == 0);
    }
}
