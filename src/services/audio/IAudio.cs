namespace Orvex.Extra.Audio;

/// <summary>Sounds and music by name. A file's path is the base path, the name, a dot and the suffix.</summary>
public interface IAudio
{
    void SetLoadBasePath(string basePath);

    /// <summary>Plays a sound once, after <paramref name="delay"/> milliseconds.</summary>
    void SimplePlaySound(string name, int delay, string suffix);

    void SetSoundMute(bool mute);

    /// <summary>Loops a track in place of the current one. While music is muted it is only remembered.</summary>
    void SimplePlayMusic(string name, float volume, string suffix);

    void SetMusicMute(bool mute);
}

public interface IAudioInternal : IServiceLifecycle;

public sealed class AudioProvider() : Provider<IAudio, IAudioInternal, AudioManager>("Orvex.AudioManager");
