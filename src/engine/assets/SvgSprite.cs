using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Linkfall.Engine;

/// <summary>
/// An SVG file. Its root element gives the native size (<c>width</c>, <c>height</c>) and, for a sliced sprite, the border
/// (<c>data-border="left top right bottom"</c>). Files never change, so all hosts of a process share them.
/// </summary>
public sealed class SvgSprite : Sprite
{
    private static readonly ConcurrentDictionary<string, SvgSprite> Loaded = new();

    private readonly Lazy<SKPicture> _picture;

    private SvgSprite(string file) : base(Path.GetFileNameWithoutExtension(file))
    {
        // Layout needs the size long before anything is drawn, and must not wait for the SVG library to warm up.
        var text = File.ReadAllText(file);
        var root = text[text.IndexOf("<svg", StringComparison.Ordinal)..];
        root = root[..root.IndexOf('>')];
        Size = Numbers(root, "width") is [var width] && Numbers(root, "height") is [var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException($"{file} does not state its width and height.");
        if (Numbers(root, "data-border") is [var left, var top, var right, var bottom])
            Border = new Border(left, top, right, bottom);
        _picture = new Lazy<SKPicture>(() => Parse(file));
    }

    public override Vector2 Size { get; }

    public override Border? Border { get; }

    public static SvgSprite FromFile(string file) => Loaded.GetOrAdd(Path.GetFullPath(file), static path => new SvgSprite(path));

    /// <summary>Parses the file now rather than when it is first drawn. Any thread may call this.</summary>
    public void Preload() => _ = _picture.Value;

    /// <summary>
    /// Parses every SVG below a folder on a thread of its own, so that a screen opening for the first time finds its pictures
    /// ready instead of spending tens of milliseconds of its first frame on them.
    /// </summary>
    public static Task PreloadAll(string folder) => Task.Run(() =>
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            try
            {
                FromFile(file).Preload();
            }
            catch (Exception)
            {
                // The picture keeps its fault, and the screen that draws it reports it.
            }
        }
    });

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(_picture.Value);

    private static SKPicture Parse(string file)
    {
        // Re-recording keeps the drawing and lets go of the document behind it, which is many times larger.
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(File.ReadAllText(file)) ?? throw new InvalidDataException($"{file} holds no picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private static float[] Numbers(string element, string attribute)
    {
        var parts = element.Split($" {attribute}=\"");
        return parts.Length < 2
            ? []
            : Array.ConvertAll(parts[1].Split('"')[0].Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture));
    }
}
