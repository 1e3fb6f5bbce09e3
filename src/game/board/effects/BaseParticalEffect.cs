namespace Game.Effect;

/// <summary>An effect that is the particle system on its node, with those below it.</summary>
public class BaseParticalEffect : Component
{
    /// <summary>How long one play lasts.</summary>
    public int DuratinMs => (int)((Particles?.Duration ?? 0) * 1000);

    protected ParticleSystem? Particles { get; private set; }

    public virtual void Play() => Particles?.Play();

    /// <summary>Plays, and hands the effect to the callback when it is over.</summary>
    public virtual void Play<T>(Action<T>? callBack) where T : BaseParticalEffect => PlayToEnd(callBack).Forget();

    public void SetPos(Vector2 pos) => Node.WorldPosition = pos;

    /// <summary>Tints the particles of every system that has no palette of its own.</summary>
    public void SetColor(Color color)
    {
        foreach (var system in Node.AllBelow<ParticleSystem>())
            system.Color = color;
    }

    protected async Task PlayToEnd<T>(Action<T>? callBack) where T : BaseParticalEffect
    {
        Play();
        await Delay(DuratinMs);
        callBack?.Invoke((T)this);
    }

    protected override void OnCreate()
    {
        Particles = Node.Get<ParticleSystem>();
        if (Particles is null)
            Log.Error($"{Node.Name}: no particle system component was found on it.");
    }
}
