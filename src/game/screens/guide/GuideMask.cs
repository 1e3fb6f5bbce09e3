namespace Game.UI;

/// <summary>Darkens a screen except for a hole over one control, and lets touches through that hole only.</summary>
public sealed partial class GuideMask : MeshGraphic, ITouchFilter
{
    private static readonly int[] FrameTriangles = [0, 1, 2, 2, 3, 0, 3, 2, 4, 4, 5, 3, 6, 7, 5, 5, 4, 6, 7, 6, 1, 1, 0, 7];

    private Node? _target;
    private Node? _targetArea;
    private Rect _hole;
    private bool _isPlaying;

    /// <summary>Run by the first click on <see cref="TargetButton"/> after a guide has started.</summary>
    public Action? clickAction { get; set; }

    public void Init()
    {
        _targetArea = Node.Find("TargetArea");
        Close();
    }

    /// <summary>A guide with a message, a pulsing hand, and a button over the hole that takes the click.</summary>
    /// <param name="pivot">With a y of 1 the message hangs below the hole; otherwise this point of it lies on the target.</param>
    public void Play(IHasNode target, string message, Vector2 pivot, Vector2 handPivot)
    {
        PlayHandAnimation();
        TargetButton.SetActive(true);
        if (Open(target.Node) is not { } hole)
            return;

        GuideInfo.SetActive(message.Length > 0);
        GuideText.Text = message;
        GuideInfo.Pivot = pivot;
        var place = new Vector2(hole.Center.X, hole.Center.Y + (pivot.Y == 1 ? -hole.Height : hole.Height / 2));
        GuideInfo.LocalPosition = KeepOnScreen(GuideInfo, place);
        GuideHand.Node.Pivot = handPivot;
        PointAt(hole);
    }

    /// <summary>A bare hole: the click goes to the control itself.</summary>
    public void Play(IHasNode target)
    {
        TargetButton.SetActive(false);
        GuideInfo.SetActive(false);
        if (Open(target.Node) is { } hole)
            PointAt(hole);
    }

    public void Close()
    {
        TargetButton.SetActive(false);
        SetActive(false);
    }

    public void RefreshView()
    {
        var hole = _target is { ActiveInHierarchy: true } ? _target.BoundsIn(Node) : default;
        if (_hole == hole)
            return;
        _hole = hole;
        SetDirty();
    }

    bool ITouchFilter.Admits(Vector2 worldPoint) => TargetButton.Node.ActiveSelf || _targetArea?.Contains(worldPoint) != true;

    protected override void OnCreate() => TargetButton.Clicked += OnButtonClick;

    protected override void OnLateUpdate() => RefreshView();

    protected override IEnumerable<Vector2> BuildMesh()
    {
        var (outer, min, max) = (Node.Size / 2, _hole.Min, _hole.Max);
        Vector2[] vertices = [-outer, min, new(max.X, min.Y), new(outer.X, -outer.Y), max, outer, new(min.X, max.Y), new(-outer.X, outer.Y)];
        return FrameTriangles.Select(index => vertices[index]);
    }

    /// <summary>Shows the mask with its hole over a control and returns the hole, or closes the mask when there can be none.</summary>
    private Rect? Open(Node target)
    {
        _isPlaying = true;
        SetActive(true);
        var bounds = target.BoundsIn(Node);
        if (_targetArea is null || bounds == default)
        {
            Close();
            return null;
        }

        (_targetArea.LocalPosition, _targetArea.SizeDelta) = (bounds.Center, bounds.Size + new Vector2(2 * HoleMargin));
        _target = _targetArea;
        RefreshView();
        return bounds;
    }

    private void PointAt(Rect hole) => GuideHand.Node.LocalPosition = new Vector2(hole.Center.X, hole.Min.Y);

    private Vector2 KeepOnScreen(Node node, Vector2 place) =>
        Vector2.Clamp(place, Node.Rect.Min - node.Rect.Min + new Vector2(HoleMargin), Node.Rect.Max - node.Rect.Max - new Vector2(HoleMargin));

    private void PlayHandAnimation()
    {
        GuideHand.KillTweens(complete: true);
        GuideHand.Node.Scale = Vector2.One;
        GuideHand.ScaleTo(1.2f, 0.5f).SetLoops(Tweener.Forever, LoopType.Yoyo);
    }

    private void OnButtonClick()
    {
        if (!_isPlaying)
            return;
        _isPlaying = false;
        clickAction?.Invoke();
    }
}
