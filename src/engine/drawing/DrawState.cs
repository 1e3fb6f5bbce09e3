using SkiaSharp;

namespace Linkfall.Engine;

/// <summary>What a node inherits from its ancestors while a frame is recorded.</summary>
internal struct DrawState
{
    /// <summary>From the node's space to window pixels.</summary>
    public Matrix3x2 Matrix;

    /// <summary>Window pixels to one unit of the node's space, if no node were scaled.</summary>
    public float RestingZoom;

    public float Alpha;
    public SKRectI Clip;
    public int Order;

    /// <summary>
    /// Window pixels to one unit at which to rasterise. It takes only two values, so that a node whose scale is being animated
    /// is stretched from a raster that exists instead of getting a new one every frame.
    /// </summary>
    public readonly float RasterZoom =>
        new Vector2(Matrix.M21, Matrix.M22).Length() > RestingZoom * 1.35f ? RestingZoom * 2 : RestingZoom;

    public readonly bool Shows(Rect local)
    {
        var box = local.Transformed(Matrix);
        return box.Max.X > Clip.Left && box.Min.X < Clip.Right && box.Max.Y > Clip.Top && box.Min.Y < Clip.Bottom;
    }

    /// <summary>The window pixels nearest to the upright box around a local rectangle.</summary>
    public readonly SKRectI Pixels(Rect local)
    {
        var box = local.Transformed(Matrix);
        return SKRectI.Round(new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y));
    }
}
