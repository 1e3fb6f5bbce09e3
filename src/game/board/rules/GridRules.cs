using Game.Pool;

namespace Game.Core;

/// <summary>A piece's way down. One that starts above the board is new.</summary>
public readonly record struct Fall(Coord From, Coord To)
{
    public bool IsNew => From.Row < 0;
}

/// <summary>Gravity and the search for moves, over a grid of piece types in which <see cref="ENodeType.ENone"/> is a hole.</summary>
public static class GridRules
{
    /// <summary>The falls that fill every hole, each column from the bottom up, so that each lands in a cell that is free.</summary>
    public static List<Fall> Falls(ArrayTD<ENodeType> grid)
    {
        var falls = new List<Fall>();
        for (var col = 0; col < grid.Col; col++)
        {
            var holes = 0;
            for (var row = grid.Row - 1; row + holes >= 0; row--)
            {
                if (row >= 0 && grid[row, col] == ENodeType.ENone)
                    holes++;
                else if (holes > 0)
                    falls.Add(new Fall((row, col), (row + holes, col)));
            }
        }

        return falls;
    }

    /// <summary>The first group of one colour, in grid order, that is large enough to merge; empty when there is none.</summary>
    public static List<Coord> FirstGroup(ArrayTD<ENodeType> grid)
    {
        var checkedNodes = new HashSet<Coord>();
        foreach (var coord in grid.Coords.Where(coord => grid[coord].IsColor))
        {
            var group = new List<Coord>();
            FindAroundCanLinkNode(grid, coord, checkedNodes, group);
            if (group.Count >= GameConst.ComboCount)
                return group;
        }

        return [];
    }

    /// <summary>True when some three pieces can be linked, with or without the help of a reward piece.</summary>
    public static bool HasMove(ArrayTD<ENodeType> grid) => grid.Coords.Any(start => CanGrow(grid, [new Piece(grid[start], start)]));

    private static bool CanGrow(ArrayTD<ENodeType> grid, Piece[] chain) =>
        chain.Length >= GameConst.ComboCount
        || grid.Neighbours(chain[^1].Coord)
            .Select(coord => new Piece(grid[coord], coord))
            .Any(next => !chain.Contains(next) && ChainRules.CanAppend(chain, next) && CanGrow(grid, [.. chain, next]));

    private static void FindAroundCanLinkNode(ArrayTD<ENodeType> grid, Coord coord, HashSet<Coord> checkedNodes, List<Coord> group)
    {
        if (!checkedNodes.Add(coord))
            return;
        group.Add(coord);
        foreach (var next in grid.Neighbours(coord).Where(next => grid[next] == grid[coord]))
            FindAroundCanLinkNode(grid, next, checkedNodes, group);
    }
}
