/*
 * Holds the tweens of a host, which enter through Add as they are constructed. Advance moves the
 * free-standing ones and then drops the finished and nested ones; a nested tween is driven by its
 * sequence instead.
 */
namespace Linkfall.Engine;

/// <summary>Advances a host's tweens once a frame.</summary>
public sealed class TweenRunner
{
    private readonly List<Tweener> _tweens = [];

    internal int Count => _tweens.Count(tween => tween.IsActive && !tween.IsNested);

    /// <summary>Makes room for that many tweens and sequences up front.</summary>
    public static void SetCapacity(int tweens, int sequences) => Host.Local<TweenRunner>()._tweens.EnsureCapacity(tweens + sequences);

    internal void Add(Tweener tween) => _tweens.Add(tween);

    internal void Kill(Lifetime owner, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsNested: false, IsActive: true } tween && tween.Owner == owner)
                tween.Kill(complete);
        }
    }

    internal void Advance(float seconds)
    {
        // Callbacks may add tweens while this runs. Fixing the count leaves those for the next
        // call, and removal waits until after the loop so that indexes stay valid.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is not { IsNested: false, IsActive: true } tween)
                continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // Without this, a tween that throws would be tried again on the next call.
                tween.Kill();
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
