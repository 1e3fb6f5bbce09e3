namespace Game.UI;

/// <summary>Follows a share of some other movement, upwards and downwards only.</summary>
public sealed class ParallaxSynY : Component
{
    private Vector2 _initPos;
    private Vector2 _curPos;

    /// <summary>The share of every offset that is followed; 0 switches the component off.</summary>
    public float SynPercent { get; set; }

    /// <summary>Follows an offset from the last position.</summary>
    public void ChangePosPerFrame(Vector2 offset) => Follow(_curPos, offset);

    /// <summary>Follows an offset from the first position.</summary>
    public void ChangeFactor(Vector2 offset) => Follow(_initPos, offset);

    public void SetPos(Vector2 pos) => Node.WorldPosition = Node.WorldPosition with { Y = pos.Y };

    public void ResetToInit() => Node.WorldPosition = _initPos;

    protected override void OnCreate() => _initPos = _curPos = Node.WorldPosition;

    private void Follow(Vector2 from, Vector2 offset)
    {
        if (SynPercent != 0)
            SetPos(_curPos = from + offset * SynPercent);
    }
}
