/*
 * Drives the audio manager through a host that records voices, so that tests can see what sounds
 * without a device. Time moves when a test runs the host, which makes delays, fades and the ends
 * of clips repeatable. Each test gets its own instance of the class, and with it a new host.
 */
using Orvex.Extra.Audio;

namespace Linkfall.Tests.ServiceLayer;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Needed for OverlyingMusic, which takes a whole path; the Simple methods build theirs from
    /// the base path, the name and the extension.
    /// </summary>
    private const string Folder = "Assets/Asset/Audios/";

    private readonly ServicesHost _host = ServicesHost.Started();

    private AudioManager Audio => _host.Get<IAudio, AudioManager>();

    /// <summary>
    /// Evaluated anew at each use, so it shows the voices as they are at that moment, in the order
    /// they were started.
    /// </summary>
    private IEnumerable<(string, float)> Sounding =>
        _host.Audio.Voices.Where(voice => !voice.Stopped).Select(voice => (voice.Name, voice.Volume));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SoundsOverlapWaitTheirDelayAndGiveTheirSourcesBack()
    {
        Audio.SimplePlaySound("click", 0, "ogg");
        Audio.SimplePlaySound("click", 200, "ogg");
        // The delay is in milliseconds: at 0.15 s the second click is still waiting, at 0.3 s both
        // sound, and by 0.8 s both have ended. This relies on a clip longer than 0.3 s and no
        // longer than 0.6 s.
        _host.Run(0.15f);
        Assert.Single(Sounding);
        _host.Run(0.15f);
        Assert.Equal(2, Sounding.Count());

        _host.Run(0.5f);
        Assert.Empty(Sounding);
        Assert.Equal(2, Audio.Count);
    }

    [Fact]
    public void MutingStopsSoundsAndUnmutingRestartsThoseStillDue()
    {
        Audio.SimplePlaySound("win", 0, "mp3");
        Audio.SetSoundMute(true);
        Audio.SimplePlaySound("bomb", 0, "mp3");
        Assert.Empty(Sounding);

        Audio.SetSoundMute(false);
        // Played also lists sounds that have stopped. "win" was under way when muted and starts
        // again; "bomb" was asked for during the mute and is dropped.
        Assert.Equal(["win", "win"], _host.Audio.Played);
    }

    [Fact]
    public void AMissingFileIsLoggedAndAnEmptyPathIsNot()
    {
        Audio.PlaySound("", 0);
        Audio.SetLoadBasePath("Elsewhere/");
        Audio.SimplePlaySound("click", 0, "ogg");

        Assert.Equal(["Audio LoadFail:Elsewhere/click.ogg"], _host.Logged(LogLevel.Error));
        Assert.Empty(_host.Audio.Voices);
    }

    [Fact]
    public void OneTrackLoopsAtATimeAndIsRememberedWhileMuted()
    {
        Audio.SetMusicMute(true);
        Audio.SimplePlayMusic("bgm2", 0.4f, "mp3");
        Assert.Empty(Sounding);
        Audio.SetMusicMute(false);
        Assert.Equal([("bgm2", 0.4f)], Sounding);

        Audio.SimplePlayMusic("win", 0.7f, "mp3");
        _host.Run(2);
        Assert.Equal([("win", 0.7f)], Sounding);

        // The sound takes over the music's source, and must not take over its volume or its loop.
        Audio.PlayMusic("", 1);
        Audio.SimplePlaySound("click", 0, "ogg");
        Assert.Equal([("click", 1f)], Sounding);
        Assert.Equal([true, true, false], _host.Audio.Voices.Select(voice => voice.Loops));
    }

    [Fact]
    public void AnOverlayFadesTheMainTrackAndBothComeBackOnceAfterUnmuting()
    {
        Audio.SimplePlayMusic("bgm2", 1, "mp3");
        Audio.OverlyingMusic(Folder + "win.mp3", mainMusicVolume: 0.2f, musicVolume: 0.9f, duration: 1);
        _host.Run(0.5f);
        // Halfway through the fade from 1 to 0.2 the volume is 1 - 0.8 × 0.5 = 0.6, give or take a
        // frame. The next run takes it past its end.
        Assert.Equal(0.6f, _host.Audio.Voices[0].Volume, 0.02f);
        _host.Run(0.6f);

        Audio.SetMusicMute(true);
        Audio.SetMusicMute(false);
        // Unmuting again must change nothing; a second start would show up as extra voices below.
        Audio.SetMusicMute(false);
        Assert.Equal([("bgm2", 0.2f), ("win", 0.9f)], Sounding);
    }
}
