namespace Game.UI;

/// <summary>Fades an item's canvas group away towards the ends of its scroll view or list, so that no edge cuts it.</summary>
/// <param name="gone">The distance of the item's middle from the edge at which it has vanished.</param>
/// <param name="whole">The distance from which it shows fully.</param>
public sealed class EdgeFade(float gone, float whole) : Component
{
    private CanvasGroup _group = null!;
    private Node _view = null!;
    private bool _across;

    protected override void OnStart()
    {
        var scroller = Node.GetAbove<Scroller>()!;
        (_group, _view, _across) = (Node.Require<CanvasGroup>(), scroller.Node, scroller.Horizontal);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var (place, middle, half) = (_view.ToLocal(Node.WorldCenter), _view.Rect.Center, _view.Size / 2);
        var fromEdge = _across ? half.X - Math.Abs(place.X - middle.X) : half.Y - Math.Abs(place.Y - middle.Y);
        _group.Alpha = Math.Clamp((fromEdge - gone) / (whole - gone), 0, 1);
        _group.BlocksRaycasts = _group.Alpha > 0;
    }
}
