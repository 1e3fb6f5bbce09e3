namespace Linkfall.Engine;

/// <summary>The shapes of punches, shakes and paths.</summary>
internal static class Waypoints
{
    /// <summary>Swings to either side of 0 that start at full strength and die away.</summary>
    public static float[] Punch(float duration, int vibrato, float elasticity)
    {
        var swings = new float[Math.Max(2, (int)(vibrato * duration)) + 1];
        for (var i = 1; i < swings.Length - 1; i++)
            swings[i] = (1 - (i - 1f) / (swings.Length - 1)) * (i % 2 == 1 ? 1 : -elasticity);
        return swings;
    }

    public static float[] Shake(float duration, int vibrato, float randomness) =>
        [.. Punch(duration, vibrato, 1).Select(swing => swing * (1 - Rng.Cosmetic.NextSingle() * randomness / 180))];

    /// <summary>The value at a progress from 0 to 1 through evenly timed stops.</summary>
    public static float Through(float[] stops, float amount)
    {
        var position = Math.Clamp(amount, 0, 1) * (stops.Length - 1);
        var index = Math.Min((int)position, stops.Length - 2);
        return float.Lerp(stops[index], stops[index + 1], Ease.InOutSine.At(position - index));
    }

    /// <summary>The point at a fraction of a path's length.</summary>
    public static Vector2 AlongPath(Vector2[] path, float amount)
    {
        var left = 0f;
        for (var i = 1; i < path.Length; i++)
            left += Vector2.Distance(path[i - 1], path[i]) * amount;

        for (var i = 1; i < path.Length; i++)
        {
            var leg = Vector2.Distance(path[i - 1], path[i]);
            if (left < leg)
                return Vector2.Lerp(path[i - 1], path[i], left / leg);
            left -= leg;
        }

        return path[^1];
    }
}
