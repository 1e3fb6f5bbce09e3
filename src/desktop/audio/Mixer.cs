using System.Collections.Concurrent;

namespace Linkfall.Desktop;

/// <summary>
/// Adds the playing sounds up into a stereo buffer. The game's thread only queues voices and takes no lock; decoding and mixing
/// are left to whichever thread calls <see cref="Mix"/>. A sound that cannot be read is reported and stays silent.
/// </summary>
internal sealed class Mixer(Action<string> warn) : IAudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Samples below this level pass the limiter untouched.</summary>
    private const float Knee = 0.75f;

    private readonly SoundLibrary _library = new();
    private readonly ConcurrentQueue<Voice> _starting = new();
    private readonly List<Voice> _playing = [];
    private volatile bool _silent;

    public float LengthOf(string file)
    {
        try
        {
            return _library.LengthOf(file);
        }
        catch (Exception error)
        {
            Report(file, error);
            return 0;
        }
    }

    public IVoice Play(string file, float volume, bool loop)
    {
        var voice = new Voice(file, volume, loop);
        if (!_silent)
            _starting.Enqueue(voice);
        return voice;
    }

    /// <summary>Decodes a sound ahead of its first play.</summary>
    public void Preload(string file)
    {
        try
        {
            _library.Open(file);
        }
        catch (Exception error)
        {
            Report(file, error);
        }
    }

    /// <summary>Says that nothing will ever call <see cref="Mix"/>, so voices must not pile up.</summary>
    public void GoSilent()
    {
        _silent = true;
        _starting.Clear();
    }

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        while (_starting.TryDequeue(out var voice))
            _playing.Add(voice);

        output.Clear();
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (!TryAdd(_playing[i], output))
                _playing.RemoveAt(i);
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    /// <summary>Bends a loud sample smoothly towards full scale instead of clipping it.</summary>
    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private bool TryAdd(Voice voice, Span<float> output)
    {
        try
        {
            return voice.AddTo(output, _library);
        }
        catch (Exception error)
        {
            Report(voice.File, error);
            return false;
        }
    }

    private void Report(string file, Exception error) => warn($"Cannot play {file}: {error.Message}");
}
