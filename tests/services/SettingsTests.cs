/*
 * Tests the settings record that the services keep between starts, and how its switches govern
 * sound and music. Each test starts one or more hosts over the same temporary folder, so a later
 * host sees what an earlier one saved. Some tests write the ExtraEntity file themselves before a
 * start, to present an old or damaged record. Saved reads the record back from storage, and Heard
 * shows which audio gets through.
 */
using Orvex.Extra.Audio;
using Orvex.Extra.Data;
using Orvex.Extra.NTP;
using Orvex.Extra.Persist;

namespace Linkfall.Tests.ServiceLayer;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheRecordKeepsTheFirstStartAndFollowsTheLatest()
    {
        ExtraEntity first;
        using (var host = ServicesHost.Started(_folder.Path))
        {
            first = Saved(host);
            Assert.True(first is { Audio: true, Music: true, Vibration: true, FirstPlay: true, ActiveDay: 1, UUID.Length: 36 });
            var now = host.WallClock.Now.ToUnixTimeSeconds();
            Assert.Equal((now, now), (first.FirstTimeStamp, first.LastTimeStamp));
        }

        // Constructed but not started, because the clock has to be a day ahead before the services
        // read it. The expected difference of 86400 seconds also relies on both hosts' clocks
        // beginning at the same moment.
        using var nextDay = new ServicesHost(_folder.Path);
        nextDay.WallClock.Now += TimeSpan.FromDays(1);
        var second = Saved(nextDay.Start());
        Assert.Equal(
            (first.UUID, false, first.FirstTimeStamp, first.LastTimeStamp + 86400),
            (second.UUID, second.FirstPlay, second.FirstTimeStamp, second.LastTimeStamp));
    }

    [Theory]
    [InlineData("only")]
    [InlineData("first, second, third")]
    public void WhenNoServerTellsTheTimeTheRecordTakesTheDevicesOwn(string hosts)
    {
        using var host = new ServicesHost(_folder.Path, setup => setup with
        {
            Settings = new Dictionary<string, string> { [NTPManager.HostsSetting] = hosts },
        });
        // Has to be set before the start, so that the time servers are really tried. None answers;
        // the steps below let the attempts fail, and the errors in the log prove that they were
        // made.
        host.Network.IsReachable = true;
        var now = host.WallClock.Now.ToUnixTimeSeconds();

        host.Start();
        host.Step(5);

        Assert.NotEmpty(host.Logged(LogLevel.Error));
        Assert.Equal((now, now), (Saved(host).FirstTimeStamp, Saved(host).LastTimeStamp));
    }

    /// <summary>
    /// A first start of 0 counts as missing and becomes the current time, while 1,700,000,000 is
    /// kept. The UUID and the 3 active days must survive in both cases, so the record is repaired
    /// and not replaced.
    /// </summary>
    [Theory]
    [InlineData(0L, true)]
    [InlineData(1_700_000_000L, false)]
    public void ARecordLeftWithoutItsFirstStartTakesItOnTheNextStart(long firstStart, bool repaired)
    {
        var uuid = Guid.NewGuid().ToString();
        File.WriteAllBytes(_folder["ExtraEntity"], Written(new ExtraEntity { UUID = uuid, ActiveDay = 3, FirstTimeStamp = firstStart }));
        using var host = ServicesHost.Started(_folder.Path);
        var now = host.WallClock.Now.ToUnixTimeSeconds();

        var saved = Saved(host);
        Assert.Equal((uuid, 3, repaired ? now : firstStart, now), (saved.UUID, saved.ActiveDay, saved.FirstTimeStamp, saved.LastTimeStamp));
    }

    [Theory]
    [InlineData(true, "bgm2")]
    [InlineData(false, "click")]
    public void ASwitchTakesEffectAtOnceAndAfterARestart(bool muteSounds, string stillHeard)
    {
        using (var host = ServicesHost.Started(_folder.Path))
        {
            var settings = host.Get<IExtraData>();
            settings.SetVibration(mute: true);
            (muteSounds ? settings.SwitchAudio : (Action)settings.SwitchMusic)();
            // Both sounds are requested but one is switched off: with sounds muted just "bgm2" is
            // played, with music muted just "click".
            Assert.Equal([stillHeard], Heard(host));
        }

        using var restarted = ServicesHost.Started(_folder.Path);
        var kept = restarted.Get<IExtraData>();
        Assert.Equal((!muteSounds, muteSounds, false), (kept.CanAudio, kept.CanMusic, kept.CanVibration));
        Assert.Equal([stillHeard], Heard(restarted));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut off")]
    [InlineData("garbage")]
    [InlineData("foreign")]
    public void AnUnreadableRecordIsSetAsideAndReportedOnceWhileTheDefaultsServe(string damage)
    {
        // Switching the music off creates the file and gives it a value other than the default. If
        // music is heard later, the defaults are in use and not the saved record.
        using (var first = ServicesHost.Started(_folder.Path))
            first.Get<IExtraData>().SwitchMusic();
        var whole = File.ReadAllBytes(_folder["ExtraEntity"]);
        // The last case is an intact stream of another class, so it is refused for its class name
        // and not for broken bytes.
        byte[] damaged = damage switch
        {
            "empty" => [],
            "cut off" => whole[..^9],
            "garbage" => "not an object stream"u8.ToArray(),
            _ => Written(new Stranger { Music = false }),
        };
        File.WriteAllBytes(_folder["ExtraEntity"], damaged);

        using (var host = new ServicesHost(_folder.Path) { ExpectsExceptions = true }.Start())
        {
            // A failure of this service is reported but does not end start-up: the host goes on
            // with the defaults, so both sounds are heard.
            Assert.Equal(["Orvex.ExtraDataManager: ExtraDataManager Error On Start 406"], host.StartFailures);
            Assert.Equal(["click", "bgm2"], Heard(host));
            // The unreadable bytes are kept unchanged under the new name, so nothing is lost by
            // starting with defaults.
            Assert.Equal(damaged, File.ReadAllBytes(_folder["ExtraEntity.damaged"]));
        }

        // With the bad file out of the way the next start finds nothing to complain about, which
        // is what limits the report to one.
        using var restarted = ServicesHost.Started(_folder.Path);
        Assert.Empty(restarted.StartFailures);
        Assert.True(restarted.Get<IExtraData>().CanMusic);
    }

    /// <summary>
    /// Loads the record through the persist service on each call, so the tests see what was stored
    /// and not what the settings service holds in memory.
    /// </summary>
    private static ExtraEntity Saved(ServicesHost host) =>
        host.Get<IPersist>().Load<ExtraEntity>("ExtraEntity", new BinarySerializer())!;

    private static byte[] Written<T>(T record)
    {
        using var body = new MemoryStream();
        new BinarySerializer().Serialize(record, body, System.Text.Encoding.UTF8);
        return body.ToArray();
    }

    /// <summary>
    /// Requests the sound before the music, which fixes the order of the names. The result is
    /// everything the host has played so far, so a second call on one host would also list the
    /// first call's names.
    /// </summary>
    private static IEnumerable<string> Heard(ServicesHost host)
    {
        host.Get<IAudio>().SimplePlaySound("click", 0, "ogg");
        host.Get<IAudio>().SimplePlayMusic("bgm2", 1, "mp3");
        return host.Audio.Played;
    }
}

/// <summary>A record of another class with the fields of the settings.</summary>
[Serializable]
public sealed class Stranger
{
    public bool Audio = true;
    public bool Music = true;
}
