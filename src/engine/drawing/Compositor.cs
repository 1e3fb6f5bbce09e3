/*
 * Turns the scene graph into a display list, layer by layer from Background to Overlay, and paints
 * the parts of the window where it differs from the previous frame. Draw rebuilds stale layouts
 * before it records, since recording reads node positions. The returned areas are the damage
 * grid's own list, which the next Draw refills.
 */
using SkiaSharp;

namespace Linkfall.Engine;

/// <summary>Records the scene as a display list, camera by camera, and repaints only what differs from the last frame.</summary>
internal sealed class Compositor
{
    private readonly DisplayList _list = new();
    private readonly DamageGrid _damage = new();

    public IReadOnlyList<SKRectI> Draw(SKCanvas canvas, bool everything)
    {
        Layout.RebuildStale();
        var cache = Host.Local<RasterCache>();
        Record();
        // Record clears the list first, so a second pass replaces the first rather than adding to
        // it.
        if (cache.Settle())
            Record();

        var changed = _damage.Compare(_list.Commands, Viewport.WindowSize, everything);
        foreach (var area in changed)
            _list.Replay(canvas, area, Viewport.BarColor.ToSkia());

        cache.Trim();
        return changed;
    }

    private void Record()
    {
        _list.Clear();
        for (var layer = Layer.Background; layer <= Layer.Overlay; layer++)
            RecordLayer(layer);
    }

    private void RecordLayer(Layer layer)
    {
        if (Camera.Of(layer) is not { } camera)
            return;

        var state = new DrawState { Matrix = Viewport.ScreenToWindowMatrix, Alpha = 1 };
        // Computed before the camera's matrix is put in front, so the clip stays on the viewport
        // however the camera pans or zooms.
        state.Clip = state.Pixels(new Rect(default, Viewport.Size));
        state.Matrix = camera.WorldToScreenMatrix * state.Matrix;
        state.RestingZoom = Viewport.Zoom * (layer >= Layer.UI ? 1 : camera.Zoom);

        var first = _list.Commands.Length;
        foreach (var node in Host.Local<SceneGraph>().Root.ChildList)
        {
            if (node.Layer == layer)
                Record(node, state);
        }

        _list.SortFrom(first);
    }

    /// <summary>
    /// The state is passed by value: what a node changes reaches its children but not its siblings.
    /// </summary>
    private void Record(Node node, DrawState state)
    {
        if (!node.ActiveSelf || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        state.Matrix = node.LocalMatrix * state.Matrix;
        state.Order = node.SortOrder ?? state.Order;
        // A pass of its own, so that an adjustment applies to the node's graphics whatever the
        // order of its components.
        foreach (var component in node.Components)
        {
            if (component.Enabled)
                component.Adjust(ref state);
        }

        if (state.Alpha <= 0)
            return;
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, Alpha: > 0 } graphic)
                graphic.Draw(_list, state);
        }

        foreach (var child in node.ChildList)
            Record(child, state);
    }
}
