using SkiaSharp;

namespace Linkfall.Engine;

/// <summary>The margins of a sliced sprite that keep their shape while its middle stretches.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A vector picture. It is rasterised once for each size at which it is shown.</summary>
public abstract class Sprite(string name)
{
    /// <summary>A plain white rectangle, for tinting.</summary>
    public static Sprite Solid { get; } = Painted("solid", Vector2.One, canvas => canvas.DrawColor(SKColors.White));

    public string Name => name;

    /// <summary>The native size, in canvas pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>
    /// Set for a sliced sprite, which takes any size. One with side borders only is scaled to the height it is shown at and
    /// stretched sideways; one with all four keeps its corners at their native size.
    /// </summary>
    public virtual Border? Border => null;

    /// <summary>The SVG at a path below <c>assets/Textures</c>, given without its extension.</summary>
    public static Sprite Load(string path) => SvgSprite.FromFile(Vfs.FileOf($"Textures/{path}.svg"));

    /// <summary>A picture drawn by code, y down. Keep it in a static field, so that its rasters are found again.</summary>
    public static Sprite Painted(string name, Vector2 size, Action<SKCanvas> paint) => new PaintedSprite(name, size, paint);

    public override string ToString() => name;

    /// <summary>Draws the picture at its native size, with its top left corner at the origin.</summary>
    public abstract void Paint(SKCanvas canvas);

    private sealed class PaintedSprite(string name, Vector2 size, Action<SKCanvas> paint) : Sprite(name)
    {
        public override Vector2 Size => size;

        public override void Paint(SKCanvas canvas) => paint(canvas);
    }
}

/// <summary>A folder of pictures, by file name.</summary>
public sealed class SpriteAtlas(string folder)
{
    public IReadOnlyList<Sprite> Sprites { get; } =
        [.. Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal).Select(SvgSprite.FromFile)];

    public Sprite? GetSprite(string name) => Sprites.FirstOrDefault(sprite => sprite.Name == name);
}
