namespace Orvex.Extra.Tweening;

/// <summary>Plays groups of tweens one after another; the members of a group play together, and one way only.</summary>
public sealed class TweenSequence : TweenComponentBase
{
    public List<SeqItem> _Sequences = [];

    /// <summary>Owns the listeners and waits of the play under way.</summary>
    private Lifetime? _play;
    private bool? _isValid;

    public override bool Playing => _play is { Ended: false };

    public override float Duration => IsFreeOfLoops([])
        ? _Sequences.Sum(group => group.Members.Select(member => member.Duration).DefaultIfEmpty().Max() + group.DelayAfter)
        : 0;

    private IEnumerable<TweenComponentBase> Members => _Sequences.SelectMany(group => group.Members);

    public override void Ready()
    {
        if (_isValid is not null)
            return;
        _isValid = IsFreeOfLoops([]);
        if (_isValid is false)
            return;
        foreach (var item in _Sequences.SelectMany(group => group.Tweens).Where(item => item.ReadyOnSequenceStart))
            item.TweenComponent?.Ready();
    }

    public override void BeginPlay()
    {
        Ready();
        if (!Playing && _isValid is true)
            PlayGroups(_play = new Lifetime()).Forget();
    }

    /// <summary>Halts the sequence together with the members that are playing.</summary>
    public override void Stop()
    {
        if (Playing)
        {
            _play?.End();
            foreach (var member in Members)
                member.Dispose();
        }

        base.Stop();
    }

    protected override void OnDestroy() => _play?.End();

    /// <summary>Starts a group's members; the task completes when the last has finished.</summary>
    private static Task PlayTogether(TweenComponentBase[] members, Lifetime play)
    {
        var finishes = Array.ConvertAll(members, member => FinishOf(member, play));
        foreach (var member in members.TakeWhile(_ => !play.Ended))
        {
            (member as IPingPong)?.PingPong = false;
            member.BeginPlay();
        }

        return Task.WhenAll(finishes);
    }

    private static Task FinishOf(TweenComponentBase member, Lifetime play)
    {
        var finish = new TaskCompletionSource();
        void OnFinished() => finish.TrySetResult();
        member._OnTweenFinish += OnFinished;
        play.OnEnd(() => member._OnTweenFinish -= OnFinished);
        return finish.Task;
    }

    private async Task PlayGroups(Lifetime play)
    {
        foreach (var group in _Sequences)
        {
            await PlayTogether([.. group.Members], play);
            await play.NextFrame();
            if (group.DelayAfter > 0)
                await new Delay(play, group.DelayAfter);
        }

        play.End();
        Finish();
    }

    /// <summary>False when any sequence occurs twice in or below this one.</summary>
    private bool IsFreeOfLoops(HashSet<TweenSequence> visited)
    {
        if (visited.Add(this))
            return Members.OfType<TweenSequence>().All(inner => inner.IsFreeOfLoops(visited));

        Log.Error("[Orvex.Tween][TweenSequence] The sequence cannot be played because the current sequence or one of the "
            + "sequence contains the current sequence, causing an infinite loop.The sequence causing the conflict is "
            + Node.Name);
        return false;
    }

    /// <summary>A group of tweens, and the seconds to wait after it.</summary>
    public sealed record SeqItem(TweenItem[] Tweens, float DelayAfter = 0)
    {
        internal IEnumerable<TweenComponentBase> Members =>
            Tweens.Select(item => item.TweenComponent).OfType<TweenComponentBase>().Where(member => !member.Node.IsDestroyed);
    }

    /// <param name="ReadyOnSequenceStart">Puts the member at its start when the sequence is prepared, ahead of its turn.</param>
    public sealed record TweenItem(TweenComponentBase? TweenComponent, bool ReadyOnSequenceStart = false);
}
