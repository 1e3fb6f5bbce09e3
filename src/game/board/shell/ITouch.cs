namespace Game.Manager;

/// <summary>The board's input, polled once a frame.</summary>
public interface ITouch
{
    void OnUpdate();
}
