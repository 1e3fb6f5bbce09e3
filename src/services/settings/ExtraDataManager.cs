using Orvex.Extra.Audio;
using Orvex.Extra.NTP;
using Orvex.Extra.Persist;
using Orvex.Extra.Utils;
using Orvex.Extra.Vibration;

namespace Orvex.Extra.Data;

/// <summary>Owns the settings record, and keeps sound, music and vibration in step with it.</summary>
public sealed class ExtraDataManager : IExtraData, IExtraDataInternal
{
    private const string Identifier = "ExtraEntity";

    private readonly BinarySerializer _serializer = new();
    private ExtraEntity _entity = new();
    private IPersist? _persist;
    private IAudio? _audio;
    private IVibration? _vibration;

    public bool CanAudio => _entity.Audio;

    public bool CanMusic => _entity.Music;

    public bool CanVibration => _entity.Vibration;

    private static Task<ServiceError?> Failure =>
        Task.FromResult<ServiceError?>(new("ExtraDataManager Error On Start", IServiceLifecycle.StartErrorCode));

    /// <summary>An unreadable record is reported as an error, but the service then works with the defaults.</summary>
    public Task<ServiceError?> Start()
    {
        try
        {
            (_persist, _audio, _vibration) = (Services.Get<IPersist>(), Services.Get<IAudio>(), Services.Get<IVibration>());
            var intact = LoadOrCreate(_persist);
            _audio.SetSoundMute(!CanAudio);
            _audio.SetMusicMute(!CanMusic);
            _vibration.SetMute(!CanVibration);
            RecordStartTime(Services.Get<INTP>()).Forget();
            return intact ? ServiceCore.Success : Failure;
        }
        catch (Exception cause)
        {
            Log.Exception(cause);
            return Failure;
        }
    }

    public void Quit() => (_persist, _audio, _vibration) = (null, null, null);

    public void SwitchAudio() => SetAudio(!CanAudio);

    public void SwitchMusic() => SetMusic(!CanMusic);

    public void SetAudio(bool on)
    {
        _entity.Audio = on;
        Save();
        _audio?.SetSoundMute(!on);
    }

    public void SetMusic(bool on)
    {
        _entity.Music = on;
        Save();
        _audio?.SetMusicMute(!on);
    }

    public void SetVibration(bool mute)
    {
        _entity.Vibration = !mute;
        Save();
        _vibration?.SetMute(mute);
    }

    /// <summary>False when a record was there and could not be read.</summary>
    private bool LoadOrCreate(IPersist persist)
    {
        var existed = persist.Exists(Identifier);
        if (persist.LoadOrSetAside<ExtraEntity>(Identifier, _serializer) is { } saved)
        {
            _entity = saved;
            _entity.FirstPlay = false;
            return true;
        }

        _entity = new ExtraEntity { UUID = Guid.NewGuid().ToString(), ActiveDay = 1 };
        Save();
        return !existed;
    }

    /// <summary>
    /// Network time when the clock has one by the end of the first exchange, otherwise the device's own. A record that an
    /// earlier version left without its first start takes this one.
    /// </summary>
    private async Task RecordStartTime(INTP ntp)
    {
        await ntp.Sync();
        var now = ntp.Timestamp > 0 ? ntp.Timestamp : Clock.UtcNow.GetUTCTimeStamp(tenBits: true);
        if (_entity.FirstPlay || _entity.FirstTimeStamp == 0)
            _entity.FirstTimeStamp = now;
        _entity.LastTimeStamp = now;
        Save();
    }

    private void Save() => _persist?.Save(Identifier, _entity, _serializer);
}
