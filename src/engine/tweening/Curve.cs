namespace Linkfall.Engine;

/// <summary>A hand-drawn curve: smooth between its keys, which come in order of time, and level beyond them.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var slopes = (1 - t) * from.SlopeOut - t * to.SlopeIn;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * slopes;
    }

    /// <summary>A point of the curve, with the slopes at which the curve reaches and leaves it.</summary>
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
}
