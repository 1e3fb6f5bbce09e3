namespace Game.UI;

/// <summary>Passes the pointer's notices for the collider on its node on to callbacks.</summary>
public sealed class Collider2DCheck_Mouse : Component, IMouseHandler
{
    private Action? _onMouseEnter, _onMouseExit, _onMouseDrag;

    public void SetCallBack(Action? enter, Action? exit, Action? drag) => (_onMouseEnter, _onMouseExit, _onMouseDrag) = (enter, exit, drag);

    void IMouseHandler.OnMouseEnter() => _onMouseEnter?.Invoke();

    void IMouseHandler.OnMouseExit() => _onMouseExit?.Invoke();

    void IMouseHandler.OnMouseDrag() => _onMouseDrag?.Invoke();
}
