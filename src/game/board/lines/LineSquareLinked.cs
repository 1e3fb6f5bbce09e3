namespace Game;

/// <summary>A glow that creeps along an outline behind a head of sparks, as a gauge of the chain's length.</summary>
public sealed class LineSquareLinked(LineRenderer line, ParticleSystem head) : Component
{
    private const float GrowSeconds = 0.3f;

    /// <summary>The outline's corners, each with the fraction of its length at which the glow gets there.</summary>
    private readonly List<(Vector2 Pos, float Percent)> _corners = [];

    private Tweener? _tweener;
    private float _lastPercent;

    /// <summary>Sets the outline, whose legs are level or upright, and its full length.</summary>
    public void PreinitPoss(IReadOnlyList<Vector2> poss, float lineLength)
    {
        _corners.Clear();
        var sum = 0f;
        for (var i = 0; i < poss.Count; i++)
        {
            sum += Vector2.Distance(poss[i], poss[Math.Max(0, i - 1)]);
            _corners.Add((poss[i], i == poss.Count - 1 ? 1 : sum / lineLength));
        }

        head.Stop();
    }

    /// <summary>Draws the outline up to a fraction of its length. A fraction above 1 leaves it as it is.</summary>
    public void SetPercent(float percent)
    {
        _lastPercent = percent;
        if (percent <= 0)
        {
            head.Stop();
            line.Points.Clear();
            return;
        }

        var next = _corners.FindIndex(corner => corner.Percent >= percent);
        if (next < 1)
            return;

        var (from, to) = (_corners[next - 1], _corners[next]);
        var tip = Vector2.Lerp(from.Pos, to.Pos, (percent - from.Percent) / (to.Percent - from.Percent));
        line.Points.Clear();
        line.Points.AddRange(_corners.Take(next).Select(corner => corner.Pos).Append(tip));
        head.Node.WorldPosition = tip;
        if (!head.IsPlaying)
            head.Play();
    }

    public void SetPercentOfAnim(float percent)
    {
        _tweener?.Kill();
        _tweener = Lifetime.Animate(_lastPercent, percent, GrowSeconds, SetPercent);
    }

    public void Clear()
    {
        _tweener?.Kill();
        SetPercent(0);
    }

    public void SetWidth(float width) => line.Width = width;

    public void SetColor(Color color) => line.Color = head.Color = color;
}
