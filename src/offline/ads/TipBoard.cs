/*
 * Builds the board's nodes once and afterwards only poses them. The constructor runs the iterators
 * Pieces and Rockets, which also sort what they make into _staying, _bursting and _rockets. Pose
 * then derives each position, scale and visibility from the time alone, with PoseChain doing the
 * line and the hand, so times may come in any order and repeat.
 */
namespace Linkfall.Offline;

/// <summary>
/// Acts a tip out: a hand draws the chain, the pieces burst and the board refills. Tweens stand still while an ad shows, so
/// the whole picture is a function of one number, given to <see cref="Pose"/>.
/// </summary>
internal sealed class TipBoard
{
    private const float Cell = 144;
    private const float PieceSize = 114;
    private const float Width = Cell * Tip.Side;
    private const float Rim = 20;
    private const string Refills = "byvgr";

    /// <summary>The rocket's picture points this many degrees anticlockwise from the right.</summary>
    private const float RocketTilt = 50;

    // The acts of the play, as parts of its length.
    private static readonly Act Entrance = new(0, 0.08f);
    /// <summary>
    /// At and Later work on these spans: at time 0.3 Linking is halfway, (0.3 - 0.1) / 0.4 = 0.5.
    /// Flying begins before Bursting ends, and Falling before Flying ends, so those acts overlap.
    /// </summary>
    private static readonly Act Linking = new(0.1f, 0.5f);
    private static readonly Act Bursting = new(0.55f, 0.63f);
    private static readonly Act Flying = new(0.61f, 0.78f);
    private static readonly Act Falling = new(0.76f, 0.96f);

    private readonly Tip _tip;
    private readonly List<(Node Node, int Row, int Col, int Fall)> _staying = [];
    private readonly List<(Node Node, Node Spark, Act Burst, int Link)> _bursting = [];
    private readonly List<(Node Node, Vector2 Heading)> _rockets = [];
    private readonly LineRenderer _line;
    private readonly Image _hand;

    public TipBoard(Tip tip)
    {
        _tip = tip;
        _line = new LineRenderer
        {
            Color = Look.Piece(tip.Colour).Color,
            Width = 30,
            Strokes = [new(2, Alpha: 0.25f), new(1), new(0.35f, Whiteness: 1)],
        };
        // The spreads run each iterator exactly once, and must do so before Pose, which reads the
        // lists they fill. Refills start above the board, where the mask hides them; the hand
        // stands outside the masked box and is not cut off.
        Node = Picture(Look.Art("box"), Width + 2 * Rim, Width + 2 * Rim).Tinted(Look.Ink).Holding(
            Box([.. Tiles(), Box().With(_line), .. Pieces(), .. Rockets()]).Sized(Width, Width).With(new Mask()),
            Picture(Look.Art("hand")).Pivoted(new Vector2(0.13f, 0.93f)).As(out _hand));
        Pose(0);
    }

    public Node Node { get; }

    /// <param name="time">From 0, the start of the play, to 1, its end.</param>
    public void Pose(float time)
    {
        // Counts the links drawn, with a fraction for the one under way. For a chain of five
        // cells, time 0.3 gives 0.5 * 4 = 2, so the finger is on the third cell.
        var linked = Linking.At(time) * (_tip.Chain.Length - 1);
        PoseChain(time, linked);

        var entrance = Ease.OutBack.At(Entrance.At(time));
        foreach (var (node, row, col, fall) in _staying)
            node.Scaled(entrance).AnchoredPosition = PlaceOf(row + fall * Ease.OutBounce.At(Falling.At(time)), col);

        foreach (var (node, spark, burst, link) in _bursting)
        {
            // The time check is needed because linked is already 0 during the entrance, which
            // would swell the first piece too early.
            var swell = link >= 0 && time >= Linking.From && linked >= link ? 1.1f : 1;
            node.Scaled(entrance * swell * (1 - Ease.InBack.At(burst.At(time))));
            var flash = burst.Later(0.05f).At(time);
            // The sine is 0 at both ends of the flash, so the spark has no size before and after
            // it, and is largest halfway.
            spark.Scaled(1.3f * float.SinPi(flash)).Rotated(90 * flash);
        }

        foreach (var (node, heading) in _rockets)
        {
            node.SetActive(Flying.At(time) is > 0 and < 1);
            // The flight covers 720 * 0.7 = 504 units, or 3.5 cells. From the middle cell the edge
            // is 2.5 cells away, so the rocket leaves the board entirely.
            node.AnchoredPosition = PlaceOf(_tip.Chain[^1]) + heading * Width * 0.7f * Flying.At(time);
        }
    }

    /// <summary>
    /// Measures from the board's middle with y upwards: cell (2, 2) is at (0, 0) and cell (0, 0) at
    /// (-288, 288). The row may be fractional while a piece falls, or negative for a refill.
    /// </summary>
    private static Vector2 PlaceOf(float row, float col) => new Vector2(col - Tip.Side / 2, Tip.Side / 2 - row) * Cell;

    private static Vector2 PlaceOf((int Row, int Col) cell) => PlaceOf(cell.Row, cell.Col);

    private static Node InCell(Sprite sprite, float size, int row, int col) =>
        Picture(sprite, size).At(PlaceOf(row, col).X, PlaceOf(row, col).Y);

    private static IEnumerable<Node> Tiles() =>
        from row in Enumerable.Range(0, Tip.Side)
        from col in Enumerable.Range(0, Tip.Side)
        select InCell(Look.Art("box"), Cell - 10, row, col).Tinted(Color.White.WithAlpha((row + col) % 2 == 0 ? 0.1f : 0.05f));

    private void PoseChain(float time, float linked)
    {
        var reached = (int)linked;
        // At the chain's end there is no next cell, so the index is held at the last one and the
        // finger rests there.
        var next = _tip.Chain[Math.Min(reached + 1, _tip.Chain.Length - 1)];
        var fingertip = Vector2.Lerp(PlaceOf(_tip.Chain[reached]), PlaceOf(next), linked - reached);

        _line.Points.Clear();
        if (time >= Linking.From && time < Bursting.From)
            _line.Points.AddRange([.. _tip.Chain.Take(reached + 1).Select(PlaceOf), fingertip]);
        _hand.Node.AnchoredPosition = fingertip;
        _hand.Alpha = Entrance.At(time) - Bursting.At(time);
    }

    private IEnumerable<Node> Pieces()
    {
        for (var col = 0; col < Tip.Side; col++)
        {
            // Starts as many rows above the board as the column loses pieces. In a column that
            // loses one, the refill starts at row -1 and falls by one to row 0.
            for (var row = -_tip.FallOf(-1, col); row < Tip.Side; row++)
            {
                var letter = row < 0 ? Refills[(2 * col - row) % Refills.Length] : _tip.Rows[row][col];
                var piece = InCell(Look.Piece(letter).Sprite, PieceSize, row, col);
                yield return piece;
                if (row < 0 || !_tip.Clears(row, col))
                {
                    _staying.Add((piece, row, col, _tip.FallOf(row, col)));
                    continue;
                }

                // The chain bursts at once, and whatever it takes along in a wave from its end.
                var link = Array.IndexOf(_tip.Chain, (row, col));
                // Delays the burst by 0.035 per cell of distance. In "Square Up" the furthest
                // piece is 2.83 cells off and is gone by about 0.73, before Falling starts at
                // 0.76.
                var wave = link >= 0 ? 0 : Vector2.Distance(PlaceOf(row, col), PlaceOf(_tip.Chain[^1])) / Cell * 0.035f;
                yield return InCell(Look.Art("spark"), PieceSize, row, col).Tinted(Look.Gold).As(out Node spark);
                _bursting.Add((piece, spark, Bursting.Later(wave), link));
            }
        }
    }

    private IEnumerable<Node> Rockets()
    {
        for (var degrees = 0; _tip.FiresRocket && degrees < 360; degrees += 90)
        {
            // Taking off the tilt turns the picture to its heading: at 0 degrees it is rotated by
            // -50 and points right.
            var rocket = Picture(Look.Art("rocket"), Cell).Rotated(degrees - RocketTilt);
            _rockets.Add((rocket, new Vector2(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f))));
            yield return rocket;
        }
    }

    private readonly record struct Act(float From, float To)
    {
        /// <summary>How far along the act is, from 0 to 1.</summary>
        public float At(float time) => Math.Clamp((time - From) / (To - From), 0, 1);

        public Act Later(float delay) => new(From + delay, To + delay);
    }
}
