namespace Game;

/// <summary>A cell's place on a grid: row 0 is at the top, column 0 on the left.</summary>
public readonly record struct Coord(int Row, int Col)
{
    /// <summary>The steps to the eight neighbours, the four straight ones first.</summary>
    public static IReadOnlyList<Coord> Around { get; } = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, 1), (1, -1), (-1, -1)];

    public static implicit operator Coord((int Row, int Col) pair) => new(pair.Row, pair.Col);

    public static Coord operator +(Coord cell, Coord step) => new(cell.Row + step.Row, cell.Col + step.Col);

    /// <summary>True when the cells share a side or a corner.</summary>
    public bool Touches(Coord other) => Math.Abs(Row - other.Row) < 2 && Math.Abs(Col - other.Col) < 2;

    public bool SharesSideWith(Coord other) => Math.Abs(Row - other.Row) + Math.Abs(Col - other.Col) == 1;

    public override string ToString() => $"({Row}, {Col})";
}
