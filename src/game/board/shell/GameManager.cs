/*
 * Takes the board through its life: Preload loads the template, Enter instantiates it once and
 * later entries show the same instance again. Preload must have finished before EnterGame, since
 * Enter takes the template without waiting for it. EnterGame and ExitGame only start their work
 * and may return before the screens have changed.
 */
using Game.Manager;
using Game.UI;
using Orvex.Extra.UI;

namespace Game.Core;

/// <inheritdoc cref="IGame"/>
public sealed class GameManager(
    ICmd cmd, ITouch touch, IStageM stageM, IVfs vfs, IUI ui, IEntityManager entityManager, ICameraM cameraM) : IGame
{
    private readonly AssetInfo<Template> _assetBoard = new(vfs, BoardTemplates.BoardPath);
    private GameBoardBehaviour? _gameBoardBehaviour;

    public async Task Preload(object? obj)
    {
        await _assetBoard.GetAssetAsyn();
        await stageM.Preload(null);
    }

    public void PreInit(object? obj)
    {
        stageM.PreInit(null);
        entityManager.PreInit();
    }

    public void OnUpdate()
    {
        // Touch is polled before the commands, so a move queued by a release meets the queue's
        // update in the same frame.
        stageM.OnUpdate();
        touch.OnUpdate();
        cmd.OnUpdate();
    }

    public void EnterGame(object? obj) => Enter().Forget();

    public void ExitGame(object? obj) => Exit().Forget();

    public void Dispose() => _assetBoard.Dispose();

    private async Task Enter()
    {
        await ui.OpenUIAsync<UIGame>();
        ui.CloseUI<UIMain>();
        entityManager.EntryGame();
        _gameBoardBehaviour ??= _assetBoard.GetAsset().Instantiate<GameBoardBehaviour>();
        _gameBoardBehaviour.SetActive(true);
        // The camera comes before the stage, because RentGlow shapes its outline from the view
        // size set here.
        cameraM.EnterGame(null);
        stageM.EnterGame(_gameBoardBehaviour);
    }

    private async Task Exit()
    {
        // First of all, so that a move under way cannot open its result over the home screen.
        stageM.ExitGame(null);
        await ui.OpenUIAsync<UIMain>();
        entityManager.ExitGame();
        _gameBoardBehaviour?.SetActive(false);
        ui.CloseUI<UIGame>();
    }
}
