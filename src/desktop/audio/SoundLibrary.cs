/*
 * Serves a sound by its length. Over five seconds, each Open reads the file and builds a new
 * decoder; otherwise the file is decoded into a clip, kept under its path, and the reader comes
 * from that clip.
 */
using System.Collections.Concurrent;

namespace Linkfall.Desktop;

/// <summary>Opens sound files from any thread. Effects are decoded once and kept; music is decoded as it plays.</summary>
internal sealed class SoundLibrary
{
    private const float LongestKeptSeconds = 5;

    private readonly ConcurrentDictionary<string, float> _lengths = new();
    private readonly ConcurrentDictionary<string, Clip> _clips = new();

    /// <summary>
    /// Two threads asking at once may both read the file, but GetOrAdd gives both the one stored
    /// result.
    /// </summary>
    public float LengthOf(string file) => _lengths.GetOrAdd(file, ReadLength);

    public ISampleReader Open(string file) => LengthOf(file) > LongestKeptSeconds
        ? OpenDecoder(file)
        : _clips.GetOrAdd(file, path => Clip.Decode(OpenDecoder(path))).Open();

    private static bool IsOgg(string file) => file.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase);

    private static float ReadLength(string file) =>
        IsOgg(file) ? OggReader.SecondsOf(File.ReadAllBytes(file)) : new Mp3Reader(File.ReadAllBytes(file)).Seconds;

    private static ISampleReader OpenDecoder(string file)
    {
        var bytes = File.ReadAllBytes(file);
        ISampleReader decoder = IsOgg(file) ? new OggReader(bytes) : new Mp3Reader(bytes);
        // Voice does not resample, so another rate would play at the wrong speed.
        if (decoder.SampleRate != Mixer.SampleRate || decoder.Channels > Mixer.Channels)
            throw new InvalidDataException($"A sound must be mono or stereo at {Mixer.SampleRate} Hz.");
        return decoder;
    }
}
