using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Linkfall.Engine;

/// <summary>
/// Sprites as pixels, once for each size and tint in use. Over budget, those unused the longest go.
/// <para>
/// A frame that meets pictures it has no pixels for yet, as the first frame of a screen does, would spend its time painting
/// them one after another. Instead, a missing SVG picture is handed to a worker and a blank stands in for it; once the frame
/// is recorded, <see cref="Settle"/> waits for all of them at once and the frame is recorded again. SVG pictures never change
/// once parsed, so workers may play them back while the scene goes on using its own objects; pictures drawn by code may share
/// paints with the scene and are painted on the spot.
/// </para>
/// </summary>
internal sealed class RasterCache
{
    /// <summary>The budget, in windows full of pixels.</summary>
    private const int BudgetInWindows = 6;

    /// <summary>Rasters larger than this are painted in bands, side by side on several workers.</summary>
    private const int BandPixels = 128 * 1024;

    private static readonly SKImage Blank = Paint(1, 1, _ => { });

    /// <summary>
    /// A few workers paint for every host. Each thread that paints keeps memory of its own once it is done, so they are
    /// few rather than one for each core.
    /// </summary>
    private static readonly TaskScheduler Painters =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 4)).ConcurrentScheduler;

    private static readonly ParallelOptions InBands = new() { TaskScheduler = Painters };

    private static readonly SKColorFilter Greyscale = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    private readonly Dictionary<Key, Entry> _entries = [];
    private readonly HashSet<uint> _opaque = [];
    private readonly Dictionary<Key, (SKBitmap Pixels, Task Painting)> _painting = [];
    private long _pixels;
    private long _pass;

    public RasterCache() => Host.Lifetime.OnEnd(() =>
    {
        foreach (var (pixels, painting) in _painting.Values)
            painting.ContinueWith(_ => pixels.Dispose(), TaskScheduler.Default);
        _painting.Clear();
        Evict(0, long.MaxValue, meanwhile: false);
    });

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
            if (key.Sprite is SvgSprite)
            {
                StartPainting(key);
                return Blank;
            }

            entry = Keep(key, Rasterise(key));
        }

        entry.LastUsed = _pass;
        return entry.Image;
    }

    /// <summary>Apart from <see cref="Get"/>, whose every call would otherwise pay for the worker's copy of the key.</summary>
    private void StartPainting(Key key)
    {
        if (_painting.ContainsKey(key))
            return;

        // The pixels come from this thread, so that the memory they leave behind when they go is found again by the next.
        var pixels = new SKBitmap(new SKImageInfo(key.Width, key.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var painting = Task.Factory.StartNew(() => PaintInto(pixels, key), default, TaskCreationOptions.DenyChildAttach, Painters);
        _painting[key] = (pixels, painting);
    }

    /// <summary>
    /// Waits for the rasters being painted by workers and keeps them. True if there were any: what was recorded since the
    /// last call shows blanks in their place and must be recorded again.
    /// </summary>
    public bool Settle()
    {
        if (_painting.Count == 0)
            return false;

        ExceptionDispatchInfo? fault = null;
        foreach (var (key, (pixels, painting)) in _painting)
        {
            try
            {
                painting.GetAwaiter().GetResult();
                pixels.SetImmutable();
                Keep(key, SKImage.FromBitmap(pixels));
            }
            catch (Exception exception)
            {
                // Reported as if it had been painted on the spot; the others are still kept, so that none leaks.
                fault ??= ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                // An immutable bitmap lends its pixels to the image, which keeps them on its own.
                pixels.Dispose();
            }
        }

        _painting.Clear();
        fault?.Throw();
        return true;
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

    private Entry Keep(Key key, SKImage image)
    {
        var entry = _entries[key] = new Entry(key, image);
        _pixels += key.Width * key.Height;
        if (CoversAll(image))
            _opaque.Add(image.UniqueId);
        return entry;
    }

    private static SKImage Rasterise(Key key) => Paint(key.Width, key.Height, canvas => Rasterise(canvas, key));

    /// <summary>Paints a raster into pixels that hold nothing yet, large ones in bands.</summary>
    private static void PaintInto(SKBitmap pixels, Key key)
    {
        // Each band paints the whole picture through a canvas that holds only its own rows of the pixels.
        var bands = Math.Max(1, key.Width * key.Height / BandPixels);
        var (start, rowBytes) = (pixels.GetPixels(), pixels.RowBytes);
        Parallel.For(0, bands, InBands, band =>
        {
            var (top, bottom) = (key.Height * band / bands, key.Height * (band + 1) / bands);
            var rows = pixels.Info.WithSize(key.Width, bottom - top);
            using var surface = SKSurface.Create(rows, start + (top * rowBytes), rowBytes)!;
            surface.Canvas.Clear();
            surface.Canvas.Translate(0, -top);
            Rasterise(surface.Canvas, key);
        });
    }

    private static void Rasterise(SKCanvas canvas, Key key)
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
    }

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

    /// <summary>Lets go of rasters unused since a pass. Freeing large ones takes time, so a worker does it.</summary>
    private void Evict(long downTo, long usedBefore, bool meanwhile = true)
    {
        // Entries rather than pairs of key and entry: sorting classes needs no code compiled for this cache alone, and the
        // first eviction comes in the middle of a screen's first frame.
        var idle = new List<Entry>();
        foreach (var entry in _entries.Values)
        {
            if (entry.LastUsed < usedBefore)
                idle.Add(entry);
        }

        idle.Sort(static (a, b) => a.LastUsed.CompareTo(b.LastUsed));
        var gone = new List<SKImage>();
        foreach (var entry in idle)
        {
            if (_pixels <= downTo)
                break;
            _entries.Remove(entry.Key);
            _opaque.Remove(entry.Image.UniqueId);
            _pixels -= entry.Key.Width * entry.Key.Height;
            gone.Add(entry.Image);
        }

        // No command of this pass shows them, and the next pass records anew.
        var free = () => gone.ForEach(image => image.Dispose());
        if (meanwhile && gone.Count > 0)
            Task.Run(free);
        else
            free();
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height, float BorderZoom, SKColor Tint, bool Grey);

    private sealed class Entry(Key key, SKImage image)
    {
        public Key Key => key;

        public SKImage Image => image;

        public long LastUsed { get; set; }
    }
}
