namespace Game.Core;

/// <summary>What a rocket hits, wave by wave, and the last cell in each direction; null where it starts on that edge.</summary>
public sealed record RocketPath(List<List<Coord>> Groups, Coord? Up, Coord? Down, Coord? Left, Coord? Right);

/// <summary>The cells that the boosters clear.</summary>
public static class BoosterRules
{
    /// <summary>The target's row and column. The target leads the upward ray, which therefore lags the others by one wave.</summary>
    public static RocketPath Rocket<T>(ArrayTD<T> grid, Coord target)
    {
        var (up, down, left, right) = (Ray((-1, 0)), Ray((1, 0)), Ray((0, -1)), Ray((0, 1)));
        List<Coord>[] rays = [[target, .. up], down, left, right];
        var groups = rays.SelectMany(ray => ray.Index()).GroupBy(hit => hit.Index, hit => hit.Item);
        return new RocketPath([.. groups.Select(group => group.ToList())], End(up), End(down), End(left), End(right));

        List<Coord> Ray(Coord step)
        {
            var ray = new List<Coord>();
            for (var at = target + step; !grid.IsCoordError(at); at += step)
                ray.Add(at);
            return ray;
        }

        static Coord? End(List<Coord> ray) => ray.Count > 0 ? ray[^1] : null;
    }

    /// <summary>The target and the cells around it.</summary>
    public static List<Coord> Bomb<T>(ArrayTD<T> grid, Coord target) => [target, .. grid.Neighbours(target)];
}
