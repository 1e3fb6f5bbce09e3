using Orvex.Extra.Tweening;
using Orvex.Extra.Utils;

namespace Orvex.Extra.Audio;

// The music: one current track, and any that are laid over it.
public sealed partial class AudioManager
{
    private readonly Dictionary<string, MusicInfo> _dicMusicInfo = [];
    private string _curMusicPath = "";
    private bool _muteMusic = true;

    public void SimplePlayMusic(string name, float volume, string suffix) => PlayMusic(FullPath(name, suffix), volume);

    /// <summary>Replaces the current track and starts from the beginning. An empty path is silence.</summary>
    public void PlayMusic(string fullPath, float volume)
    {
        if (_dicMusicInfo.Remove(_curMusicPath, out var previous))
            Silence(previous);
        _curMusicPath = fullPath;
        StartTrack(fullPath, volume);
    }

    /// <summary>Loops a second track, while the current one fades to <paramref name="mainMusicVolume"/>.</summary>
    public void OverlyingMusic(string fullPath, float mainMusicVolume, float musicVolume, float duration)
    {
        SetMusicVolume(_curMusicPath, mainMusicVolume, duration).Forget();
        StartTrack(fullPath, musicVolume);
    }

    /// <summary>Fades a playing track to a volume over <paramref name="duration"/> seconds.</summary>
    public async Task SetMusicVolume(string fullPath, float mainMusicVolume, float duration)
    {
        if (_dicMusicInfo.GetValueOrDefault(fullPath) is not { AudioSource: { } source } track
            || source.Volume == mainMusicVolume)
            return;
        if (duration > 0)
        {
            // Through the track, which may lose its source to another sound in the middle of the fade.
            using var fade = Tween.Play(source.Volume, mainMusicVolume, duration)
                .SubscribeWhile(_lifetime, volume => track.AudioSource?.Volume = volume);
            await _lifetime.Delay(duration.ToMilliseconds());
        }

        track.Volume = mainMusicVolume;
        track.AudioSource?.Volume = mainMusicVolume;
    }

    /// <summary>Muted tracks are remembered; unmuting starts each from its beginning.</summary>
    public void SetMusicMute(bool mute)
    {
        _muteMusic = mute;
        foreach (var track in _dicMusicInfo.Values)
            Restart(track);
    }

    private void StartTrack(string fullPath, float volume)
    {
        if (string.IsNullOrEmpty(fullPath))
            return;
        if (!_dicMusicInfo.TryGetValue(fullPath, out var track))
            _dicMusicInfo[fullPath] = track = new MusicInfo(fullPath);
        track.Volume = volume;
        Restart(track);
    }

    private void Restart(MusicInfo track)
    {
        Silence(track);
        if (!_muteMusic)
            track.AudioSource = StartSource(track.FullPath, track.Volume, loop: true);
    }

    private void Silence(MusicInfo track)
    {
        if (track.AudioSource is { } source)
            Return(source);
        track.AudioSource = null;
    }

    private sealed class MusicInfo(string fullPath)
    {
        public string FullPath => fullPath;

        public float Volume { get; set; }

        /// <summary>Null while music is muted.</summary>
        public AudioSource? AudioSource { get; set; }
    }
}
