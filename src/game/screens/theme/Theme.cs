namespace Game.UI;

/// <summary>Builds the surfaces that every page is made of. Sizes are canvas pixels.</summary>
public static partial class Theme
{
    /// <summary>The strip at the bottom that belongs to the banner; pages keep out of it.</summary>
    public const float BannerHeight = 140;

    /// <summary>How far below the top edge the row of balances and corner buttons is centred.</summary>
    public const float TopBar = 96;

    /// <summary>The width that content has inside a pop-up.</summary>
    public const float PopupContent = 740;

    private const float PopupMargin = 66;

    /// <summary>The dusk sky and hills, for a camera that sees that many world units from top to bottom.</summary>
    public static Node Backdrop(float height) =>
        new Node("Backdrop") { Layer = Layer.Background }.With(new Image(Art.Backdrop)).Sized(height * Viewport.Width / Viewport.Height, height);

    /// <summary>A page that hides everything under it behind its own sky.</summary>
    public static Node Screen(params Node[] content) => Picture(Art.Backdrop, 0, 0).Stretched().Blocking().Holding(content);

    /// <summary>A page that dims and blocks everything under it.</summary>
    public static Node Dimmed(params Node[] content) => Fill(Palette.Dim).Blocking().Holding(content);

    /// <summary>A dimmed page with a cream panel that pops in. The content is a column; see <see cref="UnderPanel"/> for the rest.</summary>
    public static Node Popup(string title, params Node[] content)
    {
        var panel = Column(28, content).Named("Content").With(new Image(Art.Panel)).Blocking().At(0, 20).Configure<Layout>(layout =>
        {
            layout.Padding = new Border(PopupMargin, 120, PopupMargin, 76);
            layout.MinSize = new Vector2(PopupContent + 2 * PopupMargin, 0);
        });
        panel.Holding(Ribbon(title).At(Anchor.Top, 0, -6).Floating());
        return Dimmed(panel).With(new PanelScaleComp { ScaleContainer = panel });
    }

    /// <summary>A pop-up with a cross on its corner.</summary>
    public static Node Popup(string title, out Button close, params Node[] content)
    {
        var page = Popup(title, content);
        page.Children[0].Holding(CloseButton(out close).At(Anchor.TopRight, -28, -28).Floating());
        return page;
    }

    /// <summary>Takes a piece of a pop-up's content out of its column and hangs it below the panel, as for declining.</summary>
    public static Node UnderPanel(this Node node) => node.Pivoted(Anchor.Top).At(Anchor.Bottom, 0, -36).Floating();

    public static Node Ribbon(string title, float width = 620) => Face(Tone.Rose, title, width, 152);

    /// <summary>Cream with a gold rim.</summary>
    public static Node Panel(float width, float height, params Node[] content) => Picture(Art.Panel, width, height).Holding(content);

    /// <summary>Cream without a rim: a row of a list, or a strip on the sky.</summary>
    public static Node Card(float width, float height, params Node[] content) => Picture(Art.Card, width, height).Holding(content);

    /// <summary>A hollow in a cream surface.</summary>
    public static Node Well(float width, float height, params Node[] content) => Picture(Art.Well, width, height).Holding(content);

    /// <summary>Dark glass with a violet rim, for light text.</summary>
    public static Node NightPanel(float width, float height, params Node[] content) =>
        Picture(Art.NightPanel, width, height).Holding(content);

    /// <summary>A dark capsule behind a number or a short line.</summary>
    public static Node Pill(float width, float height, params Node[] content) =>
        Picture(Art.Capsule, width, height).Tinted(Palette.Shade).Holding(content);
}
