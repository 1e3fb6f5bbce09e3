using SkiaSharp;

namespace Linkfall.Engine;

/// <summary>A text in the node's rectangle, with colour and sprite tags. It shrinks until it fits and is never clipped.</summary>
public sealed class Label : Graphic
{
    private Look _rasterised;
    private SKImage? _raster;
    private Rect _rasterRect;

    public Label(string text, TextStyle style) => (Text, Style) = (text, style);

    public string Text { get; set; }

    /// <summary>Setting the style also sets the colour.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color) = (value, value.Color);
    }

    public TextAlign Alignment { get; set; } = TextAlign.Center | TextAlign.Middle;

    /// <summary>Breaks long lines at blanks. Line feeds always break.</summary>
    public bool Wraps { get; set; }

    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Off, angle brackets are shown as they stand; for what the player types.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The type size that the text is drawn at, after shrinking.</summary>
    public float FittedSize => Arrange().Scale * TextStyle.Em;

    internal override void Draw(DisplayList list, in DrawState state)
    {
        if (Text.Length == 0 || (ShrinksToFit && !state.Shows(Node.Rect)))
            return;

        var look = new Look(Text, Style, Alignment, Node.Rect, Wraps, Color.WithAlpha(1), Greyed, state.RasterZoom);
        if (_raster is null || _rasterised != look)
            Rasterise(_rasterised = look);
        list.AddImage(state, _raster!, _rasterRect, Alpha);
    }

    protected override void OnDisable()
    {
        _raster?.Dispose();
        _raster = null;
    }

    private TextBlock Arrange() => new(Text, Style, Alignment, Node.Rect, Wraps, ShrinksToFit, ReadsTags);

    private void Rasterise(Look look)
    {
        var block = Arrange();
        var (width, height) = ((int)(block.Bounds.Width * look.Zoom) + 1, (int)(block.Bounds.Height * look.Zoom) + 1);
        var size = new Vector2(width, height) / look.Zoom;
        _rasterRect = new Rect(new Vector2(block.Bounds.Min.X, block.Bounds.Max.Y - size.Y), size);
        _raster?.Dispose();
        _raster = RasterCache.Paint(width, height, canvas =>
        {
            canvas.Scale(look.Zoom);
            block.Paint(canvas, look.Color, look.Grey);
        });
    }

    /// <summary>Everything that the raster depends on.</summary>
    private readonly record struct Look(
        string Text, TextStyle Style, TextAlign Alignment, Rect Box, bool Wraps, Color Color, bool Grey, float Zoom);
}
