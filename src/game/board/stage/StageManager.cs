using Game.Core.Pool;
using Game.Effect;
using Game.Manager;
using Game.Pool;
using Orvex.Extra.Audio;
using Orvex.Extra.Pool;
using Orvex.Extra.UI;
using Orvex.Extra.Vibration;
using SDK.Zelk;

namespace Game.Core;

/// <summary>The board's driver. This file sets it up and takes it from level to level; the others hold one concern each.</summary>
public sealed partial class StageManager(
    IAtlas atlas,
    ILevelM levelM,
    IAudio audio,
    ICameraM cameraM,
    IUI ui,
    IEntityManager entityManager,
    IPool pool,
    IVfs vfs,
    ICmd cmd,
    IZelk zelk,
    IApp app,
    IVibration vibration) : IStageM
{
    private const int Gaming = GameConst.Cmd_BehaviourIdGaming;
    private const int FillMs = 400;

    private readonly ArrayTD<StageNodeInfo> _arrTd = new(GameConst.ROW, GameConst.COL);
    private readonly AssetInfo<Template> _assetRockEffect = new(vfs, BoardTemplates.RocketPath);
    private readonly AssetInfo<Template> _assetBoomEffect = new(vfs, BoardTemplates.BombPath);
    private readonly AssetInfo<Template> _assetShuffleEffect = new(vfs, BoardTemplates.ShufflePath);
    private readonly AssetInfo<Template> _assetWinRainbow = new(vfs, BoardTemplates.RainbowPath);
    private GameBoardBehaviour? _gameBoardBehaviour;

    /// <summary>Owns every wait of the level being played, so that nothing of a move outlives its level.</summary>
    private Lifetime _level = new();

    private bool _isWon;

    public bool CmdRunning => !cmd.BehaviourFinish(Gaming);

    /// <summary>True when it is the player's turn.</summary>
    private bool TakesMoves => _gameBoardBehaviour is not null && !CmdRunning && !_isWon && levelM.LimitStep > 0;

    private GameBoardBehaviour Board => _gameBoardBehaviour ?? throw new InvalidOperationException("The board has not been entered.");

    private AssetInfo<Template>[] SingleEffects => [_assetRockEffect, _assetBoomEffect, _assetShuffleEffect, _assetWinRainbow];

    public async Task Preload(object? obj)
    {
        // The pools fill side by side: each spreads its copies over a few frames, and one after another they held up the start.
        await Task.WhenAll(
            pool.PreLoad<GameNodeBgPool, GameNodeBg>(BoardTemplates.NodeBgPath, 20, 5),
            pool.PreLoad<GameNodePool, GameNode>(BoardTemplates.NodePath, 15, 5),
            pool.PreLoad<NodeFlyEffectPool, NodeFlyEffect>(BoardTemplates.ArrivalPath, 4, 4),
            pool.PreLoad<NodeBoomPool, NodeBoom>(BoardTemplates.BurstPath, 4, 4),
            pool.PreLoad<LinePool, LineLinked>(BoardTemplates.LinePath, 1, 5),
            pool.PreLoad<LineSquareLinkedPool, LineSquareLinked>(BoardTemplates.GlowPath, 1, 5),
            pool.PreLoad<NodeInsteadEffectPool, NodeInsteadEffect>(BoardTemplates.InsteadPath, 15, 5));
        foreach (var effect in SingleEffects)
            await effect.GetAssetAsyn();
    }

    public void PreInit(object? obj)
    {
        foreach (var coord in _arrTd.Coords)
            _arrTd[coord] = new StageNodeInfo(coord) { Pos = CacNodePos(coord) };
    }

    /// <param name="obj">The board's <see cref="GameBoardBehaviour"/>.</param>
    public void EnterGame(object? obj)
    {
        ExitGame(null);
        _gameBoardBehaviour = obj as GameBoardBehaviour;
        RentLines();
        RentBackgrounds();
        EnterSavedLevel().Forget();
    }

    public void ExitGame(object? obj)
    {
        if (_gameBoardBehaviour is null)
            return;
        EndLevel();
        ReturnLines();
        ReturnBackgrounds();
        _gameBoardBehaviour = null;
    }

    public void Restart() => EnterLevel(levelM.CurLevel, anim: true).Forget();

    public async Task EnterLevel(int level, bool anim)
    {
        Log.Info($"EnterLevel:{level}");
        EndLevel();
        (_level, _isWon, _lastTip) = (new Lifetime(), false, Clock.Time);
        entityManager.NodeEntityExcute.InitNodeArr(_arrTd.Row, _arrTd.Col);
        levelM.RefreshLevelInfo(level);
        Bus.Raise(new EventToUIGameStep { GameStep = levelM.LimitStep, Reset = true });
        Bus.Raise(new EventToUIRefreshLevel { Level = level });
        InitStageNode(anim);
        await _level.Delay(FillMs);
    }

    public void Dispose()
    {
        _level.End();
        DropSingleEffects();
    }

    private async Task EnterSavedLevel()
    {
        await EnterLevel(entityManager.GameEntityExcute.Level, anim: false);
        app.SetGameBoardReady();
    }

    /// <summary>Ends the move under way and leaves a bare board: no chain, hint, booster, effect or piece.</summary>
    private void EndLevel()
    {
        _level.End();
        cmd.ClearAllCmd();
        _propCmds = null;
        StopNodesTipAnim();
        CancelSelectNode();
        DropSingleEffects();
        foreach (var piece in Pieces())
            DesNode(piece);
        _rdmFlyNode.ResetNumber();
    }

    private void DropSingleEffects() => Array.ForEach(SingleEffects, effect => effect.Dispose());

    /// <summary>A command that finishes when its step has played out.</summary>
    private static CommondCmd Command(Func<Task> step) => new(command => Finish(command, step()).Forget(), Gaming);

    private static async Task Finish(BaseCmd command, Task step)
    {
        try
        {
            await step;
        }
        finally
        {
            // Even a step that failed must not lock the board for good.
            command.IsFinish = true;
        }
    }

    private void PlaySound(string name, string suffix = "mp3") => audio.SimplePlaySound(name, 0, suffix);
}
