/*
 * Drives tweens on behalf of callers: one player forwards to a single tween, the other picks
 * tweens from a list by name. Both stop through Dispose, which raises the stop callbacks only for
 * a tween that is playing.
 */
namespace Orvex.Extra.Tweening;

/// <summary>Starts and stops one tween.</summary>
public sealed class SimpleTweenPlayer : SceneComponent
{
    public TweenComponentBase? Tween { get; set; }

    public void BeginPlay() => Tween?.BeginPlay();

    public void Stop() => Tween?.Dispose();
}

/// <summary>Starts and stops tweens by name.</summary>
public sealed class MultiTweensPlayer : SceneComponent
{
    /// <summary>Starting a tween first stops all that are playing.</summary>
    public bool SingleTween { get; set; } = true;

    public bool StopAllOnDestory { get; set; } = true;

    public TweenInfo[] Tweens { get; set; } = [];

    public void BeginPlay(string name)
    {
        // Comes before the lookup, so even an unknown name stops what is playing. A tween that is
        // already playing restarts for the same reason, as its BeginPlay alone would change
        // nothing.
        if (SingleTween)
            StopAll();
        Find(name)?.BeginPlay();
    }

    public void StopIf(string name) => Find(name)?.Dispose();

    public void StopAll()
    {
        foreach (var info in Tweens)
            info.Tween.Dispose();
    }

    /// <summary>Does nothing: this player queues no tweens.</summary>
    public void RemovePlayListIf(string name)
    {
    }

    protected override void OnDestroy()
    {
        if (StopAllOnDestory)
            StopAll();
    }

    private TweenComponentBase? Find(string name)
    {
        // Duplicates are logged, yet the first match in list order is still used. Without a match
        // the result is null, and callers do nothing.
        var matches = Array.FindAll(Tweens, info => info.Name == name);
        if (matches.Length == 0)
            Log.Error($"[Multi Tweens Player]{Node.Name} Not found tween by name: {name}");
        else if (matches.Length > 1)
            Log.Error($"[Multi Tweens Player]There are multiple tweens with the same name: {name}");
        return matches.FirstOrDefault()?.Tween;
    }

    public sealed record TweenInfo(string Name, TweenComponentBase Tween);
}
