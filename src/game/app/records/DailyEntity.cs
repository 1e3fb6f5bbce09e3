namespace Game.Core;

/// <summary>The state of one day of the seven-day sign-in.</summary>
public enum ESignStaus { ESignSuc, ESignFail, ESignCannt, ESignToday }

/// <summary>What goes by the player's day: the sign-in and the online rewards. Stamps are server seconds since 1970.</summary>
[Serializable]
public sealed class DailyEntity : BaseEntity
{
    public int StartSignTimeStampDays;
    public long LastSignTimeStamp;
    public int SignCount;
    public int TodayGainOnlineTimes;
    public long OfflineTimeStamp;
    public long TodayOnlineSec;
    public int OnlineCanGainTimes;
    public long LastAutoShownTimestamp;
}

/// <summary>Reads and changes the <see cref="DailyEntity"/>.</summary>
public sealed class DailyEntityExcute : BaseEntityExcute<DailyEntity>
{
    /// <summary>Online rewards claimed today.</summary>
    public int TodayGainOnlineTimes => _Entity.TodayGainOnlineTimes;

    /// <summary>Online rewards earned and not yet claimed.</summary>
    public int OnlineCanGainTimes => _Entity.OnlineCanGainTimes;

    public long TodayOnlineSec => _Entity.TodayOnlineSec;

    /// <summary>A time of the last day that was played; a later day rolls over.</summary>
    public long OfflineTimeStamp => _Entity.OfflineTimeStamp;

    /// <summary>When the daily screen last opened by itself.</summary>
    public long LastAutoShownTimestamp => _Entity.LastAutoShownTimestamp;

    public Task<bool> CanPopSign(long UnixSecTimeStamp) => Task.FromResult(IsUnsigned(UnixSecTimeStamp));

    /// <param name="dayno">The day of the cycle, from 1.</param>
    public ESignStaus GetSignStatus(long ntpTimestamp, int dayno)
    {
        if (dayno <= _Entity.SignCount)
            return ESignStaus.ESignSuc;
        return dayno == _Entity.SignCount + 1 && IsUnsigned(ntpTimestamp) ? ESignStaus.ESignToday : ESignStaus.ESignCannt;
    }

    public bool CheckBtnDailyShow() => false;

    public void SureSignIn(long timeStamp) => Change(daily =>
    {
        daily.SignCount++;
        daily.LastSignTimeStamp = timeStamp;
    });

    /// <summary>Claims an online reward, if one waits.</summary>
    public void OnlineRewardGainOnce()
    {
        if (OnlineCanGainTimes <= 0)
            return;
        _Entity.OnlineCanGainTimes--;
        _Entity.TodayGainOnlineTimes++;
        UpdateEntity();
    }

    public void AddOnlineCanGainTimes() => Change(daily => daily.OnlineCanGainTimes++);

    public void ClearOnlineSec() => Change(daily => daily.TodayOnlineSec = 0);

    public void AddTodayOnlineSec(float onlineDuration) => Change(daily => daily.TodayOnlineSec += (long)onlineDuration);

    public void SetOfflineTimeStamp(long timeStamp) => Change(daily => daily.OfflineTimeStamp = timeStamp);

    public void SetLastAutoShownTimestamp(long timestamp) => Change(daily => daily.LastAutoShownTimestamp = timestamp);

    /// <summary>Begins a new day: the online rewards start over, and so does a sign-in cycle that is complete.</summary>
    public void PassOneDay() => Change(daily =>
    {
        if (daily.SignCount >= GameConst.MaxSignDays)
            daily.SignCount = 0;
        (daily.OnlineCanGainTimes, daily.TodayOnlineSec, daily.TodayGainOnlineTimes) = (0, 0, 0);
    });

    private bool IsUnsigned(long stamp) => TimeUtil.TimeStampToDays(stamp) > TimeUtil.TimeStampToDays(_Entity.LastSignTimeStamp);
}
