namespace Linkfall.Engine;

// Where a node stands: y is up, and every node is a rectangle, by default an empty one in the middle of its parent.
public sealed partial class Node
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => SetAnchors(value, _anchorMax);
    }

    /// <summary>The upper right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => SetAnchors(_anchorMin, value);
    }

    /// <summary>The point that the node is placed by, scaled from and turned about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span between the anchors; with coinciding anchors, the size itself.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            field = value;
            RefreshSize();
        }
    }

    public Vector2 Size { get; private set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the vertical axis, as when a card is turned over; at 90 the node is seen edge-on.</summary>
    public float Yaw { get; set; }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => _parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = _parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world position of the rectangle's middle, wherever the pivot is.</summary>
    public Vector2 WorldCenter => ToWorld(Rect.Center);

    public Vector2 WorldScale => Scale * (_parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 LocalToWorld => _parent is null ? LocalMatrix : LocalMatrix * _parent.LocalToWorld;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Yaw == 0 ? Scale.X : Scale.X * float.CosPi(Yaw / 180), Scale.Y);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Vector2 AnchorPoint =>
        _parent is null ? default : (_anchorMin + (_anchorMax - _anchorMin) * Pivot - _parent.Pivot) * _parent.Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's space. Under a scale of zero there is no such point; the answer is the origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>The upright box around this node's rectangle, in another node's space.</summary>
    public Rect BoundsIn(Node other) =>
        Matrix3x2.Invert(other.LocalToWorld, out var inverse) ? Rect.Transformed(LocalToWorld * inverse) : default;

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    private void SetAnchors(Vector2 min, Vector2 max)
    {
        (_anchorMin, _anchorMax) = (min, max);
        RefreshSize();
    }

    private void RefreshSize()
    {
        var size = (_anchorMax - _anchorMin) * (_parent?.Size ?? default) + SizeDelta;
        if (Size == size)
            return;
        Size = size;
        InvalidateLayout();
        _parent?.InvalidateLayout();
        foreach (var child in ChildList)
            child.RefreshSize();
    }
}
