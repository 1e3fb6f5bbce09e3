namespace Linkfall.Harness;

/// <summary>A wall clock that moves with the frames and can be set.</summary>
public sealed class TestClock : TimeProvider
{
    /// <summary>A Wednesday, well away from midnight.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 11, 10, 0, 0, TimeSpan.Zero);

    public TimeSpan ZoneOffset { get; set; }

    public override TimeZoneInfo LocalTimeZone =>
        ZoneOffset == default ? TimeZoneInfo.Utc : TimeZoneInfo.CreateCustomTimeZone("Test", ZoneOffset, null, null);

    public override DateTimeOffset GetUtcNow() => Now;
}

/// <summary>A loudspeaker that keeps a list of what it was asked to play.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    public List<Voice> Voices { get; } = [];

    /// <summary>The names of all sounds so far, without folder and extension.</summary>
    public IEnumerable<string> Played => Voices.Select(voice => voice.Name);

    public float LengthOf(string file) => 0.5f;

    public IVoice Play(string file, float volume, bool loop)
    {
        Voices.Add(new Voice(Path.GetFileNameWithoutExtension(file), loop) { Volume = volume });
        return Voices[^1];
    }

    public sealed class Voice(string name, bool loop) : IVoice
    {
        public string Name => name;

        public bool Loops => loop;

        public float Volume { get; set; }

        public bool Stopped { get; private set; }

        public void Stop() => Stopped = true;
    }
}

/// <summary>A device without a connection. Tests that need one set the parts they use.</summary>
public sealed class TestNetwork : INetwork
{
    public bool IsReachable { get; set; }

    public HttpMessageHandler Http { get; set; } = new Unplugged();

    public Func<IUdpSocket> Udp { get; set; } = () => throw new IOException("The network is unplugged.");

    public IUdpSocket OpenUdp() => Udp();

    private sealed class Unplugged : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            throw new HttpRequestException("The network is unplugged.");
    }
}

public sealed class TestClipboard : IClipboard
{
    public string Text { get; set; } = "";
}

/// <summary>An empty folder that is deleted with everything in it.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("linkfall-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
