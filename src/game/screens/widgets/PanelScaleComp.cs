namespace Game.UI;

/// <summary>Pops a panel in when its page is first shown, and shrinks it away on request.</summary>
public sealed class PanelScaleComp : Component
{
    private const float Duration = 0.3f;

    public Node? ScaleContainer { get; set; }

    public float ShowDuration { get; set; } = 0.15f;

    public float HideDuration { get; set; } = 0.15f;

    public Task DoHide() => Scale(show: false);

    protected override void OnStart() => Scale(show: true).Forget();

    private Task Scale(bool show) =>
        ScaleContainer is null ? Task.CompletedTask : GameEx.DoPanelContentScaleTween(ScaleContainer, show, ShowDuration, Duration);
}
