namespace Game.UI;

/// <summary>Drifts its node sideways while it is active: first from where it stands, then again and again from the start.</summary>
public sealed class AutoMoveX : Component
{
    private Tweener? _pass;

    public float StartX { get; set; }

    public float EndX { get; set; } = 150;

    public Ease Ease { get; set; } = Ease.Linear;

    /// <summary>Seconds of one pass.</summary>
    public float Duraiton { get; set; }

    public void SetTostart() => Node.LocalPosition = Node.LocalPosition with { X = StartX };

    protected override void OnEnable() => _pass = Node.LocalMoveXTo(EndX, Duraiton, Ease).OnComplete(() =>
    {
        SetTostart();
        _pass = Node.LocalMoveXTo(EndX, Duraiton, Ease).SetLoops(Tweener.Forever);
    });

    protected override void OnDisable() => _pass?.Kill();
}
