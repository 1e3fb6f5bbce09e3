using Game.Core;

namespace Game.Manager;

/// <summary>Turns the pointer into presses, drags and releases on the board.</summary>
public sealed class TouchManager(ICameraM cameraM, IStageM stageM) : ITouch
{
    /// <summary>A drag is told to the board in hops no longer than this, far less than a piece is wide.</summary>
    private const float LongestHop = 0.2f;

    /// <summary>The board has been told of a press, but not yet of its release.</summary>
    private bool isTouchDown;

    private Vector2 _lastPoint;

    private Vector2 Pointer => cameraM.CameraBoard.ScreenToWorld(Input.Pointer);

    public void OnUpdate()
    {
        if (!AppManager.GameRunning)
            TouchEndForce();
        else if (Input.Pressed && !Input.IsOverUI)
            TouchStart();
        else if (Input.Held && isTouchDown)
            Touching();
        else if (Input.Released && isTouchDown)
            TouchEnd();
        else
            TouchEndForce();
    }

    private void TouchStart()
    {
        (isTouchDown, _lastPoint) = (true, Pointer);
        if (CircleCollider.At(Pointer) is { Tag: GameConst.TagNode } piece)
            stageM.TouchStart(piece);
    }

    private void Touching()
    {
        for (var i = 0; i < Input.Trail.Count - 1; i++)
            DragTo(cameraM.CameraBoard.ScreenToWorld(Input.Trail[i]));
        DragTo(Pointer);
    }

    private void DragTo(Vector2 point)
    {
        var hops = 1 + (int)(Vector2.Distance(_lastPoint, point) / LongestHop);
        for (var hop = 1; hop <= hops; hop++)
            stageM.Touching(Vector2.Lerp(_lastPoint, point, hop / (float)hops));
        _lastPoint = point;
    }

    private void TouchEnd()
    {
        isTouchDown = false;
        if (CircleCollider.At(Pointer) is var hit and (null or { Tag: GameConst.TagNode }))
            stageM.TouchEnd(hit);
    }

    /// <summary>Ends a drag that a pop-up has cut short, or whose release came while the game stood still.</summary>
    private void TouchEndForce()
    {
        if (isTouchDown)
            stageM.TouchEndForce();
        isTouchDown = false;
    }
}
