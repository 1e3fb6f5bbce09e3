namespace Game.Pool;

/// <summary>Announces a reward piece: light gathers on a cell and bursts as the piece appears.</summary>
/// <param name="flash">Plays when the piece appears.</param>
public sealed class NodeFlyEffect(ParticleSystem particle, ParticleSystem flash) : Component
{
    /// <param name="durS">Seconds until the piece appears.</param>
    public void Play(Vector2 targetPos, float durS, Action<NodeFlyEffect>? complete)
    {
        Node.WorldPosition = targetPos;
        particle.Play();
        Sequence()
            .Wait(durS)
            .Call(flash.Play)
            .Wait(Math.Max(0, particle.Duration - durS))
            .OnComplete(() =>
            {
                particle.Clear();
                particle.Stop();
                complete?.Invoke(this);
            });
    }

    /// <summary>The same in one colour.</summary>
    public void Play(Vector2 targetPos, Color color, float durS, Action<NodeFlyEffect>? complete)
    {
        foreach (var child in Node.AllBelow<ParticleSystem>())
            child.Color = color;
        Play(targetPos, durS, complete);
    }
}
