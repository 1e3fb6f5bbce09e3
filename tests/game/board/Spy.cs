using Game;
using Game.Pool;

namespace Linkfall.Tests.Board;

/// <summary>What the board's tests look at.</summary>
internal static class Spy
{
    /// <summary>A list that fills with the payloads raised from now on.</summary>
    public static List<T> On<T>()
    {
        var heard = new List<T>();
        Bus.On<T>(heard.Add);
        return heard;
    }

    /// <summary>Cells written as two digits each, row and column: "00 01 11".</summary>
    public static Coord[] Cells(string cells) =>
        [.. cells.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(cell => new Coord(cell[0] - '0', cell[1] - '0'))];

    /// <summary>The cells whose pieces pulse, in grid order.</summary>
    public static Coord[] Selected(this TestGame game) =>
        [.. game.Pieces.OfType<GameNode>().Where(piece => piece.IsSelected).Select(piece => piece.Coord)];

    public static int Count(this TestGame game, ENodeType type) => game.Board.Count(piece => piece == type);

    public static int Progress(this TestGame game, ENodeType type)
    {
        game.Level.GetTaskProg(type, out var cur, out _);
        return cur;
    }

    /// <summary>Fails unless 36 pieces stand on their cells at full size, with no tile lit.</summary>
    public static void AssertBoardIsWhole(this TestGame game)
    {
        Assert.Equal(36, Scene.FindAll<GameNode>().Count());
        Assert.Empty(Scene.FindAll<GameNodeBg>());
        Assert.All(game.Pieces, piece =>
        {
            Assert.NotNull(piece);
            Assert.InRange(Vector2.Distance(new Vector2(piece.Col, -piece.Row) * 1.3f, piece.Pos), 0, 1e-3);
            Assert.InRange(Vector2.Distance(Vector2.One, piece.Node.Scale), 0, 1e-3);
        });
    }
}
