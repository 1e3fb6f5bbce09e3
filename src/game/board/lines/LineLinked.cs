namespace Game;

/// <summary>The line through the chain's pieces, with a loose end that follows the pointer.</summary>
public class LineLinked(LineRenderer line) : Component
{
    /// <summary>How far the loose end reaches from the last piece.</summary>
    private const float Reach = 1.6f;

    private const float SlideSeconds = 0.2f;

    private readonly List<Vector2> _listPoss = [];
    private Tweener? _posTweener;

    /// <summary>The number of points, not counting the loose end.</summary>
    public int PosCount => _listPoss.Count;

    public void AppendPos(Vector2 pos)
    {
        _listPoss.Add(pos);
        Repair();
    }

    public void SetPoss(IEnumerable<Vector2> poss)
    {
        _listPoss.Clear();
        _listPoss.AddRange(poss);
        Repair();
    }

    public void RemoveLastPos()
    {
        if (PosCount > 0)
            _listPoss.RemoveAt(PosCount - 1);
        Repair();
    }

    public virtual void Clear() => SetPoss([]);

    /// <summary>Drops the loose end.</summary>
    public void Repair()
    {
        _posTweener?.Kill();
        line.Points.Clear();
        line.Points.AddRange(_listPoss);
    }

    public void SetWidth(float width) => line.Width = width;

    public void SetColor(Color color) => line.Color = color;

    /// <summary>Stretches the loose end towards the pointer.</summary>
    public virtual void TempTouchPos(Vector2 touchWorldPos, Color color)
    {
        SetColor(color);
        Repair();
        var last = GetLastPos();
        var distance = Vector2.Distance(last, touchWorldPos);
        line.Points.Add(PosCount > 0 && distance > Reach ? Vector2.Lerp(last, touchWorldPos, Reach / distance) : touchWorldPos);
    }

    /// <summary>Slides the loose end from one point to another.</summary>
    public void DoTempTouchPosTween(Vector2 startPos, Vector2 targetPos)
    {
        Repair();
        line.Points.Add(startPos);
        _posTweener = Lifetime.Animate(0, 1, SlideSeconds, t => line.Points[^1] = Vector2.Lerp(startPos, targetPos, t), Ease.Linear);
    }

    public Vector2 GetLastPos() => PosCount > 0 ? _listPoss[^1] : default;
}
