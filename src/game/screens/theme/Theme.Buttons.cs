using Orvex.Extra.Component;

namespace Game.UI;

/// <summary>Green is a screen's one main action, violet a tool, rose a title, gold what is current, grey what is locked.</summary>
public enum Tone { Green, Violet, Rose, Gold, Grey }

public static partial class Theme
{
    private const float ButtonWidth = 560;
    private const float ButtonHeight = 152;

    /// <summary>The wide green button.</summary>
    public static Node MainButton(string caption, out Button button) => Face(Tone.Green, caption).Clickable(out button);

    /// <summary>The wide green button, for an action that costs a video.</summary>
    public static Node VideoButton(string caption, out Button button) => Face(Tone.Green, caption, video: true).Clickable(out button);

    public static Node ToolButton(string caption, out Button button, float width = 400, float height = 124) =>
        Face(Tone.Violet, caption, width, height).Clickable(out button);

    /// <summary>A square violet button with a picture.</summary>
    public static Node IconButton(Sprite icon, out Button button, float size = 116) =>
        Plate(Tone.Violet, size, size, Picture(icon, size * 0.62f)).Clickable(out button);

    public static Node CloseButton(out Button button) =>
        Picture(Art.RoseBadge, 104).Holding(Picture(Art.Close, 50)).Clickable(out button).PressedByEscape();

    /// <summary>The button that leaves a full screen, in its top left corner.</summary>
    public static Node BackButton(out Button button) =>
        IconButton(Art.ArrowLeft, out button).At(Anchor.TopLeft, 100, -TopBar).PressedByEscape();

    /// <summary>Plain text that declines an offer.</summary>
    public static Node Decline(string caption, out Button button) =>
        Text(caption, Styles.Quiet, 420).Sized(420, 110).Clickable(out button).PressedByEscape();

    /// <summary>
    /// Lets Escape press the button while its screen is on top, as the way out of that screen. Crosses, back arrows and
    /// declines have it already.
    /// </summary>
    public static Node PressedByEscape(this Node button) => button.Configure<Button>(found => found.Shortcut = Key.Escape);

    /// <summary>Lets Enter in a text field of the same form press the button that sends the form.</summary>
    public static Node PressedByEnter(this Node button) => button.Configure<Button>(found => found.Shortcut = Key.Enter);

    /// <summary>A thick glossy tile. Its content is centred on its face, in the child <c>Face</c>.</summary>
    public static Node Plate(Tone tone, float width, float height, params Node[] content) =>
        Picture(Art.Plate(tone), width, height).Holding(Box(content).Named("Face").Stretched(bottom: height * 0.07f));

    /// <summary>A plate with a caption in proportion: a button but for <see cref="Clickable(Node, out Button, bool)"/>.</summary>
    public static Node Face(Tone tone, string caption, float width = ButtonWidth, float height = ButtonHeight, bool video = false)
    {
        var style = Styles.Title.On(tone) with { Size = height * 0.46f };
        var room = width - height * 0.5f;
        if (!video)
            return Plate(tone, width, height, Text(caption, style, room));

        var (icon, gap) = (height * 0.56f, height * 0.2f);
        return Plate(tone, width, height, Row(gap, Picture(Art.Video, icon), Text(caption, style, Math.Min(room - icon - gap, style.Measure(caption) + 2))));
    }

    /// <summary>Gives a plate made by <see cref="Plate"/> or <see cref="Face"/> another tone, the outline of its caption too.</summary>
    public static void Retone(this Node plate, Tone tone)
    {
        plate.Require<Image>().Sprite = Art.Plate(tone);
        foreach (var caption in plate.AllBelow<Label>())
            caption.Style = caption.Style.On(tone);
    }

    /// <summary>Makes any node a button that clicks. Pass <paramref name="silent"/> when its handler plays its own sound.</summary>
    public static Node Clickable(this Node node, out Button button, bool silent = false)
    {
        node.With(new Button(), out button);
        return silent ? node : node.With(new XAudioButton());
    }

    /// <summary>Makes any node a button that clicks and grows while it is held.</summary>
    public static Node Clickable(this Node node, out XScaleButton button) => node.With(new Button()).With(new XScaleButton(), out button);
}
