/*
 * Checks what the client's store counts and when it reaches the disk. Tests of a restart open one
 * SdkHost after another on the same folder, while the others work on the store of a single host
 * directly.
 */
using RdmNS;

namespace Linkfall.Tests.Sdk;

public sealed class StoreTests
{
    [Fact]
    public void An_active_day_is_a_new_local_date_on_the_servers_clock()
    {
        using var folder = new TempFolder();
        var evening = new DateTimeOffset(2026, 3, 11, 20, 0, 0, TimeSpan.Zero);

        // At two hours ahead, 20:00 UTC on 11 March is 22:00 and an hour later is 23:00, the same
        // date. Three hours later is 01:00 on the 12th, a new day, although UTC is still on the
        // 11th.
        Assert.Equal(1, DaysAfterStart(Timestamp(evening)));
        Assert.Equal(1, DaysAfterStart(Timestamp(evening.AddHours(1))));
        Assert.Equal(2, DaysAfterStart(Timestamp(evening.AddHours(3))));
        // Neither a word nor a number of milliseconds beyond the range of DateTimeOffset counts as
        // a day, so the total stays at 2.
        Assert.Equal(2, DaysAfterStart("""{"timestamp":"soon"}"""));
        Assert.Equal(2, DaysAfterStart("""{"timestamp":9000000000000000}"""));

        static string Timestamp(DateTimeOffset time) => $$"""{"timestamp":{{time.ToUnixTimeMilliseconds()}}}""";

        // Each call is a fresh start on the shared folder, so the count carries over from the call
        // before.
        int DaysAfterStart(string timeAnswer)
        {
            using var host = new SdkHost(new FaultyServer { Answers = { [RdmSdk.TimePath] = timeAnswer } }.Wrap, folder.Path);
            host.WallClock.ZoneOffset = TimeSpan.FromHours(2);
            return host.Settle().Zelk.GetDayActive();
        }
    }

    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(2.5f, 1.5f)]
    public void Spending_lowers_the_random_cash_counter_no_further_than_zero(float randomCash, float left)
    {
        using var host = new SdkHost();
        var store = RdmSdk.instance!.achievementManager!;
        store.AddCashWithType(CoinRuleType.Rand, "Cash", randomCash).AddCashWithType(CoinRuleType.Fixed, "Cash", 4);
        store.SubCash("Cash", 1);

        // With 2.5 random and 4 fixed, spending 1 leaves 5.5 in all and 1.5 random. With 0.25 the
        // random part stops at 0, while the total still falls by the full 1.
        Assert.Equal((randomCash + 3, left), (store.GetCash("Cash"), store.GetRandCash("Cash")));
    }

    [Fact]
    public void The_dump_holds_each_key_once_in_its_shortest_text()
    {
        using var host = new SdkHost();
        var store = RdmSdk.instance!.achievementManager!;
        store.AddCashWithType(CoinRuleType.Fixed, "Cash", 0.1f).SaveReviewID("A").SaveReviewID("B");

        // Keys are listed in the order of their first write, and the second review id does not
        // list its key again. The open count comes first because starting the host already wrote
        // it.
        Assert.Equal("RDM_open_times#1,RDM_cash_amount_Cash#3,RDM_review_ids#2,", Prefs.GetString("RDM_all_keys"));
        Assert.Equal(
            new() { ["RDM_open_times"] = "1", ["RDM_cash_amount_Cash"] = "0.1", ["RDM_review_ids"] = ",A,B" },
            store.GetAllAchievement());
    }

    [Fact]
    public void A_credit_is_saved_at_once_and_a_counter_by_the_time_the_game_quits()
    {
        using var folder = new TempFolder();
        using (var host = new SdkHost(dataFolder: folder.Path))
        {
            host.Zelk.CollectCashDirect("Cash", 7.25f);
            // Read while the host is still running, so the credit cannot owe its place in the file
            // to the shutdown. The level set next is left for the shutdown to save.
            Assert.Contains("7.25", File.ReadAllText(folder[Prefs.FileName]));
            host.Zelk.SetLevel(9);
        }

        using var restarted = new SdkHost(dataFolder: folder.Path);
        Assert.Equal((9, 2), (restarted.Zelk.GetLevel(), RdmSdk.instance!.achievementManager!.GetOpenTimes()));
    }
}
