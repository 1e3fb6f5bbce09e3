namespace Linkfall.Desktop;

/// <summary>A sound being read as interleaved samples.</summary>
internal interface ISampleReader
{
    int Channels { get; }

    int SampleRate { get; }

    /// <summary>Returns how many samples it wrote: whole frames, and 0 at the end.</summary>
    int Read(Span<float> samples);

    void Rewind();
}
