/*
 * Lays out a label's text and paints it. The constructor does all the layout: it measures each
 * piece once, then breaks lines at ever smaller scales until they fit, and from the result places
 * Bounds in the box. Paint only reads that layout, so one block can be painted at any zoom. Line
 * breaking and painting share the measured widths, which do not depend on the scale.
 */
using SkiaSharp;

namespace Linkfall.Engine;

/// <summary>A text broken into lines and shrunk to fit its box. Its lengths are hundredths of the type size, y down.</summary>
internal sealed class TextBlock
{
    private const float Em = TextStyle.Em;
    private const float LineHeight = 1.25f * Em;
    private const float CapHeight = 0.714f * Em;
    private const float OutlineWidth = 0.085f * Em;
    private const float OutlineDrop = 0.045f * Em;

    /// <summary>Room around the lines for accents, descenders and the outline.</summary>
    private const float Margin = 0.25f * Em;

    private readonly TextStyle _style;
    private readonly TextAlign _alignment;
    private readonly List<TextPiece> _pieces;
    /// <summary>
    /// Parallel to the pieces. Advance includes the trailing blank, Ink does not.
    /// </summary>
    private readonly (float Advance, float Ink)[] _widths;
    /// <summary>
    /// The ranges index the pieces and leave out line feeds; Width ends at the last visible ink.
    /// </summary>
    private readonly List<(Range Pieces, float Width)> _lines = [];
    private float _width;

    public TextBlock(string text, TextStyle style, TextAlign alignment, Rect box, bool wraps, bool shrinks, bool readTags)
    {
        (_style, _alignment, _pieces) = (style, alignment, RichText.Parse(text, readTags));
        using (var font = style.CreateFont())
            _widths = [.. _pieces.Select(piece => Measure(piece, font))];

        Scale = style.Size / Em;
        for (var tries = 0; tries < 60; tries++, Scale *= 0.95f)
        {
            BreakLines(wraps ? box.Width / Scale : float.MaxValue);
            if (!shrinks || (_width * Scale <= box.Width && Height * Scale <= box.Height))
                break;
        }

        var size = new Vector2(_width, Height) * Scale;
        var share = new Vector2(Share(TextAlign.Left, TextAlign.Right), Share(TextAlign.Bottom, TextAlign.Top));
        var margin = new Vector2(Margin * Scale);
        // Share splits the free room: 0 puts the text at the low edge, 1 at the high edge. Text
        // larger than its box sticks out by the same shares.
        Bounds = new Rect(box.Min + (box.Size - size) * share - margin, size + 2 * margin);
    }

    /// <summary>Everything that the text may touch, in the label's space.</summary>
    public Rect Bounds { get; }

    /// <summary>The label's units to one of the block's.</summary>
    public float Scale { get; }

    /// <summary>
    /// BreakLines leaves at least one line, so an empty text is still one Em high; two lines take
    /// 2.25 Em.
    /// </summary>
    private float Height => Em + (_lines.Count - 1) * LineHeight;

    /// <summary>Paints the text with the top left of <see cref="Bounds"/> at the origin, in the label's units.</summary>
    public void Paint(SKCanvas canvas, Color color, bool grey)
    {
        using var font = _style.CreateFont();
        // A stroke is centred on the glyph's edge, so half of the doubled width shows outside it.
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2 * OutlineWidth, StrokeJoin = SKStrokeJoin.Round };
        canvas.Scale(Scale);
        canvas.Translate(Margin, Margin);
        if (_style.Outline is { } outline)
        {
            // The outline of all lines is painted before any fill, or it would cover parts of
            // neighbouring letters.
            paint.Style = SKPaintStyle.StrokeAndFill;
            PaintLines(canvas, font, paint, OutlineDrop, _ => Shade(outline));
            paint.Style = SKPaintStyle.Fill;
        }

        PaintLines(canvas, font, paint, 0, piece => Shade(piece.Color ?? color));

        Color Shade(Color ink)
        {
            // The weights add up to 1, so white stays white, while pure red turns into a grey of
            // 0.3.
            var light = 0.3f * ink.R + 0.59f * ink.G + 0.11f * ink.B;
            return grey ? new Color(light, light, light, ink.A) : ink;
        }
    }

    private static (float Advance, float Ink) Measure(TextPiece piece, SKFont font)
    {
        // A picture is one Em high and keeps its proportions: 64 × 32 takes 2 Em.
        if (piece.Sprite is { } sprite)
            return (Em * sprite.Size.X / sprite.Size.Y, Em * sprite.Size.X / sprite.Size.Y);
        return piece.IsBreak ? default : (font.MeasureText(piece.Text), font.MeasureText(piece.Text.AsSpan().TrimEnd()));
    }

    private float Share(TextAlign low, TextAlign high) => _alignment.HasFlag(low) ? 0 : _alignment.HasFlag(high) ? 1 : 0.5f;

    private void BreakLines(float limit)
    {
        _lines.Clear();
        var (first, advance, ink) = (0, 0f, 0f);
        for (var i = 0; i < _pieces.Count; i++)
        {
            // A line may break only after a blank, and never before its first piece, so a word
            // wider than the limit stays whole and makes the text shrink instead. At a limit of
            // 100, an advance of 50 leaves room for a word of 50 but not of 60.
            var overflows = i > first && _pieces[i - 1].Text.EndsWith(' ') && advance + WordWidthFrom(i) > limit;
            if (overflows || _pieces[i].IsBreak)
            {
                // A line feed belongs to neither line, whereas an overflowing piece opens the next
                // one.
                _lines.Add((first..i, ink));
                (first, advance, ink) = (_pieces[i].IsBreak ? i + 1 : i, 0, 0);
            }

            // Blanks have no ink, so those at the end of a line do not shift its alignment.
            if (_widths[i].Ink > 0)
                ink = advance + _widths[i].Ink;
            advance += _widths[i].Advance;
        }

        _lines.Add((first.._pieces.Count, ink));
        _width = _lines.Max(line => line.Width);
    }

    /// <summary>A word may consist of several pieces when its colour changes on the way.</summary>
    private float WordWidthFrom(int index)
    {
        // Without a closing blank or line feed the word runs on into the next piece: "un" and "do
        // " of 30 and 25 count as 55.
        var goesOn = index + 1 < _pieces.Count && _pieces[index].Text is not [.., ' ' or '\n'];
        return _widths[index].Ink + (goesOn ? WordWidthFrom(index + 1) : 0);
    }

    private void PaintLines(SKCanvas canvas, SKFont font, SKPaint paint, float drop, Func<TextPiece, Color> colorOf)
    {
        var top = drop;
        foreach (var (range, width) in _lines)
        {
            // Lines are aligned within the widest one; Bounds has already placed the whole block
            // in the box.
            var x = (_width - width) * Share(TextAlign.Left, TextAlign.Right);
            for (var i = range.Start.Value; i < range.End.Value; x += _widths[i++].Advance)
            {
                paint.Color = colorOf(_pieces[i]).ToSkia();
                // The baseline lies 0.857 Em below the line's top, which centres capitals in the
                // Em. Pictures get no outline and are painted in the fill pass only.
                if (_pieces[i].Sprite is not { } sprite)
                    canvas.DrawText(_pieces[i].Text, x, top + (Em + CapHeight) / 2, SKTextAlign.Left, font, paint);
                else if (paint.Style == SKPaintStyle.Fill)
                    PaintSprite(canvas, sprite, x, top);
            }

            top += LineHeight;
        }
    }

    private static void PaintSprite(SKCanvas canvas, Sprite sprite, float x, float top)
    {
        canvas.Save();
        canvas.Translate(x, top);
        canvas.Scale(Em / sprite.Size.Y);
        sprite.Paint(canvas);
        canvas.Restore();
    }
}
