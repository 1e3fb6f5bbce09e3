using SkiaSharp;

namespace Linkfall.Harness;

// Drawing into memory, with the window's own renderer.
public partial class TestHost
{
    private SKSurface? _surface;

    /// <summary>Where <see cref="Snapshot"/> puts its pictures: <c>artifacts/gallery</c> of the checkout.</summary>
    public static string GalleryFolder { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../gallery"));

    /// <summary>Draws the current frame at <see cref="Viewport.WindowSize"/> and returns the rectangles that changed.</summary>
    public IReadOnlyList<SKRectI> Draw(bool everything = false)
    {
        var (width, height) = Viewport.WindowSize;
        if (_surface?.Canvas.DeviceClipBounds.Size != new SKSizeI(width, height))
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        }

        return Host.Draw(_surface.Canvas, everything);
    }

    public SKBitmap Render(bool everything = false)
    {
        Draw(everything);
        using var image = _surface!.Snapshot();
        return SKBitmap.FromImage(image);
    }

    /// <summary>The colour drawn at a screen point.</summary>
    public SKColor PixelAt(float x, float y)
    {
        using var picture = Render();
        var pixel = Viewport.ScreenToWindow(new Vector2(x, y));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>Saves the current frame as a PNG in the gallery and returns its path.</summary>
    public string Snapshot(string name)
    {
        var path = Path.Combine(GalleryFolder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var picture = Render();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}
