namespace Game.UI;

/// <summary>Fades an item's canvas group away towards the top and bottom of its scroll view, so that no edge cuts it.</summary>
/// <param name="gone">The distance of the item's middle from the edge at which it has vanished.</param>
/// <param name="whole">The distance from which it shows fully.</param>
public sealed class EdgeFade(float gone, float whole) : Component
{
    private CanvasGroup _group = null!;
    private Node _view = null!;

    protected override void OnStart()
    {
        (_group, _view) = (Node.Require<CanvasGroup>(), Node.GetAbove<ScrollView>()!.Node);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var fromEdge = _view.Size.Y / 2 - Math.Abs(_view.ToLocal(Node.WorldCenter).Y - _view.Rect.Center.Y);
        _group.Alpha = Math.Clamp((fromEdge - gone) / (whole - gone), 0, 1);
        _group.BlocksRaycasts = _group.Alpha > 0;
    }
}
