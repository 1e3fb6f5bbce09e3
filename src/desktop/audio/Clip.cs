/*
 * Keeps a sound as 16-bit samples, half the size of floats, and hands out readers that share the
 * one array but each hold their own position.
 */
namespace Linkfall.Desktop;

/// <summary>A short sound, decoded once and shared by every voice that plays it.</summary>
internal sealed record Clip(int Channels, int SampleRate, short[] Samples)
{
    public static Clip Decode(ISampleReader source)
    {
        var samples = new List<short>();
        Span<float> block = stackalloc float[2048];
        for (int count; (count = source.Read(block)) > 0;)
        {
            // Clamping comes first because a sample beyond full scale would not fit a short: 1.2
            // becomes 1, stored as 32767.
            foreach (var sample in block[..count])
                samples.Add((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }

        return new Clip(source.Channels, source.SampleRate, [.. samples]);
    }

    public ISampleReader Open() => new Reader(this);

    private sealed class Reader(Clip clip) : ISampleReader
    {
        private int _position;

        public int Channels => clip.Channels;

        public int SampleRate => clip.SampleRate;

        public int Read(Span<float> samples)
        {
            // At the end this is 0, which tells the caller that the sound is over until Rewind.
            var count = Math.Min(samples.Length, clip.Samples.Length - _position);
            for (var i = 0; i < count; i++)
                samples[i] = clip.Samples[_position++] / (float)short.MaxValue;
            return count;
        }

        public void Rewind() => _position = 0;
    }
}
