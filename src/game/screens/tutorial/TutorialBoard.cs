using Game.Core;
using Game.Pool;

namespace Game.UI;

/// <summary>Draws a small board on a tab of the tutorial. A cell is a column and a row, counted from the top left.</summary>
/// <param name="y">The height of the board's middle on its tab.</param>
/// <param name="rows">One digit for each piece: the number of its <see cref="ENodeType"/>.</param>
internal sealed class TutorialBoard(float y, params string[] rows)
{
    private const float Pitch = 124;
    private const float PieceSize = 104;
    private const float LineWidth = 30;
    private const float Rim = 20;

    private readonly Vector2 _cells = new(rows[0].Length, rows.Length);

    /// <summary>Puts a node on a cell.</summary>
    public Node On(Vector2 cell, Node node) => node.At(PlaceOf(cell).X, PlaceOf(cell).Y);

    /// <summary>The board, with links drawn between its panel and its pieces.</summary>
    public Node Picture(params Node[] links) => Box([Panel(), .. links, .. Pieces()]);

    /// <summary>A step that draws a chain through these cells.</summary>
    public Node Hint(TutorialStep step, Vector2[] cells)
    {
        var corners = step is TutorialStep1 ? [cells[0], cells[^1]] : cells;
        step.Lines = [.. corners.Zip(corners[1..], Line).Select(line => line.Require<Image>())];
        step.Dots = [.. cells.Select(cell => Dot(cell).Require<Image>())];
        return Box([.. step.Lines.Concat(step.Dots).Select(image => image.Node)]).With(new CanvasGroup()).With(step);
    }

    /// <summary>A chain that stands finished.</summary>
    public Node Chain(Vector2[] cells) => Box([.. cells.Zip(cells[1..], Line), .. cells.Select(Dot)]);

    /// <summary>The path of the hand.</summary>
    public Node Points(Vector2[] cells) =>
        Box([.. cells.Select((cell, i) => On(cell, new Node($"Point{i + 1}")))]).Named("Points");

    private Node Panel() =>
        Ui.Picture(Art.RoundedBox, _cells.X * Pitch + 2 * Rim, _cells.Y * Pitch + 2 * Rim).Tinted(Palette.Ink).At(0, y);

    private IEnumerable<Node> Pieces() => rows.SelectMany((row, r) => row.Select((digit, c) =>
        On(new Vector2(c, r), Ui.Picture(Services.Get<IAtlas>().GetSprOfNode((ENodeType)(digit - '0')), PieceSize))));

    private Node Dot(Vector2 cell) => On(cell, Ui.Picture(Art.Dot, PieceSize + 8));

    private Node Line(Vector2 from, Vector2 to)
    {
        var span = PlaceOf(to) - PlaceOf(from);
        return On(from, Ui.Picture(Art.Capsule, span.Length(), LineWidth).Pivoted(Anchor.Left))
            .Rotated(float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)));
    }

    private Vector2 PlaceOf(Vector2 cell) => (cell - (_cells - Vector2.One) / 2) * new Vector2(Pitch, -Pitch) + new Vector2(0, y);
}
