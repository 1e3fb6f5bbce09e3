namespace Game.UI;

/// <summary>Slides a panel in from one side when its page is first shown, and out again on request.</summary>
/// <param name="alphaGroups">Groups that fade with the slide.</param>
public sealed class PanelMoveComp(Node panel, params CanvasGroup[] alphaGroups) : Component
{
    private float _restingX;
    private Sequence? _se;

    /// <summary>Enters from the left instead of the right.</summary>
    public bool EnterL2R { get; set; }

    /// <summary>Leaves to the right instead of the left.</summary>
    public bool Hide2Right { get; set; }

    public float ShowDuration { get; set; } = 0.3f;

    public float HideDuration { get; set; } = 0.3f;

    /// <summary>Completes when the panel is out, or when a later slide takes over.</summary>
    public async Task DoHide() => await Slide(Beside(right: Hide2Right), alpha: 0, HideDuration);

    protected override void OnCreate() => _restingX = panel.AnchoredPosition.X;

    protected override void OnStart()
    {
        panel.AnchoredPosition = panel.AnchoredPosition with { X = Beside(right: !EnterL2R) };
        foreach (var group in alphaGroups)
            group.Alpha = 0;
        Slide(_restingX, alpha: 1, ShowDuration);
    }

    private float Beside(bool right) => _restingX + (right ? panel.Size.X : -panel.Size.X);

    private Sequence Slide(float x, float alpha, float duration)
    {
        _se?.Kill();
        _se = Sequence().Append(panel.SlideXTo(x, duration));
        foreach (var group in alphaGroups)
            _se.Join(group.FadeTo(alpha, duration));
        return _se;
    }
}
