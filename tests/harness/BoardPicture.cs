using Game;
using Game.Pool;

namespace Linkfall.Harness;

/// <summary>
/// A board as text, one word a row: R, B, Y, G and V for the colours, $ for cash, D for a diamond and _ for a hole.
/// Dots, and whatever the picture leaves out, are filled with blue, yellow, green and violet so that none of them link.
/// </summary>
public static class BoardPicture
{
    /// <summary>Each type's letter stands at the type's number.</summary>
    private const string Letters = "_RBYGV????$D";

    public static ArrayTD<ENodeType> Parse(string picture)
    {
        var rows = picture.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var board = new ArrayTD<ENodeType>(GameConst.ROW, GameConst.COL);
        foreach (var (row, col) in board.Coords)
        {
            var letter = (rows.ElementAtOrDefault(row) ?? "").PadRight(board.Col, '.')[col];
            board[row, col] = letter == '.' ? ENodeType.EBlue + (byte)(row % 2 * 2 + col % 2) : (ENodeType)Letters.IndexOf(letter);
        }

        return board;
    }

    public static string Print(ArrayTD<ENodeType> board) =>
        string.Join(' ', board.Select(type => Letters[(int)type]).Chunk(board.Col).Select(row => new string(row)));
}
