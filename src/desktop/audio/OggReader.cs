using System.Buffers.Binary;
using NVorbis;

namespace Linkfall.Desktop;

/// <summary>Decodes an Ogg Vorbis file.</summary>
internal sealed class OggReader(byte[] file) : ISampleReader
{
    private const int RateOffsetInHeader = 12;
    private const int PositionOffsetInPage = 6;

    private VorbisReader _ogg = new(new MemoryStream(file));

    public int Channels => _ogg.Channels;

    public int SampleRate => _ogg.SampleRate;

    /// <summary>Reads the length off the last page, since setting up a decoder takes a good part of a frame.</summary>
    public static float SecondsOf(ReadOnlySpan<byte> file)
    {
        var header = file.IndexOf("\u0001vorbis"u8);
        var lastPage = file.LastIndexOf("OggS"u8);
        if (header < 0 || lastPage < 0)
            throw new InvalidDataException("Not an Ogg Vorbis file.");

        var frames = BinaryPrimitives.ReadInt64LittleEndian(file[(lastPage + PositionOffsetInPage)..]);
        return (float)frames / BinaryPrimitives.ReadInt32LittleEndian(file[(header + RateOffsetInHeader)..]);
    }

    public int Read(Span<float> samples) => _ogg.ReadSamples(samples);

    public void Rewind() => _ogg = new VorbisReader(new MemoryStream(file));
}
