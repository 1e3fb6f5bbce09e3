namespace Linkfall.Desktop;

/// <summary>One playing sound. The game sets its volume and stops it; everything else happens on the audio thread.</summary>
internal sealed class Voice(string file, float volume, bool loop) : IVoice
{
    /// <summary>A jump in volume would click, so a full swing is spread over 10 ms.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private volatile float _volume = volume;
    private volatile bool _stopped;
    private float _gain = volume;
    private ISampleReader? _reader;

    public string File => file;

    public float Volume
    {
        set => _volume = value;
    }

    public void Stop() => _stopped = true;

    /// <summary>Adds the next stretch of the sound to a stereo buffer. Returns false when the voice is over.</summary>
    public bool AddTo(Span<float> output, SoundLibrary library)
    {
        if (_stopped && _reader is null)
            return false;

        _reader ??= library.Open(file);
        var channels = _reader.Channels;
        var target = _stopped ? 0 : _volume;
        Span<float> block = stackalloc float[1024];
        while (!output.IsEmpty)
        {
            var count = Read(_reader, block[..Math.Min(block.Length, output.Length / Mixer.Channels * channels)]);
            if (count == 0)
                return false;

            for (var i = 0; i < count; i += channels)
            {
                _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
                output[0] += block[i] * _gain;
                output[1] += block[i + channels - 1] * _gain;
                output = output[Mixer.Channels..];
            }
        }

        return !_stopped || _gain > 0;
    }

    private int Read(ISampleReader reader, Span<float> samples)
    {
        var count = reader.Read(samples);
        if (count > 0 || !loop)
            return count;

        reader.Rewind();
        return reader.Read(samples);
    }
}
