/*
 * Checks that the player's records survive restarts and damaged files, and that they keep the
 * rules for the time gift, signing in, the wheel and levels. Each test has a host with a data
 * folder and a manager loaded from it. Changes made through the manager reach the disk by
 * themselves, and a second Load stands for a restart. Contents turns the records into text by
 * class name, so that two states can be compared by value.
 */
using System.Formats.Nrbf;
using System.Text.Json;
using Game;
using Game.Core;
using Orvex.Extra.Persist;
using JsonSerializer = System.Text.Json.JsonSerializer;

namespace Linkfall.Tests.App;

public sealed class RecordTests : IDisposable
{
    /// <summary>
    /// Twelve hours from midnight on either side, in Unix seconds, so tests can step up to the
    /// change of day exactly.
    /// </summary>
    private const long Noon = 20_000 * TimeUtil.SEC_DAY + 12 * TimeUtil.SEC_H;

    /// <summary>
    /// The serializer skips fields by default, and changes held in them would then go unnoticed in
    /// a comparison.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    private readonly TestHost _host = new();
    /// <summary>
    /// This must stay below the host: initialisers run in order, and loading needs the host's data
    /// folder.
    /// </summary>
    private readonly EntityManager _records = Load();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_record_survives_a_restart_under_its_own_class_name()
    {
        Play();

        // Nothing is saved explicitly before this second load, so the calls in Play must have
        // written their changes.
        Assert.Equal(Contents(_records), Contents(Load()));
        foreach (var name in Contents(_records).Keys)
        {
            using var file = File.OpenRead(FileOf(name));
            // The stored name includes the assembly's identity, so renaming a record class, its
            // namespace or its assembly breaks this check.
            Assert.Equal(
                $"Game.Core.{name}, Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
                NrbfDecoder.DecodeClassRecord(file).TypeName.AssemblyQualifiedName);
        }
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut off")]
    [InlineData("random")]
    [InlineData("foreign")]
    public void A_damaged_file_is_set_aside_and_costs_that_record_only(string damage)
    {
        _host.ExpectsExceptions = true;
        Play();
        var before = Contents(_records);
        foreach (var name in before.Keys)
        {
            var whole = File.ReadAllBytes(FileOf(name));
            // The last kind is another record's file, which may be well formed but holds the wrong
            // class.
            byte[] damaged = damage switch
            {
                "empty" => [],
                "cut off" => whole[..(whole.Length / 2)],
                "random" => [.. whole.Select(_ => (byte)Rng.Range(0, 256))],
                _ => File.ReadAllBytes(FileOf(before.Keys.First(other => other != name))),
            };
            File.WriteAllBytes(FileOf(name), damaged);

            var after = Contents(Load());

            // Exactly the damaged record may change. The others must keep what they had, including
            // those reset in earlier rounds.
            Assert.Equal([name], before.Keys.Where(record => before[record] != after[record]));
            // The unreadable bytes are kept unchanged beside the new file.
            Assert.Equal(damaged, File.ReadAllBytes(FileOf(name + ".damaged")));
            // A further load must give the same result, so the recovery settles after one start.
            Assert.Equal(after, Contents(Load()));
            // Damage adds up over the loop, so each round is compared with the state the last one
            // left.
            before = after;
        }
    }

    [Fact]
    public void The_time_gift_cools_down_for_two_minutes_of_play_across_restarts()
    {
        _records.PreInit();
        _records.GameEntityExcute.GainTimeGift();
        _host.Run(83);
        // A gift taken while cooling down must not start the time again: 120 - 83 leaves 37.
        _records.GameEntityExcute.GainTimeGift();
        _records.Dispose();
        // These five seconds pass with the records closed and do not count.
        _host.Run(5);

        using var restarted = Load();
        var player = restarted.GameEntityExcute;
        Assert.Equal(37, player.TimeGift);
        restarted.PreInit();
        // Longer than the 37 seconds left, to show that the count stops at zero.
        _host.Run(40);
        Assert.Equal(0, player.TimeGift);
        player.GainTimeGift();
        Assert.Equal(120, player.TimeGift);
    }

    [Fact]
    public void One_day_is_signed_per_day_and_only_a_full_cycle_starts_over()
    {
        var daily = _records.DailyEntityExcute;
        for (var day = 1; day <= GameConst.MaxSignDays; day++)
        {
            // Every other day is missed.
            var now = Noon + 2 * day * TimeUtil.SEC_DAY;
            // The day has to be passed on before signing, and just one sign-in day opens however
            // many calendar days went by.
            daily.PassOneDay();
            Assert.Equal(ESignStaus.ESignToday, daily.GetSignStatus(now, day));
            Assert.Equal(ESignStaus.ESignCannt, daily.GetSignStatus(now, day + 1));

            daily.SureSignIn(now);
            // An hour later it is still the same day, so the sign-in must not pop up again.
            Assert.False(_host.Await(daily.CanPopSign(now + TimeUtil.SEC_H)));
            Assert.Equal(ESignStaus.ESignSuc, daily.GetSignStatus(now, day));
            Assert.Equal(ESignStaus.ESignCannt, daily.GetSignStatus(now, day + 1));
        }

        daily.PassOneDay();
        // Day 1 opens again only because the whole cycle was signed; the missed days in the loop
        // never sent it back.
        Assert.Equal(ESignStaus.ESignToday, daily.GetSignStatus(Noon + 15 * TimeUtil.SEC_DAY, 1));
    }

    [Fact]
    public void The_wheel_is_free_once_a_day_and_owes_a_coupon_from_the_fourth_spin_without_one()
    {
        var spin = _records.SpinEntityExecute;
        spin.UpdateFreeTimeStamp(Noon);
        // The free spin returns at midnight, not after 24 hours: one second before it a video is
        // still needed.
        Assert.True(spin.IsNeedAd(Noon + 12 * TimeUtil.SEC_H - 1));
        Assert.False(spin.IsNeedAd(Noon + 12 * TimeUtil.SEC_H));

        for (var spins = 1; spins <= 5; spins++)
        {
            // Each call counts one more spin without a coupon. The debt starts at the fourth and
            // stays until a coupon is gained.
            spin.UnGainCouponCounts();
            Assert.Equal(spins >= 4, spin.IsMustRewardCoupon);
        }

        spin.GainCoupon();
        Assert.False(spin.IsMustRewardCoupon);
    }

    [Fact]
    public void A_level_keeps_its_first_targets_and_its_best_stars()
    {
        var levels = _records.LevelEntityExcute;
        foreach (var (level, steps) in new[] { (101, 15), (102, 16), (102, 17), (100, 18) })
            levels.SaveLevelInfo(new LevelInfo(level) { LimitStep = steps });
        foreach (var (level, stars) in new[] { (1, 5), (2, 7), (1, 3), (2, 9) })
            levels.SaveRewardStar(level, stars);

        // Level 102 keeps 16 although 17 was saved later, and saving level 100 after the higher
        // ones leaves nothing to load.
        Assert.Equal([null, 15, 16], Enumerable.Range(100, 3).Select(level => levels.LoadLevelInfo(level)?.LimitStep));
        // The total adds the best result of each level, so the later 3 for level 1 changes
        // nothing.
        Assert.Equal(5 + 9, levels.TotalStar);
    }

    /// <summary>
    /// A new persist manager each time keeps anything cached by an earlier one out of the result.
    /// </summary>
    private static EntityManager Load() => new(new PersistManager());

    /// <summary>
    /// The keys are class names, which are also the file names FileOf expects. A new record must be
    /// added here to be covered by the restart and damage tests.
    /// </summary>
    private static Dictionary<string, string> Contents(EntityManager records) => new object[]
    {
        records.GameEntityExcute._Entity, records.ShopEntityExecute._Entity, records.CashoutEntityExecute._Entity,
        records.RdmGamingEntityExcute._Entity, records.SpinEntityExecute._Entity, records.NodeEntityExcute._Entity,
        records.DailyEntityExcute._Entity, records.LevelEntityExcute._Entity,
    }.ToDictionary(record => record.GetType().Name, record => JsonSerializer.Serialize(record, WithFields));

    private string FileOf(string record) => Path.Combine(_host.DataFolder, record);

    /// <summary>Leaves a mark in every record that can take one, in its maps and lists too.</summary>
    private void Play()
    {
        _records.GameEntityExcute.EnterNextLevel();
        _records.ShopEntityExecute.AddRedeem(GameConst.CURRENCY_PP, new RedeemData { ItemName = "g0", ExchangeTicks1 = Noon });
        _records.CashoutEntityExecute.UpdateAmazonEmail("player@example.org");
        _records.RdmGamingEntityExcute.GainPP(4, GameConst.ZelkEvent_PP_GiftPP5);
        _records.SpinEntityExecute.UpdateFreeTimeStamp(Noon);
        _records.DailyEntityExcute.SureSignIn(Noon);
        _records.LevelEntityExcute.SaveRewardStar(1, 12);
        _records.LevelEntityExcute.SaveLevelInfo(new LevelInfo(61) { LimitStep = 15, DicCondi = { [9] = 100, [2] = 7 } });
    }
}
