// Temporary shells, so that the game starts before the board exists. Delete this file with the board's arrival.
#pragma warning disable
using Game.Core;
using Game.UI;
using Orvex.Extra.Pool;
using Orvex.Extra.UI;

namespace Game
{
    public static class BoardTemplates
    {
        /// <summary>
        /// The path is the key to the template, so code that creates this object must ask for the
        /// same string. GameSetup.Install calls this before it loads a scene.
        /// </summary>
        public static void Register() =>
            Vfs.RegisterTemplate($"{GameConst.Path_Templates}/Game/Effect/FloatingGm", () => Box().With(new Effect.FloatingGm()));
    }
}

namespace Game.Effect { public sealed class FloatingGm : Component; }
namespace Game.Pool { public sealed class FloatingGmPool : BasePool<Effect.FloatingGm>; }
namespace Game.Core.Pool { public sealed class ItemRankingPool : BasePool<ItemRanking>; }
namespace Game.Manager { public interface TouchManager : ITouch; }

namespace Game.Core
{
    public interface LevelM : ILevelM;
    public interface StageManager : IStageM;

    /// <summary>
    /// GameBoot.Run passes both cameras when it requests ICameraM. They share one type, so the
    /// compiler will not catch a swap: the board comes first, then the background.
    /// </summary>
    public sealed class CameraManager(Camera board, Camera background) : ICameraM
    {
        public float SceneH => board.OrthographicSize;
        public Camera CameraBoard => board;
        public Camera CameraBackground => background;
        public Camera UICamera => Scene.UICamera;
        /// <summary>
        /// Board and UI count as one coordinate space here: the scale is 1 and the conversions
        /// return their input, so (3, 4) stays (3, 4).
        /// </summary>
        public float CurUIScale => 1;
        public Vector2 CameraBoardCurPos => default;
        public Vector2 CameraBoardInitPos => default;
        public Vector2 CameraBoardSize => default;
        public Vector2 CameraBoardOffsetPos => default;
        public Vector2 CovertBoardPosToUIPos(Vector2 worldPos, Node uicanvasRect) => worldPos;
        public Vector2 CovertUIWorldToBoardWorld(Vector2 uiworldPos) => uiworldPos;
        public Vector2 CovertBoardPosToUIPos(Vector2 worldPos) => worldPos;
        public Task Preload(object? obj) => Task.CompletedTask;
        public void PreInit(object? obj) { }
        public void EnterGame(object? obj) { }
        public void ExitGame(object? obj) { }
        public void Dispose() { }
    }

    public sealed class GameManager(IUI ui, IEntityManager records) : IGame
    {
        public Task Preload(object? obj) => Task.CompletedTask;
        public void PreInit(object? obj) => records.PreInit();
        public void OnUpdate() { }
        public void Dispose() { }

        /// <summary>
        /// As an async void method, it gives the caller nothing to await. The game screen opens
        /// before the home screen closes, so one of them is present throughout. The board is
        /// reported ready only after both steps; if opening fails, neither the close nor the report
        /// happens.
        /// </summary>
        public async void EnterGame(object? obj)
        {
            await ui.OpenUIAsync<UIGame>();
            ui.CloseUI<UIMain>();
            Services.Get<IApp>().SetGameBoardReady();
        }

        /// <summary>
        /// Mirrors EnterGame: the home screen must have opened before the game screen closes.
        /// Nothing is reported to IApp on the way out.
        /// </summary>
        public async void ExitGame(object? obj)
        {
            await ui.OpenUIAsync<UIMain>();
            ui.CloseUI<UIGame>();
        }
    }
}
