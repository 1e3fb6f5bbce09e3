using Orvex.Extra.Tweening;

namespace Linkfall.Tests.ServiceLayer;

public sealed class TweenComponentTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _events = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnAutomaticOriginPlaysOneWayAndAFinishedTweenPlaysAgain()
    {
        var tween = new TransformScaleTween { _ToValue = new(3), _AutoOriginValue = true, _PingPong = true, _PlayOnAwake = true };
        tween.OnFinish = () => _events.Add("callback");
        tween._OnTweenFinish += () => _events.Add("event");
        var node = Scene.Add(new Node().Scaled(2).With(tween));

        _host.Run(1.5f);
        Assert.Equal((3, false), (node.Scale.X, tween.Playing));
        Assert.Equal(["callback", "event"], _events);

        new SimpleTweenPlayer { Tween = tween }.BeginPlay();
        _host.Run(0.5f);
        Assert.Equal(2.5f, node.Scale.X, 0.05f);
    }

    [Fact]
    public void PingPongPausesBeforeTheWayBackAndRunsUntilStopped()
    {
        var tween = Mover("a");
        (tween._PingPong, tween._PongDelay) = (true, 0.5f);
        tween.BeginPlay();

        foreach (var (seconds, x) in new[] { (0.5f, 5), (0.9f, 10), (0.6f, 5), (0.7f, 2) })
        {
            _host.Run(seconds);
            Assert.Equal(x, tween.Node.LocalPosition.X, 0.4f);
        }

        tween.Stop();
        var stoppedAt = tween.Node.LocalPosition;
        _host.Run(1);
        Assert.Equal(stoppedAt, tween.Node.LocalPosition);
        Assert.Equal(["a stopped"], _events);
    }

    [Fact]
    public void LegsWithoutDurationNeitherHangTheFrameNorStayPlaying()
    {
        var (once, endless) = (Mover("once", seconds: 0), Mover("endless", seconds: 0));
        endless._PingPong = true;
        once.BeginPlay();
        endless.BeginPlay();
        _host.Step(3);

        Assert.Equal((false, true), (once.Playing, endless.Playing));
    }

    [Fact]
    public void ASequencePlaysGroupAfterGroupAndCanBePlayedAgain()
    {
        var (slow, pingPong, instant, last) = (Mover("slow"), Mover("pingPong", 0.5f), Mover("instant"), Mover("last"));
        (pingPong._PingPong, instant._AutoTargetValue, last._FromValue) = (true, true, new(-4, 0));
        var sequence = Placed("all", new TweenSequence
        {
            _Sequences = [new([new(slow), new(pingPong), new(null)], DelayAfter: 1), new([new(instant)]), new([new(last, true)])],
        });
        Assert.Equal(4, sequence.Duration);

        sequence.BeginPlay();
        _host.Run(1.9f);
        Assert.Equal(["pingPong", "slow"], _events);
        Assert.Equal(-4, last.Node.LocalPosition.X);
        _host.Run(1.4f);
        sequence.BeginPlay();
        _host.Run(3.3f);

        string[] round = ["pingPong", "slow", "instant", "last", "all"];
        Assert.Equal([.. round, .. round], _events);
    }

    [Fact]
    public void StoppingASequenceHaltsItsMembersAndTheGroupsToCome()
    {
        var sequence = Placed("all", new TweenSequence { _Sequences = [new([new(Mover("a"))]), new([new(Mover("b"))])] });
        var player = new SimpleTweenPlayer { Tween = sequence };
        player.BeginPlay();
        _host.Run(0.5f);
        player.Stop();
        _host.Run(3);

        Assert.Equal(["a stopped", "all stopped"], _events);
    }

    [Fact]
    public void ASequenceThatContainsItselfNeverPlays()
    {
        var outer = Placed("outer", new TweenSequence());
        var inner = Placed("inner", new TweenSequence { _Sequences = [new([new(outer)])] });
        outer._Sequences = [new([new(Mover("a")), new(inner)])];

        outer.BeginPlay();
        _host.Run(2);

        Assert.Empty(_events);
        Assert.EndsWith("The sequence causing the conflict is outer", Assert.Single(_host.Logged(LogLevel.Error)));
    }

    [Fact]
    public void APlayerKeepsOneTweenPlayingAndReportsBadNames()
    {
        var player = new MultiTweensPlayer { Tweens = [new("in", Mover("a")), new("out", Mover("b")), new("out", Mover("c"))] };
        Scene.Add(new Node("Door").With(player));

        player.BeginPlay("in");
        player.BeginPlay("out");
        player.BeginPlay("up");
        player.BeginPlay("in");
        player.Node.Destroy();
        _host.Run(2);

        Assert.Equal(["a stopped", "b stopped", "a stopped"], _events);
        Assert.Equal(
            [
                "[Multi Tweens Player]There are multiple tweens with the same name: out",
                "[Multi Tweens Player]Door Not found tween by name: up",
            ],
            _host.Logged(LogLevel.Error));
    }

    [Fact]
    public void AFadeRunsOnlyOnceItIsSubscribedTo()
    {
        Scene.Add(new Node().With(new CanvasGroup(), out var group).With(new CanvasGroupFadeAnimator(), out var fader));
        var fade = fader.FadeOutAsObservable();
        _host.Run(0.5f);
        Assert.Equal(1, group.Alpha);

        fade.Subscribe();
        _host.Run(0.5f);
        Assert.Equal(0.125f, group.Alpha, 0.01f);
    }

    private TransformMoveTween Mover(string name, float seconds = 1) =>
        Placed(name, new TransformMoveTween { _ToValue = new(10, 0), _Duration = seconds });

    private T Placed<T>(string name, T tween) where T : TweenComponentBase
    {
        tween.OnFinish = () => _events.Add(name);
        tween.OnStop = () => _events.Add(name + " stopped");
        return Scene.Add(new Node(name)).Add(tween);
    }
}
