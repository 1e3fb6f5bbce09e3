using SkiaSharp;

namespace Linkfall.Engine;

/// <summary>Confines the drawing and the touches of a node and everything below it to the node's rectangle.</summary>
public sealed class Mask : Component, ITouchFilter
{
    public bool Admits(Vector2 worldPoint) => Node.Contains(worldPoint);

    internal override void Adjust(ref DrawState state) => state.Clip = SKRectI.Intersect(state.Clip, state.Pixels(Node.Rect));
}
