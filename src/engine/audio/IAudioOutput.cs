namespace Linkfall.Engine;

/// <summary>The platform's loudspeaker. No call may wait for a file to be decoded.</summary>
public interface IAudioOutput
{
    /// <summary>The length of a sound file in seconds.</summary>
    float LengthOf(string file);

    IVoice Play(string file, float volume, bool loop);
}

/// <summary>One playing sound.</summary>
public interface IVoice
{
    float Volume { set; }

    void Stop();
}
