/*
 * Checks how online time is counted, rewarded, saved and reset with the day. The tests set the
 * counters close to a threshold or skip the clock, then run a few seconds and compare the app's
 * running total with the daily record. The second count depends on the first being claimed and
 * cleared, in that order.
 */
using Game;

namespace Linkfall.Tests.App;

public sealed class DayTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void An_online_reward_comes_one_second_past_its_threshold_and_stops_the_count_until_it_is_claimed()
    {
        using var game = TestGame.AtHome();
        var (app, daily, tips) = (game.Get<IApp>(), game.Records.DailyEntityExcute, new List<bool>());
        // Subscribed before any time is added, so a tip that comes too early would be caught.
        Bus.On<EventToUIOnlineReward>(reward => tips.Add(reward.IsTip));
        daily.AddTodayOnlineSec(175);

        game.RunUntil(() => app.OnlineTotalDuration == 180);
        Assert.Empty(tips);
        // Five seconds would take the count from 180 to 185, but it has to stop at 181, where the
        // reward came.
        game.Run(5);
        Assert.Equal((181, 1), (app.OnlineTotalDuration, daily.OnlineCanGainTimes));
        Assert.Equal([true], tips);

        daily.OnlineRewardGainOnce();
        // Starts the count again from zero; adding 295 then brings the next reward at 301, one
        // second past 300.
        app.ClearOnlineDuration();
        daily.AddTodayOnlineSec(295);
        game.RunUntil(() => daily.OnlineCanGainTimes == 1);
        Assert.Equal(301, app.OnlineTotalDuration);
    }

    [Theory]
    [InlineData(0, 12, 500)]
    [InlineData(1, 0, GameConst.RankingMax)]
    public void Online_seconds_and_the_place_outlast_a_restart_but_not_the_day(int daysLater, long seconds, int place)
    {
        using var folder = new TempFolder();
        using (var first = TestGame.AtHome(dataFolder: folder.Path))
        {
            first.Records.GameEntityExcute.SetRanking(500);
            first.RunUntil(() => first.Get<IApp>().OnlineTotalDuration == 12);
        }

        // With 0 days later the 12 seconds and place 500 are still there; one day later the
        // seconds are 0 and the place is back at RankingMax.
        using var game = TestGame.AtHome(dataFolder: folder.Path, later: daysLater * Day);

        Assert.Equal((seconds, place), (game.Records.DailyEntityExcute.TodayOnlineSec, game.Records.GameEntityExcute.Ranking));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Midnight_brings_new_rewards_to_a_game_that_has_taken_them_all(bool focusLostFirst)
    {
        using var game = TestGame.AtHome();
        var daily = game.Records.DailyEntityExcute;
        // Claims one reward for each entry of OnlineDuration, which leaves none to count towards,
        // so the total stays at 0 below.
        foreach (var _ in GameConst.OnlineDuration)
        {
            daily.AddOnlineCanGainTimes();
            daily.OnlineRewardGainOnce();
        }

        game.Get<IApp>().ClearOnlineDuration();
        game.Run(3);
        Assert.Equal(0, game.Get<IApp>().OnlineTotalDuration);

        game.SkipTime(Day);
        // Comes after the skip, so one case loses focus when the new day has already begun and the
        // other keeps it; both must reset.
        game.Host.SetFocus(!focusLostFirst);
        game.Run(3);

        Assert.Equal(0, daily.TodayGainOnlineTimes);
        Assert.True(game.Get<IApp>().OnlineTotalDuration > 0);
    }

    [Fact]
    public void Without_the_server_time_nothing_is_counted_or_stamped()
    {
        using var game = TestGame.AtHome(offline: true);
        game.Run(3);
        // Losing focus would normally stamp the time, but without a server time the stamp has to
        // stay 0.
        game.Host.SetFocus(false);

        Assert.Equal((0, 0), (game.Get<IApp>().OnlineTotalDuration, game.Records.DailyEntityExcute.OfflineTimeStamp));
    }
}
