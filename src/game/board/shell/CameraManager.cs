/*
 * Converts positions between the board's world and the UI canvases, passing through viewport or
 * screen coordinates because the two are drawn by different cameras. EnterGame fits the board
 * camera to the screen and then derives CameraBoardSize from the result, so that size is zero
 * until a level has been entered.
 */
using Game.UI;
using Orvex.Extra.UI;

namespace Game.Core;

/// <inheritdoc cref="ICameraM"/>
public sealed class CameraManager(Camera cameraBoard, Camera cameraBackground, IUI ui) : ICameraM
{
    public float SceneH => (Camera.Main ?? cameraBoard).OrthographicSize;

    public Camera CameraBoard => cameraBoard;

    public Camera CameraBackground => cameraBackground;

    public Camera UICamera => ui.UICamera;

    public float CurUIScale { get; }

    public Vector2 CameraBoardCurPos => cameraBoard.Node.WorldPosition;

    public Vector2 CameraBoardInitPos { get; }

    public Vector2 CameraBoardSize { get; private set; }

    public Vector2 CameraBoardOffsetPos => CameraBoardCurPos - CameraBoardInitPos;

    /// <summary>
    /// Subtracting the centre turns a viewport point into an offset from the middle, so the middle
    /// of the view maps to zero in the canvas's own space whatever its size.
    /// </summary>
    public Vector2 CovertBoardPosToUIPos(Vector2 worldPos, Node uicanvasRect) =>
        uicanvasRect.ToWorld((cameraBoard.WorldToViewport(worldPos) - Anchor.Center) * uicanvasRect.Size);

    public Vector2 CovertUIWorldToBoardWorld(Vector2 uiworldPos) => cameraBoard.ScreenToWorld(UICamera.WorldToScreen(uiworldPos));

    public Vector2 CovertBoardPosToUIPos(Vector2 worldPos) =>
        CovertBoardPosToUIPos(worldPos, ui.GetUI<UILowLayer>()?.Page ?? Scene.Canvas);

    /// <summary>Fits the view to the board.</summary>
    public void EnterGame(object? obj)
    {
        // A shake still running would go on moving the camera after it is placed below.
        cameraBoard.KillTweens();
        // The orthographic size is half the view's height. Fitting a width of 6 at aspect 0.5
        // gives 6 / 0.5 / 2 = 6, a view 12 high and 6 wide.
        cameraBoard.OrthographicSize = AdapScreenUtil.ScreenType == ScreenType.EMoreWidth
            ? GameConst.Board_Size.Y
            : (GameConst.Board_Size.X + GameConst.Board_Spacing) / cameraBoard.Aspect / 2;
        cameraBoard.Node.WorldPosition = GameConst.Pos_BoardCenter + GameConst.BoardCamera_Offset;
        CameraBoardSize = new Vector2(cameraBoard.Aspect, 1) * 2 * cameraBoard.OrthographicSize;
        Log.Info("<color=#00FF00>UI相机大小尺寸和SceneCamer同步</color>");
    }

    public Task Preload(object? obj) => Task.CompletedTask;

    public void PreInit(object? obj) { }

    public void ExitGame(object? obj) { }

    public void Dispose() { }
}
