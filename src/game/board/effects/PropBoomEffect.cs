namespace Game.Effect;

/// <summary>A bomb that drops onto a cell and swells while its fuse burns down.</summary>
/// <param name="warning">Lights up the cells that are about to go.</param>
public sealed class PropBoomEffect(Curve animationCurve, Image warning) : Component
{
    private const float DropSeconds = 0.3f;
    private const float FuseSeconds = 1.5f;
    private static readonly Vector2 DropFrom = new(0, 2);

    private Sequence? _se;

    public float startScale { get; init; } = 0.9f;

    public float targetScale { get; init; } = 1.1f;

    public void SetPosition(Vector2 pos) => Node.WorldPosition = pos;

    /// <summary>Completes at the moment of the blast.</summary>
    public async Task PlayBoom(Vector2 pos)
    {
        _se?.Kill(complete: true);
        SetActive(true);
        SetPosition(pos + DropFrom);
        (Node.Scale, warning.Alpha) = (new Vector2(startScale), 0);
        _se = Sequence()
            .Append(this.MoveTo(pos, DropSeconds))
            .Append(this.ScaleTo(targetScale, FuseSeconds).SetEase(animationCurve))
            .Join(warning.FadeTo(1, FuseSeconds).SetEase(animationCurve))
            .OnComplete(() => SetActive(false));
        await _se;
    }
}
