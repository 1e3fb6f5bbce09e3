namespace Linkfall.Engine;

/// <summary>
/// Places a node's active children. It runs when the node joins the scene and again, before the frame is drawn, when a child
/// has been added, removed, shown, hidden or resized. In between, children may be moved freely.
/// </summary>
public abstract class Layout : Component
{
    private bool _stale;

    public Border Padding
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>Resizes the node to hug its children. Off, they are centred in the size that it has.</summary>
    public bool FitsContent { get; set; } = true;

    /// <summary>The size below which a node that hugs its children does not shrink.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>Places the children now, for code that needs their positions within the same frame.</summary>
    public void Rebuild()
    {
        if (Enabled)
            Arrange(Node.ChildList.FindAll(child => child is { ActiveSelf: true, IsDestroyed: false, IgnoresLayout: false }));
        _stale = false;
    }

    internal static void RebuildStale()
    {
        var queue = Host.Local<Queue<Layout>>();
        while (queue.TryDequeue(out var layout))
        {
            if (layout._stale && layout.Node.InScene)
                layout.Rebuild();
        }
    }

    internal void Invalidate()
    {
        if (_stale || Node is not { InScene: true })
            return;
        _stale = true;
        Host.Local<Queue<Layout>>().Enqueue(this);
    }

    private protected abstract void Arrange(List<Node> children);

    /// <summary>Makes room for content of that size and returns where its top left corner goes, measured from the node's centre.</summary>
    private protected Vector2 Reserve(Vector2 content)
    {
        var padded = content + new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        if (FitsContent)
            Node.SizeDelta += Vector2.Max(padded, MinSize) - Node.Size;
        return new Vector2(Padding.Left - padded.X / 2, padded.Y / 2 - Padding.Top);
    }

    private protected static void Center(Node child, Vector2 at)
    {
        child.AnchorMin = child.AnchorMax = Anchor.Center;
        child.AnchoredPosition = at + (child.Pivot - Anchor.Center) * child.Size;
    }
}

/// <summary>A row from left to right or a column from the top down, each child centred across it.</summary>
public sealed class LinearLayout(bool horizontal, float gap) : Layout
{
    private protected override void Arrange(List<Node> children)
    {
        var along = horizontal ? Vector2.UnitX : Vector2.UnitY;
        var length = children.Sum(child => Vector2.Dot(child.Size, along)) + gap * Math.Max(0, children.Count - 1);
        var breadth = children.Aggregate(Vector2.Zero, (widest, child) => Vector2.Max(widest, child.Size)) * (Vector2.One - along);
        var downRight = new Vector2(1, -1);
        var next = Reserve(along * length + breadth) + breadth / 2 * downRight;
        foreach (var child in children)
        {
            Center(child, next + child.Size / 2 * along * downRight);
            next += (child.Size + new Vector2(gap)) * along * downRight;
        }
    }
}

/// <summary>Rows of equal cells, as large as the largest child. A last row that is not full is centred.</summary>
public sealed class GridLayout(int columns, Vector2 gap) : Layout
{
    private protected override void Arrange(List<Node> children)
    {
        var pitch = children.Aggregate(Vector2.Zero, (largest, child) => Vector2.Max(largest, child.Size)) + gap;
        var rows = (children.Count + columns - 1) / columns;
        var first = Reserve(new Vector2(columns, rows) * pitch - gap) + (pitch - gap) * new Vector2(0.5f, -0.5f);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var emptyCells = Math.Max(0, (row + 1) * columns - children.Count);
            Center(children[i], first + new Vector2(column + emptyCells / 2f, -row) * pitch);
        }
    }
}
