namespace Orvex.Extra.Data;

/// <summary>The player's three switches. A change is saved and takes effect at once.</summary>
public interface IExtraData
{
    bool CanAudio { get; }

    bool CanMusic { get; }

    bool CanVibration { get; }

    void SwitchAudio();

    void SwitchMusic();

    void SetVibration(bool mute);
}

public interface IExtraDataInternal : IServiceLifecycle;

public sealed class ExtraDataProvider() : Provider<IExtraData, IExtraDataInternal, ExtraDataManager>("Orvex.ExtraDataManager");
