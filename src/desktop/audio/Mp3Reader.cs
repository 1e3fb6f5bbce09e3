using NLayer;

namespace Linkfall.Desktop;

/// <summary>Decodes an mp3 file to exactly the samples that were encoded, so that it can loop without a gap.</summary>
internal sealed class Mp3Reader : ISampleReader
{
    private const int DecoderDelay = 529;
    private const int LongestFrame = 1441;
    private const int TrimOffsetInTag = 21;

    private readonly MpegFile _mp3;

    public Mp3Reader(byte[] file)
    {
        AllowForDecoderDelay(file);
        _mp3 = new MpegFile(new MemoryStream(file));
    }

    public int Channels => _mp3.Channels;

    public int SampleRate => _mp3.SampleRate;

    public float Seconds => (float)_mp3.Duration.TotalSeconds;

    public int Read(Span<float> samples) => _mp3.ReadSamples(samples);

    public void Rewind() => _mp3.Position = 0;

    /// <summary>
    /// The encoder's tag says, in twelve bits each, how many samples to drop at the start and at the end. NLayer obeys it but
    /// leaves out the delay of decoding itself, which puts 12 ms of silence before the sound and cuts as much off its end.
    /// </summary>
    private static void AllowForDecoderDelay(Span<byte> file)
    {
        var firstFrame = file[..Math.Min(file.Length, LongestFrame)];
        var tag = firstFrame.IndexOf("LAME"u8);
        if (tag < 0 || tag + TrimOffsetInTag + 3 > firstFrame.Length)
            return;

        var trim = firstFrame[(tag + TrimOffsetInTag)..];
        var start = (trim[0] << 4 | trim[1] >> 4) + DecoderDelay;
        var end = Math.Max(0, ((trim[1] & 0xF) << 8 | trim[2]) - DecoderDelay);
        trim[0] = (byte)(start >> 4);
        trim[1] = (byte)(start << 4 | end >> 8);
        trim[2] = (byte)end;
    }
}
