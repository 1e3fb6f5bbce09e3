/*
 * Plays single sounds and looping music through sources rented from the inherited pool. Both go
 * through StartSource, which finds the clip, rents a source and sets it up. A sound's source is
 * returned by a timer, a music track's when the track is silenced. Start must come before the
 * first playback because it sets the file system, and Quit ends the timers and releases the clips.
 */
using Orvex.Extra.Pool;
using Orvex.Extra.Utils;

namespace Orvex.Extra.Audio;

/// <summary>A pool of audio sources that plays sounds and music. Both are muted until the settings are known.</summary>
public sealed partial class AudioManager : ObjectPool<AudioSource>, IAudio, IAudioInternal
{
    private readonly Dictionary<string, AssetHandle<AudioClip>> _audioAssets = [];
    private readonly Dictionary<string, AudioSource> _activeSource = [];
    /// <summary>
    /// Sources are created under this node, so destroying it in OnDispose takes them along.
    /// </summary>
    private readonly Node _parent = new("[AudioSources]") { SurvivesSceneLoads = true };
    private readonly Lifetime _lifetime = new();
    private IVfs _vfs = null!;
    private string _basePath = "Assets/Asset/Audios/";
    private bool _muteSound = true;

    public Task<ServiceError?> Start() => IServiceLifecycle.StartOrFail(() =>
    {
        Scene.Add(_parent);
        _vfs = Services.Get<IVfs>();
    }, "AudioManager Error On Start");

    public void Quit() => Dispose();

    public void SetLoadBasePath(string basePath) => _basePath = basePath;

    public void SimplePlaySound(string name, int delay, string suffix) => PlaySound(FullPath(name, suffix), delay);

    public void PlaySound(string audioFullPath, int delay)
    {
        if (_muteSound || string.IsNullOrEmpty(audioFullPath))
            return;
        // Without a delay the sound starts within this call; otherwise milliseconds become
        // seconds, as 250 becomes 0.25.
        if (delay == 0)
            PlayOnce(audioFullPath);
        else
            _lifetime.After(delay / 1000f, () => PlayOnce(audioFullPath));
    }

    public void SetSoundMute(bool mute)
    {
        _muteSound = mute;
        foreach (var source in _activeSource.Values)
        {
            if (mute)
                source.Stop();
            else
                source.Play();
        }
    }

    protected override AudioSource CreateInstance()
    {
        var source = new Node("AudioSource").Add(new AudioSource());
        source.Node.SetParent(_parent);
        return source;
    }

    protected override void OnBeforeReturn(AudioSource item)
    {
        // StartSource sets the clip, volume and loop again but not Mute, so a muted source would
        // stay silent for its next user without this reset.
        item.Stop();
        (item.Loop, item.Clip, item.Mute) = (false, null, false);
    }

    protected override void OnDispose()
    {
        // Pending plays and returns hang on this lifetime, so it ends before the clips and sources
        // they use are dropped.
        _lifetime.End();
        foreach (var asset in _audioAssets.Values)
            asset.Dispose();
        _audioAssets.Clear();
        _activeSource.Clear();
        _dicMusicInfo.Clear();
        _parent.SetActive(false);
        _parent.Destroy();
    }

    /// <summary>
    /// The base path must end in a slash, as nothing is put between it and the name: "click" and
    /// "ogg" give "Assets/Asset/Audios/click.ogg".
    /// </summary>
    private string FullPath(string name, string suffix) => $"{_basePath}{name}.{suffix}";

    private void PlayOnce(string fullPath)
    {
        if (StartSource(fullPath, volume: 1, loop: false) is not { Clip: { } clip } source)
            return;
        _activeSource[fullPath] = source;
        // The clip's length alone decides when the source goes back; the source is not asked
        // whether it has finished.
        _lifetime.After(clip.Length.ToMilliseconds() / 1000f, () =>
        {
            _activeSource.Remove(fullPath);
            Return(source);
        });
    }

    /// <summary>A source that is playing the file, or null when that cannot be done.</summary>
    private AudioSource? StartSource(string fullPath, float volume, bool loop)
    {
        // The clip is looked up before a source is rented, so a file that fails to load takes
        // nothing from the pool.
        if (IsDisposed || ClipAt(fullPath) is not { } clip)
            return null;
        var source = Rent();
        (source.Node.Name, source.Clip, source.Volume, source.Loop) = (clip.Name, clip, volume, loop);
        source.Play();
        return source;
    }

    private AudioClip? ClipAt(string fullPath)
    {
        try
        {
            // A load that throws stores no handle, so the next request for that path tries again.
            if (!_audioAssets.TryGetValue(fullPath, out var handle))
                _audioAssets[fullPath] = handle = _vfs.Load<AudioClip>(fullPath);
            return handle.Asset;
        }
        catch (Exception exception) when (exception is InvalidDataException || AtomicFile.IsFileError(exception))
        {
            Log.Error("Audio LoadFail:" + fullPath);
            return null;
        }
    }
}
