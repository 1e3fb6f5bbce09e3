namespace Linkfall.Engine;

public enum Cursor { Arrow, Hand, Text }

/// <summary>A component that hears the pointer on its node, or on a descendant that has no such component of its own.</summary>
public interface IPointerHandler
{
    Cursor Cursor => Cursor.Hand;

    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown() { }

    /// <summary>The press has ended, wherever the pointer is by now, or has turned into a drag.</summary>
    void OnPointerUp() { }

    /// <summary>Pressed and released on this node, without a drag in between.</summary>
    void OnPointerClick() { }
}

/// <summary>A component that can be dragged or wheeled, on its node or any descendant.</summary>
public interface IDragHandler : IHasNode
{
    /// <summary>The pointer has gone down on it.</summary>
    void OnGrab() { }

    /// <param name="delta">In screen pixels.</param>
    void OnDrag(Vector2 delta);

    void OnLetGo() { }

    void OnWheel(float notches) { }
}

/// <summary>A component that lets only some touches reach its node and everything below.</summary>
public interface ITouchFilter
{
    bool Admits(Vector2 worldPoint);
}

/// <summary>A component beside a <see cref="CircleCollider"/> that hears the pointer in the world.</summary>
public interface IMouseHandler
{
    void OnMouseEnter();

    void OnMouseExit();

    /// <summary>Every frame of a press that began on the collider.</summary>
    void OnMouseDrag();
}
