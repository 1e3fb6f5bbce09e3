using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Game;

/// <summary>A grid of rows and columns. It enumerates row by row.</summary>
public sealed class ArrayTD<T>(int row, int col) : IEnumerable<T>
{
    /// <summary>Up to this many random cells, drawing again after a repeat is cheaper than listing the whole grid.</summary>
    private const int FewCells = 2;

    private readonly T[,] infos = new T[row, col];

    public int Row { get; } = row;

    public int Col { get; } = col;

    public int Count => Row * Col;

    /// <summary>Every cell's place, row by row.</summary>
    public IEnumerable<Coord> Coords => Enumerable.Range(0, Count).Select(IndexToCoord);

    public T this[int row, int col]
    {
        get => infos[row, col];
        set => infos[row, col] = value;
    }

    public T this[Coord coord]
    {
        get => infos[coord.Row, coord.Col];
        set => infos[coord.Row, coord.Col] = value;
    }

    public int Index(int row, int col) => col + row * Col;

    public Coord IndexToCoord(int id) => Math.DivRem(id, Col);

    public T GetValue(int row, int col) => this[row, col];

    public T GetValue(Coord coord) => this[coord];

    /// <summary>False for a cell that is empty.</summary>
    public bool TryGetValue(int row, int col, [MaybeNullWhen(false)] out T value) =>
        !EqualityComparer<T>.Default.Equals(value = this[row, col], default);

    /// <inheritdoc cref="TryGetValue(int, int, out T)"/>
    public bool TryGetValue(Coord coord, [MaybeNullWhen(false)] out T value) => TryGetValue(coord.Row, coord.Col, out value);

    public void SetValue(int row, int col, T value) => this[row, col] = value;

    public void SetValue(Coord coord, T value) => this[coord] = value;

    /// <summary>True for a place outside the grid.</summary>
    public bool IsCoordError(int row, int col) => row < 0 || row >= Row || col < 0 || col >= Col;

    /// <inheritdoc cref="IsCoordError(int, int)"/>
    public bool IsCoordError(Coord coord) => IsCoordError(coord.Row, coord.Col);

    /// <summary>The up to eight cells around a cell.</summary>
    public IEnumerable<Coord> Neighbours(Coord coord) => Coord.Around.Select(step => coord + step).Where(at => !IsCoordError(at));

    /// <summary>A grid of the same shape, made cell by cell from this one.</summary>
    public ArrayTD<TResult> Map<TResult>(Func<T, TResult> convert)
    {
        var result = new ArrayTD<TResult>(Row, Col);
        foreach (var coord in Coords)
            result[coord] = convert(this[coord]);
        return result;
    }

    /// <summary>That many different cells, in the order in which they were drawn.</summary>
    public List<Coord> RanDiffCoords(int rancount)
    {
        if (Count < rancount)
            throw new ArgumentException("rancount 超过了 最大数量");

        var drawn = new List<Coord>();
        var left = rancount > FewCells ? Coords.ToList() : null;
        while (drawn.Count < rancount)
        {
            var coord = left is null ? IndexToCoord(Rng.Range(0, Count)) : Rng.Pick(left);
            left?.Remove(coord);
            if (!drawn.Contains(coord))
                drawn.Add(coord);
        }

        return drawn;
    }

    public IEnumerator<T> GetEnumerator() => Coords.Select(GetValue).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
