/*
 * Draws an on side and an off side in the same place and shows one of them. A click only calls the
 * stored callback, and the picture changes when the owner calls Toggle.
 */
namespace Game.UI;

/// <summary>A switch that keeps no state: it reports its clicks and shows what it is told.</summary>
public sealed class SimpleToggle : Component, IPointerHandler
{
    public Node On = null!;
    public Node Off = null!;

    /// <summary>
    /// Holds the callback for any click on the switch. While it is null, clicks do nothing.
    /// </summary>
    private Action? _onSoundClick;

    public static Node Build(out SimpleToggle toggle)
    {
        // Created before the box, because the sides are written into its On and Off fields.
        toggle = new SimpleToggle();
        return Box(
            Side(Picture(Art.Bar, 0, 0), "ON", Tone.Green, knobSide: 1).As(out toggle.On),
            Side(Picture(Art.Capsule, 0, 0).Tinted(Palette.Lilac), "OFF", Tone.Grey, knobSide: -1).As(out toggle.Off).Hidden())
            .Sized(224, 104).Blocking().With(toggle);
    }

    public void Toggle(bool isOn)
    {
        On.SetActive(isOn);
        Off.SetActive(!isOn);
    }

    /// <summary>Sets the one click callback, in place of any earlier one.</summary>
    public void AddHandler(Action callback) => _onSoundClick = callback;

    public void RemoveHandler() => _onSoundClick = null;

    void IPointerHandler.OnPointerClick() => _onSoundClick?.Invoke();

    private static Node Side(Node track, string caption, Tone tone, int knobSide)
    {
        var style = Styles.Caption.On(tone);
        var rim = style.Outline.GetValueOrDefault();
        return Picture(Art.Capsule, 0, 0).Tinted(rim).Stretched().Holding(
            track.Stretched(5, 5, 5, 5),
            Text(caption, style, 96).At(-42 * knobSide, 2),
            Picture(Art.Dot, 90).Tinted(rim).At(60 * knobSide, 0).Holding(Picture(Art.Dot, 80)));
    }
}
