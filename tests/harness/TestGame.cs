using Game;
using Game.Core;
using Game.UI;
using Linkfall.Desktop;
using Orvex.Extra.Persist;
using Orvex.Extra.UI;
using SDK.Zelk;

namespace Linkfall.Harness;

/// <summary>The whole game, wired as the window wires it, with the built-in ads and redeem server.</summary>
public partial class TestGame : TestHost
{
    /// <summary>A game that has not had its first frame yet. Most tests want <see cref="AtHome"/>.</summary>
    /// <param name="configure">Changes the setup before the built-in stand-ins complete it.</param>
    /// <param name="offline">No server answers: the time never arrives and the offer service never opens.</param>
    public TestGame(string? dataFolder = null, int seed = 1, Func<HostSetup, HostSetup>? configure = null, bool offline = false)
        : base(dataFolder, seed, setup => Wire(configure?.Invoke(setup) ?? setup, offline)) => Wiring.Start();

    public IEntityManager Records => Get<IEntityManager>();

    /// <summary>The server's time, in seconds since 1970.</summary>
    public long ServerNow => TimeUtil.ServerTimeData.TimeStamp;

    /// <summary>Starts the game and runs it until the home screen shows, the time is known and the offer service open.</summary>
    /// <param name="level">The level to play next; by default the saved one.</param>
    /// <param name="signedIn">Today's sign-in is done already, so that no pop-up covers the home screen.</param>
    /// <param name="dataFolder">Pass the same folder again to restart.</param>
    /// <param name="later">Starts the clock that much after its usual time, as for a restart on another day.</param>
    /// <param name="prepare">Changes the saved records before the game reads them.</param>
    public static TestGame AtHome(
        int? level = null, bool tutorialsSeen = true, bool signedIn = true, string? dataFolder = null, int seed = 1,
        TimeSpan later = default, Action<IEntityManager>? prepare = null, Func<HostSetup, HostSetup>? configure = null,
        bool offline = false)
    {
        var game = new TestGame(dataFolder, seed, configure, offline);
        game.WallClock.Now += later;
        game.Prepare(records =>
        {
            SetProgress(records.GameEntityExcute, level, tutorialsSeen);
            if (signedIn)
                SignIn(records.DailyEntityExcute);
            prepare?.Invoke(records);
        });
        game.WaitFor<UIMain>();
        game.RunUntil(() => UILoading.Ins is { Node.ActiveSelf: false });
        game.RunUntil(() => offline || (TimeUtil.ServerTimeData.Suc && game.Get<IZelk>().ZelkReady));
        return game;
    }

    /// <summary>Changes the saved records. Call it before the first frame; later the game holds its own copies.</summary>
    public void Prepare(Action<IEntityManager> change) => change(new EntityManager(new PersistManager()));

    public TService Get<TService>() => Services.Get<TService>();

    /// <summary>The newest open screen of a class, or null.</summary>
    public TScreen? Find<TScreen>() where TScreen : PageBehaviour => ServiceCore.Main is null
        ? null
        : Get<IUIKit>().Pages.Select(page => page.Behaviour).OfType<TScreen>().LastOrDefault();

    public bool IsOpen<TScreen>() where TScreen : PageBehaviour => Find<TScreen>() is not null;

    /// <summary>Steps until a screen is open.</summary>
    public TScreen WaitFor<TScreen>(float within = 20) where TScreen : PageBehaviour
    {
        RunUntil(IsOpen<TScreen>, within, $"{typeof(TScreen).Name} is open");
        return Find<TScreen>()!;
    }

    public void WaitForClose<TScreen>(float within = 20) where TScreen : PageBehaviour =>
        RunUntil(() => !IsOpen<TScreen>(), within, $"{typeof(TScreen).Name} is closed");

    /// <summary>Opens a screen with those arguments and lets it start.</summary>
    public TScreen Open<TScreen>(params object?[] args) where TScreen : PageBehaviour, new()
    {
        Get<IUI>().OpenUI<TScreen>(args);
        var screen = Find<TScreen>()!;
        Step();
        return screen;
    }

    /// <summary>Moves the device's and the server's clock on without a frame. The hub notices within a second.</summary>
    public void SkipTime(TimeSpan span)
    {
        WallClock.Now += span;
        var time = TimeUtil.ServerTimeData;
        time.SetInfo(time.Suc, time.TimeStamp + (long)span.TotalSeconds);
    }

    private static HostSetup Wire(HostSetup setup, bool offline) =>
        offline ? Wiring.Complete(setup) with { Network = setup.Network } : Wiring.Complete(setup);

    private static void SetProgress(GameEntityExcute player, int? level, bool tutorialsSeen)
    {
        var saved = player._Entity;
        saved.Level = level ?? saved.Level;
        saved.Tutorial |= tutorialsSeen;
        saved.DiamondShopTutorial |= tutorialsSeen;
        player.UpdateEntity();
    }

    private static void SignIn(DailyEntityExcute daily)
    {
        var now = TimeUtil.GetUtcTimeStamp(true);
        if (daily.CanPopSign(now).Result)
            daily.SureSignIn(now);
        daily.SetLastAutoShownTimestamp(now);
    }
}
