using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Linkfall.Desktop;

/// <summary>Feeds the mixer's output to the default sound device. With no device the game runs silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>About 12 ms: a sound follows its click at once.</summary>
    private const string BufferFrames = "512";

    private static readonly TimeSpan LongestWaitToClose = TimeSpan.FromSeconds(1);

    private readonly Task _opening;
    private GCHandle<Mixer> _mixer;
    private SDL_AudioStream* _stream;

    /// <summary>Returns at once: finding a sound server can take long, and so does decoding the sounds in the folder.</summary>
    public AudioDevice(Mixer mixer, string soundsFolder, Action<string> warn)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        _opening = Task.Run(() =>
        {
            if (Open())
            {
                foreach (var file in Directory.EnumerateFiles(soundsFolder))
                    mixer.Preload(file);
                return;
            }

            mixer.GoSilent();
            warn($"No sound device, so the game runs silent: {SDL_GetError()}");
        });
    }

    public void Dispose()
    {
        // A sound server that hangs must not keep the game from closing.
        if (Task.WaitAny([_opening], LongestWaitToClose) < 0)
            return;

        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    private bool Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BufferFrames);

        // Asked for a sound card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        return _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = 256 * Mixer.Channels;
        var block = stackalloc float[Samples];
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}
