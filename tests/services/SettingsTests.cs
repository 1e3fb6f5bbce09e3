using Orvex.Extra.Audio;
using Orvex.Extra.Data;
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

        using var nextDay = new ServicesHost(_folder.Path);
        nextDay.WallClock.Now += TimeSpan.FromDays(1);
        var second = Saved(nextDay.Start());
        Assert.Equal(
            (first.UUID, false, first.FirstTimeStamp, first.LastTimeStamp + 86400),
            (second.UUID, second.FirstPlay, second.FirstTimeStamp, second.LastTimeStamp));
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
            Assert.Equal([stillHeard], Heard(host));
        }

        using var restarted = ServicesHost.Started(_folder.Path);
        var kept = restarted.Get<IExtraData>();
        Assert.Equal((!muteSounds, muteSounds, false), (kept.CanAudio, kept.CanMusic, kept.CanVibration));
        Assert.Equal([stillHeard], Heard(restarted));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an object stream")]
    public void AnUnreadableRecordIsSetAsideAndReportedOnceWhileTheDefaultsServe(string content)
    {
        File.WriteAllText(_folder["ExtraEntity"], content);
        using (var host = new ServicesHost(_folder.Path) { ExpectsExceptions = true }.Start())
        {
            Assert.Equal(["Orvex.ExtraDataManager: ExtraDataManager Error On Start 406"], host.StartFailures);
            Assert.Equal(["click", "bgm2"], Heard(host));
            Assert.Equal(content, File.ReadAllText(_folder["ExtraEntity.damaged"]));
        }

        using var restarted = ServicesHost.Started(_folder.Path);
        Assert.Empty(restarted.StartFailures);
    }

    private static ExtraEntity Saved(ServicesHost host) =>
        host.Get<IPersist>().Load<ExtraEntity>("ExtraEntity", new BinarySerializer())!;

    private static IEnumerable<string> Heard(ServicesHost host)
    {
        host.Get<IAudio>().SimplePlaySound("click", 0, "ogg");
        host.Get<IAudio>().SimplePlayMusic("bgm2", 1, "mp3");
        return host.Audio.Played;
    }
}
