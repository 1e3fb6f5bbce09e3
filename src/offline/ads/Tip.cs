namespace Linkfall.Offline;

/// <summary>A playing tip, with the move that acts it out on a small board.</summary>
/// <param name="Rows">The board from the top: a letter for each colour, $ for a cash piece.</param>
public sealed record Tip(string Title, string Text, string[] Rows, (int Row, int Col)[] Chain)
{
    /// <summary>The board has this many rows and columns.</summary>
    public const int Side = 5;

    private const int ShortestRocketChain = 8;

    public static IReadOnlyList<Tip> All { get; } =
    [
        new("Square Up", "Close a square to clear its colour",
            ["rgbyv", "ybrrg", "vgrrb", "bryvr", "gvbgy"],
            [(1, 2), (1, 3), (2, 3), (2, 2), (1, 2)]),
        new("Lift-Off", "Link eight pieces or more to fire a rocket",
            ["gybvr", "grvby", "gbgrv", "gvygb", "yggbr"],
            [(0, 0), (1, 0), (2, 0), (3, 0), (4, 1), (4, 2), (3, 3), (2, 2)]),
        new("Wild Cards", "Cash and diamonds link with any colour",
            ["vbrgb", "ygvbr", "ry$yg", "bvgry", "grbvb"],
            [(1, 0), (2, 1), (2, 2), (2, 3), (3, 4)]),
        new("Cut Corners", "Chains can run along the diagonals, too",
            ["gyvrg", "ryrbb", "vgbyr", "ybrgy", "bvgyr"],
            [(4, 0), (3, 1), (2, 2), (1, 3), (1, 4)]),
    ];

    public char Colour => Rows[Chain[0].Row][Chain[0].Col];

    public bool FiresRocket => Chain.Length >= ShortestRocketChain;

    private bool IsSquare => Chain[0] == Chain[^1];

    public bool Clears(int row, int col) =>
        Chain.Contains((row, col))
        || (IsSquare && Rows[row][col] == Colour)
        || (FiresRocket && (row == Chain[^1].Row || col == Chain[^1].Col));

    /// <summary>How many cells a piece falls after the move. New pieces wait in the rows above the board, below 0.</summary>
    public int FallOf(int row, int col) => Enumerable.Range(0, Side).Count(below => below > row && Clears(below, col));
}
