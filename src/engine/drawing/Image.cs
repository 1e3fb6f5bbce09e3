namespace Linkfall.Engine;

/// <summary>The side from which a filled image grows.</summary>
public enum FillOrigin { Left, Right, Bottom, Top }

/// <summary>Shows a sprite over the node's rectangle, tinted by its colour. Without a sprite it is an invisible area.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it. Sliced sprites always fill it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Node.SizeDelta += Sprite.Size - Node.Size;
    }

    internal override void Draw(DisplayList list, in DrawState state)
    {
        var rect = Node.Rect;
        if (Sprite is null || FillAmount == 0 || rect.Width <= 0 || rect.Height <= 0 || !state.Shows(rect))
            return;
        if (KeepsAspect && Sprite.Border is null)
            rect = Rect.Around(rect.Center, Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));

        var part = FilledPart();
        if (Sprite == Sprite.Solid)
        {
            var corner = rect.Min + new Vector2(part.Min.X, 1 - part.Max.Y) * rect.Size;
            list.AddBox(state, new Rect(corner, part.Size * rect.Size), Color);
            return;
        }

        var zoom = state.RasterZoom;
        var borderZoom = Viewport.Zoom * zoom / state.RestingZoom;
        var cache = Host.Local<RasterCache>();
        var raster = cache.Get(Sprite, rect.Size * zoom, borderZoom, Color, Greyed);
        list.AddImage(state, raster, rect, Alpha, FillAmount < 1 ? part : null, Additive, cache.IsOpaque(raster));
    }

    /// <summary>In fractions from the top left.</summary>
    private Rect FilledPart() => FillOrigin switch
    {
        FillOrigin.Left => new(0, 0, FillAmount, 1),
        FillOrigin.Right => new(1 - FillAmount, 0, FillAmount, 1),
        FillOrigin.Top => new(0, 0, 1, FillAmount),
        _ => new(0, 1 - FillAmount, 1, FillAmount),
    };
}
