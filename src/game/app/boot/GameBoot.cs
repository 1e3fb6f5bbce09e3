/*
 * Brings up the game scene in two stages. OnCreate sets the host's options and registers the
 * managers by interface, so that OnStart's Run can request them from the container. Run then hands
 * over the cameras, awaits the app's two preparation steps and raises the event that leads to the
 * home screen.
 */
using Game.Core;
using Game.Manager;
using Game.UI;
using Orvex.Extra.Vibration;

namespace Game;

/// <summary>Starts the game scene: registers the managers, starts the hub and opens the home screen.</summary>
public sealed class GameBoot : Component
{
    /// <summary>
    /// Null until Run has requested it, so destroying the component earlier disposes nothing.
    /// </summary>
    private IApp? _app;

    public required Camera CameraBg { get; init; }

    public required Camera CameraBorad { get; init; }

    protected override void OnCreate()
    {
        Host.Current.TargetFrameRate = 60;
        Input.MultiTouchEnabled = false;
        TweenRunner.SetCapacity(tweens: 512, sequences: 128);

        var managers = Services.Container;
        managers.Singleton<IApp, AppManager>();
        managers.Singleton<ILevelM, LevelM>();
        managers.Singleton<IConfigRead, ConfigRead>();
        managers.Singleton<IGame, GameManager>();
        managers.Singleton<IEntityManager, EntityManager>();
        managers.Singleton<ICameraM, CameraManager>();
        managers.Singleton<IStageM, StageManager>();
        managers.Singleton<ITouch, TouchManager>();
        managers.Singleton<IRewardAnim, RewardAnimManager>();
        managers.Singleton<ICmd, CmdManager>();
        managers.Singleton<IAtlas, AtlasManager>();
        managers.Singleton<IRank, RankManager>();
    }

    protected override void OnStart() => Run().Forget();

    protected override void OnApplicationFocus(bool focused) => Bus.Raise(new EventAppFocus(focused));

    protected override void OnDestroy() => _app?.Dispose();

    private async Task Run()
    {
        TimeUtil.LoadingServerTime().Forget();
        Vibration.Init();
        // Supplies the cameras that CameraManager's constructor takes, board first. The result is
        // dropped; the call matters for its arguments.
        Services.Get<ICameraM>(CameraBorad, CameraBg);
        _app = Services.Get<IApp>();
        await _app.Preload(null);
        await _app.AppPreInit();
        // Raised last, because its listeners may rely on what Preload and AppPreInit set up. If
        // either throws, it is not raised.
        Bus.Raise(new EventGameStausChange(EGameStatus.ToHome));
    }
}
