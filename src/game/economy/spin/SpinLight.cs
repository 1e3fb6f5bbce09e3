namespace Game.UI;

public enum ELightState { ENormal, ERotaing, EReward }

/// <summary>A ring of lamps, white and coloured by turns, over the bulbs on the wheel's rim. It stays dark in every state.</summary>
public sealed class SpinLight(Node lights) : Component
{
    public List<Image> _listLightColors { get; } = [];

    public List<Image> _listLightsWhite { get; } = [];

    public void SwitchState(ELightState state) => lights.SetActive(false);

    protected override void OnCreate()
    {
        foreach (var (i, socket) in lights.Children.Index())
        {
            if (socket.Children is [var lamp, ..])
                (i % 2 == 1 ? _listLightColors : _listLightsWhite).Add(lamp.Require<Image>());
        }

        SwitchState(ELightState.ENormal);
    }
}
