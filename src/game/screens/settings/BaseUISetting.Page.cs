/*
 * Stacks the three switches and then whatever buttons a derived screen passes, which may be none.
 * The out arguments fill the fields that BaseUISetting wires up in OnCreate, so a derived Build
 * has to go through SettingsPage.
 */
namespace Game.UI;

public abstract partial class BaseUISetting
{
    public Button go_BtnClose = null!;
    public SimpleToggle go_ToggleSound = null!;
    public SimpleToggle go_ToggleMusic = null!;
    public SimpleToggle go_ToggleVibration = null!;

    protected Node SettingsPage(params Node[] buttons) => Theme.Popup("Settings", close: out go_BtnClose,
    [
        Setting("Sound", "sound", out go_ToggleSound),
        Setting("Music", "music", out go_ToggleMusic),
        Setting("Vibration", "vibration", out go_ToggleVibration),
        .. buttons,
    ]);

    /// <summary>
    /// The icon is a picture's name within UIAll/Settings, not a caption.
    /// </summary>
    private static Node Setting(string name, string icon, out SimpleToggle toggle) => Theme.Well(Theme.PopupContent, 156,
        Picture(Sprite.Load($"UIAll/Settings/{icon}"), 96).Tinted(Palette.Violet).At(Anchor.Left, 84, 0),
        Text(name, Styles.Heading, 300, TextAlign.Left).Pinned(Anchor.Left, 160),
        SimpleToggle.Build(out toggle).Pinned(Anchor.Right, -30));
}
