using System.Runtime.InteropServices;
using SkiaSharp;

namespace Linkfall.Engine;

/// <summary>Sprites as pixels, once for each size and tint in use. Over budget, those unused the longest go.</summary>
internal sealed class RasterCache
{
    /// <summary>The budget, in windows full of pixels.</summary>
    private const int BudgetInWindows = 6;

    private static readonly SKColorFilter Greyscale = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    private readonly Dictionary<Key, Entry> _entries = [];
    private readonly HashSet<uint> _opaque = [];
    private long _pixels;
    private long _pass;

    public RasterCache() => Host.Lifetime.OnEnd(() => Evict(0, long.MaxValue));

    /// <summary>Paints a new raster. The caller disposes it.</summary>
    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <param name="size">In window pixels.</param>
    /// <param name="borderZoom">Window pixels to one native pixel of a sliced sprite's corners.</param>
    public SKImage Get(Sprite sprite, Vector2 size, float borderZoom, Color tint, bool grey)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(8192));
        var cornerZoom = sprite.Border is null ? 0 : borderZoom;
        var key = new Key(sprite, (int)pixels.X, (int)pixels.Y, cornerZoom, tint.WithAlpha(1).ToSkia(), grey);
        if (!_entries.TryGetValue(key, out var entry))
        {
            _entries[key] = entry = new Entry(Rasterise(key));
            _pixels += key.Width * key.Height;
            if (CoversAll(entry.Image))
                _opaque.Add(entry.Image.UniqueId);
        }

        entry.LastUsed = _pass;
        return entry.Image;
    }

    /// <summary>True for a raster of this cache in which no pixel lets anything under it show through.</summary>
    public bool IsOpaque(SKImage image) => _opaque.Contains(image.UniqueId);

    /// <summary>Ends a drawing pass. What the pass used always stays.</summary>
    public void Trim()
    {
        var budget = (long)(BudgetInWindows * Viewport.Picture.Width * Viewport.Picture.Height);
        if (_pixels > budget)
            Evict(budget * 3 / 4, _pass);
        _pass++;
    }

    private static SKImage Rasterise(Key key) => Paint(key.Width, key.Height, canvas =>
    {
        if (key.Tint != SKColors.White || key.Grey)
        {
            using var tint = SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
            using var filter = key.Grey ? SKColorFilter.CreateCompose(Greyscale, tint) : tint;
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
        }

        var native = key.Sprite.Size;
        if (key.Sprite.Border is { } border)
            PaintSliced(canvas, key, border);
        else
            PaintPart(canvas, key.Sprite, SKRect.Create(native.X, native.Y), SKRect.Create(key.Width, key.Height));
        canvas.RestoreToCount(1);
    });

    private static bool CoversAll(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is not { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888 })
            return false;

        // Both orders keep alpha in the top byte, so a pixel is opaque when its word is at least 0xFF000000.
        var bytes = pixmap.GetPixelSpan();
        for (var row = 0; row < pixmap.Height; row++)
        {
            var pixels = MemoryMarshal.Cast<byte, uint>(bytes.Slice(row * pixmap.RowBytes, pixmap.Width * 4));
            if (pixels.IndexOfAnyInRange(0u, 0xFEFFFFFFu) >= 0)
                return false;
        }

        return true;
    }

    private static void PaintSliced(SKCanvas canvas, Key key, Border border)
    {
        var native = key.Sprite.Size;
        var zoom = border is { Top: 0, Bottom: 0 }
            ? key.Height / native.Y
            : Math.Min(key.BorderZoom, key.Height / (border.Top + border.Bottom + 1));
        zoom = Math.Min(zoom, key.Width / (border.Left + border.Right + 1));

        float[] fromX = [0, border.Left, native.X - border.Right, native.X];
        float[] fromY = [0, border.Top, native.Y - border.Bottom, native.Y];
        float[] toX = [0, MathF.Round(border.Left * zoom), key.Width - MathF.Round(border.Right * zoom), key.Width];
        float[] toY = [0, MathF.Round(border.Top * zoom), key.Height - MathF.Round(border.Bottom * zoom), key.Height];
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var to = new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]);
            if (to.Width > 0 && to.Height > 0)
                PaintPart(canvas, key.Sprite, new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]), to);
        }
    }

    private static void PaintPart(SKCanvas canvas, Sprite sprite, SKRect from, SKRect to)
    {
        canvas.Save();
        canvas.ClipRect(to);
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        sprite.Paint(canvas);
        canvas.Restore();
    }

    private void Evict(long downTo, long usedBefore)
    {
        var idle = _entries.Where(pair => pair.Value.LastUsed < usedBefore).OrderBy(pair => pair.Value.LastUsed).ToArray();
        foreach (var (key, entry) in idle)
        {
            if (_pixels <= downTo)
                return;
            _entries.Remove(key);
            _opaque.Remove(entry.Image.UniqueId);
            _pixels -= key.Width * key.Height;
            entry.Image.Dispose();
        }
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height, float BorderZoom, SKColor Tint, bool Grey);

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long LastUsed { get; set; }
    }
}
