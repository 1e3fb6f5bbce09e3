/*
 * Runs the whole game against failing servers, damaged or full disks, and unusual cultures and
 * time zones. Tests about saving play a first session on a temporary folder, spoil something, and
 * then check the files or start a second session on the same folder. The first session must be
 * disposed before the second begins, since closing is part of what is tested. Identities tells
 * which records were begun anew by comparing the ids stored in their files.
 */
using System.Formats.Nrbf;
using System.Globalization;
using Game;
using Game.Core;
using Game.UI;
using Orvex.Extra.Data;
using RdmNS;
using SDK.Zelk;

namespace Linkfall.Tests.App;

/// <summary>The whole game against broken servers, broken disks and foreign places.</summary>
public sealed class AdversityTests : IDisposable
{
    private const string Cash = GameConst.CURRENCY_PP;

    /// <summary>
    /// These names serve both as test cases and as file names in the data folder, so a name here
    /// has to match the file its record is saved to.
    /// </summary>
    private static readonly string[] RecordNames =
    [
        nameof(ExtraEntity), nameof(GameEntity), nameof(ShopEntity), nameof(CashoutEntity), nameof(RdmGamingEntity),
        nameof(SpinEntity), nameof(NodeEntity), nameof(DailyEntity), nameof(LevelEntity),
    ];

    /// <summary>
    /// xUnit creates a new instance for each test case, so cases never share a folder, while the
    /// sessions within one case do.
    /// </summary>
    private readonly TempFolder _folder = new();

    public static TheoryData<string> Records => [.. RecordNames];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(ServerFault.Down)]
    [InlineData(ServerFault.Slow)]
    [InlineData(ServerFault.Error500)]
    [InlineData(ServerFault.Garbage)]
    public void A_broken_server_is_asked_for_the_time_seldom_and_quietly_until_it_recovers(ServerFault fault)
    {
        var server = new FaultyServer(fault);
        using var game = new TestGame(configure: server.Wrap);
        // Ninety seconds of game time (900 × 0.1) go by first, so that the requests and log lines
        // of the start are not counted below.
        game.Step(frames: 900, seconds: 0.1f);
        Assert.True(game.IsOpen<UIMain>());
        var (requests, lines) = (server.Requests.Count, game.Logs.Count);

        game.Step(frames: 600, seconds: 0.1f);
        // In the next 60 seconds the game has to ask at least twice, which shows it has not given
        // up, and at most six times, which shows it is not flooding the server. The log must not
        // grow at all.
        Assert.InRange(server.Requests.Count - requests, 2, 6);
        Assert.Equal(lines, game.Logs.Count);

        server.Fault = ServerFault.None;
        game.RunUntil(() => TimeUtil.ServerTimeData.Suc, within: 30);
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void A_damaged_record_costs_the_game_that_record_only(string damaged)
    {
        Dictionary<string, string?> before;
        using (var first = TestGame.AtHome(level: 70, dataFolder: _folder.Path))
        {
            first.Get<IZelk>().CollectCashDirect(Cash, 7);
            first.EnterLevel();
            // Read after a level has been entered and while the game is still open; every listed
            // record must have its file by now, or opening it would throw.
            before = Identities();
        }

        // Dropping the last nine bytes leaves a file that begins properly and ends too early, as
        // after an interrupted write.
        var cutOff = File.ReadAllBytes(_folder[damaged])[..^9];
        File.WriteAllBytes(_folder[damaged], cutOff);

        using var game = new TestGame(_folder.Path) { ExpectsExceptions = true };
        game.RunUntil(() => game.IsOpen<UIMain>() && TimeUtil.ServerTimeData.Suc);

        Assert.Single(game.Logged(LogLevel.Exception));
        // Except compares name and id together, so what remains are the records with a new id.
        // Just the damaged one may appear; any other would mean that a good record was thrown
        // away.
        Assert.Equal([damaged], Identities().Except(before).Select(record => record.Key));
        Assert.Equal(cutOff, File.ReadAllBytes(_folder[damaged + ".damaged"]));
        // The level is kept in GameEntity, so losing that record puts the player back at level 1,
        // while losing any other leaves 70. The cash has to survive in every case.
        Assert.Equal(damaged == nameof(GameEntity) ? 1 : 70, game.Records.GameEntityExcute.Level);
        Assert.Equal(7, game.Get<IZelk>().GetCurrentCash(Cash));
    }

    [Fact]
    public void A_disk_that_takes_nothing_is_reported_and_keeps_the_last_good_saves_while_play_goes_on()
    {
        TestGame.AtHome(dataFolder: _folder.Path).Dispose();
        // Taken after the first session has closed, so these bytes are the finished saves that
        // must still be there at the end.
        var saves = Directory.GetFiles(_folder.Path).ToDictionary(file => file, File.ReadAllBytes);

        // Every save begins with a temporary file, which cannot be made where a folder has its name.
        foreach (var file in saves.Keys)
            Directory.CreateDirectory(file + ".tmp");

        using (var game = TestGame.InLevel(dataFolder: _folder.Path))
        {
            game.Get<IZelk>().CollectCashDirect(Cash, 7);
            game.WinLevel();
            // The win must count in memory although none of it can be written.
            game.RunUntil(() => game.Records.GameEntityExcute.Level == 2);

            Assert.Equal(7, game.Get<IZelk>().GetCurrentCash(Cash));
            Assert.All(
                [nameof(GameEntity), nameof(LevelEntity), nameof(ExtraEntity), "preferences", RdmConfigManager.fileName],
                save => Assert.Contains(game.Logged(LogLevel.Error), line => line.Contains($"{save} could not be saved")));
        }

        Assert.All(saves, save => Assert.Equal(save.Value, File.ReadAllBytes(save.Key)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_disk_that_fills_or_refuses_new_files_during_play_keeps_the_last_good_saves_and_takes_the_next(bool full)
    {
        // Where the system has no /dev/full the case ends here and checks nothing.
        if (full && !File.Exists("/dev/full"))
            return;
        using (var game = TestGame.AtHome(dataFolder: _folder.Path))
        {
            game.Get<IZelk>().CollectCashDirect(Cash, 7);
            var good = Directory.GetFiles(_folder.Path).Where(IsSave).ToDictionary(file => file, File.ReadAllBytes);

            // Every write to /dev/full runs out of room, and no file can be made where a folder has its name.
            foreach (var file in good.Keys)
            {
                // A link makes the write fail after the temporary file has been opened, a folder
                // makes the opening itself fail; these are the two kinds of failure the test tells
                // apart.
                if (full)
                    File.CreateSymbolicLink(file + ".tmp", "/dev/full");
                else
                    Directory.CreateDirectory(file + ".tmp");
            }

            game.Get<IZelk>().CollectCashDirect(Cash, 5);
            game.Run(1);

            var failures = game.Logged(LogLevel.Error).Where(line => line.Contains("could not be saved")).ToList();
            Assert.NotEmpty(failures);
            // The wording shows that each save failed for the reason set up here and not for
            // another.
            Assert.All(failures, line => Assert.Contains(full ? "No space left" : "denied", line));
            Assert.All(good, save => Assert.Equal(save.Value, File.ReadAllBytes(save.Key)));
            // 7 + 5: the balance in memory goes on, though the files still hold the state from
            // before the second gain.
            Assert.Equal(12, game.Get<IZelk>().GetCurrentCash(Cash));

            // A write that ran out of room takes its temporary file away; once there is room, the next change is saved whole.
            var obstructions = Directory.GetFileSystemEntries(_folder.Path, "*.tmp");
            // On a full disk each failed save removes its own link, so with ten saves and two
            // failures eight links remain. A folder is not removed by a failed save, so all of
            // them remain.
            Assert.Equal(full ? good.Count - failures.Count : good.Count, obstructions.Length);
            foreach (var obstruction in obstructions)
            {
                if (full)
                    File.Delete(obstruction);
                else
                    Directory.Delete(obstruction);
            }

            // Gives the game a reason to save again now that the way is clear. The next session
            // must read 7 + 5 + 1 = 13, which includes the 5 that could not be written at the
            // time.
            game.Get<IZelk>().CollectCashDirect(Cash, 1);
        }

        using var again = TestGame.AtHome(dataFolder: _folder.Path);
        Assert.Equal(13, again.Get<IZelk>().GetCurrentCash(Cash));
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.damaged"));

        // Leaves out files whose names start with "linkfall.", so they are neither blocked nor
        // compared.
        static bool IsSave(string file) => !Path.GetFileName(file).StartsWith("linkfall.", StringComparison.Ordinal);
    }

    [Fact]
    public void Online_time_is_saved_when_a_game_in_the_background_is_closed()
    {
        using (var first = TestGame.AtHome(dataFolder: _folder.Path))
        {
            first.Host.SetFocus(false);
            // Focus is gone before the count reaches 5, so the total saved on closing has to
            // include time spent in the background.
            first.RunUntil(() => first.Get<IApp>().OnlineTotalDuration == 5);
        }

        using var game = TestGame.AtHome(dataFolder: _folder.Path);

        Assert.Equal(5, game.Records.DailyEntityExcute.TodayOnlineSec);
    }

    [Fact]
    public void Amounts_keep_their_point_on_a_machine_that_writes_a_comma()
    {
        var usual = CultureInfo.CurrentCulture;
        // Built from the invariant culture with the two separators swapped, so the test does not
        // depend on the culture data installed on the machine.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            using (var first = TestGame.AtHome(dataFolder: _folder.Path))
                first.Get<IZelk>().SendEvent(Cash, GameConst.ZelkEvent_PP_GiftPP1);

            using var game = TestGame.AtHome(dataFolder: _folder.Path);

            // Read in a second session, so the amount has been written and parsed under the comma
            // culture; a misread point would change its size.
            Assert.Equal("1.50", game.Get<IZelk>().GetCurrentCashStr(Cash));
        }
        finally
        {
            // Restored even when an assertion fails, or later tests on this thread would inherit
            // the comma.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData(-9.5)]
    [InlineData(-5)]
    [InlineData(5.75)]
    [InlineData(13)]
    public void The_day_turns_for_everything_at_local_midnight(double zoneHours)
    {
        var clock = new TestClock { ZoneOffset = TimeSpan.FromHours(zoneHours) };
        using var game = TestGame.AtHome(configure: setup => setup with { Time = clock });
        var (daily, spin, rank) = (game.Records.DailyEntityExcute, game.Records.SpinEntityExecute, game.Get<IRank>());
        // Uses up the free spin, adds an online reward and counts a ranked win, so that each has
        // something for the new day to reset.
        spin.UpdateFreeTimeStamp(game.ServerNow);
        daily.AddOnlineCanGainTimes();
        rank.ReFreshUserRankNo(1, success: true, levelDiamond: 0);

        // Skips to five seconds before local midnight: from 10:00:00 that is 13:59:55. Running 2
        // seconds then stops 3 seconds short of midnight, and 6 more end 3 seconds past it.
        game.SkipTime(Clock.Now.Date.AddDays(1).AddSeconds(-5) - Clock.Now);
        game.Run(2);
        Assert.Equal([true, true, true, true], StillToday());
        game.Run(6);
        Assert.Equal([false, false, false, false], StillToday());

        // Four signs that the old day still holds: the spin needs an ad, no sign-in is offered, an
        // online reward is waiting, and today's ranking count is above zero.
        bool[] StillToday() =>
        [
            spin.IsNeedAd(game.ServerNow), !daily.CanPopSign(game.ServerNow).Result, daily.OnlineCanGainTimes > 0,
            rank.GetTodayRankCount() > 0,
        ];
    }

    /// <summary>The id that each record file was given when it was begun.</summary>
    private Dictionary<string, string?> Identities() => RecordNames.ToDictionary(name => name, name =>
    {
        // Decodes the record's data without building the game's object from it, so reading an id
        // does not involve the loading code under test.
        using var file = File.OpenRead(_folder[name]);
        return NrbfDecoder.DecodeClassRecord(file).GetString("UUID");
    });
}
