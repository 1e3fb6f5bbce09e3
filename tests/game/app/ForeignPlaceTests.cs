/*
 * Checks that number formats and time zones do not change what the game shows, saves or resets.
 * One test plays the same session under the invariant culture and a comma culture and compares the
 * texts. The other moves a shared test clock through a week of restarts on a single data folder,
 * in zones on either side of UTC. Each restart builds on the files of the one before, so their
 * order matters.
 */
using System.Globalization;
using Game;
using Game.Core;
using Game.UI;
using SDK.Zelk;

namespace Linkfall.Tests.App;

/// <summary>The game on machines that write numbers with a comma, and far from UTC.</summary>
public sealed class ForeignPlaceTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void A_comma_machine_shows_saves_and_reads_back_what_a_point_machine_does(string culture)
    {
        // The empty name is the invariant culture, which writes a point.
        var expected = PlayAndRead("");

        var shown = PlayAndRead(culture);

        // Equal lists alone could both be wrong or lack the amount, so the expected one must
        // contain it in its proper form.
        Assert.Contains("$1.50", expected);
        Assert.Equal(expected, shown);
    }

    [Theory]
    [InlineData(-10)]
    [InlineData(13)]
    public void Days_and_the_ranking_week_turn_at_local_midnight_across_restarts_on_either_side_of_utc(int zoneHours)
    {
        using var folder = new TempFolder();
        var zone = TimeSpan.FromHours(zoneHours);
        var clock = new TestClock { ZoneOffset = zone };

        // The first start is five minutes before a local midnight, and begins the week and the day's online time.
        var firstDay = new DateTimeOffset(2026, 3, 11, 0, 0, 0, zone);
        // That is 23:55 on the first day.
        clock.Now = firstDay + Day - 5 * Minute;
        long weekStart;
        using (var first = Start(signedIn: true))
        {
            weekStart = TimeUtil.GetLocalZoneServerDay0();
            first.RunUntil(() => first.Get<IApp>().OnlineTotalDuration == 12);
        }

        // The day's start is counted in local seconds. At -10 local midnight is 10:00 UTC, and
        // adding -36000 seconds gives 00:00; at +13 it is 11:00 UTC the day before, and adding
        // 46800 gives the same number.
        Assert.Equal(firstDay.ToUnixTimeSeconds() + (long)zone.TotalSeconds, weekStart);
        var weekEnd = weekStart + 7 * TimeUtil.SEC_DAY;

        // When each restart comes, whether it is on a day after the first, and when the week is to be settled next.
        (TimeSpan At, bool NewDay, long NextSettlement)[] restarts =
        [
            (Day - 2 * Minute, false, weekEnd),
            (7 * Day - 2 * Minute, true, weekEnd),
            (7 * Day + Minute, true, weekEnd + 7 * TimeUtil.SEC_DAY),
        ];
        foreach (var (at, newDay, nextSettlement) in restarts)
        {
            clock.Now = firstDay + at;
            using var game = Start(signedIn: false);
            var daily = game.Records.DailyEntityExcute;
            // On the same day no sign-in is offered and the 12 seconds remain; on a new day it is
            // offered and they are 0. Diamonds appear only once the week has been settled.
            Assert.Equal(
                (newDay, newDay ? 0 : 12, nextSettlement, nextSettlement > weekEnd),
                (game.Await(daily.CanPopSign(game.ServerNow)), daily.TodayOnlineSec, game.Get<IRank>().NextCalcTime,
                    game.Get<IZelk>().GetCurrentCash(GameConst.CURRENCY_Diamond) > 0));
        }

        // Passes the same folder and clock to each session. The first one is signed in, so that a
        // restart on the same day has no sign-in left to offer.
        TestGame Start(bool signedIn) =>
            TestGame.AtHome(dataFolder: folder.Path, signedIn: signedIn, configure: setup => setup with { Time = clock });
    }

    /// <summary>Every text shown by a run that gains cash, wins a level, restarts and opens the cash shop.</summary>
    private static List<string> PlayAndRead(string culture)
    {
        var (usual, usualUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        // Sets the interface culture too, so that neither of the two can hide a difference.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(culture);
        try
        {
            using var folder = new TempFolder();
            var shown = new List<string>();
            using (var first = TestGame.AtHome(dataFolder: folder.Path))
            {
                first.Get<IZelk>().SendEvent(GameConst.CURRENCY_PP, GameConst.ZelkEvent_PP_GiftPP1);
                // A fraction is used on purpose, so that this balance has a decimal separator to
                // get wrong as well.
                first.Get<IZelk>().CollectCashDirect(GameConst.CURRENCY_Diamond, 2.5f);
                first.Run(3);
                shown.AddRange(Texts());
                first.EnterLevel();
                first.WinLevel();
                // The success screen comes after the offer has been collected and its video
                // watched, so the steps have to run in this order.
                var offer = first.WaitFor<UIRdmCollectPP>();
                first.Run(3);
                shown.AddRange(Texts());
                first.Click(offer.go_BtnCollect);
                first.WatchVideo();
                first.WaitFor<UIGameSuccess>();
                first.Run(3);
                shown.AddRange(Texts());
            }

            // The second session reads the amounts back from the files, so a value written with a
            // comma and misread would show up in the texts that follow.
            using var game = TestGame.AtHome(dataFolder: folder.Path);
            game.Run(1);
            shown.AddRange(Texts());
            game.Open<UIRdmShopPP>();
            game.Run(2);
            shown.AddRange(Texts());
            return shown;
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (usual, usualUi);
        }

        static IEnumerable<string> Texts() => Scene.FindAll<Label>().Select(label => label.Text);
    }
}
