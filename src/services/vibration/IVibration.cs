namespace Orvex.Extra.Vibration;

/// <summary>Vibration, unless the player has switched it off. On a desktop nothing vibrates and nothing fails.</summary>
public interface IVibration
{
    /// <summary>A short nudge.</summary>
    void VibratePeek();

    void Vibrate(long milliseconds);

    void SetMute(bool mute);
}

public interface IVibrationInternal : IServiceLifecycle;

public sealed class VibrationProvider() : Provider<IVibration, IVibrationInternal, VibrationManager>("Orvex.VibrationManager");
