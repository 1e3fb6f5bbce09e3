using SkiaSharp;

namespace Linkfall.Desktop;

/// <summary>The picture of the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static SKBitmap Render(string file)
    {
        var sprite = SvgSprite.FromFile(file);
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(Side / sprite.Size.X);
        sprite.Paint(canvas);
        return icon;
    }
}
