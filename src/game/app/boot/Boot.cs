using Orvex.Extra.Audio;
using Orvex.Extra.Data;
using Orvex.Extra.Event;
using Orvex.Extra.I18N;
using Orvex.Extra.NTP;
using Orvex.Extra.Persist;
using Orvex.Extra.Pool;
using Orvex.Extra.UI;
using Orvex.Extra.Vibration;
using SDK.AD;
using SDK.Zelk;

namespace Game;

/// <summary>The game's entry: it starts the services, loads the game scene, and quits the services at the end.</summary>
public sealed class Boot : Component, IProgress<float>
{
    private ServiceCore? _core;

    /// <summary>The local time at which this run began.</summary>
    public static DateTime BootTicks => Host.Local<State>().Ticks;

    public async Task StartUp()
    {
        _core = new ServiceCore { OnStartFailure = (service, error) => Log.Error($"{service} --> {error}") }
            .Register(new VfsProvider())
            .Register(new I18NProvider())
            .Register(new UIKitProvider())
            .Register(new PersistProvider())
            .Register(new AudioProvider())
            .Register(new VibrationProvider())
            .Register(new NTPProvider())
            .Register(new PoolProvider())
            .Register(new ExtraDataProvider())
            .Register(new UIProvider())
            .Register(new EventProvider())
            .Register(new ADProvider())
            .Register(new ZelkProvider());
        await _core.RunAsync();
    }

    public Task LoadScene() => Scene.LoadAsync(GameSetup.GameScene, this);

    public void Report(float value) => Log.Info($"SceneLoad {value}");

    protected override void OnCreate()
    {
        Host.Local<State>().Ticks = Clock.Now;
        Node.SurvivesSceneLoads = true;
    }

    protected override void OnStart() => Run().Forget();

    protected override void OnDestroy() => _core?.Close();

    private async Task Run()
    {
        // The cover goes on the screen first; starting the services and building the game take several frames' time.
        await Lifetime.NextFrame();
        await StartUp();
        await LoadScene();
    }

    private sealed class State
    {
        public DateTime Ticks;
    }
}
