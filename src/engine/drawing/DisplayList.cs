/*
 * Collects a frame's boxes, images, lines and triangles as commands, and paints any area of the
 * window from them. The Add methods transform their input to window pixels at once and end in the
 * private Add, which clips, drops what cannot be seen, and computes rank and hash. The caller
 * clears the list, adds a layer's commands and sorts them with SortFrom; Replay then relies on
 * that order. Commands refer to their points by range, so the points must stay in place until
 * Clear.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Linkfall.Engine;

/// <summary>One frame as a flat list of drawing commands in window pixels, which can be compared and replayed in part.</summary>
internal sealed class DisplayList
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<Command> _commands = [];
    private readonly List<SKPoint> _points = [];
    private readonly SKPaint _paint = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPathBuilder _path = new();

    internal enum Shape { Box, Blit, Image, Line, Triangles }

    /// <summary>
    /// A view of the list's own storage, to be used only until the next command is added or the
    /// list is cleared.
    /// </summary>
    public ReadOnlySpan<Command> Commands => CollectionsMarshal.AsSpan(_commands);

    public void Clear()
    {
        _commands.Clear();
        _points.Clear();
    }

    /// <summary>Puts the commands from an index on into their sort order, keeping the tree's order among equals.</summary>
    public void SortFrom(int first)
    {
        var commands = CollectionsMarshal.AsSpan(_commands)[first..];
        for (var i = 1; i < commands.Length; i++)
        {
            // Most useful when the commands are already in order: the scan then ends without a
            // sort. The sort itself is unstable, but ranks contain the command's index and so
            // never tie.
            if (commands[i].Rank >= commands[i - 1].Rank)
                continue;
            commands.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
            return;
        }
    }

    public void AddBox(in DrawState state, Rect local, Color color)
    {
        var (min, max) = (local.Min, local.Max);
        // An upright box is fully described by its bounds and colour, so it needs no content hash.
        // A turned one is split along its diagonal into two triangles.
        if (state.Matrix is { M12: 0, M21: 0 })
            Add(state, new Command { Shape = Shape.Box, Bounds = state.Pixels(local), Opaque = true }, color, 0);
        else
            AddTriangles(state, [min, new(max.X, min.Y), max, min, max, new(min.X, max.Y)], color);
    }

    /// <summary>Shows a raster over a local rectangle, or only the part of it given in fractions from its top left.</summary>
    /// <param name="opaque">Every pixel of the raster is opaque, so that, copied whole, it hides what lies under it.</param>
    public void AddImage(
        in DrawState state, SKImage image, Rect local, float alpha, Rect? part = null, bool additive = false, bool opaque = false)
    {
        var pixels = new Vector2(image.Width, image.Height);
        var step = local.Size / pixels;
        // Maps image pixels to the window. Image rows run down while local y runs up, so it starts
        // at the top left corner, Max.Y, and steps downwards.
        var matrix = new Matrix3x2(step.X, 0, 0, -step.Y, local.Min.X, local.Max.Y) * state.Matrix;

        // Shown at the size it was rasterised for, an image is copied pixel for pixel: sharp, and several times faster.
        var stretch = Vector2.Abs((new Vector2(matrix.M11, matrix.M22) - Vector2.One) * pixels);
        // Stretch is how far the image's far edge drifts from a plain copy, in pixels. At a scale
        // of 1.005 an image 100 pixels wide drifts 0.5 and is copied; at 1.01 it drifts 1 and is
        // resampled. A mirrored image has a negative scale and fails the test too.
        var exact = matrix is { M12: 0, M21: 0 } && stretch is { X: <= 0.51f, Y: <= 0.51f } && part is null;
        if (exact)
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));

        var source = part is { } shown ? new Rect(shown.Min * pixels, shown.Size * pixels) : new Rect(default, pixels);
        var command = new Command
        {
            Shape = exact ? Shape.Blit : Shape.Image,
            Image = image,
            Matrix = matrix,
            Source = new SKRect(source.Min.X, source.Min.Y, source.Max.X, source.Max.Y),
            Additive = additive,
            Bounds = Outside(source.Transformed(matrix), exact ? 0 : 1),
            Opaque = exact && opaque && !additive,
        };
        // The matrix and source are hashed because the bounds are clipped, and an image sliding
        // beneath a fixed clip would otherwise look unchanged. Opacity is already in the command's
        // colour.
        Add(state, command, Color.White.WithAlpha(alpha), HashCode.Combine(image.UniqueId, matrix, source, additive));
    }

    /// <summary>
    /// Points are stored in window pixels, so the width is scaled as well, by the length of the
    /// transformed x axis: width 3 at zoom 2 becomes 6.
    /// </summary>
    public void AddLine(in DrawState state, ReadOnlySpan<Vector2> points, float width, Color color) =>
        AddPoints(state, Shape.Line, points, width * new Vector2(state.Matrix.M11, state.Matrix.M12).Length(), color);

    /// <summary>
    /// Takes three corners for each triangle. DrawPath slices them in threes, so a count that is no
    /// multiple of three throws there.
    /// </summary>
    public void AddTriangles(in DrawState state, ReadOnlySpan<Vector2> corners, Color color) =>
        AddPoints(state, Shape.Triangles, corners, 0, color);

    /// <summary>
    /// Draws every command that touches an area, and nothing outside it, over the background. Whatever lies under the last
    /// opaque command that covers the whole area would be painted over at once, so drawing starts with that command.
    /// </summary>
    public void Replay(SKCanvas canvas, SKRectI area, SKColor background)
    {
        var commands = Commands;
        var first = commands.Length - 1;
        while (first >= 0 && !(commands[first].Opaque && commands[first].Bounds.Contains(area)))
            first--;
        // Nothing opaque covers the area, so old pixels would show through. Clear fills the whole
        // clip, which is why the clip is set first.
        if (first < 0)
        {
            canvas.Save();
            canvas.ClipRect(area);
            canvas.Clear(background);
            canvas.Restore();
        }

        foreach (ref readonly var command in commands[Math.Max(first, 0)..])
        {
            if (!command.Bounds.IntersectsWith(area))
                continue;
            canvas.Save();
            // The bounds were cut to the state's clip in Add, so this also enforces that clip on
            // shapes that reach beyond it.
            canvas.ClipRect(SKRectI.Intersect(command.Bounds, area));
            Draw(canvas, command);
            canvas.Restore();
        }
    }

    private static SKRectI Outside(Rect box, float margin) => new(
        (int)MathF.Floor(box.Min.X - margin),
        (int)MathF.Floor(box.Min.Y - margin),
        (int)MathF.Ceiling(box.Max.X + margin),
        (int)MathF.Ceiling(box.Max.Y + margin));

    private void AddPoints(in DrawState state, Shape shape, ReadOnlySpan<Vector2> points, float width, Color color)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var first = _points.Count;
        var hash = width.GetHashCode();
        foreach (var local in points)
        {
            var point = Vector2.Transform(local, state.Matrix);
            (min, max, hash) = (Vector2.Min(min, point), Vector2.Max(max, point), HashCode.Combine(hash, point));
            _points.Add(new SKPoint(point.X, point.Y));
        }

        // Round caps and joins reach half the width beyond the points, and the extra pixel leaves
        // room for smoothed edges: width 6 gives a margin of 4.
        var bounds = Outside(Rect.Between(min, max), width / 2 + 1);
        Add(state, new Command { Shape = shape, Points = first.._points.Count, Width = width, Bounds = bounds }, color, hash);
    }

    private void Add(in DrawState state, Command command, Color color, int contentHash)
    {
        // Opacity is capped before the fade is applied, so that a colour with A 2 at a fade of 0.5
        // comes out at 0.5 and not at 1.
        command.Color = color.WithAlpha(Math.Min(1, color.A) * state.Alpha).ToSkia();
        command.Opaque &= command.Color.Alpha == 255;
        // DamageGrid turns these bounds straight into tile indexes, so the clip has to lie within
        // the window.
        command.Bounds = SKRectI.Intersect(command.Bounds, state.Clip);
        if (command.Color.Alpha == 0 || command.Bounds.Width <= 0 || command.Bounds.Height <= 0)
            return;
        // The sort order fills the high 32 bits and the index breaks ties: order 2 at index 5
        // ranks above order 2 at index 4 and below order 3 at any index.
        command.Rank = ((long)state.Order << 32) + _commands.Count;
        // Rank is left out, as its index shifts whenever an earlier command comes or goes.
        // DamageGrid mixes the hashes in list order, so a change of order still shows.
        command.Hash = HashCode.Combine(command.Shape, command.Bounds, command.Color, contentHash);
        _commands.Add(command);
    }

    private void Draw(SKCanvas canvas, in Command command)
    {
        // One paint serves every command, so whatever a shape depends on must be set again here.
        _paint.Color = command.Color;
        _paint.BlendMode = command.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        _paint.IsAntialias = _paint.IsStroke = command.Shape == Shape.Line;
        var m = command.Matrix;
        switch (command.Shape)
        {
            case Shape.Box:
                canvas.DrawRect(command.Bounds, _paint);
                break;
            case Shape.Blit:
                canvas.DrawImage(command.Image, m.M31, m.M32, SKSamplingOptions.Default, _paint);
                break;
            case Shape.Image:
                // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M12 and M21
                // trade places. The clip was set before this and stays in window pixels.
                canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
                canvas.DrawImage(command.Image, command.Source, command.Source, Smooth, _paint);
                break;
            default:
                DrawPath(canvas, command);
                break;
        }
    }

    private void DrawPath(SKCanvas canvas, in Command command)
    {
        var points = CollectionsMarshal.AsSpan(_points)[command.Points];
        // A line is one open run through all its points; triangles become closed contours of
        // three.
        var corners = command.Shape == Shape.Line ? points.Length : 3;
        for (var i = 0; i < points.Length; i += corners)
            _path.AddPoly(points.Slice(i, corners), close: command.Shape == Shape.Triangles);

        // Detach hands over the finished path and leaves the builder empty for the next command.
        using var path = _path.Detach();
        _paint.StrokeWidth = command.Width;
        canvas.DrawPath(path, _paint);
    }

    internal struct Command
    {
        public Shape Shape;
        public SKRectI Bounds;
        public SKColor Color;
        public SKImage? Image;
        public Matrix3x2 Matrix;
        public SKRect Source;
        public bool Additive;
        public Range Points;
        public float Width;
        public long Rank;

        /// <summary>Hides everything under it within its bounds.</summary>
        public bool Opaque;

        /// <summary>Equal for commands that draw the same pixels.</summary>
        public int Hash;
    }
}
