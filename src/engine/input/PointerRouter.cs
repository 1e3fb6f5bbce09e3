/*
 * Turns the input that Input.Deliver has just unpacked into calls on components, once a frame
 * through Route. A hit test finds the topmost node, HandlerOf climbs from it to the node that
 * answers, and hover, then press, drag or release, then wheel, world and shortcut follow from
 * that. The pressed node, the grabbed component and the drag's origin last from one frame to the
 * next, so a release is judged by the press before it.
 */
namespace Linkfall.Engine;

/// <summary>Finds what lies under the pointer and turns the frame's input into notices for it.</summary>
internal sealed partial class PointerRouter
{
    /// <summary>Screen pixels that a press may wander and still be a click.</summary>
    private const float DragThreshold = 20;

    private Node? _hovered, _pressed;
    private IDragHandler? _grabbed;
    private IMouseHandler? _mouseOver, _mousePressed;
    private Vector2 _dragFrom;
    private bool _dragging;

    public Node? Hit { get; private set; }

    public Cursor Cursor => _hovered?.Get<IPointerHandler>()?.Cursor ?? Cursor.Arrow;

    /// <summary>The topmost node that takes touches at a screen point.</summary>
    public static Node? HitTest(Vector2 screen)
    {
        if (!new Rect(default, Viewport.Size).Contains(screen))
            return null;
        var world = Scene.UICamera.ScreenToWorld(screen);
        return HitTest(Scene.Overlay, world) ?? (Host.Current.IsPaused ? null : HitTest(Scene.Canvas, world));
    }

    /// <summary>The node whose components answer the pointer on behalf of a hit node.</summary>
    public static Node? HandlerOf(Node? hit)
    {
        while (hit is not null && hit.Get<IPointerHandler>() is null)
            hit = hit.Parent;
        return hit;
    }

    public void Route()
    {
        Hit = HitTest(Input.Pointer);
        var handler = HandlerOf(Hit);
        // A drag hovers over nothing. The flag is still last frame's here, so the exit comes one
        // frame after the drag begins.
        Hover(_dragging ? null : handler);
        // Held is already true in the frame of a press, so Pressed has to be asked first.
        if (Input.Pressed)
            Press(handler);
        else if (Input.Held)
            Drag();
        else if (Input.Released)
            Release(handler);

        if (Input.Wheel != 0)
            Log.Guard(Hit?.GetAbove<IDragHandler>(), static target => target?.OnWheel(Input.Wheel));
        Log.Guard(this, static self => self.RouteToWorld());
        if (Input.Shortcut is { } key)
            Log.Guard(key, PressShortcut);
    }

    private static Node? HitTest(Node node, Vector2 world)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
            return null;
        var takesTouches = false;
        foreach (var component in node.Components)
        {
            // A refusal drops the whole subtree, children included.
            if (component is ITouchFilter filter && component.Enabled && !filter.Admits(world))
                return null;
            takesTouches |= component is Graphic { Enabled: true, RaycastTarget: true };
        }

        // Later children win over earlier ones, and any child over its parent, even where it
        // sticks out of the parent's bounds.
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.ChildList[i], world) is { } hit)
                return hit;
        }

        return takesTouches && node.Contains(world) ? node : null;
    }

    private static void Tell(Node? node, Action<IPointerHandler> notice)
    {
        // With no node the count is null and the comparison false, so nobody is told.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is IPointerHandler handler && node.Components[i].IsActiveAndEnabled)
                Log.Guard(handler, notice);
        }
    }

    private void Hover(Node? handler)
    {
        if (_hovered == handler)
            return;
        Tell(_hovered, static target => target.OnPointerExit());
        Tell(_hovered = handler, static target => target.OnPointerEnter());
    }

    private void Press(Node? handler)
    {
        if (TextField.Focused is { } field && field.Node != handler)
            field.Blur();
        (_pressed, _grabbed, _dragFrom) = (handler, Hit?.GetAbove<IDragHandler>(), Input.Pointer);
        Tell(handler, static target => target.OnPointerDown());
        Log.Guard(_grabbed, static target => target?.OnGrab());
    }

    private void Drag()
    {
        var delta = Input.Pointer - _dragFrom;
        // Below the threshold the origin stays put, so small moves add up: from x = 100, 110 does
        // nothing, 125 starts the drag with a delta of 25, and 128 then gives 3.
        if (_grabbed is not { Node.ActiveInHierarchy: true } || (!_dragging && delta.Length() < DragThreshold))
            return;
        Tell(_pressed, static target => target.OnPointerUp());
        (_pressed, _dragging, _dragFrom) = (null, true, Input.Pointer);
        Log.Guard((Target: _grabbed, Delta: delta), static drag => drag.Target.OnDrag(drag.Delta));
    }

    private void Release(Node? handler)
    {
        Tell(_pressed, static target => target.OnPointerUp());
        // A drag has cleared the pressed node, so its release clicks nothing.
        if (_pressed == handler)
            Tell(_pressed, static target => target.OnPointerClick());
        Log.Guard(_grabbed, static target => target?.OnLetGo());
        (_pressed, _grabbed, _dragging) = (null, null, false);
    }

    private void RouteToWorld()
    {
        var over = Camera.Main is { } camera && !Host.Current.IsPaused
            ? CircleCollider.At(camera.ScreenToWorld(Input.Pointer))?.Node.Get<IMouseHandler>()
            : null;
        // The new target is stored before the calls, so an exit that throws is not repeated next
        // frame.
        if (_mouseOver != over)
        {
            (var left, _mouseOver) = (_mouseOver, over);
            left?.OnMouseExit();
            over?.OnMouseEnter();
        }

        if (Input.Pressed)
            _mousePressed = over;
        // The collider pressed first keeps getting this after the pointer has left it.
        if (Input.Held)
            _mousePressed?.OnMouseDrag();
    }
}
