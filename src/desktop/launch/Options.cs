namespace Linkfall.Desktop;

/// <summary>What the command line asks for; null leaves the choice to the game.</summary>
internal sealed record Options(string? DataDir = null, WindowSize? Size = null, int? Seed = null);

/// <summary>The size of a window in the desktop's own units.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(180, 320);
    public static readonly WindowSize Largest = new(8192, 8192);

    /// <summary>The largest 9:16 window that fits in an area.</summary>
    public static WindowSize PortraitWithin(int width, int height)
    {
        var unit = Math.Max(Math.Min(width / 9, height / 16), Smallest.Width / 9);
        return new WindowSize(9 * unit, 16 * unit);
    }

    /// <summary>Reads a size such as 540x960; null if it is malformed or out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out var width) && width >= Smallest.Width && width <= Largest.Width
        && int.TryParse(second, out var height) && height >= Smallest.Height && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
