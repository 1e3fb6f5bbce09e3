using System.Reflection;
using Game;
using Game.Core;
using Game.Pool;
using Game.UI;
using SDK.Zelk;

namespace Linkfall.Harness;

/// <summary>
/// A restless player. It plays levels with a <see cref="Bot"/>, and in between clicks and drags at random, types, switches
/// windows, closes videos early, breaks the server and turns the calendar, all through the pointer and the keyboard. After
/// every act it checks what must always hold, and from time to time it makes its way back to the home screen by clicking.
/// A breach fails with the seed and the last acts.
/// </summary>
public sealed class Monkey
{
    /// <summary>Clicks that lead out of a pop-up or screen, most wanted first.</summary>
    private static readonly string[] WaysOut =
    [
        "go_BtnExit", "go_BtnClose", "go_BtnReturn", "go_BtnNoThanks", "go_BtnNext", "go_StartButton", "go_NextButton",
        "go_BtnCollect", "go_BtnFreeCollect", "go_BtnClaim", "go_BtnSure",
    ];

    private readonly TestGame _game;
    private readonly FaultyServer _server;
    private readonly Random _random;
    private readonly Bot _bot;
    private readonly Queue<string> _acts = new();
    private double? _movelessSince;

    public Monkey(TestGame game, FaultyServer server, int seed)
    {
        (_game, _server, Seed) = (game, server, seed);
        _random = new Random(seed);
        _bot = new Bot(maxLength: 6, seed);
        Bus.On<EventGameStausChange>(change =>
        {
            if (change.GameStatus == EGameStatus.ToNormalStart)
                LevelsEntered++;
        });
    }

    public int Seed { get; }

    public int LevelsEntered { get; private set; }

    public int MovesPlayed { get; private set; }

    public int TripsHome { get; private set; }

    private bool InPlay => _game.Find<UIGame>() is not null && AppManager.GameRunning && _game.ShownAd is null;

    private PageBehaviour? TopPage => _game.Get<IUIKit>().Pages
        .Where(page => page.Behaviour.Layer is PageLayer.Screen or PageLayer.Popup)
        .OrderBy(page => page.Behaviour.Layer).Select(page => page.Behaviour).LastOrDefault();

    /// <summary>True when the home screen shows and nothing covers its play button.</summary>
    public bool IsHome =>
        _game.Find<UIMain>() is { } home && TopPage == home && _game.ShownAd is null && TestHost.CanClick(home.go_PlayBtn);

    /// <summary>Acts until that much game time has passed, going home every so many acts.</summary>
    public void RunFor(TimeSpan span, int homeEvery = 60)
    {
        var end = Clock.RealTime + span.TotalSeconds;
        for (var act = 1; Clock.RealTime < end; act++)
        {
            Act();
            Check();
            if (act % homeEvery == 0)
                GoHome();
        }

        GoHome();
    }

    /// <summary>Clicks its way back to the home screen, and fails if a minute of trying does not get there.</summary>
    public void GoHome()
    {
        Note("home");
        _server.Fault = ServerFault.None;
        _game.Host.SetFocus(true);
        var blockedSince = Clock.RealTime;
        for (var left = 60f; !IsHome; left -= TestHost.FrameSeconds)
        {
            if (left <= 0)
                Fail($"the home screen cannot be reached; on top: {Describe()}");
            if (ClickableWayOut() is { } button)
            {
                _game.ClickAt(TestHost.ScreenPointOf(button));
                blockedSince = Clock.RealTime;
            }
            else if (Clock.RealTime - blockedSince > 2 && WaysOutOfTop().FirstOrDefault(way => way.Button.Node.ActiveInHierarchy)
                is { Button: { } covered })
            {
                // A player taps whatever lies over the way out, such as the dimmed backdrop of a panel.
                _game.ClickAt(TestHost.ScreenPointOf(covered));
                blockedSince = Clock.RealTime;
            }
            else
            {
                _game.Step();
            }
        }

        Check();
        TripsHome++;
    }

    /// <summary>Plays one level from the home screen to its end through the play button, then goes home again.</summary>
    public void PlayLevel()
    {
        GoHome();
        var started = LevelsEntered;
        _game.ClickAt(TestHost.ScreenPointOf(_game.Find<UIMain>()!.go_PlayBtn));
        _game.RunUntil(() => InPlay && !_game.Stage.CmdRunning, what: "the level takes a move");
        _game.WinLevel();
        _game.RunUntil(() => _game.Find<UIGame>() is null || !AppManager.GameRunning, what: "the level ends");
        GoHome();
        if (LevelsEntered == started)
            Fail("the play button did not start a level");
    }

    private void Act()
    {
        var roll = _random.Next(100);
        if (InPlay && !_game.Stage.CmdRunning && roll < 55)
        {
            PlayMove();
            return;
        }

        if (roll < 30 && IsHome)
        {
            Note("play");
            _game.ClickAt(TestHost.ScreenPointOf(_game.Find<UIMain>()!.go_PlayBtn));
            _game.Run(1);
            return;
        }

        switch (roll % 20)
        {
            case < 6:
                ClickSomeButton();
                break;
            case < 9:
                ClickAnywhere();
                break;
            case 9:
            case 10:
                DragAnywhere();
                break;
            case 11:
                TypeSomething();
                break;
            case 12:
                SwitchWindows();
                break;
            case 13:
                BreakTheServer();
                break;
            case 14:
                TurnTheDay();
                break;
            case 15:
            case 16:
                SeeAVideo();
                break;
            case 17:
                HoldThroughSomething();
                break;
            default:
                Note("wait");
                _game.Run((float)_random.NextDouble() * 3);
                break;
        }
    }

    private void PlayMove()
    {
        var chain = _bot.Pick(_game.Board);
        Note($"move of {chain.Length}");
        if (chain.Length == 0)
        {
            _game.Step();
            return;
        }

        _game.Drag(chain);
        _game.WaitForRest();
        MovesPlayed++;
    }

    /// <summary>Begins a chain and, with the button still down, leaves the window, waits or turns the day, then lets go.</summary>
    private void HoldThroughSomething()
    {
        if (!InPlay || _bot.Pick(_game.Board) is not [_, _, ..] chain)
        {
            DragAnywhere();
            return;
        }

        var interruption = _random.Next(3);
        Note($"hold {chain.Length - 1} through {(interruption == 0 ? "focus" : interruption == 1 ? "a wait" : "midnight")}");
        _game.Hold(chain[..^1]);
        if (interruption == 0)
            SwitchWindows();
        else if (interruption == 1)
            _game.Run((float)_random.NextDouble() * 10);
        else
            TurnTheDay();
        _game.MoveTo(_random.Next(2) == 0 ? _game.ScreenPointOf(chain[^1]) : RandomPoint());
        _game.Release();
        _game.WaitForRest();
    }

    private void ClickSomeButton()
    {
        var buttons = Scene.FindAll<Component>().Where(part => part is IPointerHandler && TestHost.CanClick(part)).ToArray();
        if (buttons.Length == 0)
        {
            _game.Step();
            return;
        }

        var button = buttons[_random.Next(buttons.Length)];
        Note($"click {button.Node}");
        _game.ClickAt(TestHost.ScreenPointOf(button));
        _game.Step(_random.Next(1, 30));
    }

    private void ClickAnywhere()
    {
        var point = RandomPoint();
        Note($"click at {point}");
        _game.ClickAt(point);
        _game.Step(_random.Next(1, 20));
    }

    private void DragAnywhere()
    {
        var (from, to) = (RandomPoint(), RandomPoint());
        Note($"drag {from} to {to}");
        _game.Swipe(from, to, _random.Next(1, 20));
    }

    private void TypeSomething()
    {
        const string Letters = "abc xyz@.0123456789é漢\t";
        var text = new string([.. Enumerable.Range(0, _random.Next(1, 12)).Select(_ => Letters[_random.Next(Letters.Length)])]);
        Note($"type {text}");
        _game.Type(text);
        var keys = Enum.GetValues<Key>();
        _game.Press(keys[_random.Next(keys.Length)], shift: _random.Next(2) == 0);
    }

    private void SwitchWindows()
    {
        Note("focus away");
        _game.Host.SetFocus(false);
        _game.Run((float)_random.NextDouble() * 6);
        _game.Host.SetFocus(true);
        _game.Step();
    }

    private void BreakTheServer()
    {
        var faults = Enum.GetValues<ServerFault>();
        _server.Fault = _random.Next(3) == 0 ? faults[_random.Next(faults.Length)] : ServerFault.None;
        Note($"server {_server.Fault}");
        _game.Step();
    }

    private void TurnTheDay()
    {
        // Just before a midnight, mostly the next one and now and then one that ends the week, so that the turn itself
        // happens while the game runs.
        var days = _random.Next(4) == 0 ? _random.Next(2, 9) : 1;
        var toMidnight = Clock.Now.Date.AddDays(days) - Clock.Now - TimeSpan.FromSeconds(_random.Next(1, 5));
        Note($"skip {toMidnight}");
        _game.SkipTime(toMidnight);
        _game.Run(5);
    }

    private void SeeAVideo()
    {
        if (_game.ShownAd is null)
        {
            Note("no ad");
            _game.Step();
            return;
        }

        var early = _random.Next(2) == 0;
        Note(early ? "close the ad" : "watch the ad");
        if (early && _game.ShownAd is { } card && TestHost.CanClick(card.CloseButton))
            _game.ClickAt(TestHost.ScreenPointOf(card.CloseButton));
        else
            _game.Run(4);
    }

    /// <summary>What must hold whenever the player has a free hand.</summary>
    private void Check()
    {
        if (InPlay && !_game.Stage.CmdRunning)
            CheckRestingBoard();
        else
            _movelessSince = null;

        var (zelk, player) = (_game.Get<IZelk>(), _game.Records.GameEntityExcute);
        (string Name, double Amount)[] balances =
        [
            ("cash", zelk.GetCurrentCash(GameConst.CURRENCY_PP)), ("diamonds", zelk.GetCurrentCash(GameConst.CURRENCY_Diamond)),
            ("bombs", player.BoomCount), ("rockets", player.RocketCount), ("shuffles", player.ShuffleCount),
            ("time gifts", player.TimeGift), ("coupons", _game.Records.ShopEntityExecute._Entity.Coupon),
            ("online rewards", _game.Records.DailyEntityExcute.OnlineCanGainTimes),
        ];
        foreach (var (name, amount) in balances)
        {
            if (amount < 0 || double.IsNaN(amount))
                Fail($"{name} stand at {amount}");
        }
    }

    private void CheckRestingBoard()
    {
        var pieces = Scene.FindAll<GameNode>().ToArray();
        if (pieces.Length != GameConst.ROW * GameConst.COL || pieces.DistinctBy(piece => piece.Coord).Count() != pieces.Length)
            Fail($"a resting board holds {pieces.Length} pieces on {pieces.DistinctBy(piece => piece.Coord).Count()} cells");

        // The board takes the next move while the last pieces still bounce on landing, which takes less than a second.
        if (pieces.Any(IsAstray))
            _game.Run(1);
        if (InPlay && pieces.FirstOrDefault(IsAstray) is { } astray)
            Fail($"the piece of {astray.Coord} rests at {astray.Pos}, {astray.Node.Scale} times its size");
        if (_game.Level.LimitStep < 0)
            Fail($"{_game.Level.LimitStep} steps are left");

        // Hinted pieces pulse. A board without a move is dealt again at once.
        if (GridRules.HasMove(_game.Board))
            _movelessSince = null;
        else if (Clock.Time - (_movelessSince ??= Clock.Time) > 3)
            Fail("a resting board has had no move for three seconds");
    }

    /// <summary>Off its cell or out of shape; a hinted piece pulses.</summary>
    private static bool IsAstray(GameNode piece) => !piece.Node.IsDestroyed && piece.Node.ActiveInHierarchy &&
        (Vector2.Distance(piece.Pos, StageManager.CacNodePos(piece.Coord)) > 1e-3 ||
            (!piece.IsSelected && Vector2.Distance(piece.Node.Scale, Vector2.One) > 1e-3));

    private Component? ClickableWayOut()
    {
        if (_game.ShownAd is { } card)
            return TestHost.CanClick(card.CloseButton) ? card.CloseButton : null;
        if (TopPage is UIGame level && !TestHost.CanClick(level.go_BtnSet))
        {
            // An armed booster covers the top of the screen until it is pressed again.
            Button[] boosters = [level.go_BtnBoom, level.go_BtnRocket, level.go_BtnReshuffle];
            return boosters.FirstOrDefault(booster =>
                booster.Node.Require<PropButton>().Highlight.ActiveSelf && TestHost.CanClick(booster));
        }

        return WaysOutOfTop().Select(way => way.Button).FirstOrDefault(TestHost.CanClick);
    }

    private IEnumerable<(string Name, Component Button)> WaysOutOfTop() => TopPage is not { } top ? [] : top.GetType()
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => field.FieldType.IsAssignableTo(typeof(Component)) && (top is UIGame
            ? field.Name == nameof(UIGame.go_BtnSet)
            : WaysOut.Contains(field.Name)))
        .OrderBy(field => Array.IndexOf(WaysOut, field.Name))
        .Select(field => (field.Name, (Component)field.GetValue(top)!));

    private Vector2 RandomPoint() => new(_random.Next((int)Viewport.Width), _random.Next((int)Viewport.Height));

    private string Describe() => (_game.Host.IsPaused ? "paused; " : "") +
        string.Join(", ", _game.Get<IUIKit>().Pages.Select(page => page.PageName)) +
        (_game.ShownAd is { } ad ? $", {ad.GetType().Name}" : "") + "; its ways out: " + string.Join(", ", WaysOutOfTop()
            .Select(way => $"{way.Name} {(way.Button.Node.ActiveInHierarchy ? "shown" : "hidden")}, a click there hits " +
                PointerRouter.HitTest(TestHost.ScreenPointOf(way.Button))));

    private void Note(string act)
    {
        _acts.Enqueue($"{Clock.RealTime:0.0}s {act}");
        if (_acts.Count > 25)
            _acts.Dequeue();
    }

    private void Fail(string breach) => throw new MonkeyFault(
        $"Seed {Seed}, after {Clock.RealTime:0} s and {LevelsEntered} levels: {breach}.\nOpen: {Describe()}\nLast acts:\n  " +
        string.Join("\n  ", _acts));
}

public sealed class MonkeyFault(string message) : Exception(message);
