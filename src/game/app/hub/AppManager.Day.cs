using Game.Core;

namespace Game;

// The player's day: online time towards the day's rewards, and the roll-over at local midnight.
public sealed partial class AppManager
{
    /// <summary>Online seconds that are not saved yet.</summary>
    private int _curOnlineDuration;

    /// <summary>Frame time gathered towards the next second.</summary>
    private float _tempSec;

    public long OnlineTotalDuration => Daily.TodayOnlineSec + _curOnlineDuration;

    private DailyEntityExcute Daily => _entityManager.DailyEntityExcute;

    /// <summary>False while a reward waits to be claimed, and once the day's last one is taken.</summary>
    private bool IsOnlineRewardOpen =>
        Daily.TodayGainOnlineTimes < GameConst.OnlineDuration.Count && Daily.OnlineCanGainTimes <= 0;

    public void ClearOnlineDuration()
    {
        Daily.ClearOnlineSec();
        _curOnlineDuration = 0;
    }

    private void CountOnlineTime()
    {
        var time = TimeUtil.ServerTimeData;
        if (!time.Suc)
            return;
        _tempSec += Clock.DeltaTime;
        if (_tempSec <= 1)
            return;
        _tempSec = 0;

        // The day turns even when there is nothing left to count: a window may well stay open overnight.
        if (CheckPassOneDay(time) || !IsOnlineRewardOpen)
            return;

        _curOnlineDuration++;
        if (OnlineTotalDuration > GameConst.OnlineDuration[Daily.TodayGainOnlineTimes])
        {
            Daily.AddOnlineCanGainTimes();
            Bus.Raise(new EventToUIOnlineReward(isTip: true));
        }
    }

    /// <summary>Begins a new day if the stored stamp is of an earlier one, and says whether it did.</summary>
    private bool CheckPassOneDay(ServerTimeData timedata)
    {
        var now = timedata.TimeStamp;
        if (!timedata.Suc || TimeUtil.TimeStampToDays(now) <= TimeUtil.TimeStampToDays(Daily.OfflineTimeStamp))
            return false;

        var rewardLapses = Daily.OnlineCanGainTimes > 0;
        Daily.SetOfflineTimeStamp(now);
        Daily.PassOneDay();
        ResetRanking();
        _curOnlineDuration = 0;
        if (rewardLapses)
            Bus.Raise(new EventToUIOnlineReward(isTip: false));
        return true;
    }

    private void ResetRanking()
    {
        if (Player.Ranking != 0)
            Player.SetRanking(GameConst.RankingMax);
    }

    private void OnAppFocus(EventAppFocus focus)
    {
        var time = TimeUtil.ServerTimeData;
        if (focus.AppFocus || !time.Suc)
            return;

        // The stamp is what tells one day from the next, so a day that is due must begin before it is stored.
        CheckPassOneDay(time);
        Daily.SetOfflineTimeStamp(time.TimeStamp);
        Daily.AddTodayOnlineSec(_curOnlineDuration);
        _curOnlineDuration = 0;
    }
}
