using System.Runtime.InteropServices;

namespace Linkfall.Engine;

/// <summary>A line with round joints through points in the node's space.</summary>
public sealed class LineRenderer : Graphic
{
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>The strokes that make up the line, lowest first: a wide faint one under a thin pale one makes it glow.</summary>
    public IReadOnlyList<Stroke> Strokes { get; set; } = [new(1)];

    internal override void Draw(DisplayList list, in DrawState state)
    {
        for (var i = 0; i < Strokes.Count && Points.Count > 1; i++)
        {
            var color = Color.Lerp(Color, Color.White, Strokes[i].Whiteness).WithAlpha(Alpha * Strokes[i].Alpha);
            list.AddLine(state, CollectionsMarshal.AsSpan(Points), Width * Strokes[i].Width, color);
        }
    }

    /// <param name="Width">A multiple of the line's width.</param>
    /// <param name="Whiteness">From the line's own colour (0) to white (1).</param>
    public readonly record struct Stroke(float Width, float Alpha = 1, float Whiteness = 0);
}
