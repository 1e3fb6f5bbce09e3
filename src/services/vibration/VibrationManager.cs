/*
 * Passes vibration calls on to the static bridge while the switch allows them. Start has to come
 * first, because the bridge has no vibrator until Init has looked it up.
 */
namespace Orvex.Extra.Vibration;

/// <summary>The player's switch in front of the native bridge.</summary>
public sealed class VibrationManager : IVibration, IVibrationInternal
{
    private bool _allowed = true;

    public Task<ServiceError?> Start()
    {
        Vibration.Init();
        return ServiceCore.Success;
    }

    public void Quit() => Vibration.Cancel();

    public void VibratePeek()
    {
        if (_allowed)
            Vibration.VibratePeek();
    }

    public void Vibrate(long milliseconds)
    {
        if (_allowed)
            Vibration.Vibrate(milliseconds);
    }

    /// <summary>
    /// Affects later calls; a vibration under way is not cancelled.
    /// </summary>
    public void SetMute(bool mute) => _allowed = !mute;
}
