namespace Linkfall.Engine;

/// <summary>The words that templates are written in. Each returns a dormant node; <see cref="NodeBuilding"/> refines it.</summary>
public static class Ui
{
    /// <summary>A plain container.</summary>
    public static Node Box(params Node[] children) => new Node().Holding(children);

    public static Node Row(float gap, params Node[] children) => Box(children).With(new LinearLayout(horizontal: true, gap));

    /// <summary>An empty row that code fills.</summary>
    public static Node Row(out Node row, float gap) => row = Row(gap);

    public static Node Column(float gap, params Node[] children) => Box(children).With(new LinearLayout(horizontal: false, gap));

    public static Node Grid(int columns, float gap, params Node[] children) => Box(children).With(new GridLayout(columns, new Vector2(gap)));

    /// <summary>Empty room in a row or column.</summary>
    public static Node Space(float size) => new Node().Sized(size, size);

    /// <summary>A picture at its native size. Resized, it keeps its shape unless it is sliced.</summary>
    public static Node Picture(Sprite? sprite) =>
        new Node(sprite?.Name ?? "") { SizeDelta = sprite?.Size ?? default }.With(new Image(sprite) { KeepsAspect = true });

    public static Node Picture(Sprite? sprite, float size) => Picture(sprite).Sized(size, size);

    /// <summary>A picture stretched to a size.</summary>
    public static Node Picture(Sprite? sprite, float width, float height) =>
        new Node(sprite?.Name ?? "").With(new Image(sprite)).Sized(width, height);

    /// <summary>A rectangle of one colour that fills its parent.</summary>
    public static Node Fill(Color color) => new Node().With(new Image(Sprite.Solid) { Color = color }).Stretched();

    /// <summary>One line of text.</summary>
    public static Node Text(string text, TextStyle style, float width, TextAlign alignment = TextAlign.Center) =>
        new Node().With(new Label(text, style) { Alignment = alignment | TextAlign.Middle }).Sized(width, style.Size * 1.25f);

    /// <summary>Text that wraps in a box.</summary>
    public static Node Paragraph(
        string text, TextStyle style, float width, float height, TextAlign alignment = TextAlign.Center | TextAlign.Middle) =>
        new Node().With(new Label(text, style) { Alignment = alignment, Wraps = true }).Sized(width, height);

    /// <summary>An editable line without a background.</summary>
    public static Node Field(TextStyle style, string hint, Color hintColor, float padding, out TextField field)
    {
        var line = Box(
            Bar(style.Color.WithAlpha(0.25f)).As(out Image selection),
            Text(hint, style with { Color = hintColor }, 0, TextAlign.Left).Stretched().As(out Label placeholder),
            Text("", style, 0, TextAlign.Left).Stretched().As(out Label label),
            Bar(style.Color).As(out Image caret));
        (label.ShrinksToFit, label.ReadsTags) = (false, false);
        field = new TextField(label, placeholder, caret, selection);
        return Box(line.Stretched(padding, 0, padding, 0).With(new Mask())).Blocking().With(field);

        static Node Bar(Color color) => Picture(Sprite.Solid, 0, 0).Tinted(color).Pinned(Anchor.Left);
    }

    /// <summary>A window onto content that may be taller than it. The content starts at the window's top.</summary>
    public static Node Scroll(Node content, out ScrollView view) =>
        Box(content.Pinned(Anchor.Top)).Blocking().With(new Mask()).With(view = new ScrollView(content));
}
