namespace Linkfall.Engine;

/// <summary>The game's random numbers: the same seed gives the same game.</summary>
public static class Rng
{
    /// <summary>A separate stream for looks alone, so that drawing one more spark never changes a board.</summary>
    public static Random Cosmetic => Host.Local<Streams>().Cosmetic;

    private static Random Game => Host.Local<Streams>().Game;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Game.Next(min, max);

    /// <summary>A real number between the two ends, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (Game.Next(0, (1 << 24) + 1) / (float)(1 << 24));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point spread evenly over the unit disc, from the cosmetic stream.</summary>
    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Cosmetic.NextSingle() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Cosmetic.NextSingle());
    }

    private sealed class Streams
    {
        public Random Game { get; } = new(Host.Current.Setup.Seed);

        public Random Cosmetic { get; } = new(~Host.Current.Setup.Seed);
    }
}
