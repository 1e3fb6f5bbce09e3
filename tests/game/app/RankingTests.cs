/*
 * Checks how the player's place in the ranking moves and how the list is built around it.
 * RankRules is tested by itself: RowIndex picks a row of drift settings and Drift turns one place
 * into the next. The other tests run a whole game, in which refreshes improve the place, a new day
 * resets it and the end of a week pays a prize. Time is moved by skipping, by a later start or by
 * a fixed clock. The ranking's own timestamps are local: Unix seconds plus the zone offset.
 */
using Game;
using Game.Core;
using SDK.Zelk;

namespace Linkfall.Tests.App;

public sealed class RankingTests
{
    /// <summary>
    /// On day 0 the refresh picks the row, from 0 up to 6, and later days go on from there, so day
    /// 2 gives 8. Days outside the week, such as 9 or -20, count as day 0. A short table stops at
    /// its last row: day 6 gives 3 with four rows.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 13, 0)]
    [InlineData(0, 9, 13, 6)]
    [InlineData(2, 1, 13, 8)]
    [InlineData(9, 3, 13, 2)]
    [InlineData(6, 1, 4, 3)]
    [InlineData(-20, 1, 13, 0)]
    public void The_drift_goes_by_refresh_on_the_first_day_and_by_day_after_it(int days, int refresh, int rows, int row) =>
        Assert.Equal(row, RankRules.RowIndex(days, refresh, rows));

    /// <summary>
    /// A failure adds its 100 before the halving: (1000 + 100) * 0.5 = 550. Place 30 would become
    /// 15 but is held at the row's highest rank, 20, and a huge absence is held at 8999. Without
    /// diamonds some chance remains, hence a range.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, true, 1, 500, 500)]
    [InlineData(1000, 0, false, 1, 550, 550)]
    [InlineData(1000, 5399, true, 1, 510, 510)]
    [InlineData(1000, 0, true, 0, 451, 470)]
    [InlineData(30, 0, true, 1, 20, 20)]
    [InlineData(1000, 1_000_000_000_000, true, 1, 8999, 8999)]
    public void A_place_improves_by_the_factor_and_suffers_from_failure_and_absence(
        int place, long idle, bool success, float diamonds, int best, int worst)
    {
        using var host = new TestHost();
        // Equal minimum and maximum values take the chance out of the factor and the drops, so
        // most results are exact.
        var row = new RankConfigData { factormin = 0.5f, factormax = 0.5f, highestrank = 20 };
        (row.timedropmin, row.timedropmax, row.faildropmin, row.faildropmax) = (10, 10, 100, 100);

        Assert.InRange(RankRules.Drift(row, place, idle, success, diamonds), best, worst);
    }

    [Fact]
    public void The_rows_stay_in_order_around_the_player_through_wins_and_a_new_day()
    {
        using var game = TestGame.AtHome();
        var rank = game.Get<IRank>();
        AssertRowsSurround(GameConst.RankingMax, rank);

        game.Get<IZelk>().CollectCashDirect(GameConst.CURRENCY_Diamond, 300);
        // The caller passes the number of this refresh, which is one more than those already made
        // today.
        var place = rank.ReFreshUserRankNo(rank.GetTodayRankCount() + 1, success: true, levelDiamond: 300);
        Assert.True(place < GameConst.RankingMax);
        // Rows are counted from zero, so the player's own row is at place - 1.
        Assert.Equal((300, 1), (rank.GetRankData(place - 1).Diamond, rank.GetTodayRankCount()));
        AssertRowsSurround(place, rank);

        game.SkipTime(TimeSpan.FromDays(1));
        // The game has to run on for a moment to notice the new day, which clears the refresh
        // count and puts the player back at the last place.
        game.Run(2);
        Assert.Equal(0, rank.GetTodayRankCount());
        AssertRowsSurround(GameConst.RankingMax, rank);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(10, 10)]
    [InlineData(11, 11)]
    public void The_short_list_adds_the_player_only_from_outside_the_top_ten(int place, int rows)
    {
        using var game = TestGame.AtHome();
        game.Get<IRank>().RecordRank(place);

        var list = game.Get<IRank>().GetMainRankList();

        Assert.Equal((rows, place), (list.Count, list.Single(row => row.UserName == "You").RankNo));
    }

    /// <summary>
    /// Day 30 pays one prize although four weeks have passed, and the next week is counted from
    /// that day: 30 + 7 = 37, not 35.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 7)]
    [InlineData(7, 1000, 14)]
    [InlineData(30, 1000, 37)]
    public void One_prize_is_paid_at_the_first_start_after_the_week_has_ended(int daysLater, float prize, int nextSettlementDay)
    {
        using var folder = new TempFolder();
        long weekStart;
        // The first start creates the saved data and fixes the start of the week. It must end
        // before later starts use the same folder.
        using (TestGame.AtHome(dataFolder: folder.Path))
            weekStart = TimeUtil.GetLocalZoneServerDay0();

        // The second start finds the prize already paid, so the balance must not grow again.
        for (var start = 0; start < 2; start++)
        {
            using var game = TestGame.AtHome(dataFolder: folder.Path, later: TimeSpan.FromDays(daysLater));
            Assert.Equal(prize, game.Get<IZelk>().GetCurrentCash(GameConst.CURRENCY_Diamond));
            Assert.Equal(weekStart + nextSettlementDay * TimeUtil.SEC_DAY, game.Get<IRank>().NextCalcTime);
        }
    }

    /// <summary>Zones far to either side of UTC, at local noon and late in the evening of a week's first and last day.</summary>
    public static TheoryData<double, int, int, int> WeekDays()
    {
        // The first refresh of a week's first day can do no better than place 600; on its last day, place 1 is open.
        var cases = new TheoryData<double, int, int, int>();
        // Local and UTC dates differ for some cases: 23:00 at -5 is 04:00 on the next UTC day, and
        // noon at +13 is 23:00 on the day before.
        foreach (var zone in new[] { -9.5, -5, 0, 2, 13 })
        {
            foreach (var hour in new[] { 12, 23 })
            {
                cases.Add(zone, hour, 0, 600);
                cases.Add(zone, hour, 6, 1);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(WeekDays))]
    public void The_day_of_the_week_is_the_local_calendar_day_in_every_zone(double zoneHours, int hour, int day, int best)
    {
        var zone = TimeSpan.FromHours(zoneHours);
        var weekBegan = new DateTimeOffset(2026, 3, 9, 0, 0, 0, zone);
        var clock = new TestClock { ZoneOffset = zone, Now = weekBegan.AddDays(day).AddHours(hour) };
        var localNow = clock.Now.ToUnixTimeSeconds() + (long)zone.TotalSeconds;

        // Place 5 and already refreshed today, so that the start leaves the place as it is.
        using var game = TestGame.AtHome(configure: setup => setup with { Time = clock }, prepare: records =>
        {
            records.GameEntityExcute.SetRanking(5);
            records.GameEntityExcute.SetLastRankingTimestamp(localNow);
            records.GameEntityExcute.SetCalcRankTimestamp(weekBegan.ToUnixTimeSeconds() + (long)zone.TotalSeconds);
            // Unlike the ranking stamps above, this one is plain Unix time. Set to the present, it
            // leaves no absence to count.
            records.DailyEntityExcute.SetOfflineTimeStamp(clock.Now.ToUnixTimeSeconds());
        });
        var rank = game.Get<IRank>();
        Assert.Equal(5, rank.GetCurrentRank());

        // The first day's limit holds even for a player who is already ahead: place 5 falls back
        // to 600.
        Assert.Equal(best, rank.ReFreshUserRankNo(rank.GetTodayRankCount() + 1, success: true, levelDiamond: 0));
    }

    private static void AssertRowsSurround(int place, IRank rank)
    {
        var rows = Enumerable.Range(0, GameConst.RANK_LIST_COUNT).Select(rank.GetRankData).ToList();
        // The player must appear exactly once, at the place the ranking reports.
        Assert.Equal((place, place), (rank.GetCurrentRank(), rows.Single(row => row.UserName == "You").RankNo));
        Assert.Equal(rows.Select(row => row.Diamond).OrderDescending(), rows.Select(row => row.Diamond));
        // Both patterns belong to one test, so the player's own row is excused from having a flag
        // as well as a name.
        Assert.DoesNotContain(rows, row => row.RankNo != place && row is { FlagSprite: null } or { UserName: "" });
        Assert.Equal(0, rows[^1].Diamond);
    }
}
