using System.Collections.Concurrent;
using SkiaSharp;

namespace Linkfall.Engine;

[Flags]
public enum TextAlign
{
    Left = 1,
    Center = 2,
    Right = 4,
    Top = 256,
    Middle = 512,
    Bottom = 1024,
}

/// <summary>How a text looks.</summary>
/// <param name="Font">The name of a typeface file in <c>assets/Fonts</c>, without its extension.</param>
/// <param name="Size">The size that the text has when it fits.</param>
/// <param name="Outline">The colour of an outline that also drops a little below the letters.</param>
public sealed record TextStyle(string Font, float Size, Color Color, Color? Outline = null)
{
    /// <summary>Type is measured at this size and scaled from there, whatever units the label lives in.</summary>
    internal const float Em = 100;

    private static readonly ConcurrentDictionary<string, SKTypeface> Typefaces = new();

    /// <summary>The width of a plain, unshrunk text.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        using var font = CreateFont();
        return font.MeasureText(text) * Size / Em;
    }

    internal SKFont CreateFont()
    {
        var typeface = Typefaces.GetOrAdd(
            Vfs.FileOf($"Fonts/{Font}.ttf"), static file => SKTypeface.FromFile(file) ?? throw new FileNotFoundException(null, file));
        return new SKFont(typeface, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }
}
