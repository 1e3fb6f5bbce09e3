/*
 * Connects each switch to the stored settings. OnStart copies the stored values into the switches,
 * and a click changes the stored value first and then reads it back, so a switch shows what was
 * stored and not a guess. The two derived screens differ in their extra buttons, and one that
 * overrides OnCreate must call the base or its switches stay dead.
 */
using Orvex.Extra.Component;
using Orvex.Extra.Data;

namespace Game.UI;

/// <summary>The switches for sound, music and vibration. The game is paused while they are open.</summary>
public abstract partial class BaseUISetting : XExtraBehavior
{
    [Inject] private readonly IExtraData _extraData = null!;

    protected override void OnCreate()
    {
        go_BtnClose.Clicked += OnBtnCloseClick;
        go_ToggleSound.AddHandler(OnToggleSoundClick);
        go_ToggleMusic.AddHandler(OnToggleMusicClick);
        go_ToggleVibration.AddHandler(OnToggleVibrationClick);
    }

    protected override void OnStart()
    {
        go_ToggleSound.Toggle(_extraData.CanAudio);
        go_ToggleVibration.Toggle(_extraData.CanVibration);
        go_ToggleMusic.Toggle(_extraData.CanMusic);
        // The runtime type's name gives each derived screen a pause token of its own.
        AppManager.PauseWhileAlive(this, GetType().Name);
    }

    protected virtual void OnBtnCloseClick() => Close();

    private void OnToggleSoundClick()
    {
        _extraData.SwitchAudio();
        go_ToggleSound.Toggle(_extraData.CanAudio);
    }

    private void OnToggleMusicClick()
    {
        _extraData.SwitchMusic();
        go_ToggleMusic.Toggle(_extraData.CanMusic);
    }

    private void OnToggleVibrationClick()
    {
        // Passing the current state as mute flips it: with vibration on, mute is true and turns it
        // off.
        _extraData.SetVibration(mute: _extraData.CanVibration);
        go_ToggleVibration.Toggle(_extraData.CanVibration);
    }
}

/// <summary>The settings as the home screen opens them.</summary>
public sealed class UISettingMain : BaseUISetting
{
    protected override Node Build() => SettingsPage();
}

/// <summary>The settings within a level, with a way out of it.</summary>
public sealed class UISettingGame : BaseUISetting
{
    public Button go_BtnExit = null!;

    protected override Node Build() => SettingsPage(Theme.ToolButton("Exit level", out go_BtnExit, width: 480, height: 140));

    protected override void OnCreate()
    {
        base.OnCreate();
        go_BtnExit.Clicked += OnBtnExitClick;
    }

    private void OnBtnExitClick()
    {
        Close();
        Bus.Raise(new EventGameStausChange(EGameStatus.ToHome, "Game"));
    }
}
