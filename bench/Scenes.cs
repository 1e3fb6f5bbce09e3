using Game;
using Game.UI;
using Orvex.Extra.UI;
using SDK.Zelk;

namespace Linkfall.Bench;

/// <summary>
/// The scenes measured inside this process, through the game's own host and renderer. Each runs in a fresh process and
/// writes its figures as lines of a name and a number.
/// </summary>
internal static class Scenes
{
    private static readonly (int Width, int Height) Small = (540, 960);

    public static readonly string[] Names = ["opening", "frames", "frames-large", "rest", "memory"];

    public static void Run(string name, TextWriter output)
    {
        var figures = name switch
        {
            "opening" => Opening(),
            "frames" => Frames(Small),
            "frames-large" => Frames((1080, 1920)),
            "rest" => Rest(),
            "memory" => TenLevels(),
            _ => throw new ArgumentException($"There is no scene called {name}."),
        };
        foreach (var (key, value) in figures)
            output.WriteLine(FormattableString.Invariant($"{key} {value}"));
    }

    /// <summary>A first run from the loading cover to the home screen, then every screen once, then a level.</summary>
    private static IEnumerable<(string, double)> Opening()
    {
        using var game = new TestGame();
        Viewport.WindowSize = Small;
        var timer = new FrameTimer(game);
        var seen = new HashSet<string>();
        var (opening, framesLeft) = ("start", int.MaxValue);
        timer.Sort = () =>
        {
            // Until the home screen opens, the frames belong to the start, under the loading cover.
            if (Pages(game).FirstOrDefault(seen.Add) is { } opened && seen.Contains(nameof(UIMain)))
                (opening, framesLeft) = (opened, OpeningFrames);
            return framesLeft-- > 0 ? opening : null;
        };

        game.RunUntil(() => UILoading.Ins is { Node.ActiveSelf: false } && game.IsOpen<UIMain>());
        game.Run(2);
        OpenAndClose<UIRdmDaily>(game);
        OpenAndClose<UIRanking>(game);
        OpenAndClose<UISettingMain>(game);
        OpenAndClose<UIRdmGift>(game);
        OpenAndClose<UISpin>(game);
        OpenAndClose<UIRdmTrophy>(game);
        OpenAndClose<UIRdmShopDiamond>(game);
        OpenAndClose<UIRdmLogin>(game);
        OpenAndClose<UIRdmCollectPP>(game, new ZelkPanel("1", "PayPal", "PassPP", 0.85f, Direct: false, DoubleRule: false));
        OpenAndClose<UIRdmLotteryDD>(game, new ZelkPanel("1", "Diamond", "BallDA", 120, Direct: true, DoubleRule: false));
        game.EnterLevel();
        game.Run(3);

        foreach (var (screen, frames) in timer.Kept.OrderByDescending(pair => pair.Value.Worst))
            yield return ($"opening.{screen}", frames.Worst);
    }

    /// <summary>Levels played by a bot that takes every offer on the way, then the ranking's list scrolled end to end.</summary>
    private static IEnumerable<(string, double)> Frames((int Width, int Height) size)
    {
        using var game = TestGame.InLevel(1, steps: 99, board: null, welcomeOffers: true);
        Viewport.WindowSize = size;
        var timer = new FrameTimer(game);
        var bot = new Bot(maxLength: 5);

        // The first level warms up the code, the caches and the pictures; the next ones are measured.
        PlayLevel(game, bot);
        timer.Sort = () => Pages(game).Any(page => !Underneath.Contains(page)) || game.ShownAd is not null ? "popups" : "play";
        PlayLevel(game, bot);
        PlayLevel(game, bot);

        timer.Sort = () => null;
        GoHome(game);
        var list = game.Open<UIRanking>().go_GroupRanking;
        game.Run(2);
        timer.Sort = () => "list";
        var middle = TestHost.ScreenPointOf(list);
        for (var fling = 0; fling < 40; fling++)
        {
            var (from, to) = fling % 8 < 6 ? (middle - new Vector2(0, 300), middle + new Vector2(0, 300)) : (middle, middle - new Vector2(0, 600));
            game.Swipe(from, to, frames: 6);
            game.Run(0.4f);
        }

        for (var turn = 0; turn < 30; turn++)
            game.Wheel(list, turn % 10 < 7 ? -10 : 10);

        foreach (var (name, frames) in timer.Kept)
        {
            yield return ($"{name}.median", frames.Percentile(0.5));
            yield return ($"{name}.p99", frames.Percentile(0.99));
            yield return ($"{name}.frames", frames.Count);
        }
    }

    /// <summary>A level waiting for the player's move.</summary>
    private static IEnumerable<(string, double)> Rest()
    {
        using var game = TestGame.InLevel(1, board: null);
        Viewport.WindowSize = Small;
        var timer = new FrameTimer(game);
        game.Run(5);
        timer.Sort = () => "rest";
        game.Run(10);
        var rest = timer["rest"];
        yield return ("rest.bytes", rest.BytesPerFrame);
        yield return ("rest.median", rest.Percentile(0.5));
    }

    /// <summary>Ten levels in a row, drawn frame by frame, then what the process holds.</summary>
    private static IEnumerable<(string, double)> TenLevels()
    {
        using var game = TestGame.InLevel(1, steps: 99, board: null, welcomeOffers: true);
        Viewport.WindowSize = Small;
        _ = new FrameTimer(game);
        var bot = new Bot(maxLength: 5);
        for (var level = 0; level < 10; level++)
            PlayLevel(game, bot);
        game.Run(2);

        using var self = System.Diagnostics.Process.GetCurrentProcess();
        yield return ("memory.levels", game.Records.GameEntityExcute.Level - 1);
        yield return ("memory.resident", self.WorkingSet64 / Megabyte);
        yield return ("memory.managed", GC.GetTotalMemory(forceFullCollection: false) / Megabyte);
    }

    private const int OpeningFrames = 10;

    /// <summary>The pages that stay open under the others: the two main screens and the layers for effects.</summary>
    private static readonly HashSet<string> Underneath =
        [nameof(UIGame), nameof(UIMain), nameof(UIHighLayer), nameof(UIMiddleLayer), nameof(UILowLayer)];

    private const double Megabyte = 1 << 20;

    private static IEnumerable<string> Pages(TestGame game) =>
        ServiceCore.Main is null ? [] : game.Get<IUIKit>().Pages.Select(page => page.Behaviour.GetType().Name);

    private static void OpenAndClose<TScreen>(TestGame game, params object?[] args) where TScreen : PageBehaviour, new()
    {
        game.Open<TScreen>(args);
        game.Run(1.5f);
        game.Get<IUI>().CloseUI<TScreen>();
        game.Run(1);
    }

    /// <summary>Plays the level on the board to its win, taking each offer, and goes on to the next one.</summary>
    private static void PlayLevel(TestGame game, Bot bot)
    {
        game.Level.AddLimitStep(99 - game.Level.LimitStep);
        while (!game.IsOpen<UIRdmCollectPP>() && !game.IsOpen<UIGameSuccess>())
        {
            if (game.Find<BaseUIRdmLottery>() is { } lottery)
            {
                game.Click(lottery.Offer!.Direct ? lottery.go_BtnFreeCollect : lottery.go_BtnCollect);
                game.WaitForClose<BaseUIRdmLottery>();
            }
            else if (game.Find<BaseUIRdmCollect>() is { } collect)
            {
                game.Click(collect.go_BtnCollect);
                game.WatchVideo();
            }
            else if (AppManager.GameRunning)
            {
                game.PlayMove(bot);
            }

            game.Run(0.5f);
            game.WaitForRest();
        }

        if (game.Find<UIRdmCollectPP>() is { } pass)
        {
            game.Click(pass.go_BtnCollect);
            game.WatchVideo();
        }

        game.Click(game.WaitFor<UIGameSuccess>().go_BtnNext);
        game.RunUntil(() => AppManager.GameRunning || (game.IsOpen<UIMain>() && !game.IsOpen<UIGame>()));
        if (!AppManager.GameRunning)
            game.EnterLevel();
        game.Run(1);
    }

    private static void GoHome(TestGame game)
    {
        Bus.Raise(new EventGameStausChange(EGameStatus.ToHome));
        game.WaitFor<UIMain>();
        game.Run(2);
    }
}
