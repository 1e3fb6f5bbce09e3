/*
 * Builds the tip's card and fades it as a whole through one CanvasGroup. Show picks the icon and
 * the text by booster type, activates the node and restarts the fade from zero, while Hide
 * deactivates the node only when its own fade has run to the end. Both kill the group's running
 * tweens first, so the latest call wins.
 */
using Game.Core;

namespace Game.UI;

/// <summary>The tip that says what the armed booster will do.</summary>
public sealed class PropInfo : Component
{
    private const float FadeSeconds = 0.5f;

    public Image PropInfoIcon = null!;
    public Label PropInfoTitle = null!;
    public Label PropInfoContent = null!;

    private CanvasGroup _group = null!;

    public static Node Build(out PropInfo tip)
    {
        tip = new PropInfo();
        return Theme.Card(1024, 160,
            Theme.Plate(Tone.Violet, 128, 128, Picture(null).Scaled(0.72f).As(out tip.PropInfoIcon)).At(Anchor.Left, 92, 6),
            Text("", Styles.Heading.In(Palette.Rose), 800, TextAlign.Left).At(70, 34).As(out tip.PropInfoTitle),
            Text("", Styles.Body, 800, TextAlign.Left).At(70, -22).As(out tip.PropInfoContent))
            .With(new CanvasGroup(), out tip._group).With(tip);
    }

    public void Show(EPropType type)
    {
        (PropInfoIcon.Sprite, PropInfoContent.Text) = type switch
        {
            EPropType.ERocket => (Art.Rocket, "Destroy an entire row and column"),
            EPropType.EBoom => (Art.Bomb, "Destroy all blocks around the bomb"),
            _ => (Art.Shuffle, "Tap anywhere to reshuffle the board"),
        };
        // The size comes from the sprite, so this has to follow the assignment above.
        PropInfoIcon.SetNativeSize();
        PropInfoTitle.Text = "Tap to place";

        SetActive(true);
        _group.KillTweens();
        _group.Alpha = 0;
        _group.FadeTo(1, FadeSeconds);
    }

    /// <summary>Fades the tip away, unless it is shown again meanwhile.</summary>
    public async Task Hide()
    {
        // A Show within the half second kills this fade, the await yields false, and the tip stays
        // active.
        _group.KillTweens();
        if (await _group.FadeTo(0, FadeSeconds))
            SetActive(false);
    }
}
