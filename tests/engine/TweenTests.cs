/*
 * Checks easing curves, sequences, loops, kills and paths by animating a single node. Each test
 * starts tweens on _node, runs the host for a chosen time and compares the node's position, scale
 * or rotation with a value worked out by hand. The host is created before the node, which is added
 * to the scene at once.
 */
namespace Linkfall.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Node _node = Scene.Add(new Node());

    private float X => _node.LocalPosition.X;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.InExpo, 0.9f, 0.5f)]
    public void Eases_have_their_usual_shapes(Ease ease, float time, float expected) => Assert.Equal(expected, ease.At(time), 1e-3f);

    [Fact]
    public void A_sequence_plays_its_members_in_turn_each_from_where_the_last_left_off()
    {
        var calledAt = 0.0;
        // The move takes 0 to 1 s and the joined scaling 0 to 2, so the wait lasts from 2 to 3,
        // when the call is made. The last move then runs from 3 to 4, and the inserted turn from
        // 0.5 to 1.
        var sequence = _node.Lifetime.Sequence()
            .Append(_node.LocalMoveXTo(10, 1)).Join(_node.ScaleTo(3, 2, Ease.Linear))
            .Wait(1)
            .Call(() => calledAt = Clock.Time)
            .Append(_node.LocalMoveXTo(20, 1, Ease.Linear))
            .Insert(0.5f, _node.RotateTo(90, 0.5f));

        _host.Run(0.5f);
        // Halfway through its second the move has covered 0.75 of 10, the OutQuad value, as no
        // ease was given.
        Assert.Equal(7.5f, X, 1e-3f);
        Assert.Equal(1.5f, _node.Scale.X, 1e-3f);
        _host.Run(3);
        Assert.Equal(15, X, 1e-3f);
        Assert.Equal(3, calledAt, 1e-3);
        _host.Run(0.5f);
        Assert.Equal((20, 90, true), (X, _node.Rotation, sequence.IsComplete));
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 20)]
    [InlineData(LoopType.Yoyo, 17.5f, 0)]
    public void A_looping_sequence_starts_over_or_runs_back(LoopType type, float earlyInSecondLoop, float atEnd)
    {
        var loops = 0;
        _node.Lifetime.Sequence()
            .Append(_node.LocalMoveXTo(10, 1, Ease.Linear))
            .Append(_node.LocalMoveXTo(20, 1, Ease.Linear))
            .SetLoops(2, type).OnStepComplete(() => loops++);

        // One pass takes 2 s, so this is 0.25 s into the second. Restart has moved 2.5 from 0,
        // while Yoyo has come back 2.5 from 20.
        _host.Run(2.25f);
        Assert.Equal(earlyInSecondLoop, X, 1e-3f);
        _host.Run(5);
        Assert.Equal((atEnd, 2), (X, loops));
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 5)]
    public void A_kill_stops_or_completes_and_tells_whoever_waits(bool complete, float expected)
    {
        var completions = 0;
        var tween = _node.LocalMoveXTo(10, 1, Ease.Linear).OnComplete(() => completions++);
        // Starts waiting before the kill; the await gives true for a completed tween and false for
        // a stopped one.
        var waiting = Wait();

        _host.Run(0.5f);
        _node.KillTweens(complete);
        _host.Run(1);

        Assert.Equal(expected, X, 1e-3f);
        Assert.Equal((complete, complete ? 1 : 0), (_host.Await(waiting), completions));

        async Task<bool> Wait() => await tween;
    }

    [Fact]
    public void Punches_and_shakes_move_and_end_where_they_began()
    {
        _node.PunchPosition(new Vector2(10, 0), 1);
        _node.ShakeRotation(1, 40);

        _host.Run(0.1f);
        Assert.True(X > 5 && _node.Rotation != 0);
        _host.Run(1);
        Assert.Equal((0, 0), (X, _node.Rotation));
    }

    [Fact]
    public void A_path_is_travelled_at_an_even_speed()
    {
        // The legs measure 30 and 10, so 40 units in 4 s make 10 per second. After 3.5 s the node
        // is 35 along, at (30, 5); equal time per leg would put it at (30, 7.5).
        _node.MoveAlong([new(30, 0), new(30, 10)], 4, Ease.Linear);
        _host.Run(3.5f);
        Assert.Equal(0, Vector2.Distance(new Vector2(30, 5), _node.WorldPosition), 1e-3f);
    }
}
