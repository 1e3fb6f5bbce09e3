namespace Linkfall.Engine;

/// <summary>A sound file.</summary>
public sealed class AudioClip(string file)
{
    public string File => file;

    public string Name { get; } = Path.GetFileNameWithoutExtension(file);

    /// <summary>In seconds.</summary>
    public float Length { get; } = Host.Current.Setup.Audio.LengthOf(file);
}

/// <summary>Plays one clip at a time, until it ends or the component is disabled.</summary>
public sealed class AudioSource : Component
{
    private IVoice? _voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = AudibleVolume;
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = AudibleVolume;
        }
    }

    private float AudibleVolume => Mute ? 0 : Volume;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            _voice = Host.Current.Setup.Audio.Play(Clip.File, AudibleVolume, Loop);
    }

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    protected override void OnDisable() => Stop();
}
