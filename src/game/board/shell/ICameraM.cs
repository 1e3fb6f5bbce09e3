namespace Game.Core;

/// <summary>The board camera, and the way between the board's world and that of the screens.</summary>
public interface ICameraM : IManagerCore
{
    /// <summary>Half the height of the main camera's view.</summary>
    float SceneH { get; }

    Camera CameraBoard { get; }
    Camera CameraBackground { get; }
    Camera UICamera { get; }
    float CurUIScale { get; }
    Vector2 CameraBoardCurPos { get; }
    Vector2 CameraBoardInitPos { get; }

    /// <summary>The width and height of the board camera's view, in world units.</summary>
    Vector2 CameraBoardSize { get; }

    Vector2 CameraBoardOffsetPos { get; }

    /// <summary>The world position on a canvas that lies over a position of the board.</summary>
    Vector2 CovertBoardPosToUIPos(Vector2 worldPos, Node uicanvasRect);

    Vector2 CovertUIWorldToBoardWorld(Vector2 uiworldPos);

    /// <summary>The world position on the low overlay layer that lies over a position of the board.</summary>
    Vector2 CovertBoardPosToUIPos(Vector2 worldPos);
}
